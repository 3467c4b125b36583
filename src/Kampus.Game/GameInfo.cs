using System.Reflection;

namespace Kampus.Game;

/// <summary>The game's name and version; the version is set once, in Directory.Build.props, and stamped into every assembly.</summary>
public static class GameInfo
{
    public const string Title = "Kampus";

    /// <summary>The release number, e.g. "1.0.0" (any build metadata after a '+' is left out).</summary>
    public static string Version { get; } = ReadVersion();

    static string ReadVersion()
    {
        var stamped = typeof(GameInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(stamped)) return "0.0.0";
        var plus = stamped.IndexOf('+');
        return plus < 0 ? stamped : stamped[..plus];
    }
}
