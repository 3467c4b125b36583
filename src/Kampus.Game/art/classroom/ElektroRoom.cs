/*
 * Supplies the look and the contents of one department's three rooms. ClassroomArt calls Style
 * first, gives the result to RoomParts.Common, which returns the board pen, and then passes that
 * pen, the same style and the same class index to Furnish. Furnish sets out benches and desks and
 * hands the kit a bench returns to the small part builders, so instruments are positioned in the
 * bench's own space and turn with it. One drawing per class goes on the board through the pen.
 * Nothing is remembered between calls; the builders share just three fixed colours.
 */
using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Teknik Elektro: class 0 (Rangkaian Listrik) builds circuits on benches with power supplies, class 1
/// (Elektronika) measures with oscilloscopes and solders boards, class 2 (Sistem Kendali) runs a
/// control panel, a transformer and a robot arm in the evening.
/// </summary>
internal static class ElektroRoom
{
    /// <summary>
    /// Colour of the strokes drawn on lit screens: the oscilloscope's wave and the control panel's
    /// trend.
    /// </summary>
    static readonly StageColor Trace = StageColor.Hex(0x7CF08A);
    static readonly StageColor PrintedBoard = StageColor.Hex(0x2E7A46);
    static readonly StageColor Casing = StageColor.Hex(0xD6D8DC);

    /// <summary>
    /// An index other than 0 or 1 gets the third look, matching the default branch in Furnish, so
    /// change the two switches together. The board kind chosen here also reaches the drawings,
    /// where Board.Accent turns it into red and green on the White board and yellow and pink on the
    /// Chalk and Dark ones.
    /// </summary>
    public static RoomStyle Style(int cls) => cls switch
    {
        0 => new RoomStyle(StageColor.Hex(0xDCE6F2), StageColor.Hex(0x3E64A8), StageColor.Hex(0xC6CCD2), FloorKind.Tiles, BoardKind.White, ClassLights.NoonSky, ClassLights.Noon),
        1 => new RoomStyle(StageColor.Hex(0xD2DAE8), StageColor.Hex(0x5A4E8C), StageColor.Hex(0xAEB4BE), FloorKind.Tiles, BoardKind.Chalk, ClassLights.BlindsDrawn, ClassLights.Lamps),
        _ => new RoomStyle(StageColor.Hex(0xC8D0DC), StageColor.Hex(0x2E3E5E), StageColor.Hex(0x8E949C), FloorKind.Concrete, BoardKind.Dark, ClassLights.DuskSky, ClassLights.Evening),
    };

