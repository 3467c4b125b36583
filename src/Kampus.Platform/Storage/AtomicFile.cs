using System.Runtime.InteropServices;

namespace Kampus.Platform.Storage;

/// <summary>
/// Whole-file writes that a crash or power cut cannot leave half-written: the bytes go to a
/// uniquely named temp file in the same folder, are flushed to disk, and the temp file is
/// renamed over the target; on Unix the folder is synced too so the rename itself is durable.
/// A file that is replaced passes its permission bits on to the new one.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>
    /// Writes <paramref name="bytes"/> to <paramref name="path"/>; throws <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> with the old file untouched and no temp file left.
    /// Returns null once the write is durable, or why the folder could not be synced: the new file
    /// is in place then, but a power cut could still undo the rename.
    /// </summary>
    public static string? Write(string path, ReadOnlySpan<byte> bytes, Action<SaveStep>? onStep = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, TempName(Path.GetFileName(path), Guid.NewGuid()));
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                CarryPermissions(path, stream);
                onStep?.Invoke(SaveStep.TempOpened);
                var half = bytes.Length / 2;
                stream.Write(bytes[..half]);
                stream.Flush();
                onStep?.Invoke(SaveStep.HalfWritten);
                stream.Write(bytes[half..]);
                stream.Flush();
                onStep?.Invoke(SaveStep.Written);
                stream.Flush(flushToDisk: true);
                onStep?.Invoke(SaveStep.Flushed);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        onStep?.Invoke(SaveStep.Renamed);
        var syncProblem = SyncFolder(folder);
        onStep?.Invoke(SaveStep.FolderSynced);
        return syncProblem;
    }

    static void CarryPermissions(string path, FileStream temp)
    {
        if (OperatingSystem.IsWindows()) return;
        UnixFileMode mode;
        try { mode = File.GetUnixFileMode(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        File.SetUnixFileMode(temp.SafeFileHandle, mode);
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    static string? SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;
        try
        {
            var fd = LibC.open(folder, 0);
            if (fd < 0) return $"open: {LibC.ErrorText(Marshal.GetLastPInvokeError())}";
            var synced = LibC.fsync(fd);
            var errno = Marshal.GetLastPInvokeError();
            LibC.close(fd);
            return synced == 0 ? null : $"fsync: {LibC.ErrorText(errno)}";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return e.Message;
        }
    }
}
