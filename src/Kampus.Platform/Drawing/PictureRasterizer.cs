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

    private float[] _coverage = [];
    private float[] _colour = [];
    private int _width;
    private int _height;
    private int _stride;
    /// <summary>The first row of the band being painted: picture rows shift up by it.</summary>
    private float _bandTop;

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
                band[i] = (byte)Math.Clamp(MathF.Round(_colour[i] * 255f), 0f, 255f);
        }
    }

    /// <summary>Lets go of the scratch buffers; the next raster makes them again.</summary>
    public void ReleaseScratch()
    {
        _coverage = [];
        _colour = [];
    }

    private void Prepare(int width, int rows, int top)
    {
        _width = width;
        _height = rows;
        _stride = width + 2;
        _bandTop = top;
        if (_coverage.Length < _stride * rows) _coverage = new float[_stride * rows];
        if (_colour.Length < width * rows * 4) _colour = new float[width * rows * 4];
        Array.Clear(_colour, 0, width * rows * 4);
    }

    /// <summary>A point of the picture in the band's pixels.</summary>
    private Vector2 InBand(Vector2 point, Vector2 scale) => new(point.X * scale.X, point.Y * scale.Y - _bandTop);

    private void FillPath(ShapePath path, Paint paint, Vector2 scale)
    {
        var bounds = path.Bounds;
        var left = Math.Clamp((int)MathF.Floor(bounds.Min.X * scale.X), 0, _width);
        var right = Math.Clamp((int)MathF.Ceiling(bounds.Max.X * scale.X), 0, _width);
        var top = Math.Clamp((int)MathF.Floor(bounds.Min.Y * scale.Y - _bandTop), 0, _height);
        var bottom = Math.Clamp((int)MathF.Ceiling(bounds.Max.Y * scale.Y - _bandTop), 0, _height);
        if (left >= right || top >= bottom) return;
        for (var y = top; y < bottom; y++)
            Array.Clear(_coverage, y * _stride + left, Math.Min(right + 2, _stride) - left);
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
        AddCrossing(cuts, ref count, a.X, b.X, _width);
        cuts[count++] = 1f;
        cuts[..count].Sort();
        for (var i = 0; i + 1 < count; i++)
        {
            var from = Vector2.Lerp(a, b, cuts[i]);
            var to = Vector2.Lerp(a, b, cuts[i + 1]);
            from.X = Math.Clamp(from.X, 0f, _width);
            to.X = Math.Clamp(to.X, 0f, _width);
            AddLine(from, to);
        }
    }

    private static void AddCrossing(Span<float> cuts, ref int count, float ax, float bx, float edge)
    {
        if ((ax < edge) == (bx < edge) || ax == bx) return;
        cuts[count++] = Math.Clamp((edge - ax) / (bx - ax), 0f, 1f);
    }
}
