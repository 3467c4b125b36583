using BenchmarkDotNet.Attributes;

namespace Kampus.Bench.Window;

/// <summary>
/// Process start to the first presented frame: the game starting at the Demo scene against the bare
/// Raylib-cs start-up of <see cref="BareStart"/>; Ratio is the third figure. Needs xvfb-run.
/// </summary>
public class StartUpBench : FirstFrameBench
{
    [Benchmark(Baseline = true)]
    public void BareStartUp() => Process.StartAndWait("dotnet", [BuiltProgram.Bench, BareStart.Argument], BareStart.PresentedLine);

    [Benchmark]
    public void GameStartUp() =>
        Process.StartAndWait("dotnet", [BuiltProgram.Desktop, "--scene", "Demo", "--frames", "1", "--data-dir", DataDir], FirstFrame.GameLine);
}
