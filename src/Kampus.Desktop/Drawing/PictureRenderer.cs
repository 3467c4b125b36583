using System.Numerics;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Drawing;

/// <summary>
/// Draws vector pictures into window rectangles. Each picture is rasterized (anti-aliased, on the
/// CPU) the first time it is needed, or ahead of a scene's first frame on worker threads, and kept as
/// a mipmapped texture; later draws only draw the texture, larger ones too until their size has
/// settled (<see cref="RasterSchedule"/>), so a steady or animating frame creates nothing. Textures hold
/// premultiplied alpha, which keeps edges clean when scaled; each draw switches the blend mode for
/// itself and restores it.
/// </summary>
public sealed partial class PictureRenderer : IDisposable
{
    private readonly Dictionary<VectorPicture, Texture2D> textures = new();
    private readonly PictureRasterizer rasterizer = new();

    /// <summary>How many rasterizations have been made so far; it stays put in a steady frame.</summary>
    public int RasterCount { get; private set; }

    public int TextureCount => textures.Count;

    /// <summary>
    /// Draws <paramref name="picture"/> into <paramref name="dest"/> (window pixels), multiplied by
    /// <paramref name="tint"/> and <paramref name="alpha"/>, showing the part that <paramref name="fill"/> leaves
    /// visible. With <paramref name="preserveAspect"/> the picture keeps its proportions, centred in the rectangle.
    /// <paramref name="rasterSize"/> is the size it rests at (its laid-out size, when an animation shrinks
    /// it for a moment); it is rasterized for that size or the drawn one, whichever is larger.
    /// </summary>
    public void Draw(VectorPicture picture, Rectangle dest, Color tint, FillSpec fill, float alpha = 1f, bool preserveAspect = false, Vector2 rasterSize = default)
    {
        if (preserveAspect)
        {
            dest = Fit(picture.AspectRatio, dest);
            rasterSize = Fit(picture.AspectRatio, new Rectangle(0f, 0f, rasterSize.X, rasterSize.Y)).Size;
        }
        var opacity = tint.A / 255f * Math.Clamp(alpha, 0f, 1f);
        if (dest.Width < 0.5f || dest.Height < 0.5f || fill.IsEmpty || opacity <= 0f || picture.Shapes.Count == 0) return;
        var (width, height) = RasterSize(Math.Max(dest.Width, rasterSize.X), Math.Max(dest.Height, rasterSize.Y));
        var texture = TextureFor(picture, width, height);
        var colour = new Color(
            (byte)MathF.Round(tint.R * opacity), (byte)MathF.Round(tint.G * opacity),
            (byte)MathF.Round(tint.B * opacity), (byte)MathF.Round(255f * opacity));
        Span<Vector2> visible = stackalloc Vector2[FillSpec.MaxCorners];
        var corners = fill.VisiblePolygon(visible);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        if (fill.Method == FillMethod.Radial && !fill.IsFull) DrawFan(texture, dest, visible[..corners], colour);
        else DrawBox(texture, dest, visible[0], visible[2], colour);
        Raylib.EndBlendMode();
    }

    /// <summary>
    /// Draws the whole picture as <see cref="Draw"/> does, less the window pixels of <paramref name="hole"/>
    /// (whole pixels), which a solid picture drawn later covers: as up to four bands around it.
    /// </summary>
    public void DrawAround(VectorPicture picture, Rectangle dest, Color tint, float alpha, Vector2 rasterSize, Rectangle hole)
    {
        var opacity = tint.A / 255f * Math.Clamp(alpha, 0f, 1f);
        if (dest.Width < 0.5f || dest.Height < 0.5f || opacity <= 0f || picture.Shapes.Count == 0) return;
        var (width, height) = RasterSize(Math.Max(dest.Width, rasterSize.X), Math.Max(dest.Height, rasterSize.Y));
        var texture = TextureFor(picture, width, height);
        var colour = new Color(
            (byte)MathF.Round(tint.R * opacity), (byte)MathF.Round(tint.G * opacity),
            (byte)MathF.Round(tint.B * opacity), (byte)MathF.Round(255f * opacity));
        // The hole in the picture's own unit square, within it.
        var left = Math.Clamp((hole.X - dest.X) / dest.Width, 0f, 1f);
        var right = Math.Clamp((hole.X + hole.Width - dest.X) / dest.Width, 0f, 1f);
        var top = Math.Clamp((hole.Y - dest.Y) / dest.Height, 0f, 1f);
        var bottom = Math.Clamp((hole.Y + hole.Height - dest.Y) / dest.Height, 0f, 1f);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        if (top > 0f) DrawBox(texture, dest, Vector2.Zero, new Vector2(1f, top), colour);
        if (bottom < 1f) DrawBox(texture, dest, new Vector2(0f, bottom), Vector2.One, colour);
        if (left > 0f) DrawBox(texture, dest, new Vector2(0f, top), new Vector2(left, bottom), colour);
        if (right < 1f) DrawBox(texture, dest, new Vector2(right, top), new Vector2(1f, bottom), colour);
        Raylib.EndBlendMode();
    }

    /// <summary>The largest rectangle of the given width/height ratio centred in <paramref name="dest"/>.</summary>
    public static Rectangle Fit(float aspectRatio, Rectangle dest)
    {
        if (dest.Height <= 0f || aspectRatio <= 0f) return dest;
        if (dest.Width / dest.Height > aspectRatio)
        {
            var width = dest.Height * aspectRatio;
            return new Rectangle(dest.X + (dest.Width - width) * 0.5f, dest.Y, width, dest.Height);
        }
        var height = dest.Width / aspectRatio;
        return new Rectangle(dest.X, dest.Y + (dest.Height - height) * 0.5f, dest.Width, height);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
        solidCores.Clear();
    }

    private static void DrawBox(Texture2D texture, Rectangle dest, Vector2 min, Vector2 max, Color colour)
    {
        var source = new Rectangle(min.X * texture.Width, min.Y * texture.Height, (max.X - min.X) * texture.Width, (max.Y - min.Y) * texture.Height);
        var target = new Rectangle(dest.X + min.X * dest.Width, dest.Y + min.Y * dest.Height, (max.X - min.X) * dest.Width, (max.Y - min.Y) * dest.Height);
        Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, colour);
    }

    /// <summary>
    /// A triangle fan around the first corner. Each triangle goes in as a quad with its last corner
    /// repeated, the batch mode textured draws already use (starting a triangle batch would drop the
    /// texture), wound the way raylib keeps (counter-clockwise on screen).
    /// </summary>
    private static void DrawFan(Texture2D texture, Rectangle dest, ReadOnlySpan<Vector2> fan, Color colour)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (var i = 1; i + 1 < fan.Length; i++)
        {
            var a = fan[0];
            var b = fan[i];
            var c = fan[i + 1];
            if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f) (b, c) = (c, b);
            Vertex(dest, a);
            Vertex(dest, b);
            Vertex(dest, c);
            Vertex(dest, c);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Rectangle dest, Vector2 unit)
    {
        Rlgl.TexCoord2f(unit.X, unit.Y);
        Rlgl.Vertex2f(dest.X + unit.X * dest.Width, dest.Y + unit.Y * dest.Height);
    }
}
