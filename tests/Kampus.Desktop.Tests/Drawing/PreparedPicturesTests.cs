/*
 * Checks that PreparedPictures hands each wanted picture to the adopt callback once, at the right
 * size and with the right mip chain, and that it ends properly on a failing callback or an empty
 * list. The tests register wishes with Want, then call Rasterize and judge by what the callback
 * received.
 */
using System.Numerics;
using Kampus.Desktop.Drawing;
using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Tests.Drawing;

public class PreparedPicturesTests
{
    /// <summary>
    /// Radius and red value both depend on i, so pixels from another disc's raster would show in
    /// the comparison.
    /// </summary>
    static VectorPicture Disc(int i) =>
        new PictureBuilder($"disc {i}", 100, 100).Circle(50, 50, 10 + 4 * i, new Rgba((byte)(20 * i), 90, 200, 255)).Build();

    [Fact]
    public void Every_wanted_picture_is_adopted_once_as_its_own_raster_with_mipmaps_even_though_workers_reuse_their_buffers()
    {
        var wanted = new PreparedPictures();
        var pictures = Enumerable.Range(0, 12).Select(Disc).ToArray();
        // Sizes run from 40×30 to 293×217, so a reused buffer has to serve rasters of different
        // lengths.
        for (var i = 0; i < pictures.Length; i++) wanted.Want(pictures[i], new Vector2(40 + 23 * i, 30 + 17 * i));
        // A second, larger wish for the same picture wins.
        wanted.Want(pictures[0], new Vector2(300, 200));

        var adopted = new List<(VectorPicture Picture, int Width, int Height)>();
        wanted.Rasterize((picture, width, height, chain, levels) =>
        {
            adopted.Add((picture, width, height));
            // The comparison happens inside the callback, while the buffer still holds this
            // picture. The buffer may be longer than the chain, so only the expected length is
            // compared.
            var expected = new byte[MipChain.Size(width, height)];
            new PictureRasterizer().Render(picture, width, height, expected);
            Assert.Equal(MipChain.Build(expected, width, height), levels);
            Assert.True(expected.AsSpan().SequenceEqual(chain.AsSpan(0, expected.Length)), $"{picture.Name} at {width}×{height}");
        });

        Assert.Equal(pictures.Length, adopted.Count);
        // The equal count above and equal sets here together rule out a picture adopted twice or
        // missed.
        Assert.Equal(pictures.ToHashSet(), adopted.Select(a => a.Picture).ToHashSet());
        Assert.Contains((pictures[0], 300, 200), adopted);
        Assert.Contains((pictures[11], 40 + 23 * 11, 30 + 17 * 11), adopted);
    }

    [Fact]
    public void A_failing_adoption_ends_the_preparation_with_its_error_instead_of_leaving_workers_waiting()
    {
        var wanted = new PreparedPictures();
        for (var i = 0; i < 8; i++) wanted.Want(Disc(i), new Vector2(64, 64));
        var calls = 0;

        var error = Assert.Throws<InvalidOperationException>(() => wanted.Rasterize((_, _, _, _, _) =>
        {
            // Fails on the third of eight pictures, so work is still outstanding when the error
            // has to come out.
            if (++calls == 3) throw new InvalidOperationException("upload failed");
        }));

        Assert.Equal("upload failed", error.Message);
    }

    [Fact]
    public void Nothing_wanted_adopts_nothing()
    {
        var calls = 0;
        new PreparedPictures().Rasterize((_, _, _, _, _) => calls++);
        Assert.Equal(0, calls);
    }
}
