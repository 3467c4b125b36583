namespace Kampus.Desktop.Window;

/// <summary>The folders of the player's own where saved pages go, so a student finds them without a hidden data folder.</summary>
public static class UserFolders
{
    /// <summary>
    /// The Pictures folder (on Linux the XDG one, read by .NET from user-dirs.dirs, else ~/Pictures),
    /// else Documents, each made if missing; null when neither can be found or made.
    /// </summary>
    public static string? ForPages() =>
        Usable(Environment.SpecialFolder.MyPictures) ?? Usable(Environment.SpecialFolder.MyDocuments);

    static string? Usable(Environment.SpecialFolder kind)
    {
        var folder = Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);
        return MadeIfMissing(folder);
    }

    /// <summary><paramref name="folder"/> once it exists as a folder, or null when it is empty, a file, or cannot be made.</summary>
    public static string? MadeIfMissing(string folder)
    {
        if (folder.Length == 0 || File.Exists(folder)) return null;
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
