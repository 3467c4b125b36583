using System.Globalization;

namespace Kampus.Game.Campus.Passport;

/// <summary>Where a saved passport goes and under what name: never over a file that is already there.</summary>
public static class PassportFile
{
    /// <summary>
    /// A new file name in <paramref name="folder"/>: "Paspor-Jurusan-2026-03-12.png", then "-2", "-3"…
    /// for the same day. The player's name is not part of it, so a typed name never becomes a path.
    /// </summary>
    public static string FreePath(string folder, DateTime date)
    {
        var stem = "Paspor-Jurusan-" + date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".png");
        for (var n = 2; File.Exists(path) || Directory.Exists(path); n++)
            path = Path.Combine(folder, $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}.png");
        return path;
    }
}
