using System.Diagnostics;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// An Xvfb of its own for one test class, on whatever display number is free (Xvfb picks it and
/// says which), so classes run side by side. <see cref="SkipReason"/> is set where none can start.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process? server;

    public VirtualScreen()
    {
        var xvfb = FindOnPath("Xvfb");
        if (xvfb == null)
        {
            SkipReason = "no X server can be started here: Xvfb is not installed (.ci/run installs it)";
            return;
        }
        var start = new ProcessStartInfo(xvfb)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var readLine = server.StandardOutput.ReadLineAsync();
        // The start allowance only guards against an Xvfb that never answers.
        if (!readLine.Wait(DesktopProcess.StartAllowance) || !int.TryParse(readLine.Result, out var display))
        {
            SkipReason = "no X server can be started here: Xvfb did not report a display";
            Dispose();
            return;
        }
        Display = $":{display}";
    }

    public string? Display { get; }
    public string? SkipReason { get; }

    public static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    public void Dispose()
    {
        if (server == null || server.HasExited) return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
