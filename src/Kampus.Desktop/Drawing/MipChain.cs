namespace Kampus.Desktop.Drawing;

/// <summary>
/// A raster's mipmaps made on the CPU, each level half the one before (rounded down, at least a
/// pixel) by a 2×2 box filter, laid out one after another the way raylib uploads a mipmapped image.
/// Averaging premultiplied pixels keeps edges clean. Made beside the raster (on a worker thread,
/// when prepared ahead), so uploading a texture costs no mipmap generation on the GL thread.
/// </summary>
public static class MipChain
{
    public static int Levels(int width, int height)
    {
        var levels = 1;
        for (var side = Math.Max(width, height); side > 1; side >>= 1) levels++;
        return levels;
    }

    /// <summary>Bytes of the whole chain of a <paramref name="width"/> × <paramref name="height"/> RGBA raster.</summary>
    public static int Size(int width, int height)
    {
        var size = 0;
        for (var level = 0; level < Levels(width, height); level++) size += LevelWidth(width, level) * LevelHeight(height, level) * 4;
        return size;
    }

    static int LevelWidth(int width, int level) => Math.Max(1, width >> level);
    static int LevelHeight(int height, int level) => Math.Max(1, height >> level);

    /// <summary>Fills the levels after the first, whose pixels <paramref name="chain"/> starts with; returns how many levels there are.</summary>
    public static int Build(Span<byte> chain, int width, int height)
    {
        var levels = Levels(width, height);
        var from = 0;
        var (w, h) = (width, height);
        for (var level = 1; level < levels; level++)
        {
            var (nw, nh) = (LevelWidth(width, level), LevelHeight(height, level));
            var to = from + w * h * 4;
            Halve(chain.Slice(from, w * h * 4), w, h, chain.Slice(to, nw * nh * 4), nw, nh);
            (from, w, h) = (to, nw, nh);
        }
        return levels;
    }

    static void Halve(ReadOnlySpan<byte> source, int w, int h, Span<byte> target, int nw, int nh)
    {
        for (var y = 0; y < nh; y++)
        {
            var y0 = Math.Min(2 * y, h - 1) * w;
            var y1 = Math.Min(2 * y + 1, h - 1) * w;
            for (var x = 0; x < nw; x++)
            {
                var x0 = Math.Min(2 * x, w - 1);
                var x1 = Math.Min(2 * x + 1, w - 1);
                for (var c = 0; c < 4; c++)
                {
                    var sum = source[(y0 + x0) * 4 + c] + source[(y0 + x1) * 4 + c] + source[(y1 + x0) * 4 + c] + source[(y1 + x1) * 4 + c];
                    target[(y * nw + x) * 4 + c] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
