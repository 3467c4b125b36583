using Kampus.Desktop.Branding;
using Kampus.Desktop.Input;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Input;

namespace Kampus.Desktop;

/// <summary>Start-up and shut-down around the frame loop. Exit codes: 0 done, 1 a failure while running, 2 bad options.</summary>
public static class DesktopApp
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadOptions = 2;

    /// <summary>What start-up makes away from the window: the engine with its scenes, the first scene and the font's glyphs.</summary>
    sealed record Prepared(Engine Engine, string? FirstScene, string? SceneError, (GlyphSheet? Sheet, string? Problem) Glyphs);

    public static int Run(LaunchOptions options, string dataFolder, Action<LogLine> logSink)
    {
        InputScript? script = null;
        if (options.ScriptPath != null && !TryLoadScript(options.ScriptPath, out script)) return ExitBadOptions;

        // Opening the window takes a while; the engine and the font are made meanwhile on another thread.
        var preparing = Task.Run(() => Prepare(options, dataFolder, logSink));
        var icon = Task.Run(() => AppIconImage.Render(GameWindow.IconSize));
        bool completed;
        Engine engine;
        using (GameWindow.Open(options.Width, options.Height, vsync: !options.Uncapped, icon: icon))
        {
            var prepared = preparing.GetAwaiter().GetResult();
            if (prepared.FirstScene == null) return BadOptions(prepared.SceneError!);
            engine = prepared.Engine;
            engine.Pointer.Script = script;
            using var session = DesktopSession.Open(engine, prepared.Glyphs, options);
            if (options.Department is { } department) Zy_TempPlayerProgress.IDJurusan = department;
            engine.Scenes.Load(prepared.FirstScene);
            completed = session.Loop.Run();
        }
        engine.Settings.SaveBeforeExit();
        return completed ? ExitOk : ExitFailed;
    }

    static Prepared Prepare(LaunchOptions options, string dataFolder, Action<LogLine> logSink)
    {
        var glyphs = Task.Run(() => TextAtlas.Rasterize(FontLocator.FindAll()));
        var engine = new Engine(new EngineOptions
        {
            DataFolder = dataFolder,
            Seed = options.Seed ?? Environment.TickCount,
            LogSink = logSink,
            Profile = options.Profile,
        });
        SceneSetup.RegisterAll(engine);
        var first = SceneSetup.Choose(engine, options.Scene, out var sceneError);
        return new Prepared(engine, first, sceneError, glyphs.GetAwaiter().GetResult());
    }

    static bool TryLoadScript(string path, out InputScript? script)
    {
        script = null;
        try
        {
            script = ScriptFile.Parse(File.ReadAllText(path));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            BadOptions($"--script {path}: {e.Message}");
            return false;
        }
    }

    internal static int BadOptions(string message)
    {
        Console.Error.WriteLine($"Kampus: {message}");
        Console.Error.WriteLine("Run with --help to see the options.");
        return ExitBadOptions;
    }
}
