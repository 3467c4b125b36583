/*
 * Chooses the look of three classrooms and fills them with furnaces, metal samples, models and
 * board drawings. Style and Furnish select by the same cls, and Furnish takes the board kind from
 * the style it is given so that accents match the board. Furnace and Ingots are shared between
 * classes and vary by a scale or a count; the other helpers each serve a single class. They write
 * directly into the kit or pen they receive and return nothing, and the static colours are the
 * sole shared data.
 */
using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Teknik Metalurgi: class 0 (Termodinamika Metalurgi) has a small furnace and ingots beside a phase
/// diagram, class 1 (Metalurgi Fisik) has microscopes, specimens and a crystal lattice model, class 2
/// (Korosi dan Proteksi) works by a glowing furnace among rusted pipes and a corrosion bath.
/// </summary>
internal static class MetalurgiRoom
{
    /// <summary>
    /// Colours both the furnace mouth and the melt in the crucible, so the two glow alike.
    /// </summary>
    static readonly StageColor HotMetal = StageColor.Hex(0xFF8A2A);
    static readonly StageColor Rust = StageColor.Hex(0x9A4A26);
    /// <summary>
    /// Serves as the band colour of two rooms and, darkened, as the furnace body, so changing it
    /// affects walls and equipment together.
    /// </summary>
    static readonly StageColor Brick = StageColor.Hex(0x8A4436);

    /// <summary>
    /// The last arm also covers values outside 0 to 2, in line with the default case of Furnish.
    /// </summary>
    public static RoomStyle Style(int cls) => cls switch
    {
        0 => new RoomStyle(StageColor.Hex(0xE8D8CC), Brick, StageColor.Hex(0xA8A29A), FloorKind.Concrete, BoardKind.Chalk, ClassLights.NoonSky, ClassLights.Noon),
        1 => new RoomStyle(StageColor.Hex(0xE2E2E6), StageColor.Hex(0x5E6670), StageColor.Hex(0xC0C0C0), FloorKind.Tiles, BoardKind.White, ClassLights.BlindsDrawn, ClassLights.Lamps),
        _ => new RoomStyle(StageColor.Hex(0xC8B8AC), Brick, StageColor.Hex(0x8A8680), FloorKind.Concrete, BoardKind.Dark, ClassLights.DuskSky, ClassLights.Glow),
    };

    public static void Furnish(PartKit room, PartKit props, BoardPen pen, RoomStyle style, int cls)
    {
        switch (cls)
        {
            case 0:
                Furniture.DeskRows(room, 3, 3, 0f, 0.1f, new Vector2(1.55f, 1.25f), Palette.Wood, Palette.DarkMetal);
                PhaseBoard(pen, style.Board);
                Furnace(props, new Vector3(-3.8f, 0f, -1.2f), 0.8f);
                Ingots(props, new Vector3(4.0f, 0f, -0.5f), 9);
                break;
            case 1:
                foreach (var z in new[] { 0.4f, 2.0f })
                {
                    var bench = Furniture.Bench(props, "LabBench", new Vector3(0f, 0f, z), new Vector2(4.0f, 0.8f), Palette.DarkMetal, Palette.White);
                    // Microscopes stand at x = -1.3, 0 and 1.3 in the bench's own coordinates,
                    // with 0.9 as the height of its top.
                    for (var i = 0; i < 3; i++) Microscope(bench, new Vector3(-1.3f + i * 1.3f, 0.9f, 0f));
                    // Gives five stools, from -1.4 to 1.4. The limit is 1.5 because repeated
                    // addition of 0.7 can land slightly above 1.4, and an exact limit could then
                    // drop the last stool.
                    for (var x = -1.4f; x <= 1.5f; x += 0.7f) Furniture.Stool(props, new Vector3(x, 0f, z + 0.7f), Palette.Steel, Palette.DarkMetal);
                }
                LatticeBoard(pen, style.Board);
                Lattice(props, new Vector3(-3.6f, 0f, -1.2f));
                Ingots(props, new Vector3(4.0f, 0f, -0.5f), 6);
                break;
            default:
                Furniture.DeskRows(room, 2, 2, -0.3f, 1.1f, new Vector2(2.4f, 1.5f), Palette.Metal, Palette.DarkMetal);
                CellBoard(pen, style.Board);
                Furnace(props, new Vector3(-3.8f, 0f, -1.3f), 1.1f);
                Pipes(props);
                Bath(props, new Vector3(3.9f, 0f, -0.5f));
                Ingots(props, new Vector3(-3.4f, 0f, 0.5f), 6);
                break;
        }
    }

