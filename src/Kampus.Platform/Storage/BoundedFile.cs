namespace Kampus.Platform.Storage;

public enum ReadOutcome
{
    Read,
    Missing,
    Refused,
}

/// <summary>
/// Whole-file reads that nothing on disk can hang or flood: only regular files are opened, and never
/// more than the cap + 1 bytes are read, whatever length the file reports.
/// </summary>
public static class BoundedFile
{
    const int FirstChunk = 64 * 1024;

    /// <summary>
    /// The bytes of the regular file at <paramref name="path"/> (links followed) when it holds at most
    /// <paramref name="maxBytes"/>; otherwise empty, with why it was refused.
    /// </summary>
    public static ReadOutcome Read(string path, int maxBytes, out byte[] bytes, out string? problem)
    {
        bytes = [];
        problem = null;
        var kind = FileEntry.KindAt(path);
        if (kind == EntryKind.Missing) return ReadOutcome.Missing;
        if (kind != EntryKind.RegularFile)
        {
            problem = $"not a regular file but {FileEntry.Describe(kind)}";
            return ReadOutcome.Refused;
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            var buffer = new byte[Math.Min(maxBytes + 1, FirstChunk)];
            var total = 0;
            while (true)
            {
                if (total == buffer.Length)
                {
                    if (total > maxBytes) break;
                    Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1L, buffer.Length * 2L));
                }
                var n = stream.Read(buffer, total, buffer.Length - total);
                if (n == 0) break;
                total += n;
            }
            if (total > maxBytes)
            {
                problem = $"larger than {maxBytes} bytes";
                return ReadOutcome.Refused;
            }
            Array.Resize(ref buffer, total);
            bytes = buffer;
            return ReadOutcome.Read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Gone between the look and the open counts as missing, like any other moment.
            if (e is FileNotFoundException or DirectoryNotFoundException) return ReadOutcome.Missing;
            problem = e.Message;
            return ReadOutcome.Refused;
        }
    }
}
