using Kampus.Desktop.Demo;
using Kampus.Game.Scenes;
using Kampus.Platform.Core;

namespace Kampus.Desktop;

/// <summary>
/// Every scene the program can start at, in build order: the game's catalog goes first (its first
/// scene is where a normal start begins), then the window's own Demo.
/// </summary>
public static class SceneSetup
{
    /// <summary>Set to 1 by developers: the game adds shortcuts that players never see.</summary>
    public const string DeveloperVariable = "KAMPUS_DEV";

    public static void RegisterAll(Engine engine)
    {
        // The window never waits for a song: the first frames show while it is made.
        SceneCatalog.Register(engine, new GameAssets(songMaker: engine.Audio), developerControls: Environment.GetEnvironmentVariable(DeveloperVariable) == "1");
        DemoScene.Register(engine);
    }

    /// <summary>Every scene name <see cref="RegisterAll"/> registers, in build order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. SceneCatalog.Names, DemoScene.Name];

    /// <summary>
    /// The scene to load first: <paramref name="requested"/> if it is one of <see cref="Names"/>, else
    /// the first one; needs no engine, so a wrong name is refused before the window opens.
    /// </summary>
    public static string? Choose(string? requested, out string? error)
    {
        error = null;
        if (requested == null) return Names[0];
        if (Names.Contains(requested)) return requested;
        return Fail($"--scene: no scene named '{requested}' (known: {string.Join(", ", Names)})", out error);
    }

    static string? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }
}
