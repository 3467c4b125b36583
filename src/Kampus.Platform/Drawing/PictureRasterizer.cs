using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// Paints a picture into RGBA pixels at any size, with exact-area anti-aliasing: each edge adds the
/// signed area it covers to a per-row buffer, and a running sum along the row gives every pixel's
/// coverage. Output is premultiplied alpha (so it filters and mipmaps without dark fringes).
/// Buffers are kept between calls; rasterize when a size is first needed, not every frame.
/// </summary>
public sealed partial class PictureRasterizer
{
    private float[] coverage = [];
    private float[] colour = [];
    private int width;
    private int height;
    private int stride;

    /// <summary>The picture stretched over <paramref name="width"/> × <paramref name="height"/> pixels, premultiplied RGBA8.</summary>
    public byte[] Render(VectorPicture picture, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Render(picture, width, height, pixels);
        return pixels;
    }

    public void Render(VectorPicture picture, int width, int height, Span<byte> premultipliedRgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A raster needs at least one pixel.");
        if (premultipliedRgba.Length < width * height * 4) throw new ArgumentException("The pixel buffer is too small.", nameof(premultipliedRgba));
        Prepare(width, height);
        var scale = new Vector2(width / picture.Size.X, height / picture.Size.Y);
        foreach (var shape in picture.Shapes)
        {
            FillPath(shape.Path, shape.Fill, scale);
            if (shape.OutlinePath is not null) FillPath(shape.OutlinePath, shape.OutlineColour, scale);
        }
        for (var i = 0; i < width * height * 4; i++)
            premultipliedRgba[i] = (byte)Math.Clamp(MathF.Round(colour[i] * 255f), 0f, 255f);
    }

    private void Prepare(int width, int height)
    {
        this.width = width;
        this.height = height;
        stride = width + 2;
        if (this.coverage.Length < stride * height) this.coverage = new float[stride * height];
        if (colour.Length < width * height * 4) colour = new float[width * height * 4];
        Array.Clear(colour, 0, width * height * 4);
    }

    private void FillPath(ShapePath path, Paint paint, Vector2 scale)
    {
        var bounds = path.Bounds;
        var left = Math.Clamp((int)MathF.Floor(bounds.Min.X * scale.X), 0, this.width);
        var right = Math.Clamp((int)MathF.Ceiling(bounds.Max.X * scale.X), 0, this.width);
        var top = Math.Clamp((int)MathF.Floor(bounds.Min.Y * scale.Y), 0, this.height);
        var bottom = Math.Clamp((int)MathF.Ceiling(bounds.Max.Y * scale.Y), 0, this.height);
        if (left >= right || top >= bottom) return;
        for (var y = top; y < bottom; y++)
            Array.Clear(this.coverage, y * stride + left, Math.Min(right + 2, stride) - left);
        for (var c = 0; c < path.ContourCount; c++)
        {
            var contour = path.Contour(c);
            for (int i = 0, j = contour.Length - 1; i < contour.Length; j = i++)
                AddEdge(contour[j] * scale, contour[i] * scale);
        }
        Composite(paint, scale, left, right, top, bottom);
    }

    /// <summary>Clamps an edge into the raster's columns: the parts left or right of it become vertical edges on its border.</summary>
    private void AddEdge(Vector2 a, Vector2 b)
    {
        Span<float> cuts = stackalloc float[4];
        var count = 0;
        cuts[count++] = 0f;
        AddCrossing(cuts, ref count, a.X, b.X, 0f);
        AddCrossing(cuts, ref count, a.X, b.X, this.width);
        cuts[count++] = 1f;
        cuts[..count].Sort();
        for (var i = 0; i + 1 < count; i++)
        {
            var from = Vector2.Lerp(a, b, cuts[i]);
            var to = Vector2.Lerp(a, b, cuts[i + 1]);
            from.X = Math.Clamp(from.X, 0f, this.width);
            to.X = Math.Clamp(to.X, 0f, this.width);
            AddLine(from, to);
        }
    }

    private static void AddCrossing(Span<float> cuts, ref int count, float ax, float bx, float edge)
    {
        if ((ax < edge) == (bx < edge) || ax == bx) return;
        cuts[count++] = Math.Clamp((edge - ax) / (bx - ax), 0f, 1f);
    }
}
