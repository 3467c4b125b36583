using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Ui;

/// <summary>
/// Text in its rectangle. With <see cref="BestFit"/> the label picks the largest whole pixel size
/// between <see cref="MinSize"/> and <see cref="MaxSize"/> (canvas units, scaled to pixels) at which
/// the text fits; the size used is <see cref="FittedFontSize"/> (canvas units) and
/// <see cref="FittedPixelSize"/> (screen pixels). The laid-out lines are kept until the text, the
/// sizes, the rectangle or the canvas scale change; the renderer draws <see cref="Lines"/>.
/// </summary>
public sealed partial class Label : UiWidget, IPointerArea
{
    string text = "";
    float fontSize = 28f;

    /// <summary>Setting it shows the whole of it again (see <see cref="VisibleLength"/>).</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            VisibleLength = int.MaxValue;
        }
    }

    /// <summary>
    /// How many of the text's characters show, from its start. A line being typed out is laid out whole
    /// and shown a letter more at a time, so its words keep their places as they are finished and no
    /// shorter copy of it is made per letter.
    /// </summary>
    public int VisibleLength { get; set; } = int.MaxValue;

    public float FontSize
    {
        get => fontSize;
        set => fontSize = MathF.Max(0f, value);
    }

    public Rgba Color { get; set; } = Rgba.Black;
    public HorizontalAlign AlignX { get; set; } = HorizontalAlign.Center;
    public VerticalAlign AlignY { get; set; } = VerticalAlign.Middle;
    public bool Wrap { get; set; } = true;
    public bool BestFit { get; set; }
    public float MinSize { get; set; } = 10f;
    public float MaxSize { get; set; } = 40f;

    /// <summary>Multiplies the measurer's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Labels let the pointer through to what lies beneath unless set.</summary>
    public bool BlocksPointer { get; set; }

    public float FittedFontSize
    {
        get
        {
            Refresh();
            return fittedFontSize;
        }
    }

    public int FittedPixelSize
    {
        get
        {
            Refresh();
            return fittedPixelSize;
        }
    }

    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            Refresh();
            return lines;
        }
    }

    /// <summary>What shows of a line: all of it, or the part before <see cref="VisibleLength"/>.</summary>
    public ReadOnlySpan<char> LineText(TextLine line) => text.AsSpan(line.Start, Math.Clamp(VisibleLength - line.Start, 0, line.Length));

    /// <summary>Height of all lines at the fitted size.</summary>
    public float TextHeight => TextLayout.Height(Lines.Count, fittedFontSize, LineSpacing, Engine.Ui.TextMeasurer);

    /// <summary>Top-left of a line in the rectangle's own space, after alignment.</summary>
    public Vector2 LineOrigin(int index)
    {
        var r = Rect.LocalRect;
        var line = Lines[index];
        var measurer = Engine.Ui.TextMeasurer;
        var lineHeight = measurer.LineHeight(fittedFontSize) * LineSpacing;
        var top = r.Y + (r.Height - lineHeight * lines.Count) * AlignmentMath.Factor(AlignY);
        var left = r.X + (r.Width - line.Width) * AlignmentMath.Factor(AlignX);
        return new Vector2(left, top + lineHeight * index);
    }
}
