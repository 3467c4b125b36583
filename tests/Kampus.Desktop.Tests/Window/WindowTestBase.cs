namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// Runs the real program on this class's own virtual screen, in a fresh data folder per run. Every
/// class of window tests carries <c>[Trait("Category", "Window")]</c>, so
/// <c>dotnet test --filter Category!=Window</c> runs everything else without a window.
/// </summary>
public abstract class WindowTestBase(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    public const string Category = "Category";
    public const string Window = "Window";

    /// <summary>The window's clear colour: a screen whose backdrop misses a corner shows it there.</summary>
    public static readonly (byte R, byte G, byte B) ClearColour = (24, 26, 32);

    protected VirtualScreen Screen { get; } = screen;

    readonly List<string> folders = new();

    protected string NewFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "kampus-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        lock (folders) folders.Add(path);
        return path;
    }

    /// <summary>
    /// Runs the program with a fresh data folder; skips the test where no X server can start. The run
    /// may take as long as its <c>--frames</c> allow on a loaded machine (<see cref="DesktopProcess.PatienceFor"/>).
    /// </summary>
    protected RunResult RunGame(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, string? dataDir = null)
    {
        Skip.If(Screen.SkipReason != null, Screen.SkipReason);
        var all = new List<string>(args) { "--data-dir", dataDir ?? NewFolder() };
        return DesktopProcess.Run(Screen.Display, all, environment);
    }

    /// <summary>Like <see cref="RunGame"/>, for a program started directly (a published release).</summary>
    protected RunResult RunProgram(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        Skip.If(Screen.SkipReason != null, Screen.SkipReason);
        return DesktopProcess.RunProgram(program, [.. args, "--data-dir", NewFolder()], Screen.Display, environment);
    }

    /// <summary>
    /// Checks each case at once, each in a run of its own (the runs share the machine's cores), and
    /// fails naming every case that failed. The cases of one row of a theory run side by side this way.
    /// </summary>
    protected void Each<T>(IEnumerable<T> cases, Action<T> check)
    {
        Skip.If(Screen.SkipReason != null, Screen.SkipReason);
        var checks = cases.Select(c => (Case: c, Done: Task.Run(() => check(c)))).ToArray();
        var failures = new List<string>();
        foreach (var (c, done) in checks)
        {
            try { done.GetAwaiter().GetResult(); }
            catch (Exception e) { failures.Add($"{c}: {e.Message}"); }
        }
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    /// <summary>
    /// The screenshot is of the window's size, not blank, and the screen's backdrop reaches the
    /// window's corners: no bare band of the window's clear colour.
    /// </summary>
    protected static PngImage AssertFilledFrame(string shot, int width, int height)
    {
        var image = PngImage.Load(shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.True(Colours.Distinct(image) > 50, "the frame is not blank");
        var corners = new[] { image[2, 2], image[width - 3, 2], image[2, height - 3], image[width - 3, height - 3] };
        Assert.All(corners, c => Assert.False(Colours.Near(c, ClearColour, 3), $"corner {c}"));
        return image;
    }

    protected static void AssertSucceeded(RunResult run) =>
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");

    /// <summary>Exit code 0 and no error logged.</summary>
    protected static void AssertRanCleanly(RunResult run)
    {
        AssertSucceeded(run);
        Assert.DoesNotContain("[error]", run.Output + run.Errors);
    }

    /// <summary>The run's second half, as the program reports it, allocated nothing; a failure shows the report and the whole log.</summary>
    protected static void AssertSteadyFramesAllocatedNothing(RunResult run, int frames)
    {
        var expected = $"[info] Window: 0 bytes allocated in the last {frames / 2} frames.";
        if (run.Output.Contains(expected, StringComparison.Ordinal)) return;
        var report = run.Output.Split('\n').FirstOrDefault(l => l.Contains("bytes allocated in the last", StringComparison.Ordinal));
        Assert.Fail($"expected \"{expected}\", the program said \"{report?.Trim() ?? "nothing of its allocations"}\"\n{run.Output}");
    }

    public void Dispose()
    {
        foreach (var folder in folders)
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
    }
}
