using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// What fills a shape: one colour, or a linear gradient between two colours. A gradient made by the
/// factory methods is relative to the shape's bounding box (0,0 top-left, 1,1 bottom-right); the
/// builder turns it into picture coordinates when the shape is added.
/// </summary>
public readonly record struct Paint(Rgba From, Rgba To, Vector2 Start, Vector2 End, bool IsGradient)
{
    public static Paint Solid(Rgba colour) => new(colour, colour, Vector2.Zero, Vector2.Zero, false);

    /// <summary>Top colour to bottom colour over the shape's height.</summary>
    public static Paint Vertical(Rgba top, Rgba bottom) => new(top, bottom, new Vector2(0, 0), new Vector2(0, 1), true);

    /// <summary>Left colour to right colour over the shape's width.</summary>
    public static Paint Horizontal(Rgba left, Rgba right) => new(left, right, new Vector2(0, 0), new Vector2(1, 0), true);

    /// <summary>From <paramref name="start"/> to <paramref name="end"/>, both in the shape's box (0..1).</summary>
    public static Paint Linear(Rgba from, Rgba to, Vector2 start, Vector2 end) => new(from, to, start, end, true);

    public static implicit operator Paint(Rgba colour) => Solid(colour);

    /// <summary>The colour at a point in the same coordinates as <see cref="Start"/> and <see cref="End"/>.</summary>
    public Rgba At(Vector2 point)
    {
        if (!IsGradient) return From;
        var axis = End - Start;
        var lengthSquared = axis.LengthSquared();
        var t = lengthSquared <= 0f ? 0f : Vector2.Dot(point - Start, axis) / lengthSquared;
        return Rgba.Lerp(From, To, t);
    }

    /// <summary>A box-relative gradient placed on a box, and then moved by a transform.</summary>
    internal Paint Resolve(Bounds box, Matrix3x2 transform)
    {
        if (!IsGradient) return this;
        var start = Vector2.Transform(box.Min + Start * box.Size, transform);
        var end = Vector2.Transform(box.Min + End * box.Size, transform);
        return this with { Start = start, End = end };
    }

    internal Paint Transformed(Matrix3x2 transform) =>
        IsGradient ? this with { Start = Vector2.Transform(Start, transform), End = Vector2.Transform(End, transform) } : this;
}
