using Kampus.Platform.Drawing;
using PdfSharp.Fonts;

namespace Kampus.Game.Printing;

/// <summary>Thrown when no TrueType font is found to print with; the page is then not saved, and the screen says why.</summary>
public sealed class PrintFontMissingException() : Exception(PrintFonts.MissingText);

/// <summary>
/// The fonts of printed pages: the same system TrueType font the window draws with (DejaVu Sans on
/// Linux), found by <see cref="FontLocator"/> and embedded in each PDF. PDFsharp asks for fonts
/// through one process-wide resolver (its own design), so it is installed once, on first use.
/// </summary>
public sealed class PrintFonts : IFontResolver
{
    public const string Family = "Kampus Sans";
    public const string MissingText = "Tidak ada huruf TrueType di komputer ini untuk PDF (misalnya DejaVu Sans).";
    const string Face = "KampusSans";

    static readonly Lazy<bool> Installed = new(() =>
    {
        GlobalFontSettings.FontResolver = new PrintFonts();
        return true;
    });

    readonly Lazy<byte[]?> bytes = new(ReadFirstFont);

    PrintFonts() { }

    /// <summary>Makes <see cref="Family"/> usable by PDFsharp; throws when no font can be read.</summary>
    public static void Install()
    {
        _ = Installed.Value;
        if (((PrintFonts)GlobalFontSettings.FontResolver!).bytes.Value == null) throw new PrintFontMissingException();
    }

    // One face for every style: the pages use weight and size for emphasis, and PDFsharp makes a bold look when asked.
    public FontResolverInfo? ResolveTypeface(string familyName, bool bold, bool italic) =>
        familyName == Family ? new FontResolverInfo(Face, bold, italic) : null;

    public byte[]? GetFont(string faceName) => faceName == Face ? bytes.Value : null;

    static byte[]? ReadFirstFont()
    {
        foreach (var path in FontLocator.FindAll())
        {
            try { return File.ReadAllBytes(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return null;
    }
}
