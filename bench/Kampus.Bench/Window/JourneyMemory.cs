using System.Diagnostics;
using System.Globalization;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Game.Testing.Journey;
using Kampus.Platform.Drawing;
using Kampus.Platform.Input;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// The peak resident memory of a student's journey through the real scenes in a window, against the
/// bare program of <see cref="BareStart"/> run beside it: a new player from the splash through the
/// title and the character to the hall, a department's landing, its classroom with one minigame
/// played and the session ended there by the developer's shortcut, then the results, held until the
/// journey has lasted its seconds. The journey runs in a second process of this bench, drawing every
/// frame through the game's own frame loop at 60 frames a second, and says which scene it is in, so
/// the peak is told scene by scene. Build in Release first; needs a display: run under xvfb-run.
/// </summary>
public static class JourneyMemory
{
    public const string Argument = "--journey-memory";
    public const string WindowArgument = "--journey-window";
    public const int DefaultSeconds = 120;
    const string SceneLine = "journey: ";
    const string EndLine = "journey: done";
    /// <summary>A student who reads at a glance, so the whole way to the results fits in the journey's seconds.</summary>
    static readonly Pace Brisk = new("kilat", 150f, 0.2f, 7f, 1.0);

    /// <summary>Runs the journey and the bare program side by side and prints the peaks.</summary>
    public static int Run(int seconds)
    {
        var bare = ProcessCosts.Start(BuiltProgram.Bench, [BareStart.Argument, "100000000"]);
        bare.OutputDataReceived += (_, _) => { };
        bare.BeginOutputReadLine();
        var journey = ProcessCosts.Start(BuiltProgram.Bench, [WindowArgument, seconds.ToString(CultureInfo.InvariantCulture)]);
        var scenes = new List<(string Scene, long Peak)>();
        var scene = "(start)";
        string? done = null;
        journey.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text || !text.StartsWith(SceneLine, StringComparison.Ordinal)) return;
            lock (scenes)
            {
                if (text.StartsWith(EndLine, StringComparison.Ordinal)) done = text;
                else scene = text[SceneLine.Length..];
            }
        };
        journey.BeginOutputReadLine();

        var barePeak = 0L;
        var journeyPeak = 0L;
        while (!journey.HasExited)
        {
            barePeak = Math.Max(barePeak, Peak(bare));
            journeyPeak = Math.Max(journeyPeak, Peak(journey));
            var resident = Resident(journey);
            lock (scenes)
            {
                if (scenes.Count == 0 || scenes[^1].Scene != scene) scenes.Add((scene, 0));
                scenes[^1] = (scene, Math.Max(scenes[^1].Peak, resident));
            }
            Thread.Sleep(100);
        }
        journey.WaitForExit();
        if (!bare.HasExited) bare.Kill();
        bare.WaitForExit();
        if (journey.ExitCode != 0 || done == null) throw new InvalidOperationException($"the journey ended with code {journey.ExitCode} before its end");

        Console.WriteLine(done);
        Console.WriteLine(Invariant($"{"bare program",-28} {barePeak / 1048576.0,8:F0} MB peak"));
        foreach (var (name, peak) in scenes.Where(s => s.Peak > 0))
            Console.WriteLine(Invariant($"{"journey in " + name,-28} {peak / 1048576.0,8:F0} MB  ({Against(peak, barePeak)} MB against the bare program)"));
        // The kernel's high-water mark also holds what rose and fell between two samples of a scene.
        Console.WriteLine(Invariant($"{"journey, " + seconds + " s in all",-28} {journeyPeak / 1048576.0,8:F0} MB peak  ({Against(journeyPeak, barePeak)} MB against the bare program)"));
        return 0;
    }

    /// <summary>The journey itself, in this process's window; says each scene it enters and when it is done.</summary>
    public static int Window(int seconds)
    {
        var glyphs = TextAtlas.Rasterize(FontLocator.FindAll());
        using var window = GameWindow.Open(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);
        Raylib.SetTargetFPS(60);
        DesktopSession? session = null;
        var shown = "";
        Action Frames(Kampus.Platform.Core.Engine engine)
        {
            // The player's taps are the only input: the window's own mouse is not read.
            engine.Pointer.Script = new InputScript([]);
            session = DesktopSession.Open(engine, glyphs, new LaunchOptions { FixedStep = true });
            return () =>
            {
                session.Loop.Prepare();
                Raylib.EndDrawing();
                if (engine.Scenes.Active.Name == shown) return;
                shown = engine.Scenes.Active.Name;
                Console.Out.WriteLine(SceneLine + shown);
            };
        }
        using var journey = new StudentJourney(Brisk, seed: 1234, engine => new Kampus.Game.Scenes.GameAssets(songMaker: engine.Audio), developerControls: true, Frames);
        var hall = journey.StartToHall();
        var results = journey.OneMinigameToResults();
        journey.StayUntil(seconds);
        session!.Dispose();
        Console.Out.WriteLine(Invariant($"{EndLine}: the hall after {hall:F0} s, the results {results:F0} s later"));
        return 0;
    }

    static string Against(long peak, long bare) => Invariant($"{Math.Round((peak - bare) / 1048576.0):+0;-0;+0}");

    static long Peak(Process p)
    {
        p.Refresh();
        return p.HasExited ? 0 : p.PeakWorkingSet64;
    }

    static long Resident(Process p)
    {
        p.Refresh();
        return p.HasExited ? 0 : p.WorkingSet64;
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
