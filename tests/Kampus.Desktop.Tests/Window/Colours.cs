/*
 * Pixel tests shared by the screenshot tests: two count over an image or a box, the others judge a
 * single colour.
 */
namespace Kampus.Desktop.Tests.Window;

/// <summary>Loose colour classes, so shading changes do not break a layout check.</summary>
public static class Colours
{
    /// <summary>
    /// Samples every seventh pixel both ways, 183 by 103 points at 1280x720, so callers' thresholds
    /// refer to this grid and not to the full image.
    /// </summary>
    public static int Distinct(PngImage image)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < image.Height; y += 7)
            for (var x = 0; x < image.Width; x += 7)
            {
                var (r, g, b) = image[x, y];
                seen.Add(r << 16 | g << 8 | b);
            }
        return seen.Count;
    }

    /// <summary>Pixels of the box (corners inclusive) that are nearly white.</summary>
    public static int CountBright(PngImage image, (int X, int Y) from, (int X, int Y) to)
    {
        var count = 0;
        for (var y = from.Y; y <= to.Y; y++)
            for (var x = from.X; x <= to.X; x++)
            {
                var (r, g, b) = image[x, y];
                if (r > 200 && g > 200 && b > 200) count++;
            }
        return count;
    }

    /// <summary>
    /// The sums are done as int and cannot wrap: with R at 250, B would have to exceed 290, so the
    /// answer is false.
    /// </summary>
    public static bool IsBlue((byte R, byte G, byte B) c) => c.B > c.R + 40 && c.B > c.G + 20;
    public static bool IsSand((byte R, byte G, byte B) c) => c.R > 150 && c.R > c.B + 25 && c.G > c.B;
    public static bool Near((byte R, byte G, byte B) c, (byte R, byte G, byte B) expected, int tolerance = 12) =>
        Math.Abs(c.R - expected.R) <= tolerance && Math.Abs(c.G - expected.G) <= tolerance && Math.Abs(c.B - expected.B) <= tolerance;
}
