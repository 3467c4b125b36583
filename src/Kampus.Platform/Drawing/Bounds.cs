/*
 * Describes a box by two corners and grows it by points or other boxes, each time returning a new
 * value.
 */
using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>An axis-aligned box in picture coordinates.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inverted on purpose: the first Include or Union replaces both corners, so no special first
    /// case is needed.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;
    /// <summary>
    /// A box of zero width or height, such as a single point, is not empty.
    /// </summary>
    public bool IsEmpty => Max.X < Min.X || Max.Y < Min.Y;

    public Bounds Include(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
