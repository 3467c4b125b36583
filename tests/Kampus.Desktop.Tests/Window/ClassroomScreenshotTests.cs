namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The classroom of every department at both window shapes, with a minigame in play and at a
/// result. The pictures are kept under the tests' output folder (screenshots/classroom) to be looked at.
/// </summary>
public abstract class ClassroomScreenshots(VirtualScreen screen) : WindowTestBase(screen)
{
    public static readonly string Outputs = Path.Combine(AppContext.BaseDirectory, "screenshots", "classroom");

    /// <summary>Where a tap lands on the intro card's start button, and on the developer's end button, in window pixels.</summary>
    static (int X, int Y) StartButton(int width) => width == 1280 ? (640, 600) : (512, 586);
    /// <summary>The teacher's next button on the talk over the first intro card, in window pixels.</summary>
    static (int X, int Y) TalkNext(int width) => width == 1280 ? (840, 600) : (672, 586);

    /// <summary>Taps through the teacher's two or three lines (a spare tap lands beside the start button), then starts.</summary>
    static string ThroughTalkToStart(int width)
    {
        var (nx, ny) = TalkNext(width);
        var (sx, sy) = StartButton(width);
        return $"0.3 click {nx} {ny}\n0.5 click {nx} {ny}\n0.7 click {nx} {ny}\n0.9 click {sx} {sy}\n";
    }
    static (int X, int Y) EndButton(int width) => width == 1280 ? (122, 680) : (98, 736);

    public static TheoryData<int> Departments() => new() { 0, 1, 2, 3, 4, 5, 6 };

    protected void Shoot(string name, int department, int width, int height, int frames, string script, bool developer = false)
    {
        Directory.CreateDirectory(Outputs);
        var scriptFile = Path.Combine(NewFolder(), "script.txt");
        File.WriteAllText(scriptFile, script);
        var shot = Path.Combine(Outputs, $"{name}-dept{department}-{width}x{height}.png");
        var run = RunGame(["--scene", "Classroom", "--department", department.ToString(), "--size", $"{width}x{height}", "--frames", frames.ToString(),
            "--fixed-step", "--seed", "7", "--script", scriptFile, "--screenshot", shot],
            developer ? new Dictionary<string, string> { ["KAMPUS_DEV"] = "1" } : null);
        AssertSucceeded(run);
        Assert.DoesNotContain("[error]", run.Output + run.Errors);
        AssertFilledFrame(shot, width, height);
    }

    /// <summary>The first minigame a second after its start button.</summary>
    protected void InPlay(int department, int width, int height)
    {
        Shoot("play", department, width, height, 120, ThroughTalkToStart(width));
    }

    /// <summary>The results card after the developer's perfect end, its stars revealed.</summary>
    protected void AtResults(int department, int width, int height)
    {
        var (x, y) = EndButton(width);
        Shoot("results", department, width, height, 120, $"0.3 click {x} {y}\n", developer: true);
    }

    /// <summary>The first minigame left alone to its end: its verdict on the frozen desk.</summary>
    protected void AtVerdict(int department, int width, int height)
    {
        Shoot("verdict", department, width, height, 730, ThroughTalkToStart(width));
    }
}

public class ClassroomInPlayWideTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    [SkippableTheory]
    [MemberData(nameof(Departments))]
    public void The_classroom_in_play_at_16_9(int department) => InPlay(department, 1280, 720);
}

public class ClassroomInPlayNarrowTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    [SkippableTheory]
    [MemberData(nameof(Departments))]
    public void The_classroom_in_play_at_4_3(int department) => InPlay(department, 1024, 768);
}

public class ClassroomResultsWideTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    [SkippableTheory]
    [MemberData(nameof(Departments))]
    public void The_classroom_at_its_results_at_16_9(int department) => AtResults(department, 1280, 720);
}

public class ClassroomResultsNarrowTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    [SkippableTheory]
    [MemberData(nameof(Departments))]
    public void The_classroom_at_its_results_at_4_3(int department) => AtResults(department, 1024, 768);
}

public class ClassroomVerdictTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_minigame_s_verdict_shows_on_the_frozen_desk(int width, int height) => AtVerdict(2, width, height);
}
