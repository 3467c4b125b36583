/*
 * Starts the game on the virtual screen and asks xprop for the window's icon property until a 64 x
 * 64 icon appears, the game exits or the allowance runs out. RunGame is not used because the game
 * must still be running while it is queried, so the skip, the display and the data folder are
 * handled here. What the game prints is gathered for the failure message.
 */
using System.Diagnostics;

namespace Kampus.Desktop.Tests.Window;

[Trait(Category, Window)]
public class WindowIconTests(VirtualScreen screen) : WindowTestBase(screen)
{
    [SkippableFact]
    public void The_window_carries_the_game_icon()
    {
        var xprop = VirtualScreen.FindOnPath("xprop");
        Skip.If(xprop == null, "xprop is not installed (.ci/run installs x11-utils)");
        Skip.If(Screen.SkipReason != null, Screen.SkipReason);

        // The game runs until the check is done; xprop reads the icon the window manager would show.
        var game = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { DesktopProcess.ProgramPath, "--scene", "Demo", "--data-dir", NewFolder() }) game.ArgumentList.Add(arg);
        game.Environment["DISPLAY"] = Screen.Display;
        using var running = Process.Start(game)!;
        // The output handlers run on other threads while the test may be joining the lines for its
        // message, so the queue must be a concurrent one.
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        running.OutputDataReceived += (_, line) => { if (line.Data != null) said.Enqueue(line.Data); };
        running.ErrorDataReceived += (_, line) => { if (line.Data != null) said.Enqueue(line.Data); };
        // Both streams are read all the time, since a full pipe would block the game before its
        // window shows.
        running.BeginOutputReadLine();
        running.BeginErrorReadLine();
        try
        {
            var icon = "";
            // Polled until the window shows its icon; the start allowance only guards against a hang.
            var deadline = DateTime.UtcNow + DesktopProcess.StartAllowance;
            while (!running.HasExited && DateTime.UtcNow < deadline && !icon.Contains("Icon (64 x 64)"))
            {
                Thread.Sleep(200);
                // Asked before the window exists, xprop gives no icon text, and the loop simply
                // tries again.
                icon = Query(xprop!, Screen.Display!);
            }
            Assert.True(icon.Contains("Icon (64 x 64)"),
                running.HasExited ? $"the game exited {running.ExitCode} before its icon was read:\n{string.Join('\n', said)}" : $"no icon after {DesktopProcess.StartAllowance.TotalSeconds} s: {icon}");
        }
        finally
        {
            // The game has no frame limit here, so it is ended whether the check passed or threw.
            if (!running.HasExited) running.Kill();
            running.WaitForExit();
        }
    }

    static string Query(string xprop, string display)
    {
        var start = new ProcessStartInfo(xprop) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "-name", "Kampus", "_NET_WM_ICON" }) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        using var query = Process.Start(start)!;
        // Output is read in the background while the error stream is drained, so neither pipe can
        // fill up and stall xprop.
        var output = query.StandardOutput.ReadToEndAsync();
        query.StandardError.ReadToEnd();
        query.WaitForExit();
        return output.Result;
    }
}
