/*
 * Produces the points of arcs, ellipses, rounded boxes, stars and Bézier curves. The shape methods
 * write to a PathSink, and those that make a whole outline also close its contour; Arc leaves it
 * open so that callers can join more points to it. The curve methods append to a plain list that
 * already holds their starting point.
 */
using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// Turns curves into straight edges once, at build time. Edges are about two picture units long,
/// fine enough for a picture drawn a few times larger than its box.
/// </summary>
internal static class Flatten
{
    private const float EdgeLength = 2f;

    /// <summary>Small circles still get enough edges to look round when a picture is drawn large.</summary>
    private const int MinimumPerTurn = 48;

    /// <summary>
    /// Takes the larger of the count by length and the count by angle, within 2 to 256. A full turn
    /// of radius 10 wants 32 by length but gets 48; one of radius 100 wants 315 and gets 256.
    /// </summary>
    public static int Segments(float radius, float sweepRadians)
    {
        var turns = MathF.Abs(sweepRadians) / MathF.Tau;
        var wanted = (int)MathF.Ceiling(MathF.Abs(sweepRadians) * MathF.Max(radius, 0f) / EdgeLength);
        return Math.Clamp(Math.Max(wanted, (int)MathF.Ceiling(turns * MinimumPerTurn)), 2, 256);
    }

    /// <summary>Points of an elliptic arc; angles in radians, 0 pointing right, growing clockwise on screen.</summary>
    public static void Arc(PathSink sink, Vector2 centre, float rx, float ry, float start, float sweep, bool includeStart = true)
    {
        var segments = Segments(MathF.Max(rx, ry), sweep);
        // Gives one point more than there are segments, both ends included. Without includeStart
        // the first is left out, for a path that already ends there.
        for (var i = includeStart ? 0 : 1; i <= segments; i++)
        {
            var angle = start + sweep * i / segments;
            sink.Add(centre.X + rx * MathF.Cos(angle), centre.Y + ry * MathF.Sin(angle));
        }
    }

    public static void Ellipse(PathSink sink, Vector2 centre, float rx, float ry)
    {
        var segments = Segments(MathF.Max(rx, ry), MathF.Tau);
        // Stops one step short of the full turn, since that point would repeat the first; closing
        // the contour supplies the last edge.
        for (var i = 0; i < segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            sink.Add(centre.X + rx * MathF.Cos(angle), centre.Y + ry * MathF.Sin(angle));
        }
        sink.Close();
    }

    /// <summary>Corner radii in the order top-left, top-right, bottom-right, bottom-left; each kept within half a side.</summary>
    public static void RoundedRect(PathSink sink, float x, float y, float w, float h, Vector4 radii)
    {
        // Half the shorter side keeps neighbouring arcs from overlapping: in a 100 by 40 box a
        // radius of 30 becomes 20. Width and height must not be negative, or Clamp throws.
        var limit = MathF.Min(w, h) * 0.5f;
        var tl = Math.Clamp(radii.X, 0f, limit);
        var tr = Math.Clamp(radii.Y, 0f, limit);
        var br = Math.Clamp(radii.Z, 0f, limit);
        var bl = Math.Clamp(radii.W, 0f, limit);
        // The corners must follow each other clockwise, each arc starting where the straight side
        // before it ends; the sides themselves come from joining the points.
        Corner(sink, new Vector2(x + w - tr, y + tr), tr, -MathF.PI / 2);
        Corner(sink, new Vector2(x + w - br, y + h - br), br, 0f);
        Corner(sink, new Vector2(x + bl, y + h - bl), bl, MathF.PI / 2);
        Corner(sink, new Vector2(x + tl, y + tl), tl, MathF.PI);
        sink.Close();
    }

    public static void Star(PathSink sink, Vector2 centre, float outer, float inner, int points, float rotation)
    {
        for (var i = 0; i < points * 2; i++)
        {
            // Tips and notches alternate at half the tip spacing: five points give ten vertices,
            // 36 degrees apart, with the even ones on the outer radius.
            var angle = rotation + MathF.PI * i / points;
            var radius = i % 2 == 0 ? outer : inner;
            sink.Add(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
        }
        sink.Close();
    }

    public static void Quadratic(List<Vector2> output, Vector2 from, Vector2 control, Vector2 to)
    {
        var segments = CurveSegments(Vector2.Distance(from, control) + Vector2.Distance(control, to));
        // Starts at 1 because the list already ends with the starting point; the last step has t =
        // 1 and lands exactly on the end point.
        for (var i = 1; i <= segments; i++)
        {
            var t = (float)i / segments;
            var u = 1f - t;
            output.Add(u * u * from + 2f * u * t * control + t * t * to);
        }
    }

    public static void Cubic(List<Vector2> output, Vector2 from, Vector2 c1, Vector2 c2, Vector2 to)
    {
        var segments = CurveSegments(Vector2.Distance(from, c1) + Vector2.Distance(c1, c2) + Vector2.Distance(c2, to));
        for (var i = 1; i <= segments; i++)
        {
            var t = (float)i / segments;
            var u = 1f - t;
            output.Add(u * u * u * from + 3f * u * u * t * c1 + 3f * u * t * t * c2 + t * t * t * to);
        }
    }

    /// <summary>
    /// The control polygon is never shorter than its curve, so its length errs towards more edges.
    /// A length of 30 gives 15 segments, 5 gives the minimum of 4, and 500 is held at 96.
    /// </summary>
    private static int CurveSegments(float controlLength) =>
        Math.Clamp((int)MathF.Ceiling(controlLength / EdgeLength), 4, 96);

    private static void Corner(PathSink sink, Vector2 centre, float radius, float start)
    {
        // A square corner needs one point; the arc would repeat that same point 13 times.
        if (radius <= 0f)
        {
            sink.Add(centre);
            return;
        }
        Arc(sink, centre, radius, radius, start, MathF.PI / 2);
    }
}
