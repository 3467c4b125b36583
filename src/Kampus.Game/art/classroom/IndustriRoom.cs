/*
 * Gives the three Teknik Industri classrooms their look and contents. Style and Furnish each
 * choose by the class number: Style returns colours, floor, board and light, and Furnish sets out
 * desks, draws on the board and adds props to suit the subject. The board methods draw in flat u,
 * v coordinates around the board's centre and take the board kind, so that their accent colours
 * come from Board.Accent. Charts, Warehouse and ProductionLine place objects in the room's
 * coordinates instead. The numbers are fixed by hand, so a drawing or layout comes out the same
 * each time.
 */
using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Teknik Industri: a production line and its numbers. Class 0 (Statistika Industri) is full of charts,
/// class 1 (Penelitian Operasional) plans routes and queues with a small warehouse, class 2
/// (Perencanaan Produksi) runs a conveyor line with a schedule on the board.
/// </summary>
internal static class IndustriRoom
{
    /// <summary>
    /// Used on props and wall posters; the board drawings get their accents from the board kind.
    /// </summary>
    static readonly StageColor Accent = StageColor.Hex(0xE07B2E);

    /// <summary>
    /// Furnish switches on the same number separately, so a new class needs a case in both. Numbers
    /// other than 0 and 1 get the last style, in step with the default there.
    /// </summary>
    public static RoomStyle Style(int cls) => cls switch
    {
        0 => new RoomStyle(StageColor.Hex(0xF1E3CC), StageColor.Hex(0xD9894A), StageColor.Hex(0xCFC6B8), FloorKind.Tiles, BoardKind.White, ClassLights.MorningSky, ClassLights.Morning),
        1 => new RoomStyle(StageColor.Hex(0xE9DCC0), StageColor.Hex(0x8C9AA8), StageColor.Hex(0xBDB5A6), FloorKind.Tiles, BoardKind.Chalk, ClassLights.NoonSky, ClassLights.Noon),
        _ => new RoomStyle(StageColor.Hex(0xD8D2C4), StageColor.Hex(0xD9894A), StageColor.Hex(0x9C9A94), FloorKind.Concrete, BoardKind.Dark, ClassLights.AfternoonSky, ClassLights.Afternoon),
    };

    /// <summary>
    /// Desks go into room and the other objects into props. Of the style only Board is read, so
    /// pass the one that Style returned for this class, or the drawing's accents will be picked for
    /// another kind of board.
    /// </summary>
    public static void Furnish(PartKit room, PartKit props, BoardPen pen, RoomStyle style, int cls)
    {
        switch (cls)
        {
            case 0:
                // Nine desks, at x -1.55, 0 and 1.55 in rows at z 0.1, 1.35 and 2.6.
                Furniture.DeskRows(room, 3, 3, 0f, 0.1f, new Vector2(1.55f, 1.25f), Palette.PaleWood, Palette.DarkMetal);
                StatisticsBoard(pen, style.Board);
                Charts(props);
                Props.BoxStack(props, new Vector3(3.9f, 0f, -3.3f), 3, Palette.Cardboard);
                Props.FlipChart(props, new Vector3(-3.5f, 0f, -1.2f), 60f, Accent);
                break;
            case 1:
                Furniture.DeskRows(room, 2, 3, 0f, 0.3f, new Vector2(1.7f, 1.6f), Palette.Wood, Palette.Steel);
                NetworkBoard(pen, style.Board);
                Warehouse(props);
                break;
            default:
                Furniture.DeskRows(room, 2, 2, -0.6f, 0.6f, new Vector2(2.0f, 1.5f), Palette.Metal, Palette.DarkMetal);
                ScheduleBoard(pen, style.Board);
                ProductionLine(props);
                break;
        }
    }

