using System.Diagnostics;

namespace Kampus.Bench.Window;

/// <summary>Starts a program and returns once it prints the line that says its first frame is on screen.</summary>
public sealed class FirstFrame
{
    public const string GameLine = "[info] Window: first frame presented";

    Process? running;

    public void StartAndWait(string program, IEnumerable<string> args, string line)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        running = Process.Start(start)!;
        running.ErrorDataReceived += (_, _) => { };
        running.BeginErrorReadLine();
        while (running.StandardOutput.ReadLine() is { } output)
            if (output.StartsWith(line, StringComparison.Ordinal)) return;
        throw new InvalidOperationException($"{program} {string.Join(' ', args)} ended without presenting a frame");
    }

    /// <summary>Lets the started program finish (outside the measured time).</summary>
    public void WaitForExit()
    {
        running?.StandardOutput.ReadToEnd();
        running?.WaitForExit();
        running?.Dispose();
        running = null;
    }
}
