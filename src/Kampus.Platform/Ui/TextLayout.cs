namespace Kampus.Platform.Ui;

/// <summary>One laid-out line: a range of the label's text and its measured width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>
/// Line breaking shared by best-fit sizing and the renderer, so what is fitted is what is drawn.
/// Lines end at '\n'; with wrapping, at the last space that keeps the line within the width, and a
/// word wider than the whole line is cut between characters.
/// </summary>
public static class TextLayout
{
    const float Slack = 0.001f;

    public static void BreakLines(ReadOnlySpan<char> text, float fontSize, float maxWidth, bool wrap, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        var start = 0;
        while (true)
        {
            var newline = text[start..].IndexOf('\n');
            var end = newline < 0 ? text.Length : start + newline;
            var paragraphEnd = end > start && text[end - 1] == '\r' ? end - 1 : end;
            if (wrap) BreakParagraph(text, start, paragraphEnd, fontSize, maxWidth, measurer, lines);
            else lines.Add(Line(text, start, paragraphEnd, fontSize, measurer));
            if (newline < 0) return;
            start = end + 1;
        }
    }

    /// <summary>Height of <paramref name="lineCount"/> lines.</summary>
    public static float Height(int lineCount, float fontSize, float lineSpacing, ITextMeasurer measurer) =>
        lineCount * measurer.LineHeight(fontSize) * lineSpacing;

    /// <summary>Breaks the text into <paramref name="lines"/> and tells whether they fit the box.</summary>
    public static bool Fits(ReadOnlySpan<char> text, float fontSize, float width, float height, bool wrap, float lineSpacing, ITextMeasurer measurer, List<TextLine> lines)
    {
        BreakLines(text, fontSize, width, wrap, measurer, lines);
        if (Height(lines.Count, fontSize, lineSpacing, measurer) > height + Slack) return false;
        foreach (var line in lines)
            if (line.Width > width + Slack) return false;
        return true;
    }

    static void BreakParagraph(ReadOnlySpan<char> text, int start, int end, float size, float maxWidth, ITextMeasurer m, List<TextLine> lines)
    {
        if (start == end)
        {
            lines.Add(new TextLine(start, 0, 0f));
            return;
        }
        var firstLine = lines.Count;
        var lineStart = start;
        var lineEnd = start;
        var pos = start;
        while (pos < end)
        {
            var wordEnd = pos;
            while (wordEnd < end && text[wordEnd] != ' ') wordEnd++;
            if (m.MeasureWidth(text[lineStart..wordEnd], size) <= maxWidth + Slack)
            {
                lineEnd = wordEnd;
            }
            else if (lineEnd > lineStart)
            {
                lines.Add(Line(text, lineStart, lineEnd, size, m));
                lineStart = lineEnd = pos;
                continue;
            }
            else
            {
                // The word alone is too wide: cut it where it overflows.
                var cut = LongestFit(text, lineStart, wordEnd, size, maxWidth, m);
                lines.Add(Line(text, lineStart, cut, size, m));
                lineStart = lineEnd = pos = cut;
                continue;
            }
            pos = wordEnd;
            while (pos < end && text[pos] == ' ') pos++;
        }
        if (lineEnd > lineStart || lines.Count == firstLine) lines.Add(Line(text, lineStart, lineEnd, size, m));
    }

    static int LongestFit(ReadOnlySpan<char> text, int start, int end, float size, float maxWidth, ITextMeasurer m)
    {
        var cut = start + 1;
        while (cut < end && m.MeasureWidth(text[start..(cut + 1)], size) <= maxWidth + Slack) cut++;
        return cut;
    }

    static TextLine Line(ReadOnlySpan<char> text, int start, int end, float size, ITextMeasurer m)
    {
        while (end > start && text[end - 1] == ' ') end--;
        return new TextLine(start, end - start, m.MeasureWidth(text[start..end], size));
    }
}
