/*
 * Builds the look and contents of three classrooms from a class number. Style picks the colours,
 * floor, board kind and lighting, and Furnish then fills the room: desks go into the room kit,
 * loose equipment into the props kit, and a drawing onto the board through the pen. Furnish reads
 * just the board kind from the style, to choose accent colours that suit that board. The prop
 * helpers open a named group at a given spot and place parts in its own coordinates, with the
 * floor or table top at a known height, so stacked parts depend on each other's sizes. Nothing is
 * kept between calls.
 */
using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Teknik Sipil: class 0 (Statika) tests a truss bridge model, class 1 (Mekanika Tanah) has soil
/// samples, a layered soil box and a survey tripod, class 2 (Struktur Beton) has concrete cylinders,
/// a press, a beam on supports and rebar.
/// </summary>
internal static class SipilRoom
{
    /// <summary>
    /// Shared by the sample cylinders and one layer of the soil box. SoilBoard repeats the same hex
    /// value for its second layer, so change both together.
    /// </summary>
    static readonly StageColor Soil = StageColor.Hex(0x8A6440);

    /// <summary>
    /// Numbers other than 0 and 1 fall through to the third style. Furnish has the same default,
    /// which keeps the style and the furniture of a class matched.
    /// </summary>
    public static RoomStyle Style(int cls) => cls switch
    {
        0 => new RoomStyle(StageColor.Hex(0xDCE2E8), StageColor.Hex(0x4F6C8C), StageColor.Hex(0xC8C4BA), FloorKind.Tiles, BoardKind.Chalk, ClassLights.NoonSky, ClassLights.Noon),
        1 => new RoomStyle(StageColor.Hex(0xE6E0D2), StageColor.Hex(0x8A6A48), StageColor.Hex(0xBBB3A2), FloorKind.Tiles, BoardKind.White, ClassLights.MorningSky, ClassLights.Morning),
        _ => new RoomStyle(StageColor.Hex(0xC9CBCB), StageColor.Hex(0x6A6E72), StageColor.Hex(0x9A9A96), FloorKind.Concrete, BoardKind.Dark, ClassLights.BlindsDrawn, ClassLights.Lamps),
    };

    public static void Furnish(PartKit room, PartKit props, BoardPen pen, RoomStyle style, int cls)
    {
        switch (cls)
        {
            case 0:
                Furniture.DeskRows(room, 2, 3, 0f, 0.9f, new Vector2(1.6f, 1.3f), Palette.PaleWood, Palette.DarkMetal);
                TrussBoard(pen, style.Board);
                // The last argument, 0.75, is the height of the table top. The bridge is placed at
                // that same y, so the two must change together.
                var table = Furniture.Bench(props, "ModelTable", new Vector3(0.1f, 0f, -1.0f), new Vector2(2.6f, 0.8f), Palette.Wood, Palette.DarkWood, 0f, 0.75f);
                TrussBridge(table, new Vector3(0f, 0.75f, 0f), 2.2f);
                table.Box("Weight", new Vector3(0f, 0.98f, 0f), new Vector3(0.14f, 0.1f, 0.14f), Palette.DarkMetal);
                Tripod(props, new Vector3(3.8f, 0f, -0.6f));
                break;
            case 1:
                Furniture.DeskRows(room, 3, 3, 0f, 0.1f, new Vector2(1.55f, 1.25f), Palette.Wood, Palette.Steel);
                SoilBoard(pen, style.Board);
                SoilBox(props, new Vector3(-3.8f, 0f, -1.1f));
                SampleRack(props, new Vector3(4.1f, 0f, -0.5f), Soil, 8);
                Tripod(props, new Vector3(3.4f, 0f, -3.4f));
                break;
            default:
                Furniture.DeskRows(room, 2, 2, -0.3f, 1.0f, new Vector2(2.4f, 1.5f), Palette.Metal, Palette.DarkMetal);
                BeamBoard(pen, style.Board);
                Press(props, new Vector3(-3.7f, 0f, -1.2f));
                SampleRack(props, new Vector3(4.1f, 0f, -0.5f), Palette.Concrete, 10);
                BeamTest(props, new Vector3(0f, 0f, -0.8f));
                Rebar(props, new Vector3(3.6f, 0f, -3.6f));
                break;
        }
    }

