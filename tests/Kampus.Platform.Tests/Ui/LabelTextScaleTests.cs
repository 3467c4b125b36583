using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

/// <summary>The player's text size multiplies every label's size, and best fit still keeps the text in its box.</summary>
public class LabelTextScaleTests
{
    static Label MakeLabel(string text, float width, float height, bool bestFit, float size, float textScale)
    {
        var engine = UiHarness.Screen(e =>
        {
            e.Ui.TextScale = textScale;
            var canvas = e.Canvas("Canvas");
            var label = e.Label("Label", canvas, Place.Center(width, height), text);
            label.Wrap = false;
            label.FontSize = size;
            label.BestFit = bestFit;
            label.MinSize = size / 2f;
            label.MaxSize = size;
        }, 1280, 720);
        return engine.Find<Label>("Label");
    }

    // The default measurer: "Teknik" is 3.3 sizes wide at most, a line 1.2 sizes high.
    [Theory]
    [InlineData(true, 1f, 1000, 200, 30)]     // room to spare: the maximum
    [InlineData(true, 1.5f, 1000, 200, 45)]   // the maximum grows with the text size
    [InlineData(true, 1.5f, 1000, 40, 33)]    // no room for 45: the largest that fits (1.2 s <= 40)
    [InlineData(false, 1f, 1000, 200, 30)]    // a fixed size stays as authored
    [InlineData(false, 1.25f, 1000, 200, 38)] // and grows with the text size
    [InlineData(false, 1.5f, 1000, 40, 33)]   // only as far as its box allows
    [InlineData(false, 1.5f, 1000, 20, 30)]   // never below what it was made with
    public void The_text_size_multiplies_the_size_within_the_box(bool bestFit, float textScale, float width, float height, int pixels)
    {
        var label = MakeLabel("Teknik", width, height, bestFit, 30f, textScale);
        Assert.Equal(pixels, label.FittedPixelSize);
    }

    [Fact]
    public void A_new_text_size_lays_the_label_out_again()
    {
        var label = MakeLabel("Teknik", 1000, 200, bestFit: true, 30f, 1f);
        Assert.Equal(30, label.FittedPixelSize);
        label.Engine.Ui.TextScale = 1.5f;
        Assert.Equal(45, label.FittedPixelSize);
        label.Engine.Ui.TextScale = 1f;
        Assert.Equal(30, label.FittedPixelSize);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(9f, 2f)]
    public void A_text_size_out_of_range_is_not_taken(float asked, float kept)
    {
        var label = MakeLabel("Teknik", 1000, 200, bestFit: true, 30f, 1f);
        label.Engine.Ui.TextScale = asked;
        Assert.Equal(kept, label.Engine.Ui.TextScale);
    }
}
