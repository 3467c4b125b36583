using Kampus.Platform.Drawing;
using System.Diagnostics;
using System.Globalization;
using Kampus.Desktop;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Platform.Core;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// What the real scenes cost around their steady frames, measured in one window and printed as tables
/// (counts and worst cases, which BenchmarkDotNet's means do not show): per scene, the longest of its
/// first frames and the rasterizations and bytes of the frames after its first (on the frame loop's
/// thread: the songs a scene asks for are made on a worker meanwhile); the splash's pop-in;
/// and a resize sweep. Needs a display: run under xvfb-run.
/// </summary>
public static class SceneCosts
{
    public const string Argument = "--scene-costs";
    public const int DefaultFramesPerScene = 120;

    public static int Run(int framesPerScene = DefaultFramesPerScene)
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        SceneSetup.RegisterAll(engine);
        using var window = GameWindow.Open(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight, vsync: false);
        using var session = DesktopSession.Open(engine, TextAtlas.Rasterize(FontLocator.FindAll()), new LaunchOptions { FixedStep = true });
        var pictures = session.Renderer.Pictures;

        Console.WriteLine($"{"scene",-20} {"first frame: tick + draw",26} {"longest of first 10 frames",28} {"rasters after the first frame",30} {"bytes after the first frame",28}");
        for (var s = 0; s < engine.Scenes.Count; s++)
        {
            var name = engine.Scenes.NameOf(s);
            engine.Scenes.Load(name);
            var (tick, draw) = FirstFrame(engine, session);
            var longest = tick + draw;
            var loads = engine.Scenes.LoadCount;
            var (rasters, bytes) = (pictures.RasterCount, GC.GetAllocatedBytesForCurrentThread());
            for (var i = 1; i < framesPerScene && engine.Scenes.LoadCount == loads; i++)
            {
                var ms = Frame(session);
                if (i < 10) longest = Math.Max(longest, ms);
            }
            // A scene that moves on by itself (the splash) is counted up to the frame it leaves.
            Console.WriteLine(Invariant($"{name,-20} {tick,11:F1} + {draw,6:F1} ms {longest,25:F1} ms {pictures.RasterCount - rasters,30} {GC.GetAllocatedBytesForCurrentThread() - bytes,28}"));
        }

        engine.Scenes.Load("Splash");
        Frame(session);
        var popRasters = pictures.RasterCount;
        var popBytes = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < 55; i++) Frame(session);
        Console.WriteLine();
        Console.WriteLine($"splash pop-in, 55 frames after the first: {pictures.RasterCount - popRasters} rasters, {GC.GetTotalAllocatedBytes(precise: true) - popBytes} bytes");

        engine.Scenes.Load("MainHall");
        for (var i = 0; i < 60; i++) Frame(session);
        var sweepRasters = pictures.RasterCount;
        var sweepBytes = GC.GetTotalAllocatedBytes(precise: true);
        var sweepLongest = 0.0;
        for (var i = 1; i <= 44; i++)
        {
            var t = i <= 22 ? i / 22f : (44 - i) / 22f;
            Raylib.SetWindowSize((int)(1280 + 320 * t), (int)(720 + 280 * t));
            sweepLongest = Math.Max(sweepLongest, Frame(session));
        }
        var during = pictures.RasterCount - sweepRasters;
        for (var i = 0; i < 40; i++) sweepLongest = Math.Max(sweepLongest, Frame(session));
        Console.WriteLine(Invariant($"resize 1280x720 -> 1600x1000 -> 1280x720 over 44 frames, then 40 more: {during} rasters during the sweep, {pictures.RasterCount - sweepRasters} in all, {GC.GetTotalAllocatedBytes(precise: true) - sweepBytes} bytes, the longest frame {sweepLongest:F1} ms"));
        return 0;
    }

    /// <summary>One whole frame, presented; its wall time in milliseconds.</summary>
    static double Frame(DesktopSession session)
    {
        var start = Stopwatch.GetTimestamp();
        session.Loop.Prepare();
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A scene's first frame as the loop runs it, with the tick (which builds the scene) and the drawing timed apart.</summary>
    static (double Tick, double Draw) FirstFrame(Engine engine, DesktopSession session)
    {
        var start = Stopwatch.GetTimestamp();
        engine.Tick(FrameLoop.FixedFrameTime);
        var ticked = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        session.Renderer.PrepareNewScene();
        session.Renderer.Draw();
        Raylib.EndDrawing();
        return (Stopwatch.GetElapsedTime(start, ticked).TotalMilliseconds, Stopwatch.GetElapsedTime(ticked).TotalMilliseconds);
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
