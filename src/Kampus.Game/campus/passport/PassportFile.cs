using System.Globalization;

namespace Kampus.Game.Campus.Passport;

/// <summary>Where a saved page goes and under what name: never over a file that is already there.</summary>
public static class PassportFile
{
    public const string PassportStem = "Paspor-Jurusan";

    /// <summary>
    /// A new file name in <paramref name="folder"/>: "Paspor-Jurusan-2026-03-12.png", then "-2", "-3"…
    /// for the same day. The player's name is not part of it, so a typed name never becomes a path.
    /// </summary>
    public static string FreePath(string folder, DateTime date) => FreePath(folder, PassportStem, date, ".png");

    /// <summary>The same rule for any page the game saves (the class overview's exports too): a fixed stem, the day, a free number.</summary>
    public static string FreePath(string folder, string stem, DateTime date, string extension)
    {
        var dated = stem + "-" + date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, dated + extension);
        for (var n = 2; File.Exists(path) || Directory.Exists(path); n++)
            path = Path.Combine(folder, $"{dated}-{n.ToString(CultureInfo.InvariantCulture)}{extension}");
        return path;
    }
}
