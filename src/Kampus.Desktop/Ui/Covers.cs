using Raylib_cs;

namespace Kampus.Desktop.Ui;

/// <summary>
/// The solid boxes of a frame's widgets (whole window pixels every one of which a widget paints
/// fully opaque), each with its place in the drawing order, so a widget drawn earlier under one of
/// them is drawn around it or not at all. Kept from frame to frame; it grows only past its largest frame.
/// </summary>
internal sealed class Covers
{
    /// <summary>A hole smaller than this share of a draw saves less than the extra bands cost.</summary>
    const float WorthwhileShare = 0.1f;

    (int Order, Rectangle Box)[] covers = new (int, Rectangle)[16];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(int order, Rectangle box)
    {
        if (box.Width < 1f || box.Height < 1f) return;
        if (Count == covers.Length) Array.Resize(ref covers, covers.Length * 2);
        covers[Count++] = (order, box);
    }

    /// <summary>
    /// The box drawn after <paramref name="order"/> that hides most of <paramref name="drawn"/>, if it hides
    /// a worthwhile share of it; <paramref name="whole"/> when it hides all of it.
    /// </summary>
    public bool Hide(int order, Rectangle drawn, out Rectangle hole, out bool whole)
    {
        hole = default;
        whole = false;
        var best = 0f;
        for (var i = 0; i < Count; i++)
        {
            var (coverOrder, box) = covers[i];
            if (coverOrder <= order) continue;
            var shared = Overlap(drawn, box);
            if (shared <= best) continue;
            best = shared;
            hole = box;
        }
        if (best <= 0f) return false;
        whole = Contains(hole, drawn);
        return whole || best >= WorthwhileShare * drawn.Width * drawn.Height;
    }

    /// <summary>Whole pixels inside <paramref name="box"/>, so every pixel whose centre they hold is inside it.</summary>
    public static Rectangle Inward(float left, float top, float right, float bottom)
    {
        var (x0, y0, x1, y1) = (MathF.Ceiling(left), MathF.Ceiling(top), MathF.Floor(right), MathF.Floor(bottom));
        return x1 > x0 && y1 > y0 ? new Rectangle(x0, y0, x1 - x0, y1 - y0) : default;
    }

    static bool Contains(Rectangle outer, Rectangle inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    static float Overlap(Rectangle a, Rectangle b)
    {
        var w = MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X);
        var h = MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
