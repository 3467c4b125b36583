using System.Numerics;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Drawing;

/// <summary>
/// How much of a picture to show (0..1) and in which way, with the same meaning as a UI
/// <see cref="Picture"/>'s fill: horizontal fills start at the left (or right) edge, vertical ones at
/// the top (or bottom), radial ones sweep around the centre from the origin's side.
/// </summary>
public readonly record struct FillSpec(FillMethod Method, float Amount, FillOrigin Origin = FillOrigin.Left, bool Clockwise = true)
{
    public static readonly FillSpec Full = new(FillMethod.None, 1f);

    public const int MaxCorners = 7;

    public bool IsFull => Method == FillMethod.None || Amount >= 1f;
    public bool IsEmpty => Method != FillMethod.None && Amount <= 0f;

    /// <summary>
    /// The visible part of a unit square (0,0 top-left to 1,1 bottom-right) as a convex polygon, written
    /// into <paramref name="corners"/> (at least <see cref="MaxCorners"/> long); returns the corner count.
    /// Radial fills start with the centre, so the polygon is also a triangle fan around it.
    /// </summary>
    public int VisiblePolygon(Span<Vector2> corners)
    {
        if (IsEmpty) return 0;
        if (IsFull) return Box(corners, 0f, 0f, 1f, 1f);
        var amount = Math.Clamp(Amount, 0f, 1f);
        return Method switch
        {
            FillMethod.Horizontal when Origin == FillOrigin.Right => Box(corners, 1f - amount, 0f, 1f, 1f),
            FillMethod.Horizontal => Box(corners, 0f, 0f, amount, 1f),
            FillMethod.Vertical when Origin == FillOrigin.Bottom => Box(corners, 0f, 1f - amount, 1f, 1f),
            FillMethod.Vertical => Box(corners, 0f, 0f, 1f, amount),
            _ => Sweep(corners, amount),
        };
    }

    /// <summary>Where a radial fill starts, in degrees clockwise from the right (y down).</summary>
    public float StartDegrees => Origin switch
    {
        FillOrigin.Right => 0f,
        FillOrigin.Bottom => 90f,
        FillOrigin.Left => 180f,
        _ => 270f,
    };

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
        var start = StartDegrees;
        var sweep = amount * 360f;
        var direction = Clockwise ? 1f : -1f;
        var count = 0;
        corners[count++] = new Vector2(0.5f, 0.5f);
        corners[count++] = OnSquare(start);
        var firstCorner = Clockwise ? MathF.Floor((start - 45f) / 90f) * 90f + 135f : MathF.Ceiling((start - 45f) / 90f) * 90f - 45f;
        for (var k = 0; k < 4; k++)
        {
            var corner = firstCorner + direction * 90f * k;
            var offset = (corner - start) * direction;
            if (offset >= sweep) break;
            corners[count++] = OnSquare(corner);
        }
        corners[count++] = OnSquare(start + direction * sweep);
        return count;
    }

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> meets the square's edge.</summary>
    private static Vector2 OnSquare(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var ray = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        return new Vector2(0.5f, 0.5f) + ray * (0.5f / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
    }
}
