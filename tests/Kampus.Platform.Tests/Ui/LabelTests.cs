/*
 * Checks how labels fit, break, align and cut their text. The static TextLayout methods are tested
 * directly for line breaking and used as a second opinion on the size a label picked; the rest
 * goes through a label on a screen from UiHarness. Expected numbers rest on simple advances, where
 * a character is a fixed share of the font size wide, so they can be worked out by hand. Labels
 * lay themselves out when read, which lets tests change a property and check the result without a
 * tick.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

public class LabelTests
{
    /// <summary>
    /// Counts width measurements to reveal when a label lays out its text again; LineHeight passes
    /// through uncounted. The widths are those of the half-size measurer inside.
    /// </summary>
    sealed class CountingMeasurer : ITextMeasurer
    {
        readonly FixedAdvanceMeasurer inner = new(0.5f);
        public int Calls;
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
        {
            Calls++;
            return inner.MeasureWidth(text, fontSize);
        }
        public float LineHeight(float fontSize) => inner.LineHeight(fontSize);
    }

    /// <summary>
    /// Builds a one-label screen with best fit on. Passing the same value as min and max pins the
    /// font size, which tests that need known line breaks rely on.
    /// </summary>
    static Label FittedLabel(string text, float width, float height, float min, float max, bool wrap, float screenW = 1280, float screenH = 720)
    {
        var engine = UiHarness.Screen(e =>
        {
            var canvas = e.Canvas("Canvas");
            var label = e.Label("Label", canvas, Place.Center(width, height), text);
            label.BestFit = true;
            label.MinSize = min;
            label.MaxSize = max;
            label.Wrap = wrap;
        }, screenW, screenH);
        return engine.Find<Label>("Label");
    }

    // Every character is half a font size wide and a line 1.2 sizes high; sizes are searched in whole pixels.
    [Theory]
    [InlineData("ABCD", 200, 100, 10, 200, false, 1280, 720, 83)]        // height-bound: 1.2 s <= 100
    [InlineData("ABCD EFGH", 200, 100, 10, 200, true, 1280, 720, 44)]    // one line of 4.5 s beats two lines
    [InlineData("ABCD EFGH", 200, 100, 10, 200, true, 1024, 768, 35)]    // scale 0.8: 4.5 p / 0.8 <= 200
    [InlineData("ABCD EFGH", 200, 100, 10, 200, true, 2560, 1440, 88)]   // scale 2
    [InlineData("Hi", 400, 200, 10, 40, false, 1280, 720, 40)]           // the maximum caps it
    [InlineData("Terlalu panjang untuk kotak sekecil ini", 40, 20, 10, 40, true, 1280, 720, 10)] // nothing fits: the minimum
    [InlineData("Fakultas Teknik\nTeknik Sipil", 300, 120, 8, 100, true, 1280, 720, 40)]
    public void Best_fit_picks_the_largest_whole_pixel_size_that_fits(string text, float w, float h, float min, float max, bool wrap, float sw, float sh, int pixels)
    {
        var label = FittedLabel(text, w, h, min, max, wrap, sw, sh);
        // Fitting works in screen pixels while the box is in canvas units, so the two are tied by
        // the scale. At 1024×768 it is 0.8: 35 pixels are 43.75 units and 4.5 × 43.75 = 196.9 fits
        // in 200, while 36 pixels are 45 units and need 202.5.
        var scale = label.Rect.Canvas!.ScaleFactor;
        Assert.Equal(pixels, label.FittedPixelSize);
        Assert.Equal(pixels / scale, label.FittedFontSize, 4);
        var measurer = label.Engine.Ui.TextMeasurer;
        var scratch = new List<TextLine>();
        // Skipped at the minimum, which is used even when the text does not fit.
        if (pixels > min * scale) Assert.True(TextLayout.Fits(text, pixels / scale, w, h, wrap, 1f, measurer, scratch));
        // Skipped at the maximum, where a larger size might fit but may not be chosen. Otherwise
        // one more pixel has to overflow, which proves the size is the largest.
        if (pixels < max * scale) Assert.False(TextLayout.Fits(text, (pixels + 1) / scale, w, h, wrap, 1f, measurer, scratch));
    }

    [Theory]
    [InlineData("Selamat datang di kampus kami")]
    [InlineData("Mahasiswa teknik belajar merancang jembatan, mesin, dan rangkaian listrik.")]
    [InlineData("Satu\nDua\nTiga\nEmpat")]
    [InlineData("Supercalifragilistik")]
    public void Best_fit_never_overflows_with_proportional_letters(string text)
    {
        foreach (var (w, h) in new[] { (120f, 60f), (300f, 80f), (500f, 300f) })
        {
            var engine = UiHarness.Screen(e => e.Label("Label", e.Canvas("Canvas"), Place.Center(w, h), text));
            // Swapped in after the screen is built, so the label has to measure with the new
            // letter widths and drop anything it worked out before.
            engine.Ui.TextMeasurer = new FixedAdvanceMeasurer();
            var label = engine.Find<Label>("Label");
            label.BestFit = true;
            label.MinSize = 4;
            label.MaxSize = 120;
            var lines = label.Lines;
            // The 0.01 here and below allows for float rounding in the sums, not for a visible
            // overflow.
            Assert.True(TextLayout.Height(lines.Count, label.FittedFontSize, 1f, engine.Ui.TextMeasurer) <= h + 0.01f);
            Assert.All(lines, l => Assert.True(l.Width <= w + 0.01f, $"{l.Width} > {w} at {label.FittedFontSize}"));
            // Guards against a fit that passes by being too timid: one unit more must break the
            // box.
            Assert.False(TextLayout.Fits(text, label.FittedFontSize + 1, w, h, true, 1f, engine.Ui.TextMeasurer, new List<TextLine>()));
        }
    }

    [Theory]
    [InlineData("Selamat datang di kampus", 10, 120, "Selamat|datang di|kampus")]
    [InlineData("Selamat datang di kampus", 10, 1000, "Selamat datang di kampus")]
    [InlineData("Satu\n\nDua  tiga", 10, 1000, "Satu||Dua  tiga")]
    [InlineData("Supercalifragilistik", 10, 50, "Super|calif|ragil|istik")]   // a word wider than the line is cut
    [InlineData("  menjorok ke dalam", 10, 1000, "  menjorok ke dalam")]
    [InlineData("akhir   ", 10, 1000, "akhir")]
    public void Lines_break_at_spaces_and_newlines(string text, float size, float width, string expected)
    {
        var lines = new List<TextLine>();
        // An advance of 1 makes each character as wide as the font size, so a width of 120 at size
        // 10 holds 12 characters: "Selamat datang" needs 14 and breaks, "datang di" needs 9 and
        // stays together.
        TextLayout.BreakLines(text, size, width, true, new FixedAdvanceMeasurer(1f), lines);
        // Lines are ranges into the text, joined with a bar here so that an empty line from a
        // double newline shows up as two bars in a row.
        Assert.Equal(expected, string.Join("|", lines.Select(l => text.Substring(l.Start, l.Length))));
        // Trailing spaces are left out of the width too: "akhir   " measures 50, not 80.
        Assert.All(lines, l => Assert.Equal(l.Length * size, l.Width));
    }

    [Fact]
    public void Lines_are_kept_until_text_size_or_rect_change()
    {
        var measurer = new CountingMeasurer();
        var engine = UiHarness.Screen(e => e.Label("Label", e.Canvas("Canvas"), Place.Center(300, 100), "Selamat datang di kampus"));
        engine.Ui.TextMeasurer = measurer;
        var label = engine.Find<Label>("Label");
        label.BestFit = true;
        engine.Tick(TestEngine.Frame);
        var calls = measurer.Calls;
        Assert.True(calls > 0);
        // Thirty unchanged frames and one more read of Lines must not measure at all.
        engine.Run(30);
        _ = label.Lines;
        Assert.Equal(calls, measurer.Calls);

        label.Text = "Teknik Mesin";
        engine.Tick(TestEngine.Frame);
        Assert.True(measurer.Calls > calls);
        // The baseline is taken anew after each change, so the next one has to cause measuring by
        // itself.
        calls = measurer.Calls;
        label.Rect.SizeOffset = new Vector2(200, 100);
        engine.Tick(TestEngine.Frame);
        Assert.True(measurer.Calls > calls);
        calls = measurer.Calls;
        // Neither the text nor the rect's offset changes here, but the canvas scale does, and with
        // it the pixel sizes that best fit searches.
        engine.Pointer.ScreenSize = new Vector2(1024, 768);
        engine.Tick(TestEngine.Frame);
        Assert.True(measurer.Calls > calls);
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, -150, -50)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, -50, -15)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 50, 20)]
    public void Alignment_places_the_lines_in_the_rect(HorizontalAlign alignX, VerticalAlign alignY, float x, float y)
    {
        // "ABCDEFGH" at size 25: 100 wide, one line 30 high, in a 300×100 rect centred on its pivot.
        var engine = UiHarness.Screen(e => e.Label("Label", e.Canvas("Canvas"), Place.Center(300, 100), "ABCDEFGH", 25, alignX: alignX, alignY: alignY));
        var label = engine.Find<Label>("Label");
        // The rect runs from -150 to 150 and -50 to 50 around its pivot, with y growing downwards.
        // Centred, the line starts at -150 + (300 - 100) / 2 = -50 and -50 + (100 - 30) / 2 = -15.
        Assert.Equal(new Vector2(x, y), label.LineOrigin(0), new Vec2Comparer());
        Assert.Equal(30f, label.TextHeight, 3);
    }

    [Theory]
    [InlineData(0, "", "")]
    [InlineData(3, "ABC", "")]
    [InlineData(6, "ABCD", "E")]
    [InlineData(100, "ABCD", "EFGH")]
    public void Visible_length_cuts_the_lines_without_laying_them_out_again(int visible, string first, string second)
    {
        // Pinned at size 20 a character is 10 wide, so the 60-wide box takes six and the
        // nine-character text breaks at its space.
        var label = FittedLabel("ABCD EFGH", 60, 100, 20, 20, wrap: true);
        Assert.Equal(2, label.Lines.Count);
        // A copy, since comparing the label's own list with itself would pass whatever happened to
        // it.
        var lines = label.Lines.ToArray();

        // The length counts characters of the whole text, including the space dropped at the
        // break: 6 covers "ABCD", the space and "E". A length past the end shows everything.
        label.VisibleLength = visible;

        Assert.Equal(lines, label.Lines);
        Assert.Equal(first, label.LineText(label.Lines[0]).ToString());
        Assert.Equal(second, label.LineText(label.Lines[1]).ToString());
    }

    [Fact]
    public void New_text_shows_whole()
    {
        var label = FittedLabel("ABCD", 200, 100, 20, 20, wrap: false);
        label.VisibleLength = 1;
        // Setting the text must lift the old limit of 1, or only "E" would be shown.
        label.Text = "EFGH";
        Assert.Equal("EFGH", label.LineText(label.Lines[0]).ToString());
    }
}
