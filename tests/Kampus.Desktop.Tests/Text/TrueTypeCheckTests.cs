/*
 * Exercises TrueTypeCheck on whole font files and the fallback that TextAtlas.Rasterize builds on
 * such refusals. The damage cases start from a fresh copy of DejaVu Sans, break one thing in its
 * header or tables, and expect a matching reason. The other tests run the check over the installed
 * fonts and pass lists of good, truncated and missing paths to Rasterize, comparing its whole
 * message. Files written for those lists live in a temporary folder that Dispose removes.
 */
using Kampus.Platform.Drawing;
using System.Buffers.Binary;
using System.Text;
using Kampus.Desktop.Text;

namespace Kampus.Desktop.Tests.Text;

/// <summary>Fonts damaged in the ways that crash raylib's loader are caught before it sees them; sound ones pass.</summary>
public sealed class TrueTypeCheckTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kampus-fontcheck-").FullName;

    static byte[] DejaVu()
    {
        var path = FontLocator.FindIn(["/usr/share/fonts"]);
        Skip.If(path == null || Path.GetFileName(path) != "DejaVuSans.ttf", "DejaVu Sans is not installed (.ci/run installs it)");
        return File.ReadAllBytes(path!);
    }

    /// <summary>Where the directory entry of <paramref name="tag"/> sits in the file.</summary>
    static int Entry(byte[] font, string tag)
    {
        // The table count is at byte 4 and the entries start at byte 12, 16 bytes each: tag,
        // checksum, offset at +8 and length at +12. The third entry is thus at 12 + 16 * 2 = 44.
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < count; i++)
            if (Encoding.ASCII.GetString(font, 12 + 16 * i, 4) == tag) return 12 + 16 * i;
        throw new InvalidOperationException($"no {tag}");
    }

    /// <summary>
    /// This is the table's place in the file, not the place of its directory entry, which Entry
    /// gives.
    /// </summary>
    static int TableOffset(byte[] font, string tag) => (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(Entry(font, tag) + 8));

    /// <summary>
    /// Damage returns the array to check because some cases need one of another length; the others
    /// patch the given array and return it. Problem need only be part of the reason reported.
    /// </summary>
    static readonly Dictionary<string, (Func<byte[], byte[]> Damage, string Problem)> Damages = new()
    {
        ["empty"] = (_ => [], "too short for a font"),
        ["truncated"] = (f => f[..20000], "table lies past the end of the file"),
        ["random bytes"] = (_ => RandomBytes(20000), "not a TrueType font"),
        ["a collection"] = (f => [.. "ttcf"u8, .. f[4..]], "a font collection"),
        ["a table past the end"] = (f =>
        {
            // A table as long as the whole file must run past the end, since it starts after the
            // directory.
            BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(Entry(f, "glyf") + 12), (uint)f.Length);
            return f;
        }, "its 'glyf' table lies past the end of the file"),
        ["no loca"] = (f =>
        {
            "LOCA"u8.CopyTo(f.AsSpan(Entry(f, "loca")));
            return f;
        }, "it has no 'loca' table"),
        ["loca beyond glyf"] = (f =>
        {
            // The second glyph's start, in the short or the long form, far past 'glyf'.
            var loca = TableOffset(f, "loca");
            // The format field at byte 50 of 'head' sets the entry width, 1 meaning four bytes, so
            // the second entry is at +4 or +2.
            var longForm = BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(TableOffset(f, "head") + 50)) == 1;
            if (longForm) BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(loca + 4), uint.MaxValue);
            else BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(loca + 2), ushort.MaxValue);
            return f;
        }, "its 'loca' table points outside 'glyf'"),
        ["no Unicode map"] = (f =>
        {
            var cmap = TableOffset(f, "cmap");
            int maps = BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(cmap + 2));
            // Map records are 8 bytes each from byte 4. Platform 1 is Macintosh, so no record is
            // left marked as Unicode (0) or Windows (3).
            for (var i = 0; i < maps; i++) BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(cmap + 4 + 8 * i), 1);
            return f;
        }, "it has no Unicode character map"),
        ["glyph count past hmtx"] = (f =>
        {
            BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(TableOffset(f, "maxp") + 4), ushort.MaxValue);
            return f;
        }, "shorter than its glyph count"),
    };

    public static TheoryData<string> DamageKinds => new(Damages.Keys);

    /// <summary>
    /// The fixed seed gives the same bytes on every run, so a failure can be repeated.
    /// </summary>
    static byte[] RandomBytes(int n)
    {
        var bytes = new byte[n];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    [SkippableTheory]
    [MemberData(nameof(DamageKinds))]
    public void A_damaged_font_is_refused_with_what_is_wrong(string kind)
    {
        var (damage, problem) = Damages[kind];
        // Problem returns null for a font it accepts; "(passed)" then stands in the failure
        // message instead.
        Assert.Contains(problem, TrueTypeCheck.Problem(damage(DejaVu())) ?? "(passed)");
    }

    [SkippableFact]
    public void Every_installed_TrueType_font_passes()
    {
        var fonts = Directory.Exists("/usr/share/fonts")
            ? Directory.GetFiles("/usr/share/fonts", "*.ttf", SearchOption.AllDirectories)
            : [];
        Skip.If(fonts.Length == 0, "no TrueType fonts are installed here");
        Assert.All(fonts, path => Assert.Null(TrueTypeCheck.Problem(File.ReadAllBytes(path))));
    }

    [SkippableFact]
    public void A_font_that_fails_gives_way_to_the_next_and_the_last_to_raylibs_own()
    {
        var good = Path.Combine(folder, "DejaVuSans.ttf");
        File.WriteAllBytes(good, DejaVu());
        var truncated = Path.Combine(folder, "truncated.ttf");
        File.WriteAllBytes(truncated, File.ReadAllBytes(good)[..20000]);
        var missing = Path.Combine(folder, "missing.ttf");

        // The reason is taken from the check itself, so the messages below test how Rasterize
        // reports it and not its wording.
        var whyTruncated = TrueTypeCheck.Problem(File.ReadAllBytes(truncated));

        var (sheet, problem) = TextAtlas.Rasterize([truncated, missing, good]);
        Assert.NotNull(sheet);
        Assert.Equal($"Fonts: {truncated} cannot be used ({whyTruncated}); {missing} cannot be used (missing); using {good}.", problem);

        // No candidate is usable here, a folder being given in place of a file, so the sheet is
        // null and the message ends with the built-in font.
        var (none, why) = TextAtlas.Rasterize([truncated, folder]);
        Assert.Null(none);
        Assert.Equal($"Fonts: {truncated} cannot be used ({whyTruncated}); {folder} cannot be used (not a regular file but a folder); using raylib's built-in font.", why);
        Assert.Null(TextAtlas.Rasterize([good]).Problem);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
