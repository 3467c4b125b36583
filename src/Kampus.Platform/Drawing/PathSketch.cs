using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// A free-form outline drawn pen-style: move, straight lines and Bézier curves. Several
/// <see cref="MoveTo"/>s make several contours (a reversed inner one cuts a hole).
/// </summary>
public sealed class PathSketch
{
    private readonly List<List<Vector2>> contours = new();
    private List<Vector2>? current;

    public PathSketch MoveTo(float x, float y)
    {
        current = [new Vector2(x, y)];
        this.contours.Add(current);
        return this;
    }

    public PathSketch LineTo(float x, float y)
    {
        Current.Add(new Vector2(x, y));
        return this;
    }

    public PathSketch QuadTo(float cx, float cy, float x, float y)
    {
        Flatten.Quadratic(Current, Current[^1], new Vector2(cx, cy), new Vector2(x, y));
        return this;
    }

    public PathSketch CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        Flatten.Cubic(Current, Current[^1], new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y));
        return this;
    }

    internal IReadOnlyList<List<Vector2>> Contours => contours;

    private List<Vector2> Current => current ?? throw new InvalidOperationException("A sketch starts with MoveTo.");
}
