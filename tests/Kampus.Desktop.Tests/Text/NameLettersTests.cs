/*
 * Rasterizes DejaVu Sans into an atlas and asks, letter by letter, what the resulting face can
 * draw. DejaVuMeasurer builds a new measurer for each case and skips the case when no sheet comes
 * back.
 */
using Kampus.Desktop.Text;

namespace Kampus.Desktop.Tests.Text;

/// <summary>The atlas holds the letters of names in Latin script that the font has; the rest are known to be missing.</summary>
public sealed class NameLettersTests
{
    static TextMeasurer DejaVuMeasurer()
    {
        var (sheet, problem) = TextAtlas.Rasterize(["/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"]);
        Skip.If(sheet == null, $"DejaVu Sans is not installed (.ci/run installs it): {problem}");
        return new TextMeasurer(sheet!.Face);
    }

    [SkippableTheory]
    [InlineData("Nguyễn Đức Thắng")]
    [InlineData("Phạm Thị Hường")]
    [InlineData("Łukasz Wałęsa")]
    [InlineData("Șerban Țepeș")]
    [InlineData("Lǚ Xiǎomíng")]
    [InlineData("Çağlar Öztürk")]
    public void Every_letter_of_a_Latin_name_is_drawn_as_itself(string name)
    {
        var measurer = DejaVuMeasurer();
        Assert.All(name, c => Assert.True(measurer.CanDraw(c), $"'{c}' U+{(int)c:X4}"));
        // Comparing with the index of '?' also fails a letter that is silently replaced by it,
        // even where CanDraw says yes.
        var standIn = measurer.Face.GlyphIndex('?');
        Assert.All(name.Where(c => c != '?'), c => Assert.NotEqual(standIn, measurer.Face.GlyphIndex(c)));
    }

    /// <summary>
    /// The combining accent U+0301 is missing although accented letters are drawn, so a name must
    /// use composed letters.
    /// </summary>
    [SkippableTheory]
    [InlineData('ب')]
    [InlineData('王')]
    [InlineData('Ж')]
    [InlineData('\u0301')]
    public void A_letter_outside_the_loaded_blocks_is_known_to_be_missing(char c)
    {
        Assert.False(DejaVuMeasurer().CanDraw(c));
    }
}
