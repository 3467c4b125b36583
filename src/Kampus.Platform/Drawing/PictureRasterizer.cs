using System.Numerics;

namespace Kampus.Platform.Drawing;

/// <summary>
/// Paints a picture into RGBA pixels at any size, with exact-area anti-aliasing: each edge adds the
/// signed area it covers to a per-row buffer, and a running sum along the row gives every pixel's
/// coverage. Output is premultiplied alpha (so it filters and mipmaps without dark fringes). It works
/// through the picture in bands of <see cref="BandRows"/> rows, so its float scratch stays a band
/// big (about 16 bytes a pixel of one band), whatever the picture's size; the scratch is kept between
/// calls until <see cref="ReleaseScratch"/>. Rasterize when a size is first needed, not every frame.
/// </summary>
public sealed partial class PictureRasterizer
{
    public const int BandRows = 64;

    private float[] coverage = [];
    private float[] colour = [];
    private int width;
    private int height;
    private int stride;
    /// <summary>The first row of the band being painted: picture rows shift up by it.</summary>
    private float bandTop;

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
        var scale = new Vector2(width / picture.Size.X, height / picture.Size.Y);
        for (var top = 0; top < height; top += BandRows)
        {
            var rows = Math.Min(BandRows, height - top);
            Prepare(width, rows, top);
            foreach (var shape in picture.Shapes)
            {
                FillPath(shape.Path, shape.Fill, scale);
                if (shape.OutlinePath is not null) FillPath(shape.OutlinePath, shape.OutlineColour, scale);
            }
            var band = premultipliedRgba.Slice(top * width * 4, rows * width * 4);
            for (var i = 0; i < band.Length; i++)
                band[i] = (byte)Math.Clamp(MathF.Round(colour[i] * 255f), 0f, 255f);
        }
    }

    /// <summary>Lets go of the scratch buffers; the next raster makes them again.</summary>
    public void ReleaseScratch()
    {
        coverage = [];
        colour = [];
    }

    private void Prepare(int width, int rows, int top)
    {
        this.width = width;
        height = rows;
        stride = width + 2;
        bandTop = top;
        if (coverage.Length < stride * rows) coverage = new float[stride * rows];
        if (colour.Length < width * rows * 4) colour = new float[width * rows * 4];
        Array.Clear(colour, 0, width * rows * 4);
    }

    /// <summary>A point of the picture in the band's pixels.</summary>
    private Vector2 InBand(Vector2 point, Vector2 scale) => new(point.X * scale.X, point.Y * scale.Y - bandTop);

    private void FillPath(ShapePath path, Paint paint, Vector2 scale)
    {
        var bounds = path.Bounds;
        var left = Math.Clamp((int)MathF.Floor(bounds.Min.X * scale.X), 0, width);
        var right = Math.Clamp((int)MathF.Ceiling(bounds.Max.X * scale.X), 0, width);
        var top = Math.Clamp((int)MathF.Floor(bounds.Min.Y * scale.Y - bandTop), 0, height);
        var bottom = Math.Clamp((int)MathF.Ceiling(bounds.Max.Y * scale.Y - bandTop), 0, height);
        if (left >= right || top >= bottom) return;
        for (var y = top; y < bottom; y++)
            Array.Clear(this.coverage, y * stride + left, Math.Min(right + 2, stride) - left);
        for (var c = 0; c < path.ContourCount; c++)
        {
            var contour = path.Contour(c);
            for (int i = 0, j = contour.Length - 1; i < contour.Length; j = i++)
                AddEdge(InBand(contour[j], scale), InBand(contour[i], scale));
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