    /// <summary>
    /// The pen must belong to the board built from this same style, because the drawings take their
    /// accent colours from style.Board while the pen already carries its ink.
    /// </summary>
    public static void Furnish(PartKit room, PartKit props, BoardPen pen, RoomStyle style, int cls)
    {
        switch (cls)
        {
            case 0:
                foreach (var z in new[] { 0.4f, 2.0f })
                {
                    var bench = Furniture.Bench(props, "CircuitBench", new Vector3(0f, 0f, z), new Vector2(4.0f, 0.8f), Palette.PaleWood, Palette.Steel);
                    // Supplies land at x -1.4, -0.05 and 1.3, and breadboards 0.4 to the right of
                    // each. The last breadboard, 0.34 wide at x 1.7, ends at 1.87, inside the
                    // bench's half width of 2.0.
                    for (var i = 0; i < 3; i++)
                    {
                        PowerSupply(bench, new Vector3(-1.4f + i * 1.35f, 0.9f, -0.2f));
                        Breadboard(bench, new Vector3(-1.0f + i * 1.35f, 0.9f, 0.05f));
                    }
                    // Gives five chairs, at x -1.4, -0.7, 0, 0.7 and 1.4. The bound is 1.5 because
                    // repeated float addition may overshoot 1.4 slightly, which would drop the
                    // last chair.
                    for (var x = -1.4f; x <= 1.5f; x += 0.7f) Furniture.Chair(props, new Vector3(x, 0f, z + 0.7f), Palette.Blue, Palette.DarkMetal);
                }
                CircuitBoard(pen, style.Board);
                Furniture.Shelf(props, new Vector3(-4.5f, 0f, -1.2f), 1.6f, Palette.Steel, 90f);
                CableReels(props, new Vector3(4.1f, 0f, -0.6f));
                break;
            case 1:
                Furniture.DeskRows(room, 2, 3, 0f, 1.0f, new Vector2(1.6f, 1.4f), Palette.PaleWood, Palette.DarkMetal);
                WaveBoard(pen, style.Board);
                // The bench is turned 90 degrees, and the oscilloscopes are placed through its
                // kit, so their x offsets of -0.5 and 0.5 run along the bench rather than across
                // the room.
                var lab = Furniture.Bench(props, "ScopeBench", new Vector3(-4.3f, 0f, -1.0f), new Vector2(2.4f, 0.8f), Palette.DarkMetal, Casing, 90f);
                for (var i = 0; i < 2; i++) Oscilloscope(lab, new Vector3(-0.5f + i * 1.0f, 0.9f, -0.1f));
                var solder = Furniture.Bench(props, "SolderBench", new Vector3(0.1f, 0f, -0.8f), new Vector2(2.0f, 0.7f), Palette.DarkMetal, Casing);
                SolderStation(solder, new Vector3(-0.5f, 0.9f, 0f));
                Breadboard(solder, new Vector3(0.3f, 0.9f, 0f));
                Oscilloscope(solder, new Vector3(0.75f, 0.9f, -0.1f));
                break;
            default:
                Furniture.DeskRows(room, 2, 2, -0.3f, 1.2f, new Vector2(2.4f, 1.4f), Palette.Metal, Palette.DarkMetal);
                ControlBoard(pen, style.Board);
                Transformer(props.Into("Transformer", new Vector3(-3.7f, 0f, -1.2f), 90f));
                ControlPanel(props, new Vector3(4.75f, 0f, -0.6f));
                // The last argument, 0.8, matches the height at which the arm and the part are
                // placed: the part is 0.1 high and centred at 0.85, so its underside is at 0.8.
                // Change these together.
                var table = Furniture.Bench(props, "RobotTable", new Vector3(0.2f, 0f, -0.8f), new Vector2(1.6f, 0.8f), Palette.DarkMetal, Casing, 0f, 0.8f);
                RobotArm(table.Into("RobotArm", new Vector3(-0.2f, 0.8f, 0f), 30f));
                table.Box("Part", new Vector3(0.5f, 0.85f, 0.1f), new Vector3(0.12f, 0.1f, 0.12f), Palette.Orange);
                break;
        }
    }

    /// <summary>
    /// The point given is the middle of the underside: the case is 0.24 high and centred 0.12 above
    /// it. Its front is at z 0.14, so the readouts, 0.004 thick at 0.141, stand out by 0.003
    /// instead of sharing a plane with it.
    /// </summary>
    static void PowerSupply(PartKit bench, Vector3 at)
    {
        bench.Box("PowerSupply", at + new Vector3(0f, 0.12f, 0f), new Vector3(0.36f, 0.24f, 0.28f), Casing);
        bench.Glow("Volts", at + new Vector3(-0.08f, 0.17f, 0.141f), new Vector3(0.12f, 0.06f, 0.004f), StageColor.Hex(0xFF5A3A));
        bench.Glow("Amps", at + new Vector3(0.08f, 0.17f, 0.141f), new Vector3(0.12f, 0.06f, 0.004f), StageColor.Hex(0x7CF08A));
        bench.Cylinder("Knob", at + new Vector3(-0.08f, 0.06f, 0.15f), 0.05f, 0.03f, Palette.Black, new Vector3(90f, 0f, 0f));
        bench.Cylinder("Knob", at + new Vector3(0.08f, 0.06f, 0.15f), 0.05f, 0.03f, Palette.Black, new Vector3(90f, 0f, 0f));
    }

    /// <summary>
    /// Parts go straight into the bench's kit, so each position needs the offset added. The board's
    /// top is 0.03 up, and the resistor and capacitor are centred half their height above that.
    /// </summary>
    static void Breadboard(PartKit bench, Vector3 at)
    {
        bench.Box("Breadboard", at + new Vector3(0f, 0.015f, 0f), new Vector3(0.34f, 0.03f, 0.2f), Palette.White);
        bench.Box("Resistor", at + new Vector3(-0.08f, 0.04f, 0f), new Vector3(0.08f, 0.02f, 0.02f), StageColor.Hex(0xD8B88A));
        bench.Cylinder("Capacitor", at + new Vector3(0.05f, 0.06f, 0.04f), 0.03f, 0.06f, Palette.Blue);
        bench.Part("Led", PartShape.Sphere, at + new Vector3(0.1f, 0.05f, -0.05f), new Vector3(0.025f), Palette.Red, unlit: true);
        bench.Bar("Wire", at + new Vector3(-0.15f, 0.04f, -0.06f), at + new Vector3(0.12f, 0.04f, 0.06f), 0.008f, Palette.Red, round: true);
        bench.Bar("Wire", at + new Vector3(-0.15f, 0.04f, 0.06f), at + new Vector3(-0.02f, 0.04f, -0.07f), 0.008f, Palette.Black, round: true);
    }

