using BenchmarkDotNet.Attributes;
using Kampus.Desktop.Demo;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Platform.Core;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// One uncapped frame (no VSync) of the Demo scene through the whole window loop, against a bare
/// Raylib-cs loop drawing the same primitives; Ratio is the first figure, Allocated the second.
/// Needs a display: run under xvfb-run.
/// </summary>
[MemoryDiagnoser]
public class WindowFrameBench
{
    const int WarmUpFrames = 120;

    Engine engine = null!;
    GameWindow window = null!;
    DesktopSession session = null!;
    BareFrame bare = null!;

    /// <summary>Both cases set up the same window, scene and bare resources, so they differ only in what a frame runs.</summary>
    [GlobalSetup]
    public void SetUp()
    {
        engine = new Engine(new EngineOptions { Seed = 1 });
        DemoScene.Register(engine);
        window = GameWindow.Open(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight, vsync: false);
        session = DesktopSession.Open(engine, TextAtlas.Rasterize(FontLocator.FindAll()), new LaunchOptions { FixedStep = true });
        engine.Scenes.Load(DemoScene.Name);
        for (var i = 0; i < WarmUpFrames; i++) DemoFrame();
        bare = new BareFrame(DemoSnapshot.Take(engine));
        for (var i = 0; i < WarmUpFrames; i++) BareFrame();
    }

    [Benchmark(Baseline = true)]
    public void BareFrame() => bare.Draw();

    [Benchmark]
    public void DemoFrame()
    {
        session.Loop.Prepare();
        Raylib.EndDrawing();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        bare.Dispose();
        session.Dispose();
        window.Dispose();
    }
}
