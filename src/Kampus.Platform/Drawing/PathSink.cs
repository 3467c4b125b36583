using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>Collects contours while a shape is flattened, then freezes them into a <see cref="ShapePath"/>.</summary>
internal sealed class PathSink
{
    private readonly List<Vector2> points = new();
    private readonly List<int> ends = new();

    public int PointCount => this.points.Count;

    public Vector2 this[int index] => this.points[index];

    public void Add(Vector2 point) => this.points.Add(point);

    public void Add(float x, float y) => this.points.Add(new Vector2(x, y));

    /// <summary>Ends the current contour; a contour of fewer than three points encloses nothing and is dropped.</summary>
    public void Close()
    {
        var start = ends.Count == 0 ? 0 : ends[^1];
        if (this.points.Count - start < 3)
        {
            this.points.RemoveRange(start, this.points.Count - start);
            return;
        }
        ends.Add(this.points.Count);
    }

    /// <summary>Appends a contour, optionally in reverse so it cuts a hole in the one before.</summary>
    public void AddContour(ReadOnlySpan<Vector2> contour, bool reversed = false)
    {
        for (var i = 0; i < contour.Length; i++) this.points.Add(contour[reversed ? contour.Length - 1 - i : i]);
        Close();
    }

    public ShapePath ToPath() => new(this.points.ToArray(), ends.ToArray());
}
