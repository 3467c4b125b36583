using System.Globalization;

namespace Kampus.Platform.Diagnostics;

/// <summary>
/// Which day files stay in the logs folder: the last <see cref="Days"/> days and no more than
/// <see cref="MaxBytes"/> in all, whichever keeps less; the oldest go first. Only files named as the log
/// names them are ever removed.
/// </summary>
public sealed record LogRetention(int Days = 7, long MaxBytes = 10 * 1024 * 1024)
{
    const string Prefix = "kampus-";
    const string Extension = ".log";
    const string DateFormat = "yyyy-MM-dd";

    public static string FileName(DateTime day) => Prefix + day.ToString(DateFormat, CultureInfo.InvariantCulture) + Extension;

    /// <summary>The other days' files kept beside <paramref name="today"/>'s, oldest first, after removing what is past keeping.</summary>
    public List<FileInfo> Prune(DirectoryInfo folder, DateTime today)
    {
        var todayName = FileName(today);
        var firstKept = today.Date.AddDays(1 - Days);
        var others = new List<(DateTime Day, FileInfo File)>();
        foreach (var file in folder.EnumerateFiles(Prefix + "*" + Extension))
        {
            if (file.Name == todayName || !TryReadDay(file.Name, out var day)) continue;
            if (day < firstKept) Delete(file);
            else others.Add((day, file));
        }
        others.Sort((a, b) => a.Day.CompareTo(b.Day));
        // A clock set back can leave days after today: the count still holds.
        while (others.Count > Days - 1) RemoveOldest(others);
        var todayBytes = new FileInfo(Path.Combine(folder.FullName, todayName)) is { Exists: true } f ? f.Length : 0;
        var kept = others.ConvertAll(o => o.File);
        while (kept.Count > 0 && todayBytes + Total(kept) > MaxBytes) RemoveOldest(kept);
        return kept;
    }

    public static void RemoveOldest(List<FileInfo> files)
    {
        Delete(files[0]);
        files.RemoveAt(0);
    }

    static void RemoveOldest(List<(DateTime, FileInfo File)> files)
    {
        Delete(files[0].File);
        files.RemoveAt(0);
    }

    public static long Total(List<FileInfo> files)
    {
        var total = 0L;
        foreach (var file in files) total += file.Length;
        return total;
    }

    static bool TryReadDay(string name, out DateTime day)
    {
        day = default;
        if (name.Length != Prefix.Length + DateFormat.Length + Extension.Length) return false;
        return DateTime.TryParseExact(name.AsSpan(Prefix.Length, DateFormat.Length), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);
    }

    static void Delete(FileInfo file)
    {
        try { file.Delete(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