    static void TrussBoard(BoardPen pen, BoardKind kind)
    {
        // A Warren truss on two supports with its load and reactions.
        const float y0 = -0.3f, y1 = 0.15f;
        // Four panels 0.5 wide run from x -1.4 to 0.6, with apexes at -1.15, -0.65, -0.15 and
        // 0.35.
        for (var i = 0; i < 4; i++)
        {
            var x = -1.4f + i * 0.5f;
            pen.Line(x, y0, x + 0.5f, y0);
            pen.Line(x, y0, x + 0.25f, y1);
            pen.Line(x + 0.25f, y1, x + 0.5f, y0);
            // Four apexes need three links; a fourth would run from 0.35 to 0.85, past the truss's
            // end at 0.6.
            if (i < 3) pen.Line(x + 0.25f, y1, x + 0.75f, y1);
        }
        var force = pen.In(Board.Accent(kind, 0));
        // The load stands at midspan, (-1.4 + 0.6) / 2 = -0.4, and its tip stops at 0.2, just
        // clear of the top chord at 0.15.
        force.Line(-0.4f, 0.55f, -0.4f, 0.2f);
        force.Polyline(-0.47f, 0.28f, -0.4f, 0.2f, -0.33f, 0.28f);
        var reaction = pen.In(Board.Accent(kind, 1));
        // The reactions stand under the two ends of the bottom chord and stop 0.05 short of it.
        reaction.Line(-1.4f, -0.6f, -1.4f, -0.35f);
        reaction.Line(0.6f, -0.6f, 0.6f, -0.35f);
        pen.Scribble(1.0f, 0.4f, 0.7f, 1);
        pen.Scribble(1.0f, 0.15f, 0.6f, 2);
        pen.Scribble(1.0f, -0.1f, 0.75f, 3);
    }

    static void SoilBoard(BoardPen pen, BoardKind kind)
    {
        // Soil layers of a boring log beside a consolidation curve.
        StageColor[] layers = [StageColor.Hex(0xB08A5A), StageColor.Hex(0x8A6440), StageColor.Hex(0xC8B48A), StageColor.Hex(0x6E5A48)];
        // Steps of 0.24 with fills 0.22 high leave a 0.02 gap between layers. The first lands at y
        // 0.21 and the fourth at -0.51.
        for (var i = 0; i < layers.Length; i++) pen.In(layers[i]).Fill(-1.7f, 0.45f - (i + 1) * 0.24f, 0.7f, 0.22f);
        pen.Line(0.1f, -0.5f, 1.6f, -0.5f);
        pen.Line(0.1f, -0.5f, 0.1f, 0.5f);
        pen.In(Board.Accent(kind, 0)).Polyline(0.15f, 0.4f, 0.4f, 0.35f, 0.65f, 0.2f, 0.9f, -0.05f, 1.2f, -0.22f, 1.55f, -0.3f);
        pen.Scribble(-0.8f, 0.5f, 0.7f, 6);
    }

    static void BeamBoard(BoardPen pen, BoardKind kind)
    {
        // A beam's cross-section with its bars, and the bending moment under a point load.
        pen.Rect(-1.6f, -0.5f, 0.5f, 0.9f);
        var bars = pen.In(Board.Accent(kind, 0));
        // Three bars lie near the section's lower edge and two near the upper one, since a sagging
        // beam is in tension along its lower face.
        foreach (var x in new[] { -1.5f, -1.35f, -1.2f }) bars.Arc(x + 0.03f, -0.38f, 0.035f, segments: 6);
        bars.Arc(-1.47f, 0.28f, 0.03f, segments: 6);
        bars.Arc(-1.23f, 0.28f, 0.03f, segments: 6);
        pen.Line(-0.5f, 0.1f, 1.5f, 0.1f);
        // The moment is zero at both ends and peaks at x 0.5, halfway along the baseline, which
        // gives the triangle of a central point load.
        pen.In(Board.Accent(kind, 1)).Polyline(-0.5f, 0.1f, 0.5f, -0.45f, 1.5f, 0.1f);
        pen.Scribble(-0.5f, 0.45f, 1.6f, 4);
    }

