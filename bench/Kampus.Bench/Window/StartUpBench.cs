using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Kampus.Bench.Window;

/// <summary>
/// Process start to the first presented frame: the game starting at the Demo scene against the bare
/// Raylib-cs start-up of <see cref="BareStart"/>; Ratio is the third figure. Each iteration starts one
/// process and stops the clock when it says its first frame is on screen. Needs xvfb-run.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15)]
public class StartUpBench
{
    readonly FirstFrame process = new();
    string dataDir = "";

    [GlobalSetup]
    public void SetUp() => dataDir = Directory.CreateTempSubdirectory("kampus-bench-").FullName;

    [Benchmark(Baseline = true)]
    public void BareStartUp() => process.StartAndWait("dotnet", [BuiltProgram.Bench, BareStart.Argument], BareStart.PresentedLine);

    [Benchmark]
    public void GameStartUp() =>
        process.StartAndWait("dotnet", [BuiltProgram.Desktop, "--scene", "Demo", "--frames", "1", "--data-dir", dataDir], FirstFrame.GameLine);

    [IterationCleanup]
    public void WaitForExit() => process.WaitForExit();

    [GlobalCleanup]
    public void CleanUp() => Directory.Delete(dataDir, recursive: true);
}
