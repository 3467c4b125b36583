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

    /// <summary>The scene to load first: <paramref name="requested"/> if given and registered, else the first one.</summary>
    public static string? Choose(Engine engine, string? requested, out string? error)
    {
        error = null;
        if (requested == null) return engine.Scenes.Count > 0 ? engine.Scenes.NameOf(0) : Fail("no scenes are registered", out error);
        if (engine.Scenes.IndexOf(requested) >= 0) return requested;
        var known = new string[engine.Scenes.Count];
        for (var i = 0; i < known.Length; i++) known[i] = engine.Scenes.NameOf(i);
        return Fail($"--scene: no scene named '{requested}' (known: {string.Join(", ", known)})", out error);
    }

    static string? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }
}
