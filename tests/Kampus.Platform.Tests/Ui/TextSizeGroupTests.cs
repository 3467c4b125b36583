/*
 * Checks that labels joined in a TextSizeGroup settle on one best-fit size. The same row is built
 * with and without the group, and the sizes the labels reach alone give the expected value for the
 * grouped ones. Changes to a label's text or visibility are read back only after a tick, which
 * refits the row.
 */
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

/// <summary>Three captions in a row, each fitting its own box, end at one size: the smallest any of them fits at.</summary>
public class TextSizeGroupTests
{
    static readonly string[] Captions = ["Kerja tim", "Ketelitian di setiap langkah", "Rasa ingin tahu"];

    /// <summary>
    /// The text scale is set after the harness has already run one frame, so the tick that follows
    /// is needed to refit the labels at that scale before they are returned.
    /// </summary>
    static (Engine engine, Label[] labels) Row(bool grouped, float textScale = 1f, float screenW = 1280, float screenH = 720)
    {
        var labels = new Label[Captions.Length];
        var engine = UiHarness.Screen(e =>
        {
            var canvas = e.Canvas("Canvas");
            for (var i = 0; i < labels.Length; i++)
            {
                // The centres fall at -320, 0 and 320, so boxes 300 wide stand 20 apart and each
                // label has the same room.
                labels[i] = e.Label("Caption" + i, canvas, Place.At(Anchor.Center, (i - 1) * 320, 0, 300, 90), Captions[i]);
                labels[i].BestFit = true;
                labels[i].MinSize = 8;
                labels[i].MaxSize = 40;
            }
            if (grouped) _ = new TextSizeGroup(labels);
        }, screenW, screenH);
        engine.Ui.TextScale = textScale;
        engine.Tick(TestEngine.Frame);
        return (engine, labels);
    }

    /// <summary>
    /// Checks every line's width and the whole text's height against the label's own box, with 0.01
    /// to spare for float rounding.
    /// </summary>
    static void AssertFits(Label label)
    {
        var box = label.Rect.LocalRect;
        Assert.All(label.Lines, line => Assert.True(line.Width <= box.Width + 0.01f, $"'{label.Text}' is {line.Width} wide in {box.Width}"));
        Assert.True(label.TextHeight <= box.Height + 0.01f, $"'{label.Text}' is {label.TextHeight} high in {box.Height}");
    }

    [Theory]
    [InlineData(1f, 1280, 720)]
    [InlineData(1.5f, 1280, 720)]
    [InlineData(1.5f, 1024, 768)]
    public void The_row_takes_the_smallest_size_its_members_fit_at_and_each_still_fits(float textScale, float w, float h)
    {
        var (_, alone) = Row(grouped: false, textScale, w, h);
        var own = alone.Select(l => l.FittedPixelSize).ToArray();
        Assert.True(own.Distinct().Count() > 1, "the captions must fit at different sizes alone for this to show anything");

        var (_, labels) = Row(grouped: true, textScale, w, h);
        Assert.All(labels, l => Assert.Equal(own.Min(), l.FittedPixelSize));
        // The font size is the pixel size divided by the canvas scale, so the shared size must
        // hold in both units, here to 4 decimals.
        Assert.All(labels, l => Assert.Equal(own.Min() / l.Rect.Canvas!.ScaleFactor, l.FittedFontSize, 4));
        Assert.All(labels, AssertFits);
    }

    [Fact]
    public void The_row_follows_a_member_s_new_text_and_a_hidden_member_does_not_count()
    {
        var (engine, labels) = Row(grouped: true);
        var (_, alone) = Row(grouped: false);
        // Caption 1 is the longest, at 28 characters against 9 and 15, so hiding it leaves the
        // smaller of the other two to set the size.
        var withoutLongest = Math.Min(alone[0].FittedPixelSize, alone[2].FittedPixelSize);

        labels[1].Object.SetActive(false);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(withoutLongest, labels[0].FittedPixelSize);
        Assert.Equal(withoutLongest, labels[2].FittedPixelSize);

        labels[1].Object.SetActive(true);
        labels[1].Text = "Sangat teliti dan cermat dalam setiap langkah kerja di lapangan";
        engine.Tick(TestEngine.Frame);
        var shrunk = labels[1].FittedPixelSize;
        Assert.True(shrunk < alone[1].FittedPixelSize);
        Assert.All(labels, l => Assert.Equal(shrunk, l.FittedPixelSize));
        Assert.All(labels, AssertFits);

        labels[1].Text = "Teliti";
        engine.Tick(TestEngine.Frame);
        // A short text fits larger alone, so the others set the size again.
        Assert.All(labels, l => Assert.Equal(withoutLongest, l.FittedPixelSize));
    }

    [Fact]
    public void A_label_shares_its_size_with_one_group_only()
    {
        var (_, labels) = Row(grouped: true);
        // The label already belongs to the group made in Row, so joining a second one must throw.
        Assert.Throws<InvalidOperationException>(() => new TextSizeGroup(labels[0]));
    }
}
