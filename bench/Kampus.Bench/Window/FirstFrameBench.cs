using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Kampus.Bench.Window;

/// <summary>
/// What the start-up benchmarks share: each iteration starts one process and stops the clock when it
/// says its first frame is on screen; the process then finishes outside the measured time.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15)]
public abstract class FirstFrameBench
{
    protected readonly FirstFrame Process = new();
    protected string DataDir { get; private set; } = "";

    [GlobalSetup]
    public void SetUp() => DataDir = Directory.CreateTempSubdirectory("kampus-bench-").FullName;

    [IterationCleanup]
    public void WaitForExit() => Process.WaitForExit();

    [GlobalCleanup]
    public void CleanUp() => Directory.Delete(DataDir, recursive: true);
}
