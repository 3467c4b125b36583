namespace Kampus.Platform.Storage;

public static partial class AtomicFile
{
    /// <summary>
    /// Puts a whole new file at <paramref name="path"/> only when none is there: the bytes go to a temp
    /// file, flushed to disk, which is then moved into place without overwriting (a hard link on Unix,
    /// which the file server makes or refuses in one step). False when a file was already there; the
    /// temp file is removed either way.
    /// </summary>
    public static bool WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var temp = Path.Combine(folder, TempName(Path.GetFileName(path), Guid.NewGuid()));
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path)) return false;
            File.Move(temp, path, overwrite: false);
            SyncFolder(folder);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        finally
        {
            TryDelete(temp);
        }
    }

    /// <summary>A name for moving a file out of the way that the next start's clean-up removes like any unfinished temp file.</summary>
    public static string AsideTempPath(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, TempName(Path.GetFileName(path), Guid.NewGuid()));
}