    static void StatisticsBoard(BoardPen pen, BoardKind kind)
    {
        // A histogram with a fitted bell curve, and a control chart beside it.
        pen.Line(-1.7f, -0.5f, -0.1f, -0.5f);
        pen.Line(-1.7f, -0.5f, -1.7f, 0.5f);
        // Heights above the axis at v = -0.5. Bars are 0.16 wide at a step of 0.2, which leaves
        // 0.04 between them.
        float[] heights = [0.12f, 0.3f, 0.55f, 0.78f, 0.6f, 0.34f, 0.14f];
        var bars = pen.In(Board.Accent(kind, 1));
        for (var i = 0; i < heights.Length; i++) bars.Fill(-1.6f + i * 0.2f, -0.5f, 0.16f, heights[i]);
        var curve = pen.In(Board.Accent(kind, 0));
        var last = (u: -1.65f, v: -0.48f);
        // Sixteen short lines, each from the previous point to the next, make up the curve and end
        // at u = -0.21.
        for (var i = 1; i <= 16; i++)
        {
            var u = -1.65f + i * 0.09f;
            // The distance from the peak at u = -0.9, in units of the 0.38 spread. The peak
            // reaches -0.5 + 0.85 = 0.35, just above the tallest bar at 0.28. These constants are
            // not worked out from the bar heights, so change both together.
            var t = (u + 0.9f) / 0.38f;
            var v = -0.5f + 0.85f * MathF.Exp(-0.5f * t * t);
            curve.Line(last.u, last.v, u, v);
            last = (u, v);
        }
        pen.Line(0.3f, 0f, 1.7f, 0f);
        pen.In(Board.Accent(kind, 0)).Line(0.3f, 0.35f, 1.7f, 0.35f);
        pen.In(Board.Accent(kind, 0)).Line(0.3f, -0.35f, 1.7f, -0.35f);
        // Alternating u and v values. The samples stay between -0.2 and 0.25, inside the limit
        // lines at -0.35 and 0.35.
        pen.Polyline(0.35f, 0.05f, 0.5f, -0.12f, 0.65f, 0.18f, 0.8f, -0.05f, 0.95f, 0.1f, 1.1f, -0.2f, 1.25f, 0.25f, 1.4f, 0.02f, 1.55f, -0.1f);
        pen.Scribble(0.3f, 0.5f, 1.3f, 3);
    }

    static void NetworkBoard(BoardPen pen, BoardKind kind)
    {
        // A route network: nodes joined by arcs, the shortest path picked out.
        (float u, float v)[] nodes = [(-1.5f, 0f), (-0.8f, 0.35f), (-0.8f, -0.35f), (0f, 0.1f), (0.7f, 0.4f), (0.7f, -0.3f), (1.5f, 0.05f)];
        (int a, int b)[] arcs = [(0, 1), (0, 2), (1, 3), (2, 3), (1, 4), (3, 4), (3, 5), (2, 5), (4, 6), (5, 6)];
        // Arcs hold indexes into nodes, so moving a node moves its lines too. They are drawn
        // first, then the thick route over them and the node circles last.
        foreach (var (a, b) in arcs) pen.Line(nodes[a].u, nodes[a].v, nodes[b].u, nodes[b].v);
        // The route 0, 2, 5, 6 is written out, not searched for; if those arcs change, change it
        // as well.
        var best = pen.In(Board.Accent(kind, 0)).Thick(0.035f);
        best.Line(nodes[0].u, nodes[0].v, nodes[2].u, nodes[2].v);
        best.Line(nodes[2].u, nodes[2].v, nodes[5].u, nodes[5].v);
        best.Line(nodes[5].u, nodes[5].v, nodes[6].u, nodes[6].v);
        foreach (var (u, v) in nodes) pen.In(Board.Accent(kind, 1)).Arc(u, v, 0.09f, segments: 8);
        pen.Scribble(-1.7f, 0.55f, 1.0f, 5);
        pen.Scribble(-1.7f, -0.55f, 1.5f, 8);
    }

    static void ScheduleBoard(BoardPen pen, BoardKind kind)
    {
        // A Gantt chart: jobs as bars along a time axis.
        pen.Line(-1.6f, -0.5f, 1.7f, -0.5f);
        // Nine ticks from u = -1.2 to 1.6. The first is time zero, from which the job starts are
        // measured.
        for (var i = 0; i <= 8; i++) pen.Line(-1.2f + i * 0.35f, -0.5f, -1.2f + i * 0.35f, -0.45f);
        (float start, float length)[] jobs = [(0f, 0.9f), (0.6f, 1.1f), (1.5f, 0.7f), (1.9f, 1.0f), (2.4f, 0.5f)];
        for (var i = 0; i < jobs.Length; i++)
        {
            // Each job is a row 0.2 below the last, with its label level with the middle of the
            // bar. The latest jobs end at 2.9, so their bars stop at -1.2 + 2.9 = 1.7, where the
            // axis ends; the fifth bar, at -0.44, just clears the axis at -0.5.
            pen.Scribble(-1.65f, 0.42f - i * 0.2f, 0.35f, i);
            pen.In(Board.Accent(kind, i)).Fill(-1.2f + jobs[i].start, 0.36f - i * 0.2f, jobs[i].length, 0.12f);
        }
    }

