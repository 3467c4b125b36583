/*
 * Chooses the look of three classrooms and furnishes them with machines, pipework and board
 * drawings assembled from simple shapes. Style and Furnish both branch on cls and need the same
 * value; Furnish takes the finished RoomStyle but uses just its Board, which sets the accent
 * colours of the drawing. From there each case calls helpers that either receive a kit already
 * placed by Furnish, such as Lathe and Gears, or place themselves from a position, such as Boiler
 * and ToolWall. Inside a helper, coordinates are mostly relative to the machine, so it can be
 * moved or turned as a whole. The static fields are fixed colours and hold no state between calls.
 */
using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Teknik Mesin: class 0 (Termodinamika) has an engine block and a boiler, class 1 (Mekanika Fluida)
/// a pump, pipes and a see-through water tank, class 2 (Elemen Mesin) a lathe, gears and a tool wall.
/// </summary>
internal static class MesinRoom
{
    /// <summary>
    /// The lathe's main castings derive from this one colour, some through Scaled for lighter or
    /// darker shades, so changing it here shifts them together.
    /// </summary>
    static readonly StageColor Machine = StageColor.Hex(0x4F7A5A);
    static readonly StageColor Engine = StageColor.Hex(0x8A2E2E);
    /// <summary>
    /// Used for the tank's contents and the manometer tubes alike, which ties the two together
    /// visually in FlowRig.
    /// </summary>
    static readonly StageColor Water = StageColor.Hex(0x4AA8E0, 0.55f);

    /// <summary>
    /// Values other than 0 and 1 fall through to the last arm, matching the default case in
    /// Furnish, so an unknown cls still gives a consistent room.
    /// </summary>
    public static RoomStyle Style(int cls) => cls switch
    {
        0 => new RoomStyle(StageColor.Hex(0xDCE2EA), StageColor.Hex(0x3E5A7E), StageColor.Hex(0xBEBCB6), FloorKind.Tiles, BoardKind.White, ClassLights.MorningSky, ClassLights.Morning),
        1 => new RoomStyle(StageColor.Hex(0xD6E4EC), StageColor.Hex(0x4A7A9A), StageColor.Hex(0xB0B4B4), FloorKind.Tiles, BoardKind.Chalk, ClassLights.BlindsDrawn, ClassLights.Lamps),
        _ => new RoomStyle(StageColor.Hex(0xCFD2D6), StageColor.Hex(0x3E5A7E), StageColor.Hex(0x96948E), FloorKind.Concrete, BoardKind.Dark, ClassLights.AfternoonSky, ClassLights.Afternoon),
    };

    /// <summary>
    /// Desk rows are added to room and the machines to props. The order of calls within a case
    /// carries no data from one helper to the next.
    /// </summary>
    public static void Furnish(PartKit room, PartKit props, BoardPen pen, RoomStyle style, int cls)
    {
        switch (cls)
        {
            case 0:
                Furniture.DeskRows(room, 2, 3, 0f, 0.9f, new Vector2(1.6f, 1.3f), Palette.PaleWood, Palette.Steel);
                CycleBoard(pen, style.Board);
                // The stand is turned 15 degrees, and because EngineBlock draws inside this kit
                // the whole engine turns with it.
                EngineBlock(props.Into("EngineStand", new Vector3(0f, 0f, -0.9f), 15f));
                Boiler(props, new Vector3(-3.7f, 0f, -1.2f));
                break;
            case 1:
                Furniture.DeskRows(room, 3, 3, 0f, 0.1f, new Vector2(1.55f, 1.25f), Palette.Wood, Palette.DarkMetal);
                FlowBoard(pen, style.Board);
                FlowRig(props);
                break;
            default:
                Furniture.Bench(props, "Workbench", new Vector3(-0.2f, 0f, 1.6f), new Vector2(3.4f, 0.9f), Palette.DarkWood, Palette.Steel);
                Furniture.Bench(props, "Workbench", new Vector3(-0.2f, 0f, 3.0f), new Vector2(3.4f, 0.9f), Palette.DarkWood, Palette.Steel);
                GearBoard(pen, style.Board);
                Lathe(props.Into("Lathe", new Vector3(-3.9f, 0f, -1.1f), 90f));
                // Repeats the x and z of the first workbench and adds 0.9 for its top, so the
                // gears rest on that bench. The link is by numbers alone: moving the bench
                // requires the same move here.
                Gears(props.Into("GearSet", new Vector3(-0.2f, 0.9f, 1.6f)));
                // The extra 0.02 holds the panel just off FrontZ, so that it does not share a
                // plane with whatever lies there.
                ToolWall(props, new Vector3(3.5f, 1.7f, ClassroomLayout.FrontZ + 0.02f));
                break;
        }
    }

