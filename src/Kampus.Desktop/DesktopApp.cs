using Kampus.Platform.Drawing;
using System.Text;
using Kampus.Desktop.Branding;
using Kampus.Desktop.Input;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Input;
using Kampus.Platform.Storage;
using Raylib_cs;

namespace Kampus.Desktop;

/// <summary>Start-up and shut-down around the frame loop. Exit codes: 0 done, 1 a failure while running, 2 bad options.</summary>
public static class DesktopApp
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadOptions = 2;

    /// <summary>What start-up makes away from the window: the engine with its scenes and the font's glyphs.</summary>
    sealed record Prepared(Engine Engine, (GlyphSheet? Sheet, string? Problem) Glyphs);

    /// <summary>Far above any hand-written or recorded script (a minute of typing is a few kilobytes).</summary>
    public const int MaxScriptBytes = 1 << 20;

    public static int Run(LaunchOptions options, string dataFolder, Action<LogLine> logSink)
    {
        // Everything an option names is checked before the window opens, so a wrong one never shows one.
        var firstScene = SceneSetup.Choose(options.Scene, out var sceneError);
        if (firstScene == null) return BadOptions(sceneError!);
        InputScript? script = null;
        if (options.ScriptPath != null && !TryLoadScript(options.ScriptPath, out script)) return ExitBadOptions;

        // raylib's lines go to the log from its first call on (the font is rasterized by raylib too), and
        // without a display nothing is started that could print before the one line that says so.
        NativeLog.Route(logSink);
        Raylib.SetTraceLogLevel(GameWindow.TraceLevel);
        DisplayCheck.Require();

        // Opening the window takes a while; the engine and the font are made meanwhile on another thread.
        var preparing = Task.Run(() => Prepare(options, dataFolder, logSink));
        var icon = Task.Run(() => AppIconImage.Render(GameWindow.IconSize));
        bool completed;
        Engine engine;
        using (GameWindow.Open(options.Width, options.Height, vsync: !options.Uncapped, icon: icon))
        {
            var prepared = preparing.GetAwaiter().GetResult();
            engine = prepared.Engine;
            engine.Pointer.Script = script;
            engine.Display.FontName = prepared.Glyphs.Sheet?.Name;
            var window = WindowKeeper.Start(options, dataFolder, engine.Display, engine.Log);
            using var session = DesktopSession.Open(engine, prepared.Glyphs, options);
            session.Loop.Window = window;
            if (options.Department is { } department) Zy_TempPlayerProgress.IDJurusan = department;
            engine.Scenes.Load(firstScene);
            completed = session.Loop.Run();
            window.Remember();
        }
        engine.Settings.SaveBeforeExit();
        engine.Profiles.ReleaseLease();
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
        return new Prepared(engine, glyphs.GetAwaiter().GetResult());
    }

    /// <summary>Only a regular file within <see cref="MaxScriptBytes"/>: a FIFO would wait forever, a device would never end.</summary>
    static bool TryLoadScript(string path, out InputScript? script)
    {
        script = null;
        var outcome = BoundedFile.Read(path, MaxScriptBytes, out var bytes, out var problem);
        if (outcome != ReadOutcome.Read)
        {
            BadOptions($"--script {path}: {(outcome == ReadOutcome.Missing ? "no such file" : problem)}");
            return false;
        }
        try
        {
            var text = StrictUtf8.Decode(bytes);
            script = ScriptFile.Parse(text.StartsWith('\uFEFF') ? text[1..] : text);
            return true;
        }
        catch (Exception e) when (e is FormatException or DecoderFallbackException)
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
