using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kampus.Platform.Tests.Storage;

/// <summary>One run of tests/Kampus.CrashProbe: a settings writer in a process of its own, to be killed.</summary>
internal sealed partial class CrashProbe : IDisposable
{
    // Only a hang guard: a probe that says nothing for this long is stuck, not slow.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    readonly Process process;

    CrashProbe(Process process) => this.process = process;

    public static CrashProbe Start(string folder, params string[] mode)
    {
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException("SIGKILL is a Unix signal");
        var probe = Path.Combine(AppContext.BaseDirectory, "Kampus.CrashProbe.dll");
        Assert.True(File.Exists(probe), probe);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(probe);
        start.ArgumentList.Add(folder);
        foreach (var arg in mode) start.ArgumentList.Add(arg);
        return new CrashProbe(Process.Start(start)!);
    }

    /// <summary>What the probe found when it opened the store: the counter, and the temp files left after the open.</summary>
    public (int Counter, int Temps) ReadReady()
    {
        var match = ReadyLine().Match(ReadLine());
        Assert.True(match.Success, "the probe did not report ready");
        return (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value));
    }

    /// <summary>Waits for the looping writer's next "saved N" and returns N.</summary>
    public int ReadSaved()
    {
        var match = SavedLine().Match(ReadLine());
        Assert.True(match.Success, "the probe did not report a save");
        return int.Parse(match.Groups[1].Value);
    }

    public string ReadLine()
    {
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience))
        {
            Kill();
            Assert.Fail($"the probe said nothing for {Patience.TotalSeconds} s");
        }
        return line.Result ?? "";
    }

    /// <summary>SIGKILL on Unix: no chance to finish a write or clean up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void WaitForExit()
    {
        if (process.WaitForExit(Patience)) return;
        Kill();
        Assert.Fail($"the probe did not end within {Patience.TotalSeconds} s");
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }

    [GeneratedRegex(@"^ready counter=(\d+) temps=(\d+)$")]
    private static partial Regex ReadyLine();

    [GeneratedRegex(@"^saved (\d+)$")]
    private static partial Regex SavedLine();
}
