namespace Kampus.Desktop.Options;

/// <summary>The name the program was started by, for the usage line: the release's <c>Kampus</c>, the development build's own.</summary>
public static class ProgramName
{
    public static string AsStarted()
    {
        var path = Environment.ProcessPath;
        var name = path == null ? null : Path.GetFileNameWithoutExtension(path);
        // Started as "dotnet Kampus.Desktop.dll", the process is the host, not the game.
        return string.IsNullOrEmpty(name) || name.Equals("dotnet", StringComparison.OrdinalIgnoreCase) ? "Kampus" : name;
    }
}
