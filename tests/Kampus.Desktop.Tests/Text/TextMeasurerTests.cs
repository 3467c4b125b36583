/*
 * Checks text measuring and the choice of glyph size on a small hand-made TextFace, so no font
 * file is needed. The glyph rectangles and offsets stay zero because these results depend only on
 * the advances and tier sizes. The last test checks the list of characters TextAtlas loads.
 */
using System.Numerics;
using Kampus.Desktop.Text;
using Raylib_cs;

namespace Kampus.Desktop.Tests.Text;

public class TextMeasurerTests
{
    // Three glyphs ('?', 'a', 'W') at two sizes; advances are per unit of font size.
    static TextFace Face() => new(
        [
            new GlyphTier(13f, new Rectangle[3], new Vector2[3]),
            new GlyphTier(96f, new Rectangle[3], new Vector2[3]),
        ],
        [0.5f, 0.6f, 1.0f],
        ['?', 'a', 'W']);

    /// <summary>
    /// "aW" at size 10 is (0.6 + 1.0) * 10 = 16. U+4E00 is not in the face and takes the 0.5 of
    /// '?', giving (0.6 + 0.5) * 10 = 11.
    /// </summary>
    [Theory]
    [InlineData("a", 10f, 6f)]
    [InlineData("aW", 10f, 16f)]
    [InlineData("aW", 25f, 40f)]
    [InlineData("", 30f, 0f)]
    [InlineData("a\u4E00", 10f, 11f)]
    public void Width_is_the_sum_of_advances_scaled_by_size_and_unknown_characters_measure_as_the_question_mark(string text, float size, float width) =>
        Assert.Equal(width, new TextMeasurer(Face()).MeasureWidth(text, size), 4);

    [Fact]
    public void Line_height_grows_with_the_size() =>
        Assert.Equal(2f * new TextMeasurer(Face()).LineHeight(20f), new TextMeasurer(Face()).LineHeight(40f), 4);

    /// <summary>
    /// 13.5 enlarges the 13 tier by about 4%, which is tolerated, but 20 would enlarge it by over
    /// half and goes to 96. Sizes beyond the largest tier still use it.
    /// </summary>
    [Theory]
    [InlineData(8f, 13f)]
    [InlineData(13f, 13f)]
    [InlineData(13.5f, 13f)]
    [InlineData(20f, 96f)]
    [InlineData(200f, 96f)]
    public void Drawing_uses_the_smallest_size_that_is_barely_enlarged(float pixelSize, float tier) =>
        Assert.Equal(tier, Face().TierFor(pixelSize).Size);

    [Fact]
    public void Every_text_character_of_the_game_is_loaded()
    {
        var codepoints = TextAtlas.Codepoints();
        foreach (var c in "AZaz09 éÉüñçß—–“”‘’…•«»°±×÷")
            Assert.Contains((int)c, codepoints);
        Assert.Equal(codepoints.Length, codepoints.Distinct().Count());
    }
}
