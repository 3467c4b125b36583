using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// Turns a line of given width into closed pieces: one quad per edge, shared mitred ends where the
/// line bends gently (so a smooth curve has no seams), round joins where it turns sharply, and
/// optional round caps. Every piece is wound the same way, so overlaps simply cover.
/// </summary>
internal static class Stroke
{
    private const float GentleTurnCos = 0.6f;

    public static void Add(PathSink sink, ReadOnlySpan<Vector2> line, bool closed, float width, bool roundCaps)
    {
        var points = Deduplicate(line, closed);
        var half = width * 0.5f;
        if (points.Count < 2)
        {
            if (points.Count == 1 && roundCaps) Disc(sink, points[0], half);
            return;
        }
        var edgeCount = closed ? points.Count : points.Count - 1;
        for (var e = 0; e < edgeCount; e++)
        {
            var a = points[e];
            var b = points[(e + 1) % points.Count];
            var normal = Normal(a, b) * half;
            var startOffset = JoinOffset(points, e, closed, half, normal, sink, drawJoin: true);
            var endOffset = JoinOffset(points, (e + 1) % points.Count, closed, half, normal, sink, drawJoin: false);
            Span<Vector2> quad = [a - startOffset, b - endOffset, b + endOffset, a + startOffset];
            AddPositive(sink, quad);
        }
        if (!closed && roundCaps)
        {
            Disc(sink, points[0], half);
            Disc(sink, points[^1], half);
        }
    }

    /// <summary>
    /// The offset of the line's sides at a vertex: the shared mitre when the bend is gentle, else the
    /// edge's own normal (and then the vertex gets a round join, drawn once).
    /// </summary>
    private static Vector2 JoinOffset(List<Vector2> points, int vertex, bool closed, float half, Vector2 edgeNormal, PathSink sink, bool drawJoin)
    {
        var isEnd = !closed && (vertex == 0 || vertex == points.Count - 1);
        if (isEnd) return edgeNormal;
        var previous = points[(vertex - 1 + points.Count) % points.Count];
        var current = points[vertex];
        var next = points[(vertex + 1) % points.Count];
        var incoming = Normal(previous, current);
        var outgoing = Normal(current, next);
        if (Vector2.Dot(incoming, outgoing) >= GentleTurnCos)
        {
            var mitre = Vector2.Normalize(incoming + outgoing);
            return mitre * (half / Vector2.Dot(mitre, incoming));
        }
        if (drawJoin) Disc(sink, current, half);
        return edgeNormal;
    }

    private static void Disc(PathSink sink, Vector2 centre, float radius)
    {
        var segments = Flatten.Segments(radius, MathF.Tau);
        Span<Vector2> disc = stackalloc Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            disc[i] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        AddPositive(sink, disc);
    }

    private static void AddPositive(PathSink sink, ReadOnlySpan<Vector2> contour) =>
        sink.AddContour(contour, reversed: ShapePath.SignedArea(contour) < 0f);

    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var direction = Vector2.Normalize(b - a);
        return new Vector2(-direction.Y, direction.X);
    }

    private static List<Vector2> Deduplicate(ReadOnlySpan<Vector2> line, bool closed)
    {
        var points = new List<Vector2>(line.Length);
        foreach (var point in line)
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], point) > 1e-8f) points.Add(point);
        if (closed && points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= 1e-8f) points.RemoveAt(points.Count - 1);
        return points;
    }
}
