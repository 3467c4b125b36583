using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>How much of a picture to show (0..1) and in which way, e.g. a loading bar or a timer ring.</summary>
public readonly record struct FillSpec(FillMethod Method, float Amount, bool Reversed = false)
{
    public static readonly FillSpec Full = new(FillMethod.Horizontal, 1f);

    public bool IsFull => Amount >= 1f;
    public bool IsEmpty => Amount <= 0f;

    /// <summary>
    /// The visible part of a unit square (0,0 top-left to 1,1 bottom-right) as a convex polygon, written
    /// into <paramref name="corners"/> (at least <see cref="MaxCorners"/> long); returns the corner count.
    /// Radial fills start with the centre, so the polygon is also a triangle fan around it.
    /// </summary>
    public int VisiblePolygon(Span<Vector2> corners)
    {
        var amount = Math.Clamp(Amount, 0f, 1f);
        if (amount <= 0f) return 0;
        if (amount >= 1f) return Box(corners, 0f, 0f, 1f, 1f);
        return Method switch
        {
            FillMethod.Horizontal => Reversed ? Box(corners, 1f - amount, 0f, 1f, 1f) : Box(corners, 0f, 0f, amount, 1f),
            FillMethod.Vertical => Reversed ? Box(corners, 0f, 0f, 1f, amount) : Box(corners, 0f, 1f - amount, 1f, 1f),
            _ => Sweep(corners, amount),
        };
    }

    public const int MaxCorners = 7;

    private static int Box(Span<Vector2> corners, float left, float top, float right, float bottom)
    {
        corners[0] = new Vector2(left, top);
        corners[1] = new Vector2(right, top);
        corners[2] = new Vector2(right, bottom);
        corners[3] = new Vector2(left, bottom);
        return 4;
    }

    private int Sweep(Span<Vector2> corners, float amount)
    {
        var count = 0;
        corners[count++] = new Vector2(0.5f, 0.5f);
        var sweep = amount * MathF.Tau;
        corners[count++] = OnSquare(0f);
        for (var corner = 1; corner <= 4; corner++)
        {
            var angle = (corner * 2 - 1) * MathF.PI / 4f;
            if (angle >= sweep) break;
            corners[count++] = OnSquare(angle);
        }
        corners[count++] = OnSquare(sweep);
        return count;
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> (0 = up, clockwise) meets the square's edge.</summary>
    private Vector2 OnSquare(float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        if (Reversed) direction.X = -direction.X;
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f, 0.5f) + direction * reach;
    }
}