    static void Charts(PartKit props)
    {
        // The two posters hang at x -4.9 and 4.9 with opposite yaws, so both face into the room.
        var pie = Furniture.Poster(props, new Vector3(-4.9f, 1.7f, 1.45f), new Vector2(0.8f, 0.9f), Palette.Paper, 90f);
        // A pen on the sheet measures from the sheet's centre, so strokes must stay within half
        // its size, here 0.4 by 0.45.
        var pen = BoardPen.OnSheet(pie, Palette.Black);
        pen.Arc(0f, 0.05f, 0.28f, segments: 14);
        // Three spokes from the pie's centre to its rim, at roughly 0, 120 and 225 degrees, cut it
        // into unequal slices.
        pen.Line(0f, 0.05f, 0.28f, 0.05f);
        pen.Line(0f, 0.05f, -0.14f, 0.29f);
        pen.Line(0f, 0.05f, -0.2f, -0.15f);
        pen.In(Accent).Scribble(-0.3f, -0.35f, 0.6f, 2);
        var bars = Furniture.Poster(props, new Vector3(4.9f, 1.7f, 2.1f), new Vector2(0.9f, 0.8f), Palette.Paper, -90f);
        var barPen = BoardPen.OnSheet(bars, Accent);
        float[] values = [0.2f, 0.35f, 0.3f, 0.5f, 0.6f];
        for (var i = 0; i < values.Length; i++) barPen.Fill(-0.35f + i * 0.15f, -0.3f, 0.1f, values[i]);
    }

    static void Warehouse(PartKit props)
    {
        // Shelf and bins share this turned kit, so the bins can be placed along the shelf's own
        // width.
        var shelf = props.Into("Racking", new Vector3(-4.2f, 0f, -1.1f), 90f);
        Furniture.Shelf(shelf, Vector3.Zero, 1.6f, Palette.Steel);
        // Fills three of the shelf's four default levels. The step of 0.44 follows the board
        // spacing of about 0.439, so changing the spacing in Furniture.Shelf would leave the bins
        // floating or sunk.
        for (var level = 0; level < 3; level++)
            for (var i = 0; i < 3; i++)
                shelf.Box("Bin", new Vector3(-0.5f + i * 0.5f, 0.16f + level * 0.44f, 0f), new Vector3(0.4f, 0.24f, 0.3f), level % 2 == 0 ? Palette.Blue : Accent);
        Props.Pallet(props, new Vector3(3.9f, 0f, -3.2f), 2, Palette.Cardboard);
        Props.Pallet(props, new Vector3(3.9f, 0f, -0.5f), 1, Palette.Cardboard);
        Props.SafetyCone(props, new Vector3(3.2f, 0f, -3.5f));
    }

    static void ProductionLine(PartKit props)
    {
        Props.Conveyor(props, new Vector3(-3.9f, 0f, -0.4f), 2.6f, 90f, Accent, 4);
        Props.Conveyor(props, new Vector3(3.7f, 0f, -3.3f), 2.0f, 0f, Accent, 2);
        Props.Pallet(props, new Vector3(3.9f, 0f, -0.5f), 3, Palette.Cardboard);
        Props.SafetyCone(props, new Vector3(2.9f, 0f, -2.8f));
        Props.SafetyCone(props, new Vector3(-2.9f, 0f, -1.6f));
        // The height of 0.79 matches the upper face of Furniture.TeacherDesk at 0.785. Hat and
        // stopwatch are placed in room coordinates and do not follow a desk that moves.
        var hardHat = props.Into("HardHat", new Vector3(-3.05f, 0.79f, -2.7f));
        hardHat.Sphere("Dome", new Vector3(0f, 0.05f, 0f), 0.26f, Palette.Yellow);
        hardHat.Cylinder("Brim", Vector3.Zero, 0.32f, 0.02f, Palette.Yellow);
        var stopwatch = props.Into("Stopwatch", new Vector3(-3.6f, 0.79f, -2.65f));
        stopwatch.Cylinder("Case", new Vector3(0f, 0.01f, 0f), 0.1f, 0.02f, Palette.Chrome);
        // The dial spans 0.02 to 0.024, lying right on the case, whose top is at 0.02.
        stopwatch.Glow("Dial", new Vector3(0f, 0.022f, 0f), new Vector3(0.07f, 0.004f, 0.07f), Palette.White);
    }
}
