using System.Numerics;
using Kampus.Platform.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Ui;

/// <summary>
/// How a rectangle's own space lands in the window: its world matrix (own space → canvas units) times
/// the canvas scale (canvas units → window pixels). Drawing happens in "pixel-scaled own space"
/// (own units × <see cref="PixelScale"/>), which is the window itself moved by <see cref="Offset"/>
/// when nothing above is rotated or squashed, so pictures are rasterized and glyphs picked at the
/// size they show at.
/// </summary>
public readonly struct UiProjection
{
    UiProjection(Matrix3x2 toWindow)
    {
        ToWindow = toWindow;
        PixelScale = MathF.Sqrt(MathF.Abs(toWindow.GetDeterminant()));
        IsAxisAligned = toWindow.M12 == 0f && toWindow.M21 == 0f && toWindow.M11 > 0f && MathF.Abs(toWindow.M11 - toWindow.M22) < 1e-5f * toWindow.M11;
    }

    public static UiProjection Of(UiRect rect, Canvas canvas) =>
        new(rect.WorldMatrix * Matrix3x2.CreateScale(canvas.ScaleFactor));

    /// <summary>Own space → window pixels.</summary>
    public Matrix3x2 ToWindow { get; }

    /// <summary>Window pixels per own unit (the geometric mean where the axes differ).</summary>
    public float PixelScale { get; }

    /// <summary>True when own space maps to the window by a uniform scale and a shift only.</summary>
    public bool IsAxisAligned { get; }

    public Vector2 Offset => IsAxisAligned ? ToWindow.Translation : Vector2.Zero;

    /// <summary>A point of own space in window pixels.</summary>
    public Vector2 ToWindowPoint(Vector2 local) => Vector2.Transform(local, ToWindow);

    /// <summary>An own-space area in drawing coordinates (window pixels when axis-aligned).</summary>
    public Rectangle DrawRect(Area local) =>
        new(local.X * PixelScale + Offset.X, local.Y * PixelScale + Offset.Y, local.Width * PixelScale, local.Height * PixelScale);

    /// <summary>Drawing coordinates → window pixels, for Rlgl when the rectangle is turned or squashed.</summary>
    public Matrix4x4 DrawingToWindow()
    {
        var m = Matrix3x2.CreateScale(1f / PixelScale) * ToWindow;
        return new Matrix4x4(m.M11, m.M12, 0f, 0f, m.M21, m.M22, 0f, 0f, 0f, 0f, 1f, 0f, m.M31, m.M32, 0f, 1f);
    }

    /// <summary>
    /// The whole-pixel window box around a rectangle's canvas bounds, for a scissor. Edges round
    /// outward so a mask never eats the border pixels of what it shows.
    /// </summary>
    public static PixelBox WindowBounds(Area canvasBounds, float scaleFactor)
    {
        var left = (int)MathF.Floor(canvasBounds.X * scaleFactor + 1e-3f);
        var top = (int)MathF.Floor(canvasBounds.Y * scaleFactor + 1e-3f);
        var right = (int)MathF.Ceiling(canvasBounds.Right * scaleFactor - 1e-3f);
        var bottom = (int)MathF.Ceiling(canvasBounds.Bottom * scaleFactor - 1e-3f);
        return new PixelBox(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}

/// <summary>A rectangle of whole window pixels.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    public PixelBox Intersect(PixelBox other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        return new PixelBox(left, top, Math.Max(0, Math.Min(Right, other.Right) - left), Math.Max(0, Math.Min(Bottom, other.Bottom) - top));
    }

    public bool Overlaps(PixelBox other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;
}