    /// <summary>
    /// Gets a kit of its own because BoardPen draws from its kit's origin, so the wave follows the
    /// instrument wherever it is placed.
    /// </summary>
    static void Oscilloscope(PartKit bench, Vector3 at)
    {
        var scope = bench.Into("Oscilloscope", at);
        scope.Box("Case", new Vector3(0f, 0.15f, 0f), new Vector3(0.44f, 0.3f, 0.3f), Casing);
        scope.Glow("Screen", new Vector3(-0.06f, 0.16f, 0.151f), new Vector3(0.24f, 0.18f, 0.004f), StageColor.Hex(0x0E2A1A));
        // The screen's front is at z 0.153, and strokes 0.004 thick centred at 0.155 begin exactly
        // there. A smaller surface value would sink the wave into the screen.
        var wave = new BoardPen(scope, Trace, 0.008f, 0.155f);
        for (var i = 0; i < 8; i++)
        {
            // Pen coordinates start at the case's origin, not the screen's centre, hence the 0.16
            // base height. Eight steps run from -0.17 to 0.054, inside the screen's -0.18 to 0.06,
            // and cover 6.4 radians, just over one cycle.
            var u0 = -0.17f + i * 0.028f;
            wave.Line(u0, 0.16f + MathF.Sin(i * 0.8f) * 0.05f, u0 + 0.028f, 0.16f + MathF.Sin((i + 1) * 0.8f) * 0.05f);
        }
        for (var i = 0; i < 3; i++)
            scope.Cylinder("Knob", new Vector3(0.15f, 0.08f + i * 0.08f, 0.16f), 0.04f, 0.03f, Palette.Black, new Vector3(90f, 0f, 0f));
    }

    /// <summary>
    /// The point given is under the station itself, and the rest extends to the right: the circuit
    /// board's far edge is 0.66 away, so leave that much bench free.
    /// </summary>
    static void SolderStation(PartKit bench, Vector3 at)
    {
        bench.Box("Station", at + new Vector3(0f, 0.06f, 0f), new Vector3(0.22f, 0.12f, 0.18f), Palette.Blue);
        bench.Glow("Temperature", at + new Vector3(0f, 0.08f, 0.091f), new Vector3(0.1f, 0.04f, 0.004f), StageColor.Hex(0xFF5A3A));
        bench.Bar("Iron", at + new Vector3(0.15f, 0.02f, 0f), at + new Vector3(0.35f, 0.12f, 0.05f), 0.025f, Palette.Black, round: true);
        bench.Box("Pcb", at + new Vector3(0.55f, 0.01f, 0.15f), new Vector3(0.22f, 0.015f, 0.16f), PrintedBoard);
    }

    static void CableReels(PartKit props, Vector3 at)
    {
        var reels = props.Into("CableReels", at);
        StageColor[] colors = [Palette.Red, Palette.Blue, Palette.Yellow];
        for (var i = 0; i < 3; i++)
        {
            reels.Cylinder("Reel", new Vector3(0f, 0.3f, -0.6f + i * 0.6f), 0.55f, 0.3f, Palette.PaleWood, new Vector3(90f, 0f, 0f));
            // The cable is narrower than its reel but 0.02 longer, so it shows as a coloured disc
            // standing 0.01 proud at each end. The colour list needs an entry for each reel.
            reels.Cylinder("Cable", new Vector3(0f, 0.3f, -0.6f + i * 0.6f), 0.45f, 0.32f, colors[i], new Vector3(90f, 0f, 0f));
        }
    }

