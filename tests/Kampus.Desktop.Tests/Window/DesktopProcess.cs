using System.Diagnostics;

namespace Kampus.Desktop.Tests.Window;

public sealed record RunResult(int ExitCode, string Output, string Errors);

/// <summary>Starts the built program (the same build the tests were compiled against) and waits for it.</summary>
public static class DesktopProcess
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static string ProgramPath { get; } = FindProgram();

    /// <summary>A run that outlasts <paramref name="patience"/> (2 minutes unless given) is killed and fails the test.</summary>
    public static RunResult Run(string? display, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, TimeSpan? patience = null)
    {
        var limit = patience ?? Patience;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath);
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
            throw new TimeoutException($"Kampus.Desktop {string.Join(' ', args)} did not finish in {limit.TotalSeconds} s");
        }
        process.WaitForExit();
        return new RunResult(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>src/Kampus.Desktop's output for the configuration these tests were built in.</summary>
    static string FindProgram()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var configuration = here.Parent!.Name;
        var framework = here.Name;
        for (var dir = here; dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Kampus.sln"))) continue;
            var path = Path.Combine(dir.FullName, "src", "Kampus.Desktop", "bin", configuration, framework, "Kampus.Desktop.dll");
            if (File.Exists(path)) return path;
            throw new FileNotFoundException($"Kampus.Desktop is not built at {path}");
        }
        throw new DirectoryNotFoundException($"no Kampus.sln above {here.FullName}");
    }
}
