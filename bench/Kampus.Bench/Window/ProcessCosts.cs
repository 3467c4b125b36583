using System.Diagnostics;
using System.Globalization;
using Kampus.Platform.Core;

namespace Kampus.Bench.Window;

/// <summary>
/// Costs only a whole process shows, for every scene against the bare Raylib-cs program of
/// <see cref="BareStart"/>: the time from start to the first presented frame (the median of several
/// starts) and the peak resident memory of a run of some seconds. Build the game in Release first;
/// needs a display: run under xvfb-run.
/// </summary>
public static class ProcessCosts
{
    public const string StartUpArgument = "--start-up-costs";
    public const string MemoryArgument = "--memory-costs";
    public const int DefaultStarts = 7;

    /// <param name="starts">Starts of each program; the median counts.</param>
    /// <param name="scenes">The scenes to start at; all of them when null.</param>
    public static int StartUp(int starts = DefaultStarts, IReadOnlyList<string>? scenes = null)
    {
        var data = Directory.CreateTempSubdirectory("kampus-bench-").FullName;
        var bare = Median(starts, () => TimeToFirstFrame(BuiltProgram.Bench, [BareStart.Argument], BareStart.PresentedLine));
        Console.WriteLine(Invariant($"{"bare program",-20} {bare,8:F0} ms"));
        foreach (var scene in scenes ?? Scenes())
        {
            var ms = Median(starts, () => TimeToFirstFrame(BuiltProgram.Desktop, ["--scene", scene, "--frames", "1", "--data-dir", data], "[info] Window: first frame presented"));
            Console.WriteLine(Invariant($"{scene,-20} {ms,8:F0} ms  ({Math.Round(ms - bare):+0;-0;+0} ms against the bare program)"));
        }
        Directory.Delete(data, recursive: true);
        return 0;
    }

    /// <summary>Runs the bare program and every scene side by side for <paramref name="seconds"/> and reports each one's peak resident memory.</summary>
    public static int Memory(int seconds, IReadOnlyList<string>? scenes = null)
    {
        var data = Directory.CreateTempSubdirectory("kampus-bench-").FullName;
        var runs = new List<(string Name, Process Process)> { ("bare program", Drained(BuiltProgram.Bench, [BareStart.Argument, "100000000"])) };
        foreach (var scene in scenes ?? Scenes())
        {
            var folder = Path.Combine(data, scene);
            runs.Add((scene, Drained(BuiltProgram.Desktop, ["--scene", scene, "--frames", "100000000", "--data-dir", folder])));
        }
        var peaks = new long[runs.Count];
        var until = Stopwatch.GetTimestamp() + seconds * Stopwatch.Frequency;
        while (Stopwatch.GetTimestamp() < until)
        {
            for (var i = 0; i < runs.Count; i++)
            {
                var p = runs[i].Process;
                p.Refresh();
                if (!p.HasExited) peaks[i] = Math.Max(peaks[i], p.PeakWorkingSet64);
            }
            Thread.Sleep(250);
        }
        for (var i = 0; i < runs.Count; i++)
        {
            var (name, p) = runs[i];
            var exited = p.HasExited ? " (ended early)" : "";
            if (!p.HasExited) p.Kill();
            p.WaitForExit();
            var mb = peaks[i] / 1048576.0;
            var against = i == 0 ? "" : Invariant($"  ({Math.Round(mb - peaks[0] / 1048576.0):+0;-0;+0} MB against the bare program)");
            Console.WriteLine(Invariant($"{name,-20} {mb,8:F0} MB peak{against}{exited}"));
            p.Dispose();
        }
        Directory.Delete(data, recursive: true);
        return 0;
    }

    static string[] Scenes()
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        Kampus.Desktop.SceneSetup.RegisterAll(engine);
        return Enumerable.Range(0, engine.Scenes.Count).Select(engine.Scenes.NameOf).ToArray();
    }

    static double Median(int starts, Func<double> measure)
    {
        var times = new double[starts];
        for (var i = 0; i < starts; i++) times[i] = measure();
        Array.Sort(times);
        return times[starts / 2];
    }

    static double TimeToFirstFrame(string dll, string[] args, string line)
    {
        var clock = Stopwatch.StartNew();
        using var p = Start(dll, args);
        // ReadLine returns null once the child closes its output, so a program that ends without
        // the expected line reaches the throw.
        while (p.StandardOutput.ReadLine() is { } output)
        {
            if (!output.StartsWith(line, StringComparison.Ordinal)) continue;
            var ms = clock.Elapsed.TotalMilliseconds;
            // The time is already taken. Reading the rest keeps the child from blocking on a full
            // pipe, and waiting for its exit keeps successive starts from overlapping.
            p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return ms;
        }
        throw new InvalidOperationException($"{Path.GetFileName(dll)} {string.Join(' ', args)} ended without presenting a frame");
    }

    /// <summary>
    /// Discards the output in the background, since a child whose pipe nobody reads would stall
    /// once it fills.
    /// </summary>
    static Process Drained(string dll, string[] args)
    {
        var p = Start(dll, args);
        p.OutputDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        return p;
    }

    /// <summary>A bench program with its output to read and its error stream drained, so a full pipe never stalls it.</summary>
    internal static Process Start(string dll, string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        var p = Process.Start(start)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        return p;
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
