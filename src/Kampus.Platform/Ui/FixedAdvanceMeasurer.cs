namespace Kampus.Platform.Ui;

/// <summary>
/// A deterministic measurer for headless runs: every character advances by a fixed fraction of the
/// font size, and a line is 1.2 font sizes high.
/// </summary>
public sealed class FixedAdvanceMeasurer : ITextMeasurer
{
    public const float LineHeightFactor = 1.2f;
    readonly float[] ascii = new float[128];
    readonly float other;

    /// <summary>Every character advances <paramref name="advance"/> font sizes.</summary>
    public FixedAdvanceMeasurer(float advance)
    {
        Array.Fill(ascii, advance);
        other = advance;
    }

    /// <summary>A rough proportional table: narrow, normal, capital and wide letters.</summary>
    public FixedAdvanceMeasurer()
        : this(0.55f)
    {
        Set(" .,:;'!|iljtf()[]", 0.3f);
        Set("ABCDEFGHIJKLNOPQRSTUVXYZ", 0.7f);
        Set("mwMW", 0.9f);
    }

    void Set(string chars, float advance)
    {
        foreach (var c in chars) ascii[c] = advance;
    }

    public float Advance(char c) => c < ascii.Length ? ascii[c] : other;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var sum = 0f;
        foreach (var c in text) sum += Advance(c);
        return sum * fontSize;
    }

    public float LineHeight(float fontSize) => LineHeightFactor * fontSize;
}