    /// <summary>
    /// Unlike most builders here, it takes a kit that is already placed and turned. Heights stack:
    /// the plinth ends at 0.2, the tank fills 0.2 to 1.3, and the bushings start at 1.3.
    /// </summary>
    static void Transformer(PartKit unit)
    {
        unit.Box("Plinth", new Vector3(0f, 0.1f, 0f), new Vector3(1.4f, 0.2f, 0.9f), Palette.Concrete);
        unit.Box("Tank", new Vector3(0f, 0.75f, 0f), new Vector3(1.1f, 1.1f, 0.7f), StageColor.Hex(0x7A8A7A));
        for (var i = 0; i < 6; i++)
            unit.Box("Fin", new Vector3(-0.45f + i * 0.18f, 0.75f, 0.38f), new Vector3(0.04f, 0.9f, 0.08f), StageColor.Hex(0x6A7A6A));
        for (var i = 0; i < 3; i++)
        {
            var x = -0.35f + i * 0.35f;
            unit.Cylinder("Bushing", new Vector3(x, 1.5f, 0f), 0.12f, 0.4f, StageColor.Hex(0xB86A3A));
            for (var s = 0; s < 3; s++) unit.Cylinder("Shed", new Vector3(x, 1.4f + s * 0.12f, 0f), 0.18f, 0.03f, StageColor.Hex(0xB86A3A));
        }
        // The fins reach z 0.42 and the sign's back is at 0.425, so it clears them. The 45 degree
        // turn makes the square-like plate a diamond.
        unit.Box("Warning", new Vector3(0f, 0.8f, 0.43f), new Vector3(0.22f, 0.2f, 0.01f), Palette.Yellow, new Vector3(0f, 0f, 45f));
    }

    static void ControlPanel(PartKit props, Vector3 at)
    {
        var panel = props.Into("ControlPanel", at, -90f);
        panel.Box("Cabinet", new Vector3(0f, 1.0f, 0f), new Vector3(1.4f, 2.0f, 0.4f), StageColor.Hex(0xC8CCD0));
        StageColor[] lamps = [Palette.Green, Palette.Yellow, Palette.Red, Palette.Green, Palette.Green, Palette.Blue];
        for (var i = 0; i < lamps.Length; i++)
            panel.Part("Lamp", PartShape.Sphere, new Vector3(-0.5f + i * 0.2f, 1.6f, 0.21f), new Vector3(0.07f), lamps[i], unlit: true);
        panel.Glow("Display", new Vector3(0f, 1.25f, 0.205f), new Vector3(0.8f, 0.35f, 0.01f), StageColor.Hex(0x1A3A5A));
        // The display's front is at z 0.21, and these strokes start at 0.213. Heights are measured
        // from the panel's foot, so the trend's 1.15 to 1.3 falls within the display's 1.075 to
        // 1.425.
        var trend = new BoardPen(panel, Trace, 0.012f, 0.215f);
        trend.Polyline(-0.35f, 1.15f, -0.2f, 1.3f, -0.05f, 1.22f, 0.1f, 1.26f, 0.35f, 1.25f);
        panel.Box("Switch", new Vector3(-0.3f, 0.85f, 0.22f), new Vector3(0.12f, 0.12f, 0.04f), Palette.Red);
        panel.Box("Switch", new Vector3(0.3f, 0.85f, 0.22f), new Vector3(0.12f, 0.12f, 0.04f), Palette.Black);
    }

    static void RobotArm(PartKit arm)
    {
        arm.Cylinder("Base", new Vector3(0f, 0.06f, 0f), 0.3f, 0.12f, Palette.Orange);
        var shoulder = arm.Into("Shoulder", new Vector3(0f, 0.14f, 0f), 20f);
        shoulder.Box("UpperLink", new Vector3(0f, 0.22f, 0f), new Vector3(0.1f, 0.45f, 0.1f), Palette.Orange, new Vector3(-20f, 0f, 0f));
        shoulder.Sphere("Elbow", new Vector3(0f, 0.43f, 0.15f), 0.12f, Palette.DarkMetal);
        // Starts at the elbow's centre, so move both together; the gripper sits just past the far
        // end.
        shoulder.Bar("Forelink", new Vector3(0f, 0.43f, 0.15f), new Vector3(0f, 0.3f, 0.45f), 0.08f, Palette.Orange);
        shoulder.Box("Gripper", new Vector3(0f, 0.26f, 0.5f), new Vector3(0.12f, 0.06f, 0.08f), Palette.DarkMetal);
    }

