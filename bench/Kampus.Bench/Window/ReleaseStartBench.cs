using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Kampus.Game;

namespace Kampus.Bench.Window;

/// <summary>
/// Process start to the first presented frame of the title screen: the plain JIT build (`dotnet` on the
/// Release build, what a developer runs) against the linux-x64 release that tools/publish makes
/// (self-contained, ReadyToRun). Run <c>tools/publish linux-x64</c> first. Needs xvfb-run.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15)]
public class ReleaseStartBench
{
    readonly FirstFrame process = new();
    string dataDir = "";
    string release = "";

    [GlobalSetup]
    public void SetUp()
    {
        dataDir = Directory.CreateTempSubdirectory("kampus-bench-").FullName;
        release = BuiltProgram.Release($"Kampus-{GameInfo.Version}-linux-x64");
    }

    string[] Arguments => ["--scene", "Title", "--frames", "1", "--data-dir", dataDir];

    [Benchmark(Baseline = true)]
    public void JitBuild() => process.StartAndWait("dotnet", [BuiltProgram.Desktop, .. Arguments], FirstFrame.GameLine);

    [Benchmark]
    public void ReleaseBuild() => process.StartAndWait(release, Arguments, FirstFrame.GameLine);

    [IterationCleanup]
    public void WaitForExit() => process.WaitForExit();

    [GlobalCleanup]
    public void CleanUp() => Directory.Delete(dataDir, recursive: true);
}
