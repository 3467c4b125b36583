/*
 * Offers the shapes a picture can be drawn with. Each method builds its contours in a PathSink, in
 * coordinates before the transform, and passes them to Add, which applies the current transform,
 * resolves the fill against the untransformed bounds and appends the shape. Filled shapes come
 * from Flatten or from points given directly, while bands and lines go through Stroke, which turns
 * a centre line into an outline. A sink left without a contour adds no shape.
 */
using System.Numerics;

namespace Kampus.Platform.Drawing;

public sealed partial class PictureBuilder
{
    public PictureBuilder Rect(float x, float y, float width, float height, Paint fill)
    {
        var sink = new PathSink();
        sink.Add(x, y);
        sink.Add(x + width, y);
        sink.Add(x + width, y + height);
        sink.Add(x, y + height);
        sink.Close();
        // The kind matters later: Outline refuses shapes of kind Line and accepts the others.
        return Add(ShapeKind.Rect, sink, fill);
    }

    public PictureBuilder RoundedRect(float x, float y, float width, float height, float radius, Paint fill) =>
        RoundedRect(x, y, width, height, new Vector4(radius), fill);

    /// <summary>Corner radii in the order top-left, top-right, bottom-right, bottom-left.</summary>
    public PictureBuilder RoundedRect(float x, float y, float width, float height, Vector4 radii, Paint fill)
    {
        var sink = new PathSink();
        Flatten.RoundedRect(sink, x, y, width, height, radii);
        return Add(ShapeKind.RoundedRect, sink, fill);
    }

    public PictureBuilder Circle(float cx, float cy, float radius, Paint fill) => Ellipse(cx, cy, radius, radius, fill);

    public PictureBuilder Ellipse(float cx, float cy, float rx, float ry, Paint fill)
    {
        var sink = new PathSink();
        Flatten.Ellipse(sink, new Vector2(cx, cy), rx, ry);
        return Add(ShapeKind.Ellipse, sink, fill);
    }

    /// <summary>A disc with a round hole: the band between two radii.</summary>
    public PictureBuilder Ring(float cx, float cy, float outerRadius, float innerRadius, Paint fill)
    {
        // Each circle is built in its own sink so that its points can be copied in a chosen
        // direction. An ellipse has at least 48 points, so Contour(0) exists for both.
        var outer = new PathSink();
        Flatten.Ellipse(outer, new Vector2(cx, cy), outerRadius, outerRadius);
        var inner = new PathSink();
        Flatten.Ellipse(inner, new Vector2(cx, cy), innerRadius, innerRadius);
        var sink = new PathSink();
        sink.AddContour(outer.ToPath().Contour(0));
        // Both circles are generated clockwise; reversing the inner one gives it the opposite
        // winding, which makes it a hole instead of a second disc.
        sink.AddContour(inner.ToPath().Contour(0), reversed: true);
        return Add(ShapeKind.Ring, sink, fill);
    }

    /// <summary>A band of <paramref name="thickness"/> along a circle's arc, with round or square ends.</summary>
    public PictureBuilder Arc(float cx, float cy, float radius, float thickness, float startDegrees, float sweepDegrees, Paint fill, bool roundEnds = true)
    {
        // Serves only as a point buffer. It is never closed, as the arc is an open line, so its
        // points are read by index and not through ToPath.
        var centreLine = new PathSink();
        Flatten.Arc(centreLine, new Vector2(cx, cy), radius, radius, Radians(startDegrees), Radians(sweepDegrees));
        var points = new Vector2[centreLine.PointCount];
        for (var i = 0; i < points.Length; i++) points[i] = centreLine[i];
        var sink = new PathSink();
        Stroke.Add(sink, points, closed: false, thickness, roundEnds);
        return Add(ShapeKind.Arc, sink, fill);
    }

    /// <summary>A slice of a disc from its centre.</summary>
    public PictureBuilder Pie(float cx, float cy, float radius, float startDegrees, float sweepDegrees, Paint fill)
    {
        var sink = new PathSink();
        // The centre comes first and the arc follows; closing the contour draws the second
        // straight side back to the centre.
        sink.Add(cx, cy);
        Flatten.Arc(sink, new Vector2(cx, cy), radius, radius, Radians(startDegrees), Radians(sweepDegrees));
        sink.Close();
        return Add(ShapeKind.Pie, sink, fill);
    }

    /// <summary>A simple polygon, convex or not, from x,y pairs.</summary>
    public PictureBuilder Polygon(Paint fill, params float[] xy)
    {
        var sink = new PathSink();
        // Fewer than three points enclose nothing: Close drops them and no shape is added.
        foreach (var point in Pairs(xy)) sink.Add(point);
        sink.Close();
        return Add(ShapeKind.Polygon, sink, fill);
    }

    /// <summary>A star of <paramref name="points"/> tips, the first pointing up unless turned.</summary>
    public PictureBuilder Star(float cx, float cy, float outerRadius, float innerRadius, int points, Paint fill, float rotationDegrees = 0f)
    {
        var sink = new PathSink();
        // Angle 0 points right and y grows downwards, so turning back 90 degrees puts the first
        // tip at the top.
        Flatten.Star(sink, new Vector2(cx, cy), outerRadius, innerRadius, points, Radians(rotationDegrees - 90f));
        return Add(ShapeKind.Star, sink, fill);
    }

    /// <summary>A filled free-form outline, drawn pen-style.</summary>
    public PictureBuilder Path(Paint fill, Action<PathSketch> draw)
    {
        var sketch = new PathSketch();
        draw(sketch);
        var sink = new PathSink();
        // All contours share one sink and become one shape, so an inner contour can cut a hole in
        // an outer one. The sketch must begin with MoveTo, or its first line or curve throws.
        foreach (var contour in sketch.Contours) sink.AddContour(AsSpan(contour));
        return Add(ShapeKind.Path, sink, fill);
    }

    public PictureBuilder Line(float x0, float y0, float x1, float y1, float width, Paint fill, bool roundEnds = true) =>
        Polyline(width, fill, roundEnds, x0, y0, x1, y1);

    /// <summary>An open line through x,y pairs.</summary>
    public PictureBuilder Polyline(float width, Paint fill, bool roundEnds, params float[] xy)
    {
        var sink = new PathSink();
        Stroke.Add(sink, Pairs(xy), closed: false, width, roundEnds);
        return Add(ShapeKind.Line, sink, fill);
    }

    /// <summary>A pen-style line (open, or closed where <paramref name="closed"/>), e.g. a smile or a strand of hair.</summary>
    public PictureBuilder StrokePath(float width, Paint fill, Action<PathSketch> draw, bool closed = false, bool roundEnds = true)
    {
        var sketch = new PathSketch();
        draw(sketch);
        var sink = new PathSink();
        // Here closed applies to every contour of the sketch, and together they form a single
        // shape with one fill.
        foreach (var contour in sketch.Contours) Stroke.Add(sink, AsSpan(contour), closed, width, roundEnds);
        return Add(ShapeKind.Line, sink, fill);
    }

    /// <summary>
    /// Gives a view of the list's own storage without copying, so the list must not grow or shrink
    /// while the span is in use. Callers use it only after the drawing callback has returned.
    /// </summary>
    private static ReadOnlySpan<Vector2> AsSpan(List<Vector2> points) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points);

    private static Vector2[] Pairs(float[] xy)
    {
        // An odd count would leave an x without its y. Six numbers give three points, and an empty
        // array gives none.
        if (xy.Length % 2 != 0) throw new ArgumentException("Coordinates come in x,y pairs.", nameof(xy));
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return points;
    }
}
