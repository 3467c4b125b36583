using BenchmarkDotNet.Attributes;
using Kampus.Desktop;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Platform.Core;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// One uncapped frame (no VSync) of a scene through the whole window loop, against a bare Raylib-cs
/// loop drawing the same primitives (the classroom's room as its baked meshes); Ratio is the first
/// figure, Allocated the second. The demo and the classroom run in the same job, so their frames
/// compare too. Needs a display: run under xvfb-run.
/// </summary>
[MemoryDiagnoser]
public class WindowFrameBench
{
    const int WarmUpFrames = 120;

    Engine engine = null!;
    GameWindow window = null!;
    DesktopSession session = null!;
    BareFrame bare = null!;

    [Params("Demo", "Classroom")]
    public string Scene { get; set; } = "Demo";

    /// <summary>Both cases set up the same window, scene and bare resources, so they differ only in what a frame runs.</summary>
    [GlobalSetup]
    public void SetUp()
    {
        engine = new Engine(new EngineOptions { Seed = 1 });
        SceneSetup.RegisterAll(engine);
        window = GameWindow.Open(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight, vsync: false);
        session = DesktopSession.Open(engine, TextAtlas.Rasterize(FontLocator.FindAll()), new LaunchOptions { FixedStep = true });
        engine.Scenes.Load(Scene);
        for (var i = 0; i < WarmUpFrames; i++) GameFrame();
        bare = new BareFrame(FrameSnapshot.Take(engine));
        for (var i = 0; i < WarmUpFrames; i++) BareFrame();
    }

    [Benchmark(Baseline = true)]
    public void BareFrame() => bare.Draw();

    [Benchmark]
    public void GameFrame()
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
