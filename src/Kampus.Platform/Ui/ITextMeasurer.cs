namespace Kampus.Platform.Ui;

/// <summary>
/// Measures text as the renderer will draw it, so best-fit sizing and drawing agree.
/// Sizes are font sizes in canvas units (pixels at the 1280×720 reference resolution).
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Width of one line of <paramref name="text"/> (no line breaks) at <paramref name="fontSize"/>.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance between the baselines of two lines at <paramref name="fontSize"/>.</summary>
    float LineHeight(float fontSize);

    /// <summary>Whether <paramref name="c"/> is drawn as itself, not as a stand-in mark; a text field refuses what is not.</summary>
    bool CanDraw(char c) => true;
}