    static void EngineBlock(PartKit stand)
    {
        stand.Box("Stand", new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.6f, 0.6f), Palette.DarkMetal);
        // Heights build upwards from the stand's top at 0.6: block to 1.1, head from 1.09 to 1.21,
        // then plugs from 1.21 to 1.31. The head sinks 0.01 into the block, which hides the seam.
        stand.Box("Block", new Vector3(0f, 0.85f, 0f), new Vector3(0.9f, 0.5f, 0.5f), Engine);
        stand.Box("Head", new Vector3(0f, 1.15f, 0f), new Vector3(0.86f, 0.12f, 0.42f), Engine.Scaled(1.2f));
        // One plug and one manifold branch per cylinder, at x = -0.3, -0.1, 0.1 and 0.3. The
        // branches leave the block's face at z = 0.25 and end on the exhaust's line at y 0.9, z
        // 0.42.
        for (var i = 0; i < 4; i++)
        {
            stand.Cylinder("Plug", new Vector3(-0.3f + i * 0.2f, 1.26f, 0f), 0.05f, 0.1f, Palette.White);
            stand.Bar("Manifold", new Vector3(-0.3f + i * 0.2f, 1.0f, 0.25f), new Vector3(-0.3f + i * 0.2f, 0.9f, 0.42f), 0.06f, Palette.Chrome, round: true);
        }
        stand.Bar("Exhaust", new Vector3(-0.35f, 0.9f, 0.42f), new Vector3(0.35f, 0.9f, 0.42f), 0.08f, Palette.Chrome, round: true);
        stand.Cylinder("Pulley", new Vector3(0.5f, 0.8f, 0f), 0.3f, 0.06f, Palette.Black, new Vector3(0f, 0f, 90f));
        var cutaway = stand.Into("Piston", new Vector3(-0.7f, 0.6f, 0.35f));
        cutaway.Cylinder("Crown", new Vector3(0f, 0.3f, 0f), 0.16f, 0.14f, Palette.Chrome);
        // The rod runs up to 0.25, a little past the crown's underside at 0.23, so the two look
        // joined.
        cutaway.Bar("Rod", new Vector3(0f, 0.25f, 0f), new Vector3(0f, 0f, 0f), 0.04f, Palette.Steel);
    }

    static void Boiler(PartKit props, Vector3 at)
    {
        var boiler = props.Into("Boiler", at, 90f);
        // Turned about z so that the cylinder lies along x, from -0.8 to 0.8. Its underside is at
        // 0.9 - 0.45 = 0.45, and the saddles rise to 0.5, so the shell sits slightly into them.
        boiler.Cylinder("Shell", new Vector3(0f, 0.9f, 0f), 0.9f, 1.6f, StageColor.Hex(0xB8BEC4), new Vector3(0f, 0f, 90f));
        boiler.Box("Saddle", new Vector3(-0.5f, 0.25f, 0f), new Vector3(0.2f, 0.5f, 0.8f), Palette.DarkMetal);
        boiler.Box("Saddle", new Vector3(0.5f, 0.25f, 0f), new Vector3(0.2f, 0.5f, 0.8f), Palette.DarkMetal);
        boiler.Cylinder("Gauge", new Vector3(0.2f, 1.45f, 0.1f), 0.2f, 0.04f, Palette.White, new Vector3(90f, 0f, 0f));
        // Placed at z = 0.13 because the gauge's face is at 0.1 + 0.02 = 0.12; any further back
        // and the needle would be swallowed by the dial.
        boiler.Box("Needle", new Vector3(0.22f, 1.47f, 0.13f), new Vector3(0.012f, 0.08f, 0.005f), Palette.Red, new Vector3(0f, 0f, -30f));
        boiler.Bar("SteamPipe", new Vector3(-0.4f, 1.3f, 0f), new Vector3(-0.4f, 2.3f, 0f), 0.1f, Palette.Copper, round: true);
        // Fixed to the shell's end at x = 0.8 and left unlit, so it keeps its colour in the room's
        // shade.
        boiler.Part("Burner", PartShape.Box, new Vector3(0.81f, 0.8f, 0f), new Vector3(0.02f, 0.3f, 0.3f), StageColor.Hex(0xFF8A3A), unlit: true);
    }

    static void FlowRig(PartKit props)
    {
        var rig = props.Into("FlowRig", new Vector3(-4.0f, 0f, -1.0f), 90f);
        rig.Box("Frame", new Vector3(0f, 0.4f, 0f), new Vector3(2.4f, 0.8f, 0.7f), Palette.Steel);
        rig.Box("Tank", new Vector3(-0.6f, 1.3f, 0f), new Vector3(0.9f, 1.0f, 0.6f), Palette.Glass);
        // Inset 0.02 from the glass at the sides and bottom so the faces do not coincide. It
        // reaches 1.48 in a tank that goes up to 1.8, which leaves a visible water level.
        rig.Box("Water", new Vector3(-0.6f, 1.15f, 0f), new Vector3(0.86f, 0.66f, 0.56f), Water);
        rig.Cylinder("PumpBody", new Vector3(0.7f, 0.95f, 0f), 0.36f, 0.26f, Palette.Blue, new Vector3(90f, 0f, 0f));
        rig.Box("Motor", new Vector3(0.7f, 0.95f, -0.3f), new Vector3(0.3f, 0.3f, 0.3f), Palette.Blue.Scaled(0.8f));
        // From here the pipes form a closed loop: tank side at x = -0.15 to the pump's edge at
        // 0.52, up from the pump's top at 1.13 to 2.1, back over the tank and down to its rim at
        // 1.8. The ends are plain numbers, so resizing the tank or pump means adjusting them.
        rig.Bar("Pipe", new Vector3(-0.15f, 0.95f, 0f), new Vector3(0.52f, 0.95f, 0f), 0.1f, Palette.Chrome, round: true);
        rig.Bar("Riser", new Vector3(0.7f, 1.13f, 0f), new Vector3(0.7f, 2.1f, 0f), 0.1f, Palette.Chrome, round: true);
        rig.Bar("Return", new Vector3(0.7f, 2.1f, 0f), new Vector3(-0.6f, 2.1f, 0f), 0.1f, Palette.Chrome, round: true);
        rig.Bar("Return", new Vector3(-0.6f, 2.1f, 0f), new Vector3(-0.6f, 1.8f, 0f), 0.1f, Palette.Chrome, round: true);
        rig.Cylinder("Valve", new Vector3(0.1f, 2.1f, 0f), 0.2f, 0.04f, Palette.Red, new Vector3(90f, 0f, 0f));
        for (var i = 0; i < 3; i++)
            rig.Cylinder("Manometer", new Vector3(0.2f + i * 0.2f, 1.5f, 0.3f), 0.05f, 0.6f, Water);
        // Placed at zero with no turn, so these pipes use the coordinates of props directly,
        // unlike the rig above, which has its own turned frame.
        var pipes = props.Into("WallPipes", Vector3.Zero);
        pipes.Bar("Pipe", new Vector3(4.85f, 2.4f, -1.0f), new Vector3(4.85f, 2.4f, 3.5f), 0.14f, Palette.Blue, round: true);
        pipes.Bar("Pipe", new Vector3(4.85f, 2.7f, -1.0f), new Vector3(4.85f, 2.7f, 3.5f), 0.1f, Palette.Red, round: true);
        pipes.Bar("Drop", new Vector3(4.85f, 2.4f, 1.0f), new Vector3(4.85f, 0.9f, 1.0f), 0.1f, Palette.Blue, round: true);
        // Shares z = 1.0 with the drop pipe and stands 0.1 in front of it, turned so that its axis
        // points along x into the room.
        pipes.Cylinder("Wheel", new Vector3(4.75f, 1.3f, 1.0f), 0.24f, 0.03f, Palette.Red, new Vector3(0f, 0f, 90f));
    }

    static void Lathe(PartKit lathe)
    {
        lathe.Box("Stand", new Vector3(-0.7f, 0.4f, 0f), new Vector3(0.4f, 0.8f, 0.5f), Machine);
        lathe.Box("Stand", new Vector3(0.7f, 0.4f, 0f), new Vector3(0.4f, 0.8f, 0.5f), Machine);
        lathe.Box("Bed", new Vector3(0f, 0.88f, 0f), new Vector3(2.0f, 0.16f, 0.4f), Machine.Scaled(0.85f));
        lathe.Box("Headstock", new Vector3(-0.75f, 1.15f, 0f), new Vector3(0.45f, 0.4f, 0.42f), Machine);
        // The chuck, work and quill share the line y = 1.15, z = 0 and are turned about z to lie
        // along the bed. Raise or shift them together, or the lathe loses its common axis.
        lathe.Cylinder("Chuck", new Vector3(-0.48f, 1.15f, 0f), 0.26f, 0.1f, Palette.Chrome, new Vector3(0f, 0f, 90f));
        // Starts at x = -0.45, just inside the chuck, whose end is at -0.43, so the bar appears
        // gripped.
        lathe.Cylinder("Work", new Vector3(-0.1f, 1.15f, 0f), 0.07f, 0.7f, Palette.Steel, new Vector3(0f, 0f, 90f));
        lathe.Box("Carriage", new Vector3(0.05f, 1.03f, 0.05f), new Vector3(0.25f, 0.14f, 0.45f), Machine.Scaled(1.1f));
        lathe.Box("ToolPost", new Vector3(0.05f, 1.13f, 0.05f), new Vector3(0.08f, 0.08f, 0.08f), Palette.DarkMetal);
        lathe.Box("Tailstock", new Vector3(0.7f, 1.1f, 0f), new Vector3(0.25f, 0.3f, 0.3f), Machine);
        lathe.Cylinder("Quill", new Vector3(0.5f, 1.15f, 0f), 0.06f, 0.18f, Palette.Chrome, new Vector3(0f, 0f, 90f));
        lathe.Box("Guard", new Vector3(-0.45f, 1.3f, 0.1f), new Vector3(0.1f, 0.12f, 0.3f), Palette.Yellow);
    }

    static void Gears(PartKit set)
    {
        (float x, float radius, StageColor color)[] gears = [(-0.9f, 0.22f, Palette.Chrome), (-0.58f, 0.12f, Palette.Copper), (0.3f, 0.18f, Palette.Steel)];
        foreach (var (x, radius, color) in gears)
        {
            // Lifting the centre by the radius puts gears of different sizes on the same surface,
            // with the wheel's lowest edge 0.02 above it.
            var gear = set.Into("Gear", new Vector3(x, radius + 0.02f, 0f));
            gear.Cylinder("Wheel", Vector3.Zero, radius * 2f, 0.06f, color, new Vector3(90f, 0f, 0f));
            // Makes the tooth count follow the size, rounded down: 0.22 gives 13, 0.12 gives 7 and
            // 0.18 gives 10. A radius under 1/60 gives 0, and then the loop does not run, so
            // nothing is divided by zero.
            var teeth = (int)(radius * 60f);
            for (var i = 0; i < teeth; i++)
            {
                var a = i * 360f / teeth;
                // The angle is needed twice: in radians for the tooth's position on the rim and in
                // degrees for its rotation, which keeps its long side pointing away from the
                // centre.
                var r = a * MathF.PI / 180f;
                gear.Box("Tooth", new Vector3(MathF.Cos(r) * radius, MathF.Sin(r) * radius, 0f), new Vector3(0.05f, 0.035f, 0.06f), color, new Vector3(0f, 0f, a));
            }
            gear.Cylinder("Hub", Vector3.Zero, 0.06f, 0.08f, Palette.DarkMetal, new Vector3(90f, 0f, 0f));
        }
        set.Bar("Shaft", new Vector3(0.7f, 0.05f, 0f), new Vector3(1.4f, 0.05f, 0f), 0.05f, Palette.Chrome, round: true);
        set.Cylinder("Bearing", new Vector3(0.85f, 0.05f, 0f), 0.12f, 0.05f, Palette.DarkMetal, new Vector3(0f, 0f, 90f));
        set.Cylinder("Bearing", new Vector3(1.25f, 0.05f, 0f), 0.12f, 0.05f, Palette.DarkMetal, new Vector3(0f, 0f, 90f));
        set.Box("Vise", new Vector3(1.55f, 0.08f, 0.2f), new Vector3(0.2f, 0.16f, 0.15f), Palette.Blue);
    }

    static void ToolWall(PartKit props, Vector3 at)
    {
        // Poster returns a kit for the panel, so the tools are placed relative to it and kept at a
        // small positive z to stand out from its face.
        var wall = Furniture.Poster(props, at, new Vector2(2.2f, 1.0f), StageColor.Hex(0x8C9AA6));
        for (var i = 0; i < 6; i++)
        {
            var x = -0.9f + i * 0.36f;
            // Lengths fall from 0.4 to 0.25 over the six spanners. They share a centre at y = 0.1,
            // so they shorten at both ends, not from a common top line.
            wall.Box("Spanner", new Vector3(x, 0.1f, 0.03f), new Vector3(0.05f, 0.4f - i * 0.03f, 0.02f), Palette.Chrome);
        }
        wall.Box("Hammer", new Vector3(-0.6f, -0.3f, 0.03f), new Vector3(0.05f, 0.3f, 0.03f), Palette.Wood);
        wall.Box("HammerHead", new Vector3(-0.6f, -0.14f, 0.04f), new Vector3(0.16f, 0.05f, 0.05f), Palette.DarkMetal);
        wall.Box("Saw", new Vector3(0.3f, -0.3f, 0.03f), new Vector3(0.6f, 0.12f, 0.01f), Palette.Chrome);
        wall.Box("Caliper", new Vector3(0.8f, -0.3f, 0.03f), new Vector3(0.04f, 0.35f, 0.02f), Palette.Chrome);
    }

    static void CycleBoard(BoardPen pen, BoardKind kind)
    {
        // An engine cycle on pressure–volume axes, with heat in and out.
        pen.Line(-1.6f, -0.5f, 0.2f, -0.5f);
        pen.Line(-1.6f, -0.5f, -1.6f, 0.55f);
        // The three strokes join end to end and return to (-1.35, 0.45), so the loop is closed. If
        // an end point is moved, the stroke that starts there has to move too.
        var cycle = pen.In(Board.Accent(kind, 0));
        cycle.Polyline(-1.35f, 0.45f, -1.2f, 0.1f, -0.9f, -0.1f, -0.3f, -0.25f, -0.1f, -0.35f);
        cycle.Polyline(-0.1f, -0.35f, -0.1f, -0.1f);
        cycle.Polyline(-0.1f, -0.1f, -0.5f, 0.0f, -1.0f, 0.15f, -1.35f, 0.25f, -1.35f, 0.45f);
        pen.In(Board.Accent(kind, 1)).Line(-1.5f, 0.55f, -1.38f, 0.45f);
        pen.Scribble(0.5f, 0.4f, 1.2f, 1);
        pen.Scribble(0.5f, 0.15f, 1.0f, 3);
        pen.Scribble(0.5f, -0.1f, 1.2f, 5);
    }

    static void FlowBoard(BoardPen pen, BoardKind kind)
    {
        // Streamlines narrowing through a pipe's throat, with its pressure taps.
        pen.Polyline(-1.7f, 0.4f, -0.6f, 0.4f, -0.2f, 0.2f, 0.2f, 0.2f, 0.6f, 0.4f, 1.7f, 0.4f);
        pen.Polyline(-1.7f, -0.4f, -0.6f, -0.4f, -0.2f, -0.2f, 0.2f, -0.2f, 0.6f, -0.4f, 1.7f, -0.4f);
        var stream = pen.In(Board.Accent(kind, 0)).Thick(0.012f);
        foreach (var v in new[] { -0.2f, 0f, 0.2f })
            stream.Polyline(-1.6f, v, -0.6f, v, -0.2f, v * 0.5f, 0.2f, v * 0.5f, 0.6f, v, 1.6f, v);
        var taps = pen.In(Board.Accent(kind, 1));
        // The taps begin on the upper wall, at 0.4 in the wide parts and 0.2 in the throat. Their
        // tops, 0.6, 0.45 and 0.58, are lowest over the throat, where the pressure drops.
        taps.Line(-1.0f, 0.4f, -1.0f, 0.6f);
        taps.Line(0f, 0.2f, 0f, 0.45f);
        taps.Line(1.0f, 0.4f, 1.0f, 0.58f);
    }

    static void GearBoard(BoardPen pen, BoardKind kind)
    {
        // Two meshing gears and a shaft on its bearings.
        pen.Arc(-1.0f, 0f, 0.38f, segments: 16);
        pen.Arc(-1.0f, 0f, 0.05f, segments: 6);
        // The centres are 0.62 apart and the radii add up to 0.60, so the two outlines stand side
        // by side without crossing.
        pen.In(Board.Accent(kind, 0)).Arc(-0.38f, 0f, 0.22f, segments: 12);
        pen.Arc(-0.38f, 0f, 0.04f, segments: 6);
        pen.Line(0.3f, 0f, 1.6f, 0f);
        // A height of 0.24 starting at -0.12 centres the bearing on the shaft's line at y = 0.
        pen.In(Board.Accent(kind, 1)).Rect(0.5f, -0.12f, 0.16f, 0.24f);
        pen.In(Board.Accent(kind, 1)).Rect(1.25f, -0.12f, 0.16f, 0.24f);
        pen.Scribble(0.3f, 0.4f, 1.2f, 2);
        pen.Scribble(0.3f, -0.4f, 1.0f, 6);
    }
}
