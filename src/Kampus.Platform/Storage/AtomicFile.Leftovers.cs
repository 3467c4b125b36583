namespace Kampus.Platform.Storage;

public static partial class AtomicFile
{
    const string TempSuffix = ".tmp";
    const int IdLength = 32;

    /// <summary>The temp file of one write: hidden, named after its target, with the write's id.</summary>
    internal static string TempName(string fileName, Guid id) => $".{fileName}.{id:N}{TempSuffix}";

    /// <summary>
    /// Removes the temp files of writes to <paramref name="path"/> that never finished (the writer was
    /// killed), when last touched before <paramref name="olderThanUtc"/>, so a copy of the program
    /// still writing keeps its own. Returns how many were removed.
    /// </summary>
    public static int RemoveLeftovers(string path, DateTime olderThanUtc)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = $".{Path.GetFileName(path)}.";
        var removed = 0;
        try
        {
            foreach (var temp in Directory.EnumerateFiles(folder, prefix + "*" + TempSuffix))
            {
                if (!IsTempName(Path.GetFileName(temp), prefix)) continue;
                if (File.GetLastWriteTimeUtc(temp) >= olderThanUtc) continue;
                try
                {
                    File.Delete(temp);
                    removed++;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return removed;
    }

    /// <summary>
    /// <see cref="RemoveLeftovers"/> for temps last touched before this process started: another copy
    /// of the program may be saving into the same folder right now.
    /// </summary>
    public static int RemoveLeftoversOfEarlierRuns(string path)
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return RemoveLeftovers(path, self.StartTime.ToUniversalTime());
    }

    static bool IsTempName(string name, string prefix)
    {
        if (name.Length != prefix.Length + IdLength + TempSuffix.Length) return false;
        var id = name.AsSpan(prefix.Length, IdLength);
        foreach (var c in id)
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }
}
