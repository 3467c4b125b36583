/*
 * Exercises CheckedPng.Save with a real raylib image in a temporary folder, judging it by its
 * return value, its problem text and what is left on disk. Exporters from a table of faults are
 * passed to the CheckedPng constructor to stand in for the write, while CheckedPng.Raylib does the
 * real one. xUnit builds a new instance for each case, so each starts with an empty folder and its
 * own picture, and the counts of folder entries cover that case alone.
 */
using Kampus.Desktop.Window;
using Raylib_cs;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// A saved picture is whole or absent: faults injected at the write (the way a full disk makes raylib's
/// export behave) never leave a file under the asked name, nor a temp file beside it.
/// </summary>
public sealed class CheckedPngTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kampus-png-").FullName;
    readonly Image picture = Raylib.GenImageColor(120, 80, new Color(200, 40, 40, 255));

    /// <summary>
    /// Most entries return true over bad output, so a Save that believed the exporter's result
    /// would fail these cases. The last one leaves a well-formed PNG of 8x8 instead of 120x80,
    /// which a check for completeness alone would let through.
    /// </summary>
    static readonly Dictionary<string, CheckedPng.Exporter> Faults = new()
    {
        ["half written, success reported"] = (image, path) => WriteThenCut(image, path, keep: 0.5),
        ["cut one byte short, success reported"] = (image, path) => WriteThenCut(image, path, keep: -1),
        ["empty file, success reported"] = (_, path) => { File.WriteAllBytes(path, []); return true; },
        ["nothing written, success reported"] = (_, _) => true,
        ["half written, failure reported"] = (image, path) => WriteThenCut(image, path, keep: 0.5) && false,
        ["another picture written"] = (_, path) => WriteOther(path),
    };

    public static TheoryData<string> FaultNames => new(Faults.Keys);

    /// <summary>
    /// Exports the real picture first and then truncates it, so the remaining bytes begin like a
    /// true PNG. A negative keep drops just the last byte; otherwise keep is a fraction rounded
    /// down, so 0.5 of 1001 bytes leaves 500.
    /// </summary>
    static bool WriteThenCut(Image image, string path, double keep)
    {
        Raylib.ExportImage(image, path);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(keep < 0 ? bytes.Length - 1 : (int)(bytes.Length * keep))]);
        return true;
    }

    static bool WriteOther(string path)
    {
        var other = Raylib.GenImageColor(8, 8, Color.Blue);
        try { return Raylib.ExportImage(other, path); }
        finally { Raylib.UnloadImage(other); }
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_fault_at_the_write_saves_nothing_and_says_why(string fault)
    {
        var path = Path.Combine(folder, "page.png");
        Assert.False(new CheckedPng(Faults[fault]).Save(picture, path, replace: false, out var problem));
        Assert.False(string.IsNullOrWhiteSpace(problem));
        // Checks the whole folder rather than the path, so a leftover temp file under another name
        // fails too.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_failed_replacement_keeps_the_older_picture_byte_for_byte()
    {
        var path = Path.Combine(folder, "shot.png");
        Assert.True(CheckedPng.Raylib.Save(picture, path, replace: true, out _));
        var before = File.ReadAllBytes(path);
        // With replace true the existing file is no ground for refusal, so only the fault can make
        // this return false.
        Assert.False(new CheckedPng(Faults["half written, success reported"]).Save(picture, path, replace: true, out _));
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Single(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_whole_picture_lands_under_its_name_and_never_replaces_a_file_unless_asked()
    {
        var path = Path.Combine(folder, "page.png");
        File.WriteAllText(path, "someone else's");
        Assert.False(CheckedPng.Raylib.Save(picture, path, replace: false, out var problem));
        Assert.Equal("sudah ada berkas bernama sama", problem);
        Assert.Equal("someone else's", File.ReadAllText(path));

        Assert.True(CheckedPng.Raylib.Save(picture, path, replace: true, out problem));
        Assert.Null(problem);
        var saved = PngImage.Load(path);
        Assert.Equal((120, 80), (saved.Width, saved.Height));
        // The middle pixel of the 120x80 picture, in the colour it was generated with.
        Assert.Equal((200, 40, 40), saved[60, 40]);
        Assert.Single(Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("below a plain file")]
    [InlineData("missing")]
    public void A_folder_that_cannot_be_written_saves_nothing_and_says_so(string kind)
    {
        // Either the parent folder was never created, or the parent is a plain file; both must
        // give the same message.
        var target = kind == "missing" ? Path.Combine(folder, "gone") : Path.Combine(folder, "plain");
        if (kind != "missing") File.WriteAllText(target, "");
        Assert.False(CheckedPng.Raylib.Save(picture, Path.Combine(target, "page.png"), replace: false, out var problem));
        Assert.Equal("folder tujuan tidak bisa ditulisi", problem);
    }

    public void Dispose()
    {
        // The image's pixels are native memory that the garbage collector does not free.
        Raylib.UnloadImage(picture);
        Directory.Delete(folder, recursive: true);
    }
}
