using Kampus.Desktop.Drawing;

namespace Kampus.Desktop.Tests.Drawing;

public class SolidCoreTests
{
    const int Width = 100;
    const int Height = 60;

    /// <summary>A raster whose pixels are opaque where <paramref name="solid"/> holds and see-through (a soft 128) elsewhere.</summary>
    static byte[] Raster(Func<int, int, bool> solid)
    {
        var rgba = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                rgba[(y * Width + x) * 4 + 3] = solid(x, y) ? (byte)255 : (byte)128;
        return rgba;
    }

    /// <summary>A panel 4 pixels in from each side with corners rounded by <paramref name="radius"/>.</summary>
    static bool Panel(int x, int y, int radius)
    {
        const int inset = 4;
        if (x < inset || y < inset || x >= Width - inset || y >= Height - inset) return false;
        var cx = Math.Clamp(x, inset + radius, Width - inset - radius - 1);
        var cy = Math.Clamp(y, inset + radius, Height - inset - radius - 1);
        return (x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius;
    }

    static void AssertEverySolid(byte[] rgba, SolidCore core)
    {
        for (var y = (int)(core.Top * Height); y < (int)(core.Bottom * Height); y++)
            for (var x = (int)(core.Left * Width); x < (int)(core.Right * Width); x++)
                Assert.Equal(255, rgba[(y * Width + x) * 4 + 3]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    public void A_rounded_panel_s_core_holds_only_solid_pixels_and_most_of_its_middle(int radius)
    {
        var rgba = Raster((x, y) => Panel(x, y, radius));
        var core = SolidCore.Find(rgba, Width, Height);
        Assert.False(core.IsEmpty);
        AssertEverySolid(rgba, core);
        // The edges stand back from the panel's own by the filter margin, more at rounder corners
        // (a corner of radius r is cleared about 0.3 r in).
        var most = 4 + SolidCore.Margin + radius / 2;
        Assert.InRange(core.Left * Width, 4 + SolidCore.Margin - 0.01f, most);
        Assert.InRange(core.Top * Height, 4 + SolidCore.Margin - 0.01f, most);
        Assert.InRange(Width - core.Right * Width, 4 + SolidCore.Margin - 0.01f, most);
        Assert.InRange(Height - core.Bottom * Height, 4 + SolidCore.Margin - 0.01f, most);
        Assert.True((core.Right - core.Left) * (core.Bottom - core.Top) > 0.4f);
    }

    [Fact]
    public void A_fully_opaque_raster_keeps_the_margin_to_its_edges()
    {
        var core = SolidCore.Find(Raster((_, _) => true), Width, Height);
        Assert.Equal(new SolidCore(SolidCore.Margin / (float)Width, SolidCore.Margin / (float)Height,
            (Width - SolidCore.Margin) / (float)Width, (Height - SolidCore.Margin) / (float)Height), core);
    }

    public static TheoryData<string, Func<int, int, bool>> NotSolid => new()
    {
        { "see-through everywhere", (_, _) => false },
        { "a ring with a see-through middle", (x, y) => Panel(x, y, 0) && !(x is > 30 and < 70 && y is > 20 and < 40) },
        // Off both middle lines, so only the check of the whole box finds it.
        { "a window off the middle lines", (x, y) => Panel(x, y, 0) && !(x is > 60 and < 70 && y is > 40 and < 46) },
        { "a thin band", (_, y) => y is > 27 and < 33 },
    };

    [Theory]
    [MemberData(nameof(NotSolid))]
    public void A_raster_without_a_solid_middle_has_no_core(string shape, Func<int, int, bool> solid) =>
        Assert.True(SolidCore.Find(Raster(solid), Width, Height).IsEmpty, shape);
}
