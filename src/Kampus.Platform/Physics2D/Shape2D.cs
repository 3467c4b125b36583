using System.Numerics;

namespace Kampus.Platform.Physics2D;

/// <summary>A box or circle in world units, and the overlap test between two of them.</summary>
internal readonly struct Shape2D
{
    readonly bool isCircle;
    readonly Vector2 centre;
    readonly Vector2 halfSize;
    readonly float radius;

    Shape2D(bool isCircle, Vector2 centre, Vector2 halfSize, float radius)
    {
        this.isCircle = isCircle;
        this.centre = centre;
        this.halfSize = halfSize;
        this.radius = radius;
    }

    public static Shape2D Box(Vector2 centre, Vector2 halfSize) => new(false, centre, halfSize, 0f);
    public static Shape2D Circle(Vector2 centre, float radius) => new(true, centre, Vector2.Zero, radius);

    /// <summary>True when the shapes share some area; shapes that only touch do not overlap.</summary>
    public static bool Overlap(in Shape2D a, in Shape2D b)
    {
        if (a.isCircle && b.isCircle)
        {
            var reach = a.radius + b.radius;
            return Vector2.DistanceSquared(a.centre, b.centre) < reach * reach;
        }
        if (a.isCircle) return BoxCircle(b, a);
        if (b.isCircle) return BoxCircle(a, b);
        var gap = Vector2.Abs(a.centre - b.centre) - a.halfSize - b.halfSize;
        return gap.X < 0f && gap.Y < 0f;
    }

    static bool BoxCircle(in Shape2D box, in Shape2D circle)
    {
        var nearest = Vector2.Clamp(circle.centre, box.centre - box.halfSize, box.centre + box.halfSize);
        return Vector2.DistanceSquared(nearest, circle.centre) < circle.radius * circle.radius;
    }
}