    /// <summary>
    /// Most measures are multiplied by scale, so the furnace grows from the floor up: the body is
    /// 1.12 high at 0.8 and 1.54 at 1.1. The thin front plates and the crucible keep fixed sizes.
    /// </summary>
    static void Furnace(PartKit props, Vector3 at, float scale)
    {
        var furnace = props.Into("Furnace", at, 90f);
        var s = scale;
        furnace.Box("Body", new Vector3(0f, 0.7f * s, 0f), new Vector3(1.2f * s, 1.4f * s, 1.0f * s), Brick.Scaled(0.8f));
        furnace.Box("Door", new Vector3(0f, 0.75f * s, 0.51f * s), new Vector3(0.6f * s, 0.5f * s, 0.04f), Palette.DarkMetal);
        // Has to stay in front of the door, whose thickness does not scale. At 0.8 the door's face
        // is at 0.428 and this one's at 0.433. At a scale of 0.6 the two would meet, and below
        // that the glow would be hidden.
        furnace.Glow("Mouth", new Vector3(0f, 0.75f * s, 0.535f * s), new Vector3(0.44f * s, 0.3f * s, 0.01f), HotMetal);
        furnace.Box("Hood", new Vector3(0f, 1.55f * s, 0f), new Vector3(1.0f * s, 0.3f * s, 0.8f * s), Palette.Steel);
        furnace.Cylinder("Flue", new Vector3(0f, 2.2f * s, -0.1f * s), 0.3f * s, 1.1f * s, Palette.DarkMetal);
        furnace.Box("Panel", new Vector3(0.5f * s, 0.9f * s, 0.52f * s), new Vector3(0.16f * s, 0.3f * s, 0.02f), Palette.Black);
        furnace.Glow("Readout", new Vector3(0.5f * s, 0.98f * s, 0.535f * s), new Vector3(0.1f * s, 0.06f * s, 0.005f), StageColor.Hex(0xFF5A3A));
        // Shifts sideways with the scale to stand beside the body, but its size, height and depth
        // are fixed, so it looks the same next to either furnace.
        furnace.Part("Crucible", PartShape.Cylinder, new Vector3(-0.75f * s, 0.15f, 0.2f), new Vector3(0.3f, 0.3f, 0.3f), Palette.Concrete.Scaled(0.8f));
        furnace.Part("Melt", PartShape.Cylinder, new Vector3(-0.75f * s, 0.29f, 0.2f), new Vector3(0.24f, 0.02f, 0.24f), HotMetal, unlit: true);
    }

    /// <summary>
    /// A count of zero or less leaves an empty rack. With 12 or more, the last ingot of the third
    /// layer would reach x = 0.82, past the rack's half width of 0.8.
    /// </summary>
    static void Ingots(PartKit props, Vector3 at, int count)
    {
        var rack = Furniture.Bench(props, "IngotRack", at, new Vector2(1.6f, 0.7f), Palette.Steel, Palette.DarkMetal, -90f, 0.7f);
        StageColor[] metals = [Palette.Chrome, Palette.Copper, StageColor.Hex(0xD8B84A), Palette.Steel];
        for (var i = 0; i < count; i++)
        {
            // Four ingots fill a layer, so 9 makes two full layers and one on top, and 6 makes
            // four and two.
            var layer = i / 4;
            // Each layer moves right by 0.15, half the spacing, so ingots bridge the gaps below.
            // For i = 5 that gives x = -0.5 + 0.3 + 0.15 = -0.05 and y = 0.84. With four metals
            // and four columns, a column keeps its metal through the layers.
            rack.Box("Ingot", new Vector3(-0.5f + (i % 4) * 0.3f + layer * 0.15f, 0.75f + layer * 0.09f, 0f), new Vector3(0.24f, 0.09f, 0.4f), metals[i % metals.Length]);
        }
    }

