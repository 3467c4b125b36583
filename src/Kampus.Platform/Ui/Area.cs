using System.Numerics;

namespace Kampus.Platform.Ui;

/// <summary>An axis-aligned rectangle: top-left corner and size, y growing downward.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public static Area FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>Edges included, so a point on a shared border hits both neighbours' test; the topmost wins.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>Shrunk by the given margins (negative values grow it).</summary>
    public Area Inset(float left, float top, float right, float bottom) =>
        new(X + left, Y + top, Width - left - right, Height - top - bottom);
}
