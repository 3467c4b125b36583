/*
 * Builds classroom furniture out of boxes, cylinders and balls. Apart from Books, the methods open
 * a child kit with Into at the given place and then add parts in that kit's own coordinates, so
 * moving or turning a piece leaves its parts' numbers alone. Floor pieces measure y from the
 * floor, while Poster is centred on its sheet. Pieces nest: DeskRows repeats StudentDesk, which
 * brings its own Chair. Bench and Poster return their kit so that a caller can add to them in the
 * same coordinates.
 */
using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>Tables, chairs, benches and shelves. Each piece faces the board (−Z) unless turned.</summary>
internal static class Furniture
{
    public static void StudentDesk(PartKit room, Vector3 at, StageColor top, StageColor frame, float yaw = 0f)
    {
        var kit = room.Into("Desk", at, yaw);
        kit.Box("Top", new Vector3(0f, 0.74f, 0f), new Vector3(1.1f, 0.04f, 0.55f), top);
        kit.Box("Modesty", new Vector3(0f, 0.55f, -0.25f), new Vector3(1.0f, 0.3f, 0.02f), frame);
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            kit.Box("Leg", new Vector3(x, 0.36f, -0.22f), new Vector3(0.04f, 0.72f, 0.04f), frame);
            kit.Box("Leg", new Vector3(x, 0.36f, 0.22f), new Vector3(0.04f, 0.72f, 0.04f), frame);
        }
        // Placed in the desk's kit, the chair turns with the desk and stays on its +Z side,
        // opposite the front panel.
        Chair(kit, new Vector3(0f, 0f, 0.5f), top, frame);
    }

    public static void Chair(PartKit room, Vector3 at, StageColor seat, StageColor frame, float yaw = 0f)
    {
        var kit = room.Into("Chair", at, yaw);
        kit.Box("Seat", new Vector3(0f, 0.45f, 0f), new Vector3(0.42f, 0.04f, 0.4f), seat);
        kit.Box("Back", new Vector3(0f, 0.72f, 0.19f), new Vector3(0.42f, 0.3f, 0.03f), seat);
        foreach (var x in new[] { -0.19f, 0.19f })
        {
            kit.Box("Leg", new Vector3(x, 0.22f, -0.17f), new Vector3(0.03f, 0.44f, 0.03f), frame);
            // The back legs are 0.9 tall against 0.44 in front because they run on past the seat
            // to carry the backrest.
            kit.Box("Leg", new Vector3(x, 0.45f, 0.18f), new Vector3(0.03f, 0.9f, 0.03f), frame);
        }
    }

    public static void Stool(PartKit room, Vector3 at, StageColor seat, StageColor frame)
    {
        var kit = room.Into("Stool", at);
        kit.Cylinder("Seat", new Vector3(0f, 0.66f, 0f), 0.36f, 0.05f, seat);
        // The post runs from 0.01 to 0.65, slightly into both foot and seat, so no gap shows.
        kit.Cylinder("Post", new Vector3(0f, 0.33f, 0f), 0.05f, 0.64f, frame);
        kit.Cylinder("Foot", new Vector3(0f, 0.02f, 0f), 0.38f, 0.04f, frame);
    }

    /// <summary>Rows of student desks, front row at <paramref name="front"/>, centred on x = <paramref name="centreX"/>.</summary>
    public static void DeskRows(PartKit room, int rows, int columns, float centreX, float front, Vector2 spacing, StageColor top, StageColor frame)
    {
        // Columns spread evenly about centreX and rows step towards +Z, away from the board.
        // Dividing by 2f keeps the half for an even count: two columns spaced 2.0 about -0.6 stand
        // at -1.6 and 0.4, where integer division would put them off centre.
        var kit = room.Into("Desks", Vector3.Zero);
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
                StudentDesk(kit, new Vector3(centreX + (c - (columns - 1) / 2f) * spacing.X, 0f, front + r * spacing.Y), top, frame);
    }

    public static void TeacherDesk(PartKit room, Vector3 at, StageColor top, StageColor body, float yaw = 0f)
    {
        var kit = room.Into("TeacherDesk", at, yaw);
        kit.Box("Top", new Vector3(0f, 0.76f, 0f), new Vector3(1.6f, 0.05f, 0.75f), top);
        kit.Box("Front", new Vector3(0f, 0.4f, 0.33f), new Vector3(1.56f, 0.68f, 0.04f), body);
        kit.Box("Side", new Vector3(-0.76f, 0.38f, 0f), new Vector3(0.04f, 0.74f, 0.7f), body);
        kit.Box("Drawers", new Vector3(0.55f, 0.38f, 0f), new Vector3(0.45f, 0.74f, 0.7f), body);
        // The desk's upper face is at 0.785, where this book rests; the next lies on top of it,
        // turned the other way.
        kit.Box("Book", new Vector3(-0.4f, 0.81f, 0.05f), new Vector3(0.3f, 0.05f, 0.22f), Palette.Red, new Vector3(0f, 12f, 0f));
        kit.Box("Book", new Vector3(-0.38f, 0.86f, 0.04f), new Vector3(0.28f, 0.04f, 0.2f), Palette.Blue, new Vector3(0f, -5f, 0f));
        kit.Box("Laptop", new Vector3(0.35f, 0.8f, 0.05f), new Vector3(0.38f, 0.02f, 0.26f), Palette.DarkMetal);
        kit.Glow("LaptopScreen", new Vector3(0.35f, 0.93f, -0.08f), new Vector3(0.36f, 0.24f, 0.015f), Palette.Screen, new Vector3(-15f, 0f, 0f));
    }

    /// <summary>A long lab or workshop bench with a cupboard base.</summary>
    public static PartKit Bench(PartKit room, string name, Vector3 at, Vector2 size, StageColor top, StageColor body, float yaw = 0f, float height = 0.9f)
    {
        var kit = room.Into(name, at, yaw);
        // The height is that of the worktop's upper face, so the slab is centred 0.03 below it and
        // the base fills the rest down to the floor. The base is 0.1 smaller in width and depth,
        // which leaves an overhang of 0.05 all round.
        kit.Box("Top", new Vector3(0f, height - 0.03f, 0f), new Vector3(size.X, 0.06f, size.Y), top);
        kit.Box("Base", new Vector3(0f, (height - 0.06f) / 2f, 0f), new Vector3(size.X - 0.1f, height - 0.06f, size.Y - 0.1f), body);
        // About one door per 0.6 of width, but at least one: a width of 1.6 gives 2.67, rounded to
        // 3.
        var doors = (int)MathF.Max(1f, MathF.Round(size.X / 0.6f));
        for (var i = 0; i < doors; i++)
        {
            // Centres each handle on its equal share of the front: three doors on a width of 1.8
            // have them at -0.6, 0 and 0.6.
            var x = -size.X / 2f + (i + 0.5f) * size.X / doors;
            kit.Box("Handle", new Vector3(x, height - 0.2f, size.Y / 2f - 0.04f), new Vector3(0.12f, 0.02f, 0.02f), Palette.Chrome);
        }
        return kit;
    }

    public static void Shelf(PartKit room, Vector3 at, float width, StageColor wood, float yaw = 0f, int levels = 4)
    {
        var kit = room.Into("Shelf", at, yaw);
        var height = 0.45f * levels;
        kit.Box("Side", new Vector3(-width / 2f, height / 2f, 0f), new Vector3(0.04f, height, 0.4f), wood);
        kit.Box("Side", new Vector3(width / 2f, height / 2f, 0f), new Vector3(0.04f, height, 0.4f), wood);
        kit.Box("BackPanel", new Vector3(0f, height / 2f, -0.19f), new Vector3(width, height, 0.02f), wood.Scaled(0.8f));
        // There is one board more than levels, closing both bottom and top. The 0.1 taken off
        // keeps the top board within the sides: with 4 levels it lies at 1.775 under a height of
        // 1.8. As a divisor, levels must be at least 1.
        for (var i = 0; i <= levels; i++)
            kit.Box("Board", new Vector3(0f, 0.02f + i * 0.45f * (levels - 0.1f) / levels, 0f), new Vector3(width, 0.03f, 0.4f), wood);
    }

    /// <summary>Books standing on a shelf board, in a row of colours.</summary>
    public static void Books(PartKit kit, Vector3 start, int count, int seed)
    {
        // The row depends only on the arguments, so the same seed gives the same books. The seed
        // must not be negative, since it helps index this array.
        StageColor[] colors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Purple, Palette.Orange, Palette.White];
        var x = start.X;
        for (var i = 0; i < count; i++)
        {
            // With a seed of 1 the heights run 0.25, 0.28, 0.31, 0.22 and then repeat.
            var h = 0.22f + ((seed + i * 5) % 4) * 0.03f;
            var w = 0.05f + ((seed + i * 3) % 3) * 0.015f;
            // x is the book's left edge and start.Y the surface it stands on, hence the half width
            // and half height.
            kit.Box("Book", new Vector3(x + w / 2f, start.Y + h / 2f, start.Z), new Vector3(w, h, 0.22f), colors[(seed + i) % colors.Length]);
            x += w + 0.008f;
        }
    }

    public static void Plant(PartKit room, Vector3 at)
    {
        var kit = room.Into("Plant", at);
        kit.Cylinder("Pot", new Vector3(0f, 0.2f, 0f), 0.36f, 0.4f, StageColor.Hex(0xB8613C));
        // The lower ball starts at 0.4, exactly the pot's rim.
        kit.Sphere("Leaves", new Vector3(0f, 0.75f, 0f), 0.7f, Palette.Plant);
        kit.Sphere("Leaves", new Vector3(0.15f, 1.05f, 0.05f), 0.45f, Palette.Plant.Scaled(1.15f));
    }

    /// <summary>A poster or wall chart hung on a wall, facing <paramref name="yaw"/>.</summary>
    public static PartKit Poster(PartKit room, Vector3 at, Vector2 size, StageColor paper, float yaw = 0f)
    {
        var kit = room.Into("Poster", at, yaw);
        kit.Box("Sheet", Vector3.Zero, new Vector3(size.X, size.Y, 0.01f), paper);
        return kit;
    }
}
