using System.Diagnostics;

namespace Kampus.Desktop.Tests.Window;

public sealed record RunResult(int ExitCode, string Output, string Errors);

/// <summary>Starts the built program (the same build the tests were compiled against) and waits for it.</summary>
public static class DesktopProcess
{
    // What a start may take on a heavily loaded machine, and each frame after it: about thirty times
    // what they take on an idle one, so a limit is never near on a loaded machine and a hang still ends.
    public static readonly TimeSpan StartAllowance = TimeSpan.FromSeconds(60);
    static readonly TimeSpan FrameAllowance = TimeSpan.FromSeconds(0.5);

    // Window runs at once across all test classes: more only queue for the same cores, and a run
    // that waits here is not yet on its clock.
    static readonly SemaphoreSlim Slots = new(Math.Max(2, Environment.ProcessorCount));

    // Declared first: static initializers run in order, and the program is found from the root.
    public static string RepositoryRoot { get; } = FindRepositoryRoot();
    public static string ProgramPath { get; } = FindProgram();
    /// <summary>The dotnet host on the PATH, for runs that start with an empty environment.</summary>
    public static string Dotnet { get; } = FindOnPath("dotnet");

    /// <summary>A run that outlasts <see cref="PatienceFor"/> its arguments is killed and fails the test.</summary>
    public static RunResult Run(string? display, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null) =>
        RunProgram("dotnet", [ProgramPath, .. args], display, environment);

    /// <summary>The time a run may take follows from its <c>--frames</c> (a run without them is given 600 frames' worth).</summary>
    public static TimeSpan PatienceFor(IReadOnlyList<string> args)
    {
        var at = args.ToList().IndexOf("--frames");
        var frames = at >= 0 && at + 1 < args.Count && int.TryParse(args[at + 1], out var n) ? n : 600;
        return StartAllowance + FrameAllowance * frames;
    }

    /// <summary>Starts <paramref name="program"/> with the tests' display, font and data folder rules.</summary>
    public static RunResult RunProgram(string program, IReadOnlyList<string> args, string? display,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var limit = PatienceFor(args);
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (display != null) start.Environment["DISPLAY"] = display;
        else start.Environment.Remove("DISPLAY");
        // The tests choose fonts and data folders themselves, never the user's.
        start.Environment.Remove("KAMPUS_FONT_DIR");
        start.Environment.Remove("KAMPUS_DATA_DIR");
        if (environment != null)
            foreach (var (key, value) in environment) start.Environment[key] = value;

        Slots.Wait();
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(limit))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{program} {string.Join(' ', args)} did not finish in {limit.TotalSeconds} s");
            }
            process.WaitForExit();
            return new RunResult(process.ExitCode, output.Result, errors.Result);
        }
        finally { Slots.Release(); }
    }

    /// <summary>src/Kampus.Desktop's output for the configuration these tests were built in.</summary>
    static string FindProgram()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var path = Path.Combine(RepositoryRoot, "src", "Kampus.Desktop", "bin", here.Parent!.Name, here.Name, "Kampus.Desktop.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException($"Kampus.Desktop is not built at {path}");
    }

    static string FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
            if (dir.Length > 0 && File.Exists(Path.Combine(dir, name))) return Path.Combine(dir, name);
        return name;
    }

    static string FindRepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Kampus.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Kampus.sln above {AppContext.BaseDirectory}");
    }
}
