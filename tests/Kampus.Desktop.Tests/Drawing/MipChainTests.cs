using Kampus.Desktop.Drawing;

namespace Kampus.Desktop.Tests.Drawing;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(4, 2, 3, (8 + 2 + 1) * 4)]
    [InlineData(5, 3, 3, (15 + 2 + 1) * 4)]
    [InlineData(1280, 720, 11, 0)]
    public void A_chain_halves_down_to_one_pixel(int width, int height, int levels, int size)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        if (size > 0) Assert.Equal(size, MipChain.Size(width, height));
        Assert.Equal(levels, MipChain.Build(new byte[MipChain.Size(width, height)], width, height));
    }

    [Fact]
    public void Each_level_averages_the_two_by_two_pixels_under_it_a_lone_row_counting_twice()
    {
        // Three columns and one row of premultiplied pixels: the row stands for both rows of each pair.
        byte[] chain = new byte[MipChain.Size(3, 1)];
        byte[] row = [200, 0, 0, 200, 0, 0, 0, 0, 90, 90, 90, 90];
        row.CopyTo(chain, 0);
        MipChain.Build(chain, 3, 1);
        // Level 1 is 1×1 from the first two pixels: half-covered red.
        Assert.Equal([100, 0, 0, 100], chain[12..16]);
    }
}
