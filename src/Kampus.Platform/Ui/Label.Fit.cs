namespace Kampus.Platform.Ui;

public sealed partial class Label
{
    readonly List<TextLine> lines = new();
    float fittedFontSize;
    int fittedPixelSize;
    LayoutKey laidOutFor;
    // The size this label's own fit chose, before its group had its say.
    int ownPixelSize;

    /// <summary>The group whose members share one size, if any (see <see cref="TextSizeGroup"/>).</summary>
    public TextSizeGroup? SizeGroup { get; internal set; }

    /// <summary>Everything the lines depend on; a change of any of them lays the text out again.</summary>
    readonly record struct LayoutKey(string? Text, float Size, bool Fit, float Min, float Max, bool Wrap, float Spacing, float Width, float Height, float Scale, float TextScale, ITextMeasurer? Measurer);

    /// <summary>Lays the text out again if anything it depends on, or its group's size, changed since the last time.</summary>
    public void Refresh()
    {
        var own = RefreshOwnSize();
        if (SizeGroup == null) return;
        var shared = Math.Min(own, SizeGroup.SmallestPixelSize());
        if (shared == fittedPixelSize) return;
        var scale = Rect.Canvas?.ScaleFactor ?? 1f;
        fittedPixelSize = shared;
        fittedFontSize = shared / scale;
        TextLayout.BreakLines(text, fittedFontSize, Rect.LocalRect.Width, Wrap, Engine.Ui.TextMeasurer, lines);
    }

    /// <summary>This label's own fit, laid out again only when something it depends on changed; its pixel size.</summary>
    internal int RefreshOwnSize()
    {
        var rect = Rect.LocalRect;
        var scale = Rect.Canvas?.ScaleFactor ?? 1f;
        var measurer = Engine.Ui.TextMeasurer;
        var textScale = Engine.Ui.TextScale;
        var key = new LayoutKey(text, fontSize, BestFit, MinSize, MaxSize, Wrap, LineSpacing, rect.Width, rect.Height, scale, textScale, measurer);
        if (key == laidOutFor) return ownPixelSize;
        laidOutFor = key;
        // A larger text size raises the top of the range only: where the larger text does not fit,
        // best fit falls back towards the size the label was made with rather than clip it.
        if (BestFit) FitSize(rect, scale, measurer, MinSize, MaxSize * textScale);
        else if (textScale > 1f) FitSize(rect, scale, measurer, fontSize, fontSize * textScale);
        else
        {
            fittedFontSize = fontSize;
            fittedPixelSize = (int)MathF.Round(fontSize * scale);
            TextLayout.BreakLines(text, fontSize, rect.Width, Wrap, measurer, lines);
        }
        return ownPixelSize = fittedPixelSize;
    }

    /// <summary>Largest whole pixel size in range at which the text fits (fitting grows monotonically smaller with size).</summary>
    void FitSize(Area rect, float scale, ITextMeasurer measurer, float minSize, float maxSize)
    {
        var low = Math.Max(1, (int)MathF.Round(minSize * scale));
        var high = Math.Max(low, (int)MathF.Round(maxSize * scale));
        var best = low;
        while (low <= high)
        {
            var mid = (low + high) >>> 1;
            if (TextLayout.Fits(text, mid / scale, rect.Width, rect.Height, Wrap, LineSpacing, measurer, lines))
            {
                best = mid;
                low = mid + 1;
            }
            else high = mid - 1;
        }
        fittedPixelSize = best;
        fittedFontSize = best / scale;
        TextLayout.BreakLines(text, fittedFontSize, rect.Width, Wrap, measurer, lines);
    }
}
