/*
 * Picks the data folder from the first source that is set, and only builds the path: it neither
 * creates the folder nor checks that it exists.
 */
namespace Kampus.Platform.Storage;

/// <summary>Where player data is kept, from the most explicit choice to the platform default.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "KAMPUS_DATA_DIR";

    public static string Resolve(string? explicitFolder = null)
    {
        // Blank counts as not given. A relative folder is resolved against the current directory
        // at the time of the call, and no "Kampus" subfolder is added.
        if (!string.IsNullOrWhiteSpace(explicitFolder)) return Path.GetFullPath(explicitFolder);
        var fromEnv = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Kampus");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", "Kampus");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative value is ignored, as the XDG convention asks: "/data" gives "/data/kampus",
        // but "data" falls through to the home folder.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "kampus");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "kampus");
    }
}
