using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>Collects contours while a shape is flattened, then freezes them into a <see cref="ShapePath"/>.</summary>
internal sealed class PathSink
{
    private readonly List<Vector2> _points = new();
    private readonly List<int> _ends = new();

    public int PointCount => _points.Count;

    public Vector2 this[int index] => _points[index];

    public void Add(Vector2 point) => _points.Add(point);

    public void Add(float x, float y) => _points.Add(new Vector2(x, y));

    /// <summary>Ends the current contour; a contour of fewer than three points encloses nothing and is dropped.</summary>
    public void Close()
    {
        var start = _ends.Count == 0 ? 0 : _ends[^1];
        if (_points.Count - start < 3)
        {
            _points.RemoveRange(start, _points.Count - start);
            return;
        }
        _ends.Add(_points.Count);
    }

    /// <summary>Appends a contour, optionally in reverse so it cuts a hole in the one before.</summary>
    public void AddContour(ReadOnlySpan<Vector2> contour, bool reversed = false)
    {
        for (var i = 0; i < contour.Length; i++) _points.Add(contour[reversed ? contour.Length - 1 - i : i]);
        Close();
    }

    public ShapePath ToPath() => new(_points.ToArray(), _ends.ToArray());
}
