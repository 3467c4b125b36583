namespace Kampus.Platform.Drawing;

/// <summary>
/// Finds the TrueType font to draw text with: DejaVu Sans (or another common sans) on Linux, Segoe UI or
/// Arial on Windows, Arial on macOS. <see cref="OverrideVariable"/> names one folder to search instead,
/// where any TrueType file serves (a school's own font, one made for readers with dyslexia), and a
/// test can start with an empty one.
/// </summary>
public static class FontLocator
{
    public const string OverrideVariable = "KAMPUS_FONT_DIR";

    // Most wanted first. Collections (.ttc) are left out: the font loader reads only single-face files.
    static readonly string[] Candidates =
    [
        "DejaVuSans.ttf",
        "segoeui.ttf",
        "LiberationSans-Regular.ttf",
        "NotoSans-Regular.ttf",
        "Arial.ttf",
        "arial.ttf",
        "FreeSans.ttf",
    ];

    public static string? Find() => FindAll().FirstOrDefault();

    /// <summary>Every wanted face found, most wanted first, so a damaged one can give way to the next.</summary>
    public static IReadOnlyList<string> FindAll()
    {
        var overrideFolder = Environment.GetEnvironmentVariable(OverrideVariable);
        return string.IsNullOrEmpty(overrideFolder) ? FindAllIn(SystemFolders()) : FindAnyIn(overrideFolder);
    }

    /// <summary>
    /// Every TrueType file in <paramref name="folder"/>: the wanted faces first, as everywhere, then the
    /// others by name, so a folder holding one font of the school's own choice uses that one.
    /// </summary>
    public static IReadOnlyList<string> FindAnyIn(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        var wanted = FindAllIn([folder]);
        var others = EnumerateFonts(folder).Except(wanted, StringComparer.Ordinal).Order(StringComparer.Ordinal);
        return [.. wanted, .. others];
    }

    public static string? FindIn(IReadOnlyList<string> folders) => FindAllIn(folders).FirstOrDefault();

    public static IReadOnlyList<string> FindAllIn(IReadOnlyList<string> folders)
    {
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder)) continue;
            foreach (var path in EnumerateFonts(folder))
                files.TryAdd(Path.GetFileName(path), path);
        }
        var found = new List<string>();
        foreach (var name in Candidates)
            if (files.TryGetValue(name, out var path)) found.Add(path);
        return found;
    }

    static IEnumerable<string> EnumerateFonts(string folder)
    {
        try
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive };
            return Directory.EnumerateFiles(folder, "*.ttf", options).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    static string[] SystemFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return [Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];
        if (OperatingSystem.IsMacOS())
            return ["/System/Library/Fonts/Supplemental", "/Library/Fonts", Path.Combine(home, "Library", "Fonts")];
        return ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local", "share", "fonts"), Path.Combine(home, ".fonts")];
    }
}
