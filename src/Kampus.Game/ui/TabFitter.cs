using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>
/// Widens a name tab so its label's text fits on one line at the label's largest size, between a
/// narrowest and a widest width; a text too long even for the widest tab is shrunk by the label's
/// own best fit.
/// </summary>
public sealed class TabFitter : UiWidget
{
    public Label label = null!;
    public float minWidth = 160f;
    public float maxWidth = 600f;
    /// <summary>Room between the text and the tab's ends, on each side.</summary>
    public float padding = 20f;

    string? fittedText;
    ITextMeasurer? fittedWith;

    protected override void OnLateFrame()
    {
        var text = label.Text;
        var measurer = Engine.Ui.TextMeasurer;
        if (ReferenceEquals(text, fittedText) && measurer == fittedWith) return;
        fittedText = text;
        fittedWith = measurer;
        var width = measurer.MeasureWidth(text, label.MaxSize) + 2f * padding;
        Rect.SizeOffset = Rect.SizeOffset with { X = Math.Clamp(width, minWidth, maxWidth) };
    }
}
