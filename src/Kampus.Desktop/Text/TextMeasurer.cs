using Kampus.Platform.Ui;

namespace Kampus.Desktop.Text;

/// <summary>Measures with the same advances that <see cref="TextDrawer"/> lays glyphs out with.</summary>
public sealed class TextMeasurer(TextFace face) : ITextMeasurer
{
    /// <summary>Baseline to baseline, as a multiple of the font size (the font's own line box is one size).</summary>
    public const float LineSpacing = 1.15f;

    public TextFace Face { get; } = face;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        foreach (var c in text) width += Face.Advance(c);
        return width * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;

    public bool CanDraw(char c) => Face.Has(c);
}
