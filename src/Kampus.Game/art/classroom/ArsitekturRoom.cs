/*
 * Builds the look and the furniture of three classrooms out of boxes, cylinders, spheres and pen
 * strokes. Style picks colours, floor, board and light for a class; Furnish then places that
 * class's parts through the two kits and draws its board with the pen. The helpers below Furnish
 * each build one object or one board drawing, and House serves two classes at different scales.
 * Positions are local to the kit they are added to, so a group made with Into moves and turns as
 * one. Nothing is kept between calls but three fixed colours.
 */
using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Arsitektur: class 0 (Menggambar Arsitektur) draws at tilted drafting tables, class 1 (Fisika
/// Bangunan) studies sun and sound on a house model under a lamp, class 2 (Studio Perancangan) works
/// in the evening round a scale model of a block of buildings, sketches pinned to the walls.
/// </summary>
internal static class ArsitekturRoom
{
    static readonly StageColor Wall = StageColor.Hex(0xF3EEE4);
    static readonly StageColor Terracotta = StageColor.Hex(0xC8704A);
    /// <summary>
    /// Shared by the pinned sketches, the house walls and the model's blocks, so a change here
    /// recolours classes 1 and 2.
    /// </summary>
    static readonly StageColor Card = StageColor.Hex(0xF0E8D8);

    /// <summary>
    /// Any number other than 0 or 1 gets the class 2 look. Furnish falls back the same way, so the
    /// two switches have to stay in step.
    /// </summary>
    public static RoomStyle Style(int cls) => cls switch
    {
        0 => new RoomStyle(Wall, StageColor.Hex(0x9C7A58), StageColor.Hex(0xC89C6C), FloorKind.Planks, BoardKind.White, ClassLights.MorningSky, ClassLights.Morning),
        1 => new RoomStyle(StageColor.Hex(0xE8E0D0), Terracotta, StageColor.Hex(0xB88A5C), FloorKind.Planks, BoardKind.Chalk, ClassLights.AfternoonSky, ClassLights.Afternoon),
        _ => new RoomStyle(StageColor.Hex(0xE4E0DA), StageColor.Hex(0x4A4A52), StageColor.Hex(0xA87E56), FloorKind.Planks, BoardKind.Dark, ClassLights.DuskSky, ClassLights.Evening),
    };

    /// <summary>
    /// Only the board kind is read from the style, to pick accent colours that belong to the board,
    /// so pass the style that Style gave for the same class.
    /// </summary>
    public static void Furnish(PartKit room, PartKit props, BoardPen pen, RoomStyle style, int cls)
    {
        switch (cls)
        {
            case 0:
                // Tables stand at x -1.6, 0 and 1.6 in rows at z 0.4 and 2.0. With three to a row
                // the even count alternates like a chessboard: drawings lie on the outer two in
                // the first row and the middle one in the second.
                for (var r = 0; r < 2; r++)
                    for (var c = 0; c < 3; c++)
                        DraftingTable(props, new Vector3(-1.6f + c * 1.6f, 0f, 0.4f + r * 1.6f), (r * 3 + c) % 2 == 0);
                PerspectiveBoard(pen, style.Board);
                Furniture.Shelf(props, new Vector3(-4.5f, 0f, -1.2f), 1.6f, Palette.PaleWood, 90f);
                // The books' kit repeats the shelf's x, z and 90 degree turn, so their offset of
                // -0.7 runs along the shelf. Move both together.
                Furniture.Books(props.Into("ShelfBooks", new Vector3(-4.5f, 0.92f, -1.2f), 90f), new Vector3(-0.7f, 0f, 0f), 14, 2);
                Furniture.Plant(props, new Vector3(4.4f, 0f, -3.5f));
                break;
            case 1:
                Furniture.DeskRows(room, 2, 3, 0f, 1.0f, new Vector2(1.6f, 1.4f), Palette.PaleWood, Palette.DarkWood);
                SunBoard(pen, style.Board);
                var table = Furniture.Bench(props, "ModelTable", new Vector3(0f, 0f, -0.8f), new Vector2(1.6f, 0.9f), Palette.PaleWood, Palette.DarkWood, 0f, 0.75f);
                // The height 0.75 equals the last number given to the bench, which stands the
                // model and the lamp on its top; change all three together.
                House(table.Into("HouseModel", new Vector3(-0.1f, 0.75f, 0f), 20f), 1f);
                SunLamp(table, new Vector3(0.6f, 0.75f, -0.2f));
                // Fills three columns of two, bottom first: i = 3 is column 1, row 1. A pitch of
                // 0.62 leaves 0.06 between panels 0.56 wide. Adding the column to i flips the
                // colours from one column to the next; i alone would give plain horizontal
                // stripes.
                for (var i = 0; i < 6; i++)
                    props.Box("AcousticPanel", new Vector3(2.9f + (i / 2) * 0.62f, 1.55f + (i % 2) * 0.62f, ClassroomLayout.FrontZ + 0.03f), new Vector3(0.56f, 0.56f, 0.05f), (i + i / 2) % 2 == 0 ? Terracotta : StageColor.Hex(0x7A8C9A));
                break;
            default:
                for (var c = 0; c < 2; c++)
                    Furniture.Bench(props, "StudioTable", new Vector3(-1.4f + c * 2.8f, 0f, 1.6f), new Vector2(2.0f, 1.1f), Palette.PaleWood, Palette.DarkWood, 0f, 0.78f);
                PlanBoard(pen, style.Board);
                BlockModel(props.Into("SiteModel", new Vector3(0.1f, 0f, -0.9f)));
                // Two columns of two sheets, at x -4.3 and -3.35 and y 1.5 and 2.16, which leaves
                // gaps of 0.15 and 0.1 between them.
                for (var i = 0; i < 4; i++)
                {
                    var sketch = Furniture.Poster(props, new Vector3(-4.3f + (i / 2) * 0.95f, 1.5f + (i % 2) * 0.66f, ClassroomLayout.FrontZ + 0.02f), new Vector2(0.8f, 0.56f), Card);
                    var sketchPen = BoardPen.OnSheet(sketch, Palette.Black, 0.012f);
                    // Pen coordinates start from the sheet's centre, so strokes must stay within
                    // 0.4 across and 0.28 up. The box tops out at -0.2 + 0.35 = 0.15, where the
                    // roof line begins and ends.
                    sketchPen.Rect(-0.3f, -0.2f, 0.6f, 0.35f);
                    sketchPen.Polyline(-0.3f, 0.15f, 0f, 0.25f, 0.3f, 0.15f);
                    sketchPen.In(Terracotta).Fill(-0.1f, -0.2f, 0.15f, 0.2f);
                }
                break;
        }
    }

    static void DraftingTable(PartKit props, Vector3 at, bool withDrawing)
    {
        var table = props.Into("DraftingTable", at);
        table.Box("Leg", new Vector3(-0.5f, 0.4f, 0f), new Vector3(0.05f, 0.8f, 0.6f), Palette.DarkMetal);
        table.Box("Leg", new Vector3(0.5f, 0.4f, 0f), new Vector3(0.05f, 0.8f, 0.6f), Palette.DarkMetal);
        table.Box("Foot", new Vector3(0f, 0.05f, 0f), new Vector3(1.05f, 0.05f, 0.05f), Palette.DarkMetal);
        var top = table.Into("Top", new Vector3(0f, 0.95f, 0f));
        // The kit for the top is not turned, so each part lying on it carries the same -20 degree
        // tilt itself. A new slope has to be set on all of them.
        top.Box("Board", Vector3.Zero, new Vector3(1.2f, 0.04f, 0.8f), Palette.White, new Vector3(-20f, 0f, 0f));
        top.Box("Sheet", new Vector3(0f, 0.025f, 0.01f), new Vector3(0.84f, 0.01f, 0.6f), Palette.Paper, new Vector3(-20f, 0f, 0f));
        top.Box("TSquare", new Vector3(0f, 0.04f, 0.12f), new Vector3(1.0f, 0.01f, 0.05f), Palette.Wood, new Vector3(-20f, 0f, 0f));
        if (withDrawing) top.Box("Lines", new Vector3(-0.1f, 0.035f, -0.05f), new Vector3(0.3f, 0.005f, 0.25f), StageColor.Hex(0x6A88B0), new Vector3(-20f, 0f, 0f));
        // Added to the room's props and not to the table's kit, so it needs the table's position
        // added in.
        Furniture.Stool(props, at + new Vector3(0f, 0f, 0.65f), Terracotta, Palette.DarkMetal);
    }

    /// <summary>
    /// The origin is the middle of the ground under the walls, so callers pass the height of the
    /// surface it stands on. Scale applies to the offsets too, which keeps the parts together at
    /// any size.
    /// </summary>
    static void House(PartKit house, float scale)
    {
        var s = scale;
        house.Box("Walls", new Vector3(0f, 0.15f * s, 0f), new Vector3(0.5f * s, 0.3f * s, 0.4f * s), Card);
        house.Box("RoofL", new Vector3(0f, 0.37f * s, -0.1f * s), new Vector3(0.58f * s, 0.03f * s, 0.3f * s), Terracotta, new Vector3(35f, 0f, 0f));
        house.Box("RoofR", new Vector3(0f, 0.37f * s, 0.1f * s), new Vector3(0.58f * s, 0.03f * s, 0.3f * s), Terracotta, new Vector3(-35f, 0f, 0f));
        // Centred just beyond the wall face at 0.2 so it shows in front of the wall instead of
        // flickering within it. Its thickness of 0.004 is not scaled, so it still stands out on
        // the half-size house.
        house.Box("Window", new Vector3(0.1f * s, 0.17f * s, 0.201f * s), new Vector3(0.12f * s, 0.1f * s, 0.004f), StageColor.Hex(0x6A9CC0));
        house.Box("Door", new Vector3(-0.12f * s, 0.09f * s, 0.201f * s), new Vector3(0.08f * s, 0.18f * s, 0.004f), Palette.DarkWood);
    }

    static void SunLamp(PartKit table, Vector3 at)
    {
        table.Cylinder("LampBase", at + new Vector3(0f, 0.02f, 0f), 0.2f, 0.04f, Palette.DarkMetal);
        table.Bar("LampArm", at, at + new Vector3(-0.2f, 0.7f, 0.1f), 0.03f, Palette.DarkMetal, round: true);
        // Starts exactly where the first arm ends; the elbow's offset is written in both calls and
        // must match.
        table.Bar("LampArm", at + new Vector3(-0.2f, 0.7f, 0.1f), at + new Vector3(-0.5f, 0.65f, 0.15f), 0.03f, Palette.DarkMetal, round: true);
        table.Part("Sun", PartShape.Sphere, at + new Vector3(-0.55f, 0.6f, 0.15f), new Vector3(0.14f), StageColor.Hex(0xFFE08A), unlit: true);
        // The lamp stands at x 0.6, so stepping back 0.7 centres the arc on the house at x -0.1.
        var arc = table.Into("SunPath", at + new Vector3(-0.7f, 0f, 0f));
        for (var i = 0; i < 8; i++)
        {
            // Takes the middle of each of eight equal slices of the half circle, from 11.25 to
            // 168.75 degrees. A slice of radius 0.45 is about 0.177 long, so bars of 0.18 just
            // meet. The extra 90 degrees in the turn lays each bar along the curve instead of
            // pointing outwards.
            var a = MathF.PI * (i + 0.5f) / 8f;
            arc.Box("Arc", new Vector3(MathF.Cos(a) * 0.45f, 0.02f + MathF.Sin(a) * 0.45f, -0.3f), new Vector3(0.18f, 0.015f, 0.015f), StageColor.Hex(0xE8B04A), new Vector3(0f, 0f, a * 180f / MathF.PI + 90f));
        }
    }

    static void BlockModel(PartKit site)
    {
        site.Box("Table", new Vector3(0f, 0.7f, 0f), new Vector3(2.6f, 0.06f, 1.3f), Palette.DarkWood);
        foreach (var (x, z) in new[] { (1.2f, 0.55f), (-1.2f, 0.55f), (1.2f, -0.55f), (-1.2f, -0.55f) })
            site.Box("Leg", new Vector3(x, 0.35f, z), new Vector3(0.06f, 0.7f, 0.06f), Palette.DarkMetal);
        // Heights stack up: the table top ends at 0.73 and the ground at 0.77, the base for the
        // road, blocks, trunks and house.
        site.Box("Ground", new Vector3(0f, 0.75f, 0f), new Vector3(2.4f, 0.04f, 1.1f), StageColor.Hex(0x9CB07A));
        site.Box("Road", new Vector3(0f, 0.775f, 0.25f), new Vector3(2.4f, 0.01f, 0.16f), StageColor.Hex(0x5A5A5E));
        (float x, float z, float w, float h, float d)[] blocks = [(-0.8f, -0.2f, 0.4f, 0.9f, 0.35f), (-0.3f, -0.25f, 0.3f, 0.5f, 0.3f), (0.2f, -0.2f, 0.45f, 0.35f, 0.4f), (0.75f, -0.25f, 0.3f, 0.65f, 0.3f)];
        foreach (var (x, z, w, h, d) in blocks)
        {
            site.Box("Block", new Vector3(x, 0.77f + h / 2f, z), new Vector3(w, h, d), Card);
            // One strip every 0.12, while its centre is below the roof: a block 0.9 high gets
            // seven, the one of 0.35 gets two. Strips sit only on the +z face, their backs flush
            // with it.
            for (var floor = 1; floor * 0.12f < h; floor++)
                site.Box("Glazing", new Vector3(x, 0.77f + floor * 0.12f, z + d / 2f + 0.002f), new Vector3(w * 0.8f, 0.04f, 0.004f), StageColor.Hex(0x6A9CC0));
        }
        for (var i = 0; i < 6; i++)
        {
            var x = -1.0f + i * 0.4f;
            site.Cylinder("Trunk", new Vector3(x, 0.82f, 0.45f), 0.02f, 0.1f, Palette.DarkWood);
            site.Sphere("Tree", new Vector3(x, 0.92f, 0.45f), 0.14f, Palette.Plant.Scaled(1f + (i % 2) * 0.15f));
        }
        House(site.Into("House", new Vector3(1.0f, 0.77f, 0.1f), -15f), 0.5f);
    }

    static void PerspectiveBoard(BoardPen pen, BoardKind kind)
    {
        // Two-point perspective of a house: horizon, vanishing points and the lines that meet there.
        var guide = pen.In(Board.Accent(kind, 0)).Thick(0.012f);
        guide.Line(-1.8f, 0.25f, 1.8f, 0.25f);
        // The vanishing points at both ends of the horizon. The height 0.25 is also written in the
        // horizon line above, so change both.
        const float left = -1.7f, right = 1.7f, horizon = 0.25f;
        (float u, float top, float bottom)[] edges = [(-0.2f, 0.45f, -0.5f), (-0.75f, 0.3f, -0.25f), (0.55f, 0.32f, -0.3f)];
        // Upright edges of the house, the tallest nearest the viewer. The lines below repeat these
        // end points as plain numbers, so moving an edge means editing them too.
        foreach (var (u, top, bottom) in edges) pen.Line(u, bottom, u, top);
        pen.Line(-0.2f, 0.45f, -0.75f, 0.3f);
        pen.Line(-0.2f, -0.5f, -0.75f, -0.25f);
        pen.Line(-0.2f, 0.45f, 0.55f, 0.32f);
        pen.Line(-0.2f, -0.5f, 0.55f, -0.3f);
        guide.Line(-0.75f, 0.3f, left, horizon);
        guide.Line(-0.75f, -0.25f, left, horizon);
        guide.Line(0.55f, 0.32f, right, horizon);
        guide.Line(0.55f, -0.3f, right, horizon);
        pen.Polyline(-0.75f, 0.3f, -0.45f, 0.58f, -0.2f, 0.45f);
    }

    static void SunBoard(BoardPen pen, BoardKind kind)
    {
        // The sun's path over a house section, with the overhang's shadow.
        pen.Polyline(-0.6f, -0.5f, -0.6f, 0f, 0f, 0.3f, 0.6f, 0f, 0.6f, -0.5f, -0.6f, -0.5f);
        pen.Line(0.6f, 0f, 0.85f, -0.1f);
        var sun = pen.In(Board.Accent(kind, 0));
        // Centred on the middle of the house's floor line, so the path peaks at -0.5 + 1.2 = 0.7,
        // above the ridge at 0.3.
        sun.Arc(0f, -0.5f, 1.2f, 20f, 160f, 10);
        sun.Arc(-0.9f, 0.55f, 0.08f, segments: 8);
        pen.In(Board.Accent(kind, 1)).Line(-0.85f, 0.48f, 0.3f, -0.3f);
        pen.Scribble(1.0f, 0.4f, 0.75f, 5);
        pen.Scribble(1.0f, 0.15f, 0.6f, 7);
    }

    static void PlanBoard(BoardPen pen, BoardKind kind)
    {
        // A floor plan: rooms, doors as arcs, a stair.
        pen.Rect(-1.5f, -0.5f, 2.2f, 1.0f);
        pen.Line(-0.5f, -0.5f, -0.5f, 0.5f);
        pen.Line(-1.5f, 0.05f, -0.5f, 0.05f);
        // Stops at 0.1, short of the outer wall at 0.5, which leaves the way through where the
        // stair is drawn.
        pen.Line(0.2f, -0.5f, 0.2f, 0.1f);
        var doors = pen.In(Board.Accent(kind, 0)).Thick(0.015f);
        doors.Arc(-0.5f, -0.3f, 0.18f, 0f, 90f, 4);
        doors.Arc(-1.0f, 0.05f, 0.18f, 180f, 270f, 4);
        // Five treads from x 0.3 to 0.62, kept inside the outer wall at -1.5 + 2.2 = 0.7.
        for (var i = 0; i < 5; i++) pen.Line(0.3f + i * 0.08f, 0.15f, 0.3f + i * 0.08f, 0.45f);
        pen.In(Board.Accent(kind, 1)).Scribble(1.0f, 0.3f, 0.7f, 1);
        pen.Scribble(1.0f, 0f, 0.6f, 3);
    }
}
