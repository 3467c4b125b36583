using System.Diagnostics;

namespace Kampus.Desktop.Tests.Window;

public sealed record RunResult(int ExitCode, string Output, string Errors);

/// <summary>Starts the built program (the same build the tests were compiled against) and waits for it.</summary>
public static class DesktopProcess
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // Declared first: static initializers run in order, and the program is found from the root.
    public static string RepositoryRoot { get; } = FindRepositoryRoot();
    public static string ProgramPath { get; } = FindProgram();
    /// <summary>The dotnet host on the PATH, for runs that start with an empty environment.</summary>
    public static string Dotnet { get; } = FindOnPath("dotnet");

    /// <summary>A run that outlasts <paramref name="patience"/> (2 minutes unless given) is killed and fails the test.</summary>
    public static RunResult Run(string? display, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, TimeSpan? patience = null) =>
        RunProgram("dotnet", [ProgramPath, .. args], display, environment, patience);

    /// <summary>Starts <paramref name="program"/> with the tests' display, font and data folder rules.</summary>
    public static RunResult RunProgram(string program, IReadOnlyList<string> args, string? display,
        IReadOnlyDictionary<string, string>? environment = null, TimeSpan? patience = null)
    {
        var limit = patience ?? Patience;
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
