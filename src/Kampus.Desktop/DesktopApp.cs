using Kampus.Desktop.Input;
using Kampus.Desktop.Options;
using Kampus.Desktop.Window;
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Input;
using Kampus.Platform.Storage;

namespace Kampus.Desktop;

/// <summary>Start-up and shut-down around the frame loop. Exit codes: 0 done, 1 a failure while running, 2 bad options.</summary>
public static class DesktopApp
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadOptions = 2;

    public static int Run(LaunchOptions options)
    {
        InputScript? script = null;
        if (options.ScriptPath != null && !TryLoadScript(options.ScriptPath, out script)) return ExitBadOptions;

        var engine = new Engine(new EngineOptions
        {
            DataFolder = DataFolder.Resolve(options.DataDir),
            Seed = options.Seed ?? Environment.TickCount,
            LogSink = WriteLine,
        });
        SceneSetup.RegisterAll(engine);
        var first = SceneSetup.Choose(engine, options.Scene, out var sceneError);
        if (first == null) return BadOptions(sceneError!);
        engine.Pointer.Script = script;

        bool completed;
        using (var session = DesktopSession.Open(engine, options))
        {
            engine.Scenes.Load(first);
            completed = session.Loop.Run();
        }
        engine.Settings.Save();
        return completed ? ExitOk : ExitFailed;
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

    static void WriteLine(LogLine line) => Console.Out.WriteLine($"[{line.Level.ToString().ToLowerInvariant()}] {line.Text}");
}
