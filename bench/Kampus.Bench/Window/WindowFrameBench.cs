using BenchmarkDotNet.Attributes;
using Kampus.Desktop.Demo;
using Kampus.Desktop.Options;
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
    DesktopSession session = null!;
    BareFrame? bare;

    void Open()
    {
        engine = new Engine(new EngineOptions { Seed = 1 });
        DemoScene.Register(engine);
        session = DesktopSession.Open(engine, new LaunchOptions { FixedStep = true }, vsync: false);
        engine.Scenes.Load(DemoScene.Name);
        for (var i = 0; i < WarmUpFrames; i++) DemoFrame();
    }

    [GlobalSetup(Target = nameof(DemoFrame))]
    public void SetUpDemo() => Open();

    [GlobalSetup(Target = nameof(BareFrame))]
    public void SetUpBare()
    {
        Open();
        bare = new BareFrame(DemoSnapshot.Take(engine));
        for (var i = 0; i < WarmUpFrames; i++) BareFrame();
    }

    [Benchmark(Baseline = true)]
    public void BareFrame() => bare!.Draw();

    [Benchmark]
    public void DemoFrame()
    {
        session.Loop.Prepare();
        Raylib.EndDrawing();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        bare?.Dispose();
        session.Dispose();
    }
}
