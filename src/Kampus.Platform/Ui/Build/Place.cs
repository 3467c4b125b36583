using System.Numerics;

namespace Kampus.Platform.Ui.Build;

public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Where a rectangle goes in its parent: anchors, pivot, size and position in one value.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Size, Vector2 Position)
{
    static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>Covers the parent.</summary>
    public static Place Fill => new(Vector2.Zero, Vector2.One, Half, Vector2.Zero, Vector2.Zero);

    /// <summary>A box of the given size whose pivot sits at an anchor point of the parent, moved by (x, y).</summary>
    public static Place At(Anchor anchor, float x, float y, float width, float height)
    {
        var point = PointOf(anchor);
        return new Place(point, point, point, new Vector2(width, height), new Vector2(x, y));
    }

    /// <summary>A box of <paramref name="size"/> whose pivot sits at <paramref name="point"/> of the parent (fractions), moved by <paramref name="offset"/>.</summary>
    public static Place At(Vector2 point, Vector2 size, Vector2 offset = default) => new(point, point, point, size, offset);

    /// <summary>The same box, placed and turned by another point of itself.</summary>
    public Place PivotAt(Vector2 pivot) => this with { Pivot = pivot };

    public static Place Center(float width, float height, float x = 0f, float y = 0f) => At(Anchor.Center, x, y, width, height);

    /// <summary>A band across the parent's top edge.</summary>
    public static Place Top(float height) => new(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, height), Vector2.Zero);

    public static Place Bottom(float height) => new(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, height), Vector2.Zero);

    /// <summary>A band down the parent's left edge.</summary>
    public static Place Left(float width) => new(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(width, 0f), Vector2.Zero);

    public static Place Right(float width) => new(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), new Vector2(width, 0f), Vector2.Zero);

    /// <summary>Pulls every edge in by the given amounts (negative pushes them out).</summary>
    public Place Inset(float left, float top, float right, float bottom)
    {
        var offsetMin = Position - Pivot * Size + new Vector2(left, top);
        var size = Size - new Vector2(left + right, top + bottom);
        return this with { Size = size, Position = offsetMin + Pivot * size };
    }

    public Place Inset(float all) => Inset(all, all, all, all);

    public void ApplyTo(UiRect rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.SizeOffset = Size;
        rect.Position = Position;
    }

    static Vector2 PointOf(Anchor anchor)
    {
        var i = (int)anchor;
        return new Vector2(i % 3 * 0.5f, i / 3 * 0.5f);
    }
}
