namespace Kampus.Desktop.Tests.Window;

/// <summary>Runs the real program on this class's own virtual screen, in a fresh data folder per run.</summary>
public abstract class WindowTestBase(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    protected VirtualScreen Screen { get; } = screen;

    readonly List<string> folders = new();

    protected string NewFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "kampus-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        folders.Add(path);
        return path;
    }

    /// <summary>Runs the program with a fresh data folder; skips the test where no X server can start.</summary>
    protected RunResult RunGame(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, string? dataDir = null, TimeSpan? patience = null)
    {
        Skip.If(Screen.SkipReason != null, Screen.SkipReason);
        var all = new List<string>(args) { "--data-dir", dataDir ?? NewFolder() };
        return DesktopProcess.Run(Screen.Display, all, environment, patience);
    }

    /// <summary>Like <see cref="RunGame"/>, for a program started directly (a published release).</summary>
    protected RunResult RunProgram(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        Skip.If(Screen.SkipReason != null, Screen.SkipReason);
        return DesktopProcess.RunProgram(program, [.. args, "--data-dir", NewFolder()], Screen.Display, environment);
    }

    static readonly (byte, byte, byte) ClearColour = (24, 26, 32);

    /// <summary>
    /// The screenshot is of the window's size, not blank, and the screen's backdrop reaches the
    /// window's corners: no bare band of the window's clear colour.
    /// </summary>
    protected static void AssertFilledFrame(string shot, int width, int height)
    {
        var image = PngImage.Load(shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.True(Colours.Distinct(image) > 50, "the frame is not blank");
        var corners = new[] { image[2, 2], image[width - 3, 2], image[2, height - 3], image[width - 3, height - 3] };
        Assert.All(corners, c => Assert.False(Colours.Near(c, ClearColour, 3), $"corner {c}"));
    }

    protected static void AssertSucceeded(RunResult run) =>
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");

    public void Dispose()
    {
        foreach (var folder in folders)
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
    }
}
