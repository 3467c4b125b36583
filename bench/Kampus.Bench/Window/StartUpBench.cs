using System.Diagnostics;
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
    Process? running;
    string dataDir = "";

    [GlobalSetup]
    public void SetUp() => dataDir = Directory.CreateTempSubdirectory("kampus-bench-").FullName;

    [Benchmark(Baseline = true)]
    public void BareStartUp() => StartAndWait(BuiltProgram.Bench, [BareStart.Argument], BareStart.PresentedLine);

    [Benchmark]
    public void GameStartUp() =>
        StartAndWait(BuiltProgram.Desktop, ["--scene", "Demo", "--frames", "1", "--data-dir", dataDir], "[info] Window: first frame presented");

    void StartAndWait(string dll, string[] args, string line)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        running = Process.Start(start)!;
        running.ErrorDataReceived += (_, _) => { };
        running.BeginErrorReadLine();
        while (running.StandardOutput.ReadLine() is { } output)
            if (output.StartsWith(line, StringComparison.Ordinal)) return;
        throw new InvalidOperationException($"{Path.GetFileName(dll)} ended without presenting a frame");
    }

    [IterationCleanup]
    public void WaitForExit()
    {
        running?.StandardOutput.ReadToEnd();
        running?.WaitForExit();
        running?.Dispose();
        running = null;
    }

    [GlobalCleanup]
    public void CleanUp() => Directory.Delete(dataDir, recursive: true);
}
