using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// Saves a picture as a PNG so that the name asked for only ever holds a whole one: it is written to a
/// temp file in the same folder, checked (not empty, decodes back at the same size) and only then
/// renamed into place. Raylib's export reports success over a file it wrote only partly (a full disk),
/// so its answer alone is not trusted. Problems are said in the game's language: the player reads them.
/// </summary>
public sealed class CheckedPng(CheckedPng.Exporter export)
{
    /// <summary>Writes <paramref name="image"/> as a PNG at <paramref name="path"/>; true when it thinks it did.</summary>
    public delegate bool Exporter(Image image, string path);

    public static readonly CheckedPng Raylib = new(static (image, path) => Raylib_cs.Raylib.ExportImage(image, path));

    // A PNG's signature, header and end chunks alone take this much; anything shorter cannot be a picture.
    const int SmallestPng = 67;
    // The end chunk with its checksum: a file cut anywhere, even past the pixels, lacks it.
    static readonly byte[] EndChunk = [0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    /// <summary>
    /// False with the reason when no whole picture could be placed at <paramref name="path"/>; then nothing
    /// new is left in its folder. Without <paramref name="replace"/> a file already there is kept and the save fails.
    /// </summary>
    public bool Save(Image image, string path, bool replace, out string? problem)
    {
        var full = Path.GetFullPath(path);
        var temp = Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp.png");
        try
        {
            problem = WriteChecked(image, temp);
            if (problem != null) return false;
            File.Move(temp, full, replace);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            problem = "folder tujuan tidak boleh ditulisi";
            return false;
        }
        catch (IOException)
        {
            problem = File.Exists(full) && !replace ? "sudah ada berkas bernama sama" : "berkasnya tidak bisa ditulis ke folder tujuan";
            return false;
        }
        finally
        {
            RemoveQuietly(temp);
        }
    }

    string? WriteChecked(Image image, string temp)
    {
        var exported = export(image, temp);
        if (!File.Exists(temp)) return exported ? "berkasnya hilang setelah ditulis" : "folder tujuan tidak bisa ditulisi";
        if (!exported) return "berkasnya hanya tertulis sebagian (disk penuh?)";
        // A full disk may only show when the written pages reach it.
        using (var stream = new FileStream(temp, FileMode.Open, FileAccess.ReadWrite))
        {
            stream.Flush(flushToDisk: true);
            if (stream.Length < SmallestPng || !EndsWithEndChunk(stream)) return "berkasnya kosong atau terpotong (disk penuh?)";
        }
        return DecodesAtSize(temp, image.Width, image.Height) ? null : "berkasnya rusak setelah ditulis (disk penuh?)";
    }

    static bool EndsWithEndChunk(FileStream stream)
    {
        Span<byte> tail = stackalloc byte[12];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return tail.SequenceEqual(EndChunk);
    }

    static unsafe bool DecodesAtSize(string path, int width, int height)
    {
        var back = Raylib_cs.Raylib.LoadImage(path);
        if (back.Data == null) return false;
        try { return back.Width == width && back.Height == height; }
        finally { Raylib_cs.Raylib.UnloadImage(back); }
    }

    static void RemoveQuietly(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