    static void CircuitBoard(BoardPen pen, BoardKind kind)
    {
        // A battery driving two resistors in series and a lamp, with the loop current.
        pen.Polyline(-1.5f, -0.4f, -1.5f, 0.4f, -0.2f, 0.4f);
        // Leaves a gap from u -0.2 to 0.4 on the top wire, which the zigzag below fills, and
        // closes the loop at the first wire's starting corner.
        pen.Polyline(0.4f, 0.4f, 1.2f, 0.4f, 1.2f, -0.4f, -1.5f, -0.4f);
        pen.Polyline(-0.2f, 0.4f, -0.15f, 0.5f, -0.05f, 0.3f, 0.05f, 0.5f, 0.15f, 0.3f, 0.25f, 0.5f, 0.35f, 0.3f, 0.4f, 0.4f);
        pen.Line(-1.6f, 0.05f, -1.4f, 0.05f);
        pen.Thick(0.04f).Line(-1.56f, -0.05f, -1.44f, -0.05f);
        var lamp = pen.In(Board.Accent(kind, 0));
        lamp.Arc(1.2f, 0f, 0.12f, segments: 10);
        lamp.Line(1.12f, -0.08f, 1.28f, 0.08f);
        lamp.Line(1.12f, 0.08f, 1.28f, -0.08f);
        // Stopping at 320 degrees after starting at 30 leaves a 70 degree opening, so the loop
        // current does not read as a closed circle.
        pen.In(Board.Accent(kind, 1)).Arc(-0.15f, 0f, 0.22f, 30f, 320f, 10);
        pen.Scribble(1.4f, 0.45f, 0.35f, 2);
    }

    static void WaveBoard(BoardPen pen, BoardKind kind)
    {
        // A transistor stage and the small input wave it turns into a large output.
        pen.Line(-1.2f, -0.3f, -1.2f, 0.3f);
        pen.Line(-1.4f, 0f, -1.2f, 0f);
        pen.Line(-1.2f, 0.15f, -0.95f, 0.4f);
        pen.Line(-1.2f, -0.15f, -0.95f, -0.4f);
        pen.Arc(-1.15f, 0f, 0.3f, segments: 12);
        var input = pen.In(Board.Accent(kind, 1));
        var output = pen.In(Board.Accent(kind, 0));
        // Sixteen steps of an eighth of a turn make two full cycles and hit each peak exactly. The
        // output has five times the input's height (0.25 against 0.05), and its top at v 0.05
        // stays below the input's lowest point, 0.3.
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 4f;
            var b = (i + 1) * MathF.PI / 4f;
            input.Line(-0.5f + i * 0.07f, 0.35f + MathF.Sin(a) * 0.05f, -0.5f + (i + 1) * 0.07f, 0.35f + MathF.Sin(b) * 0.05f);
            output.Line(-0.5f + i * 0.13f, -0.2f + MathF.Sin(a) * 0.25f, -0.5f + (i + 1) * 0.13f, -0.2f + MathF.Sin(b) * 0.25f);
        }
    }

    static void ControlBoard(BoardPen pen, BoardKind kind)
    {
        // A feedback loop: set point, controller, plant, and the sensor path back to the sum.
        pen.Arc(-1.4f, 0.2f, 0.09f, segments: 8);
        pen.Line(-1.8f, 0.2f, -1.49f, 0.2f);
        pen.Line(-1.31f, 0.2f, -0.9f, 0.2f);
        pen.Rect(-0.9f, 0.05f, 0.6f, 0.3f);
        pen.Line(-0.3f, 0.2f, 0.2f, 0.2f);
        pen.Rect(0.2f, 0.05f, 0.6f, 0.3f);
        pen.Line(0.8f, 0.2f, 1.7f, 0.2f);
        var feedback = pen.In(Board.Accent(kind, 0));
        feedback.Polyline(1.3f, 0.2f, 1.3f, -0.35f, -1.4f, -0.35f, -1.4f, 0.11f);
        // Centred on the feedback path's lower run: 0.2 high from v -0.45, its middle is -0.35.
        pen.In(Board.Accent(kind, 1)).Rect(-0.1f, -0.45f, 0.5f, 0.2f);
        pen.Scribble(-0.85f, 0.5f, 0.5f, 1);
        pen.Scribble(0.25f, 0.5f, 0.5f, 2);
    }
}