    static void TrussBridge(PartKit table, Vector3 deck, float length)
    {
        var bridge = table.Into("TrussBridge", deck);
        var member = Palette.Red.Scaled(0.9f);
        // Two identical trusses stand 0.3 apart, which is also the deck's width.
        foreach (var z in new[] { -0.15f, 0.15f })
        {
            const int bays = 5;
            var bay = length / bays;
            for (var i = 0; i < bays; i++)
            {
                // With length 2.2 a bay is 0.44, so the bays start at -1.1, -0.66, -0.22, 0.22 and
                // 0.66 and the last ends at 1.1.
                var x = -length / 2f + i * bay;
                bridge.Bar("Chord", new Vector3(x, 0.05f, z), new Vector3(x + bay, 0.05f, z), 0.03f, member);
                bridge.Bar("Diagonal", new Vector3(x, 0.05f, z), new Vector3(x + bay / 2f, 0.35f, z), 0.025f, member);
                bridge.Bar("Diagonal", new Vector3(x + bay / 2f, 0.35f, z), new Vector3(x + bay, 0.05f, z), 0.025f, member);
                if (i < bays - 1) bridge.Bar("TopChord", new Vector3(x + bay / 2f, 0.35f, z), new Vector3(x + bay * 1.5f, 0.35f, z), 0.03f, member);
            }
        }
        bridge.Box("Deck", new Vector3(0f, 0.06f, 0f), new Vector3(length, 0.02f, 0.3f), Palette.PaleWood);
        // The supports are 0.04 high and centred at 0.02, so they stand on local zero, the table
        // top, and reach up into the bottom chord.
        bridge.Box("Support", new Vector3(-length / 2f, 0.02f, 0f), new Vector3(0.1f, 0.04f, 0.4f), Palette.Concrete);
        bridge.Box("Support", new Vector3(length / 2f, 0.02f, 0f), new Vector3(0.1f, 0.04f, 0.4f), Palette.Concrete);
    }

    static void Tripod(PartKit props, Vector3 at)
    {
        var tripod = props.Into("SurveyTripod", at);
        var head = new Vector3(0f, 1.35f, 0f);
        // Three feet at equal angles on a circle of radius 0.45: 0 degrees gives (0, 0.45) in x
        // and z, 120 degrees about (0.39, -0.225).
        foreach (var angle in new[] { 0f, 120f, 240f })
        {
            var a = angle * MathF.PI / 180f;
            tripod.Bar("Leg", head, new Vector3(MathF.Sin(a) * 0.45f, 0f, MathF.Cos(a) * 0.45f), 0.04f, Palette.Yellow);
        }
        tripod.Cylinder("Plate", head, 0.18f, 0.04f, Palette.DarkMetal);
        tripod.Box("Theodolite", head + new Vector3(0f, 0.15f, 0f), new Vector3(0.16f, 0.22f, 0.14f), Palette.Yellow.Scaled(0.95f));
        // The quarter turn about x lays the upright cylinder along z, so it points horizontally.
        tripod.Cylinder("Scope", head + new Vector3(0f, 0.2f, 0.04f), 0.07f, 0.26f, Palette.Black, new Vector3(90f, 0f, 0f));
    }

    /// <summary>
    /// Sets out samples in two rows of five, so count should not exceed ten: index 10 would land on
    /// the same spot as index 5.
    /// </summary>
    static void SampleRack(PartKit props, Vector3 at, StageColor sample, int count)
    {
        var rack = Furniture.Bench(props, "SampleTable", at, new Vector2(1.8f, 0.7f), Palette.Metal, Palette.Steel, -90f, 0.8f);
        for (var i = 0; i < count; i++)
        {
            var x = -0.75f + (i % 5) * 0.37f;
            var z = i < 5 ? -0.15f : 0.15f;
            // Samples 0.3 high centred at 0.95 stand on the 0.8 table top. Their shade cycles
            // through 1, 0.94 and 0.88 so neighbours differ.
            rack.Cylinder("Cylinder", new Vector3(x, 0.95f, z), 0.15f, 0.3f, sample.Scaled(1f - (i % 3) * 0.06f));
        }
    }

