/*
 * Starts the desktop program as a separate process with bad command lines and checks its exit code
 * and error text. One theory covers scripts that exist but cannot be used, which Prepare creates
 * on disk or picks from the system; the other covers wrong values that need no set-up. Both go
 * through Run, which withholds the display and keeps data inside a temporary folder. xUnit builds
 * a new instance for each case, so cases do not share that folder.
 */
using System.Diagnostics;
using Kampus.Desktop.Tests.Window;

namespace Kampus.Desktop.Tests.Options;

/// <summary>
/// Options that name something wrong are refused with exit code 2 before any window opens: the program
/// runs here with no display at all, so reaching the window would fail differently. A run that hangs
/// is killed once <see cref="DesktopProcess.PatienceFor"/> is up and fails.
/// </summary>
public sealed class BadOptionsBeforeWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kampus-options-").FullName;

    string Prepare(string kind)
    {
        var path = Path.Combine(folder, "script.txt");
        switch (kind)
        {
            // Opening a FIFO for reading blocks until a writer appears, and none does here, so the
            // program has to look at the kind of file before it opens it.
            case "FIFO":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                return path;
            case "/dev/zero":
                return "/dev/zero";
            // The link's target decides the reason, yet the message is expected to carry the
            // link's own path.
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                return path;
            case "a folder":
                return folder;
            case "too large":
                // SetLength gives the size without writing content: one byte over the limit,
                // 1048577.
                using (var file = File.Create(path)) file.SetLength(DesktopApp.MaxScriptBytes + 1);
                return path;
            case "not UTF-8":
                // 0xFF occurs in no valid UTF-8 text, so decoding fails although the line starts
                // like a proper event.
                File.WriteAllBytes(path, [.. "1.0 type "u8, 0xFF, 0xFE, (byte)'\n']);
                return path;
            default:
                throw new ArgumentException(kind);
        }
    }

    [Theory]
    [InlineData("FIFO", "not a regular file but a FIFO")]
    [InlineData("/dev/zero", "not a regular file but a device")]
    [InlineData("a link to /dev/zero", "not a regular file but a device")]
    [InlineData("a folder", "not a regular file but a folder")]
    [InlineData("too large", "larger than 1048576 bytes")]
    [InlineData("not UTF-8", "Unable to translate bytes")]
    public void A_script_that_is_no_small_text_file_is_refused_with_the_reason(string kind, string reason)
    {
        var path = Prepare(kind);
        var run = Run(["--script", path]);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"--script {path}: ", run.Errors);
        Assert.Contains(reason, run.Errors);
    }

    [Theory]
    [InlineData("--scene Nope", "--scene: no scene named 'Nope' (known: Splash, Title,")]
    [InlineData("--size 16384x16384", "--size: 16384x16384 is larger than the largest screen (7680x4320)")]
    [InlineData("--script /nonexistent/script.txt", "--script /nonexistent/script.txt: no such file")]
    public void A_wrong_option_exits_with_2_before_any_window(string commandLine, string reason)
    {
        var run = Run(commandLine.Split(' '));
        // Assert.True is used so that a wrong exit code reports both output streams.
        Assert.True(run.ExitCode == 2, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.Contains(reason, run.Errors);
        Assert.Contains("--help", run.Errors);
        Assert.DoesNotContain("window", run.Output + run.Errors, StringComparison.OrdinalIgnoreCase);
    }

    RunResult Run(string[] args) => DesktopProcess.Run(display: null, [.. args, "--data-dir", Path.Combine(folder, "data")]);

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
