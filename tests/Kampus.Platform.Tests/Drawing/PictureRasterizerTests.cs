/*
 * Renders small pictures and checks the bytes: four per pixel in the order red, green, blue,
 * alpha, row after row from the top. Partly covered edge pixels carry partial alpha, so summing
 * alpha measures a shape's area and can be compared with geometry. Other tests read single pixels
 * to check notches, overlaps, layering and the joins between bands.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Tests.Drawing;

public class PictureRasterizerTests
{
    private static readonly Rgba Red = Rgba.FromHex("#FF0000");

    /// <summary>
    /// The clipped square reaches from -50 to 50, so only its 50 by 50 part inside the picture
    /// counts. The line adds two half-disc caps of radius 3 to its 80 by 6 body, about 508 in all.
    /// </summary>
    [Theory]
    [InlineData("rect", 10.3f * 20.6f)]
    [InlineData("circle", MathF.PI * 30f * 30f)]
    [InlineData("ring", MathF.PI * (40f * 40f - 25f * 25f))]
    [InlineData("concave", 60f * 60f - 30f * 30f)]
    [InlineData("star", 0f)]
    [InlineData("clipped", 50f * 50f)]
    [InlineData("line", 80f * 6f + MathF.PI * 3f * 3f)]
    public void Covered_pixels_add_up_to_the_shape_area(string shape, float expected)
    {
        var builder = new PictureBuilder(shape, 100, 100);
        _ = shape switch
        {
            "rect" => builder.Rect(12.2f, 30.7f, 10.3f, 20.6f, Red),
            "circle" => builder.Circle(50.5f, 49.2f, 30, Red),
            "ring" => builder.Ring(50, 50, 40, 25, Red),
            "concave" => builder.Polygon(Red, 20, 20, 80, 20, 80, 80, 50, 80, 50, 50, 20, 50),
            "star" => builder.Star(50, 50, 40, 16, 5, Red),
            "clipped" => builder.Rect(-50, -50, 100, 100, Red),
            _ => builder.Line(10, 50, 90, 50, 6, Red),
        };
        var picture = builder.Build();
        // The star's row carries 0 only as a filler; its area is taken from the flattened path.
        if (shape == "star") expected = picture.Shapes[0].Path.Area();

        var pixels = new PictureRasterizer().Render(picture, 100, 100);

        Assert.Equal(expected, CoveredArea(pixels), expected * 0.01f);
    }

    [Fact]
    public void A_concave_notch_stays_empty_and_the_arms_are_solid()
    {
        var picture = new PictureBuilder("L", 100, 100).Polygon(Red, 20, 20, 80, 20, 80, 80, 50, 80, 50, 50, 20, 50).Build();
        var pixels = new PictureRasterizer().Render(picture, 100, 100);

        Assert.Equal(0, Alpha(pixels, 100, 30, 70));
        Assert.Equal(255, Alpha(pixels, 100, 30, 30));
        Assert.Equal(255, Alpha(pixels, 100, 70, 70));
        // This pixel lies just inside the notch, which spans x 20 to 50 and y 50 to 80, so any
        // spill around the inner corner would show.
        Assert.Equal(0, Alpha(pixels, 100, 48, 52));
    }

    [Fact]
    public void Overlapping_pieces_of_one_shape_never_exceed_full_cover()
    {
        // The two diagonals cross at (50, 50), so that pixel is covered by more than one piece of
        // the same stroke.
        var picture = new PictureBuilder("zigzag", 100, 100).Polyline(20, Red, true, 10, 10, 90, 90, 10, 90, 90, 10).Build();
        var pixels = new PictureRasterizer().Render(picture, 100, 100);

        Assert.Equal(255, Alpha(pixels, 100, 50, 50));
        // Colour is stored already multiplied by alpha, so red may never exceed it. Adding the
        // cover of overlapping pieces twice would break this.
        Assert.All(Enumerable.Range(0, 100 * 100), i => Assert.True(pixels[i * 4] <= pixels[i * 4 + 3]));
    }

    [Fact]
    public void Later_shapes_paint_over_earlier_ones_and_gradients_run_across_the_shape()
    {
        var picture = new PictureBuilder("layers", 10, 100)
            .Rect(0, 0, 10, 100, Paint.Vertical(Rgba.Black, Rgba.White))
            .Rect(0, 0, 10, 10, Red.WithAlpha(0.5f))
            .Build();
        var pixels = new PictureRasterizer().Render(picture, 10, 100);

        var top = Pixel(pixels, 10, 5, 5);
        // Row 5 of the gradient is about 14 at its centre (255 * 5.5 / 100). Half red over it
        // gives roughly 127.5 + 7 = 134 for red and 7 for green.
        Assert.InRange(top.R, 132, 137);
        Assert.InRange(top.G, 5, 9);
        Assert.Equal(255, top.A);
        Assert.InRange(Pixel(pixels, 10, 5, 50).G, 120, 135);
        Assert.InRange(Pixel(pixels, 10, 5, 99).G, 250, 255);
    }

    [Fact]
    public void The_same_picture_scales_to_any_raster_size()
    {
        var picture = new PictureBuilder("disc", 10, 10).Circle(5, 5, 4, Red).Build();
        var rasterizer = new PictureRasterizer();
        // Dividing by the raster's size gives the covered fraction, which does not depend on
        // scale: a disc of radius 4 in a 10 by 10 picture covers 16 pi / 100, about 0.50. The
        // second raster also stretches width and height differently.
        var small = CoveredArea(rasterizer.Render(picture, 20, 20)) / (20f * 20f);
        var large = CoveredArea(rasterizer.Render(picture, 300, 150)) / (300f * 150f);

        Assert.Equal(MathF.PI * 16f / 100f, small, 0.01f);
        Assert.Equal(small, large, 0.01f);
    }

    [Fact]
    public void A_tall_picture_painted_band_by_band_has_no_seams()
    {
        // A gradient from black to white down the whole picture, and a slanted edge through every band.
        var height = PictureRasterizer.BandRows * 3 + 17;
        // Three full bands plus 17 rows make the last band a partial one, so its handling is
        // covered as well.
        var picture = new PictureBuilder("tall", 40, height)
            .Rect(0, 0, 40, height, Paint.Vertical(Rgba.FromHex("#000000"), Rgba.FromHex("#FFFFFF")))
            .Polygon(Red, 0, 0, 10, 0, 30, height, 0, height)
            .Build();
        var pixels = new PictureRasterizer().Render(picture, 40, height);

        for (var y = 0; y < height; y++)
        {
            var expected = 255f * (y + 0.5f) / height;
            // Column 39 lies right of the wedge at all heights, so it shows the bare gradient,
            // sampled at the pixel's centre.
            Assert.Equal(expected, Pixel(pixels, 40, 39, y).R, 1.0);
            // The red wedge's right edge runs from x = 10 to x = 30: its covered width grows by 20/height a row.
            var row = 0f;
            // Counts red pixels. The grey background has equal red and green and so can never pass
            // both limits. Edge pixels count as whole or not at all, hence the tolerance of one
            // pixel below.
            for (var x = 0; x < 40; x++) row += (Pixel(pixels, 40, x, y).G < 128 && Pixel(pixels, 40, x, y).R > 200 ? 1f : 0f);
            Assert.Equal(10f + 20f * (y + 0.5f) / height, row, 1.0);
        }
    }

    private static float CoveredArea(byte[] pixels)
    {
        var sum = 0f;
        // Starts at byte 3, the first alpha, and steps by whole pixels; a half-covered pixel adds
        // about 0.5.
        for (var i = 3; i < pixels.Length; i += 4) sum += pixels[i] / 255f;
        return sum;
    }

    private static int Alpha(byte[] pixels, int width, int x, int y) => pixels[(y * width + x) * 4 + 3];

    private static Rgba Pixel(byte[] pixels, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return new Rgba(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }
}
