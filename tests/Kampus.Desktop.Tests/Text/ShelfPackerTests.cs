/*
 * Checks that ShelfPacker.Pack places rectangles on a sheet of fixed width, keeps the padding
 * around them and reports the height needed. Sizes come from a seeded generator, so each run tests
 * the same rectangles.
 */
using Kampus.Desktop.Text;

namespace Kampus.Desktop.Tests.Text;

public class ShelfPackerTests
{
    [Theory]
    [InlineData(64, 1, 40)]
    [InlineData(256, 2, 300)]
    [InlineData(2048, 2, 1500)]
    public void Rectangles_never_overlap_and_stay_on_the_sheet(int sheetWidth, int padding, int count)
    {
        var random = new Random(count);
        var sizes = new (int Width, int Height)[count];
        // Next excludes its upper bound, so widths run from 0 to 59 and heights from 0 to 79, with
        // empty rectangles among them.
        for (var i = 0; i < count; i++) sizes[i] = (random.Next(0, Math.Min(60, sheetWidth - 2 * padding)), random.Next(0, 80));
        var placed = ShelfPacker.Pack(sizes, sheetWidth, padding, out var height);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (placed[i].X, placed[i].Y);
            Assert.True(x >= padding && y >= padding && x + sizes[i].Width + padding <= sheetWidth && y + sizes[i].Height + padding <= height, $"rectangle {i} leaves the sheet");
            for (var j = 0; j < i; j++)
            {
                // Two rectangles are apart if one axis leaves at least the padding between them:
                // with padding 2, a rectangle at X 2 and 10 wide needs its right neighbour at 14
                // or more.
                var apart = x + sizes[i].Width + padding <= placed[j].X || placed[j].X + sizes[j].Width + padding <= x
                         || y + sizes[i].Height + padding <= placed[j].Y || placed[j].Y + sizes[j].Height + padding <= y;
                Assert.True(apart || sizes[i].Width == 0 || sizes[j].Width == 0 || sizes[i].Height == 0 || sizes[j].Height == 0, $"rectangles {i} and {j} overlap");
            }
        }
        // Packing the same sizes again must give the same places and height.
        Assert.Equal(placed, ShelfPacker.Pack(sizes, sheetWidth, padding, out var again));
        Assert.Equal(height, again);
    }

    [Fact]
    public void A_rectangle_wider_than_the_sheet_is_refused() =>
        Assert.Throws<ArgumentException>(() => ShelfPacker.Pack(new[] { (100, 10) }, 64, 2, out _));
}
