using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// Closed contours of straight edges, flattened once when a picture is built. Contours wound the same
/// way add up (their overlap is simply covered); a contour wound the other way inside another cuts a hole.
/// </summary>
public sealed class ShapePath
{
    private readonly Vector2[] points;
    private readonly int[] contourEnds;

    internal ShapePath(Vector2[] points, int[] contourEnds)
    {
        this.points = points;
        this.contourEnds = contourEnds;
        var bounds = Bounds.Empty;
        foreach (var point in points) bounds = bounds.Include(point);
        Bounds = bounds;
    }

    public ReadOnlySpan<Vector2> Points => points;
    public int ContourCount => this.contourEnds.Length;
    public Bounds Bounds { get; }

    public ReadOnlySpan<Vector2> Contour(int index)
    {
        var start = index == 0 ? 0 : this.contourEnds[index - 1];
        return this.points.AsSpan(start, this.contourEnds[index] - start);
    }

    /// <summary>Enclosed area, holes subtracted (the sum of the contours' signed areas, made positive).</summary>
    public float Area()
    {
        var sum = 0f;
        for (var c = 0; c < ContourCount; c++) sum += SignedArea(Contour(c));
        return MathF.Abs(sum);
    }

    public ShapePath Transformed(Matrix3x2 transform)
    {
        if (transform.IsIdentity) return this;
        var points = new Vector2[this.points.Length];
        for (var i = 0; i < points.Length; i++) points[i] = Vector2.Transform(this.points[i], transform);
        return new ShapePath(points, this.contourEnds);
    }

    /// <summary>Shoelace area; positive for contours that turn clockwise on a y-down screen.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> contour)
    {
        var sum = 0f;
        for (int i = 0, j = contour.Length - 1; i < contour.Length; j = i++)
            sum += contour[j].X * contour[i].Y - contour[i].X * contour[j].Y;
        return sum * 0.5f;
    }
}
