namespace Kampus.Desktop.Tests.Window;

/// <summary>Where raylib would crash natively (no display), the program says why in one line and exits 1.</summary>
public class NoDesktopTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("kampus-nodesktop-").FullName;

    /// <summary>The development build started with nothing but <paramref name="environment"/> set, as <c>env -i</c> does.</summary>
    RunResult RunBare(params string[] environment) =>
        DesktopProcess.RunProgram("env", ["-i", .. environment, DesktopProcess.Dotnet, DesktopProcess.ProgramPath, "--scene", "Demo", "--frames", "5", "--data-dir", data], display: null);

    [Theory]
    [InlineData("there is no display here (DISPLAY and WAYLAND_DISPLAY are not set)")]
    [InlineData("this Wayland desktop has no XWayland (DISPLAY is not set)", "WAYLAND_DISPLAY=wayland-0")]
    [InlineData("the X display ':7391' cannot be opened", "DISPLAY=:7391")]
    public void Without_a_display_the_game_exits_1_with_one_line_kept_in_the_log(string problem, params string[] environment)
    {
        var run = RunBare(environment);
        var line = $"Kampus needs a desktop with OpenGL 3.3; {problem}.";
        // 1, not a signal's 128+N: no segfault, no abort, no core dump.
        Assert.True(run.ExitCode == 1, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.Equal(line, run.Errors.TrimEnd());
        // Nothing is started before the display is known, so nothing else is said.
        Assert.Equal("", run.Output);
        var log = File.ReadAllText(Directory.GetFiles(Path.Combine(data, "logs")).Single());
        Assert.Contains("[error] " + line, log);
    }

    public void Dispose()
    {
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }
}
