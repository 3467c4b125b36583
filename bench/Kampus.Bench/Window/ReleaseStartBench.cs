using BenchmarkDotNet.Attributes;
using Kampus.Game;

namespace Kampus.Bench.Window;

/// <summary>
/// Process start to the first presented frame of the title screen: the plain JIT build (`dotnet` on the
/// Release build, what a developer runs) against the linux-x64 release that tools/publish makes
/// (self-contained, ReadyToRun). Run <c>tools/publish linux-x64</c> first. Needs xvfb-run.
/// </summary>
public class ReleaseStartBench : FirstFrameBench
{
    readonly string release = BuiltProgram.Release($"Kampus-{GameInfo.Version}-linux-x64");

    string[] Arguments => ["--scene", "Title", "--frames", "1", "--data-dir", DataDir];

    [Benchmark(Baseline = true)]
    public void JitBuild() => Process.StartAndWait("dotnet", [BuiltProgram.Desktop, .. Arguments], FirstFrame.GameLine);

    [Benchmark]
    public void ReleaseBuild() => Process.StartAndWait(release, Arguments, FirstFrame.GameLine);
}
