using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

/// <summary>A text field holds only what its font draws: a letter it lacks is kept out and reported, never shown as a stand-in.</summary>
public class TextFieldUndrawableTests
{
    /// <summary>A font of Latin-1 only, like one without the later Latin blocks.</summary>
    sealed class LatinOneFont : ITextMeasurer
    {
        readonly FixedAdvanceMeasurer widths = new();
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => widths.MeasureWidth(text, fontSize);
        public float LineHeight(float fontSize) => widths.LineHeight(fontSize);
        public bool CanDraw(char c) => c < 0x100;
    }

    [Theory]
    [InlineData("Nguyễn Đức", "Nguyn c", "ễ,Đ,ứ")]
    [InlineData("Zoë بشير", "Zoë ", "ب,ش,ي,ر")]
    [InlineData("Sari", "Sari", "")]
    public void A_letter_the_font_lacks_is_refused_and_reported_once_per_keystroke(string typed, string kept, string refused)
    {
        var reported = new List<string>();
        var engine = UiHarness.Screen(e =>
        {
            var field = e.TextField("Name", e.Canvas("Canvas"), Place.At(Anchor.TopLeft, 100, 100, 400, 60), 20, 24f, Rgba.White, Rgba.Black);
            field.Refused.Bind(reported.Add);
        });
        engine.Ui.TextMeasurer = new LatinOneFont();
        engine.TextInput.Type(typed);
        engine.Tick(TestEngine.Frame);

        var field = engine.Find<TextField>("Name");
        Assert.Equal(kept, field.Text);
        Assert.Equal(kept, field.Label.Text);
        Assert.Equal(refused, string.Join(",", reported));
    }
}
