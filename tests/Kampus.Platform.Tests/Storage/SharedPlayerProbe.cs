/*
 * Wraps a child process and turns the lines it prints into state a test can await or poll. Start
 * launches it with redirected streams, Heard parses each output line on a reader thread, and the
 * tasks and counters publish the result to the test's thread. A "chose" line completes Chosen,
 * "saved" lines move the counters, and "left" answers the request written by Leave.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kampus.Platform.Tests.Storage;

/// <summary>
/// One game process playing on a shared data folder (tests/Kampus.CrashProbe's "player" mode): its
/// player's id, the counter it found, and the last save the store acknowledged.
/// </summary>
internal sealed partial class SharedPlayerProbe : IDisposable
{
    readonly Process process;
    /// <summary>
    /// Continuations run asynchronously so that awaiting test code doesn't run inside the output
    /// handler and hold up later lines.
    /// </summary>
    readonly TaskCompletionSource<(string Id, int Counter)> chosen = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource left = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int acknowledged = -1;
    int saves;

    SharedPlayerProbe(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => Heard(e.Data);
        process.BeginOutputReadLine();
    }

    public static SharedPlayerProbe Start(string folder, string who, double expirySeconds)
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "Kampus.CrashProbe.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardInput = true, UseShellExecute = false };
        // ArgumentList keeps a name with a space as one argument, and the invariant culture writes
        // 2.5 with a point on any machine.
        foreach (var arg in new[] { probe, folder, "player", who, expirySeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        return new SharedPlayerProbe(Process.Start(start)!);
    }

    public Task<(string Id, int Counter)> Chosen => chosen.Task;
    public Task Left => left.Task;
    /// <summary>The counter of the last save that returned; -1 before the first.</summary>
    public int Acknowledged => Volatile.Read(ref acknowledged);
    public int Saves => Volatile.Read(ref saves);
    public bool HasExited => process.HasExited;

    void Heard(string? line)
    {
        // Null marks the end of the output stream.
        if (line == null) return;
        if (SavedLine().Match(line) is { Success: true } saved)
        {
            // Written before the count goes up, so whoever sees a new count also sees a counter at
            // least that recent.
            Volatile.Write(ref acknowledged, int.Parse(saved.Groups[1].Value));
            Interlocked.Increment(ref saves);
        }
        else if (ChosenLine().Match(line) is { Success: true } chose)
            chosen.TrySetResult((chose.Groups[1].Value, int.Parse(chose.Groups[2].Value)));
        else if (line == "left") left.TrySetResult();
    }

    public void Leave()
    {
        process.StandardInput.WriteLine("leave");
        process.StandardInput.Flush();
    }

    /// <summary>SIGKILL: no chance to finish a save or give the lease back.</summary>
    public void Kill()
    {
        process.Kill();
        // Without a time-out this also waits for the redirected output to be drained, so
        // Acknowledged is final once Kill returns.
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }

    [GeneratedRegex(@"^saved (\d+)$")]
    private static partial Regex SavedLine();

    [GeneratedRegex(@"^chose ([0-9a-f]{32}) counter=(\d+)$")]
    private static partial Regex ChosenLine();
}