    static void SoilBox(PartKit props, Vector3 at)
    {
        var box = props.Into("SoilBox", at, 90f);
        // Listed from the bottom up, the reverse of SoilBoard's list, so the box shows the same
        // sequence as the drawing.
        StageColor[] layers = [StageColor.Hex(0x6E5A48), StageColor.Hex(0xC8B48A), Soil, StageColor.Hex(0xB08A5A)];
        for (var i = 0; i < layers.Length; i++)
            box.Box("Layer", new Vector3(0f, 0.55f + i * 0.15f, 0f), new Vector3(1.4f, 0.15f, 0.5f), layers[i]);
        // The pane's centre at z 0.27 puts it just in front of the layers, whose face is at 0.25.
        box.Box("Glass", new Vector3(0f, 0.8f, 0.27f), new Vector3(1.46f, 0.72f, 0.02f), Palette.Glass);
        box.Box("Stand", new Vector3(0f, 0.24f, 0f), new Vector3(1.5f, 0.48f, 0.56f), Palette.DarkMetal);
        box.Sphere("Grass", new Vector3(-0.4f, 1.18f, 0f), 0.22f, Palette.Plant);
        box.Sphere("Grass", new Vector3(0.3f, 1.17f, 0.05f), 0.18f, Palette.Plant);
    }

    static void Press(PartKit props, Vector3 at)
    {
        // Heights stack up: the base ends at 0.6, where columns and specimen begin; the columns
        // run to 1.8 inside the crosshead, and the ram hangs from its underside at 1.75 down to
        // 1.45, above the specimen's top at 0.9.
        var press = props.Into("CompressionPress", at, 90f);
        press.Box("Base", new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.6f, 0.7f), Palette.Blue);
        press.Box("Column", new Vector3(-0.35f, 1.2f, 0f), new Vector3(0.1f, 1.2f, 0.1f), Palette.Chrome);
        press.Box("Column", new Vector3(0.35f, 1.2f, 0f), new Vector3(0.1f, 1.2f, 0.1f), Palette.Chrome);
        press.Box("Crosshead", new Vector3(0f, 1.85f, 0f), new Vector3(0.9f, 0.2f, 0.3f), Palette.Blue);
        press.Cylinder("Ram", new Vector3(0f, 1.6f, 0f), 0.16f, 0.3f, Palette.Chrome);
        press.Cylinder("Specimen", new Vector3(0f, 0.75f, 0f), 0.15f, 0.3f, Palette.Concrete);
        press.Box("Gauge", new Vector3(0.3f, 0.45f, 0.36f), new Vector3(0.22f, 0.22f, 0.02f), Palette.White);
    }

    static void BeamTest(PartKit props, Vector3 at)
    {
        var test = props.Into("BeamTest", at);
        test.Box("Support", new Vector3(-1.0f, 0.3f, 0f), new Vector3(0.3f, 0.6f, 0.4f), Palette.DarkMetal);
        test.Box("Support", new Vector3(1.0f, 0.3f, 0f), new Vector3(0.3f, 0.6f, 0.4f), Palette.DarkMetal);
        test.Box("Beam", new Vector3(0f, 0.72f, 0f), new Vector3(2.4f, 0.24f, 0.2f), Palette.Concrete);
        // The crack climbs from the beam's underside at 0.6 to mid-height, and stands 0.003 proud
        // of the front face at z 0.1 so that the concrete does not hide it.
        test.Box("Crack", new Vector3(0.05f, 0.66f, 0.101f), new Vector3(0.015f, 0.12f, 0.004f), Palette.Black);
        test.Box("Jack", new Vector3(0f, 0.92f, 0f), new Vector3(0.2f, 0.16f, 0.2f), Palette.Red);
    }

    static void Rebar(PartKit props, Vector3 at)
    {
        var bundle = props.Into("Rebar", at);
        // Integer division gives the layer and the remainder the place in it: bar 4 is in layer 1
        // at y 0.1, place 1 at z -0.05.
        for (var i = 0; i < 6; i++)
            bundle.Bar("Bar", new Vector3(-0.8f, 0.05f + (i / 3) * 0.05f, -0.1f + (i % 3) * 0.05f), new Vector3(0.8f, 0.05f + (i / 3) * 0.05f, -0.1f + (i % 3) * 0.05f), 0.03f, StageColor.Hex(0x8A5A3C), round: true);
        bundle.Box("CementBag", new Vector3(1.2f, 0.12f, 0.1f), new Vector3(0.45f, 0.24f, 0.7f), Palette.Paper.Scaled(0.92f));
        // Its underside is at 0.24, the top of the first bag; the slight turn and darker shade
        // keep the two apart to the eye.
        bundle.Box("CementBag", new Vector3(1.2f, 0.34f, 0.1f), new Vector3(0.45f, 0.2f, 0.7f), Palette.Paper.Scaled(0.86f), new Vector3(0f, 8f, 0f));
    }
}