    static void Microscope(PartKit bench, Vector3 at)
    {
        var scope = bench.Into("Microscope", at);
        scope.Box("Base", new Vector3(0f, 0.02f, 0f), new Vector3(0.2f, 0.04f, 0.26f), Palette.White);
        scope.Box("Arm", new Vector3(0f, 0.18f, -0.08f), new Vector3(0.06f, 0.3f, 0.06f), Palette.White);
        scope.Box("Stage", new Vector3(0f, 0.14f, 0.02f), new Vector3(0.16f, 0.02f, 0.14f), Palette.Black);
        // Tilted 20 degrees about x, so the eyepiece leans instead of standing upright over the
        // stage.
        scope.Cylinder("Tube", new Vector3(0f, 0.3f, 0.0f), 0.05f, 0.22f, Palette.Black, new Vector3(-20f, 0f, 0f));
        scope.Cylinder("Specimen", new Vector3(0.25f, 0.02f, 0.05f), 0.08f, 0.04f, StageColor.Hex(0x4A4A50));
    }

    static void Lattice(PartKit props, Vector3 at)
    {
        var model = props.Into("LatticeModel", at);
        model.Box("Plinth", new Vector3(0f, 0.45f, 0f), new Vector3(0.8f, 0.9f, 0.8f), Palette.DarkWood);
        var atom = Palette.Blue;
        const float edge = 0.5f;
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i select the corner: bit 0 for x, bit 1 for y, bit 2 for z.
            // The values 0 to 7 therefore visit the cube's eight corners once each, from y = 1.05
            // to 1.55.
            var corner = new Vector3((i & 1) == 0 ? -edge / 2f : edge / 2f, 1.05f + ((i & 2) == 0 ? 0f : edge), (i & 4) == 0 ? -edge / 2f : edge / 2f);
            model.Sphere("Atom", corner, 0.12f, atom);
            for (var axis = 0; axis < 3; axis++)
            {
                var bit = 1 << axis;
                // A bond is drawn just from the end whose bit is clear, so the 12 edges appear
                // once and not twice. Corner 5 has x and z set and draws only its y bond; corner 7
                // draws none.
                if ((i & bit) != 0) continue;
                var other = corner + (axis == 0 ? new Vector3(edge, 0f, 0f) : axis == 1 ? new Vector3(0f, edge, 0f) : new Vector3(0f, 0f, edge));
                model.Bar("Bond", corner, other, 0.02f, Palette.Chrome, round: true);
            }
        }
        // Half an edge above the lower corners, at y = 1.3, which makes the model a body-centred
        // cube.
        model.Sphere("CentreAtom", new Vector3(0f, 1.05f + edge / 2f, 0f), 0.14f, Palette.Red);
    }

    static void Pipes(PartKit props)
    {
        for (var i = 0; i < 3; i++)
        {
            var y = 1.2f + i * 0.35f;
            // Runs at heights 1.2, 1.55 and 1.9 in the coordinates of props; the middle one is
            // steel and its neighbours are rusted.
            props.Bar("Pipe", new Vector3(4.85f, y, -1.0f), new Vector3(4.85f, y, 3.6f), 0.16f, i == 1 ? Palette.Steel : Rust, round: true);
        }
        // Lies on the middle pipe, at its height of 1.55 and against its surface at x = 4.85 -
        // 0.08 = 4.77. Changing the pipe spacing would leave the patch hanging.
        props.Box("RustPatch", new Vector3(4.76f, 1.55f, 0.8f), new Vector3(0.02f, 0.12f, 0.5f), Rust.Scaled(0.8f));
        props.Cylinder("Flange", new Vector3(4.85f, 1.2f, 1.5f), 0.24f, 0.06f, Palette.DarkMetal, new Vector3(90f, 0f, 0f));
    }

    static void Bath(PartKit props, Vector3 at)
    {
        var bath = props.Into("CorrosionBath", at, -90f);
        bath.Box("Stand", new Vector3(0f, 0.35f, 0f), new Vector3(1.2f, 0.7f, 0.6f), Palette.DarkMetal);
        bath.Box("Tank", new Vector3(0f, 0.95f, 0f), new Vector3(1.0f, 0.5f, 0.5f), Palette.Glass);
        bath.Box("Solution", new Vector3(0f, 0.88f, 0f), new Vector3(0.96f, 0.34f, 0.46f), StageColor.Hex(0x6AB8A8, 0.6f));
        bath.Box("Anode", new Vector3(-0.25f, 1.0f, 0f), new Vector3(0.05f, 0.5f, 0.3f), StageColor.Hex(0xB8B8C0));
        bath.Box("Sample", new Vector3(0.25f, 1.0f, 0f), new Vector3(0.05f, 0.5f, 0.3f), Rust);
        // Joins the two plates at their top edges, 1.0 + 0.25 = 1.25, which clear the tank's rim
        // at 1.2.
        bath.Bar("Wire", new Vector3(-0.25f, 1.25f, 0f), new Vector3(0.25f, 1.25f, 0f), 0.015f, Palette.Red, round: true);
    }

    static void PhaseBoard(BoardPen pen, BoardKind kind)
    {
        // A binary phase diagram: liquidus and solidus meeting at the eutectic.
        pen.Line(-1.5f, -0.5f, 0.6f, -0.5f);
        pen.Line(-1.5f, -0.5f, -1.5f, 0.55f);
        pen.Line(0.6f, -0.5f, 0.6f, 0.55f);
        var liquidus = pen.In(Board.Accent(kind, 0));
        liquidus.Polyline(-1.5f, 0.4f, -1.1f, 0.2f, -0.6f, -0.15f, -0.2f, 0.05f, 0.6f, 0.3f);
        // The horizontal line, the lowest point of the curve above and the small circle below meet
        // at (-0.6, -0.15), so they must be moved together.
        pen.Line(-1.35f, -0.15f, 0.45f, -0.15f);
        pen.In(Board.Accent(kind, 1)).Arc(-0.6f, -0.15f, 0.05f, segments: 6);
        pen.Scribble(0.9f, 0.35f, 0.8f, 2);
        pen.Scribble(0.9f, 0.1f, 0.7f, 4);
        pen.Scribble(0.9f, -0.15f, 0.85f, 6);
    }

    static void LatticeBoard(BoardPen pen, BoardKind kind)
    {
        // A grain of atoms with a dislocation, and a stress–strain curve.
        for (var r = 0; r < 4; r++)
            for (var c = 0; c < 5; c++)
                pen.Arc(-1.6f + c * 0.2f + (r == 2 && c > 2 ? 0.08f : 0f), -0.3f + r * 0.2f, 0.07f, segments: 6);
        pen.Line(0.2f, -0.5f, 1.6f, -0.5f);
        pen.Line(0.2f, -0.5f, 0.2f, 0.5f);
        pen.In(Board.Accent(kind, 0)).Polyline(0.2f, -0.5f, 0.45f, 0.15f, 0.8f, 0.3f, 1.2f, 0.35f, 1.45f, 0.2f);
    }

    static void CellBoard(BoardPen pen, BoardKind kind)
    {
        // A corrosion cell: anode, cathode, the electrolyte and the current's path.
        pen.Rect(-1.4f, -0.5f, 1.4f, 0.7f);
        // The plates are 0.12 wide, so their middles are at x = -1.14 and -0.26. The wire below
        // starts and ends there at their tops, y = 0.35, and the circle at -0.7 is halfway
        // between.
        pen.In(Board.Accent(kind, 0)).Fill(-1.2f, -0.4f, 0.12f, 0.75f);
        pen.In(Board.Accent(kind, 1)).Fill(-0.32f, -0.4f, 0.12f, 0.75f);
        pen.Polyline(-1.14f, 0.35f, -1.14f, 0.5f, -0.26f, 0.5f, -0.26f, 0.35f);
        pen.Arc(-0.7f, 0.5f, 0.07f, segments: 8);
        pen.Scribble(0.3f, 0.35f, 1.3f, 3);
        pen.Scribble(0.3f, 0.1f, 1.1f, 5);
        pen.Scribble(0.3f, -0.15f, 1.3f, 8);
    }
}
