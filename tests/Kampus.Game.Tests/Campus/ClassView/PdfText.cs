/*
 * Turns the content of a PDF page into plain text that tests can compare. Of first gathers
 * glyph-to-letter entries from the page's fonts into one dictionary, then Walk recurses through
 * the parsed content and appends to one StringBuilder. The dictionary has to be filled before the
 * walk, because a glyph it lacks is written as "?".
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using PdfSharp.Pdf;
using PdfSharp.Pdf.Advanced;
using PdfSharp.Pdf.Content;
using PdfSharp.Pdf.Content.Objects;

namespace Kampus.Game.Tests.Campus.ClassView;

/// <summary>
/// The text of a PDF page as a reader would copy it: the strings its content draws, turned back into
/// letters through each font's ToUnicode map (the pages store glyph numbers, not letters).
/// </summary>
static partial class PdfText
{
    public static string Of(PdfPage page)
    {
        var map = new Dictionary<int, string>();
        var fonts = page.Resources.Elements.GetDictionary("/Font");
        foreach (var key in fonts?.Elements.Keys ?? [])
        {
            var font = fonts!.Elements.GetDictionary(key);
            // A font whose ToUnicode entry is not a reference to a stream is skipped. The stream
            // is unfiltered first, since the patterns need its plain text.
            if (font?.Elements.GetReference("/ToUnicode")?.Value is PdfDictionary { Stream: { } stream })
                Read(Encoding.ASCII.GetString(stream.UnfilteredValue), map);
        }
        var text = new StringBuilder();
        Walk(ContentReader.ReadContent(page), map, text);
        return text.ToString();
    }

    static void Walk(CObject content, Dictionary<int, string> map, StringBuilder text)
    {
        switch (content)
        {
            case CSequence sequence:
                foreach (var item in sequence) Walk(item, map, text);
                break;
            // Strings count only as operands of these two operators. TJ takes an array, which
            // comes back through the sequence case, and the spacing numbers inside it match no
            // case.
            case COperator { OpCode.Name: "Tj" or "TJ" } op:
                foreach (var operand in op.Operands) Walk(operand, map, text);
                text.Append('\n');
                break;
            // The bytes 0x01 0x2C give glyph 0x012C, or 300. An odd last byte is left out.
            case CString s:
                // Two bytes per glyph, as PDFsharp writes Unicode fonts.
                for (var i = 0; i + 1 < s.Value.Length; i += 2)
                    text.Append(map.GetValueOrDefault((s.Value[i] << 8) | s.Value[i + 1], "?"));
                break;
        }
    }

    static void Read(string cmap, Dictionary<int, string> map)
    {
        foreach (Match m in Pair().Matches(cmap))
            map[Hex(m.Groups[1].Value)] = char.ConvertFromUtf32(Hex(m.Groups[2].Value));
        // Ranges come second so that they overwrite a pair matched from a range's last two
        // numbers. For example, <0003> <0005> <0041> maps glyphs 3, 4 and 5 to A, B and C.
        foreach (Match m in Range().Matches(cmap))
            for (int glyph = Hex(m.Groups[1].Value), last = Hex(m.Groups[2].Value), code = Hex(m.Groups[3].Value); glyph <= last; glyph++, code++)
                map[glyph] = char.ConvertFromUtf32(code);
    }

    static int Hex(string digits) => int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"<([0-9A-Fa-f]{4})>\s*<([0-9A-Fa-f]{4,8})>(?!\s*<)")]
    private static partial Regex Pair();

    [GeneratedRegex(@"<([0-9A-Fa-f]{4})>\s*<([0-9A-Fa-f]{4})>\s*<([0-9A-Fa-f]{4,8})>")]
    private static partial Regex Range();
}
