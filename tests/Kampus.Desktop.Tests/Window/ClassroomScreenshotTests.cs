namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The classroom of every department at both window shapes, with a minigame in play, at a result and
/// at a verdict; one class each, so the three run side by side. Each row is one window size, its
/// departments run side by side. The pictures are kept under the tests' output folder
/// (screenshots/classroom) to be looked at.
/// </summary>
public abstract class ClassroomScreenshots(VirtualScreen screen) : WindowTestBase(screen)
{
    public static readonly string Outputs = Path.Combine(AppContext.BaseDirectory, "screenshots", "classroom");

    protected static readonly int[] Departments = [0, 1, 2, 3, 4, 5, 6];

    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 768 } };

    /// <summary>Where a tap lands on the intro card's start button, and on the developer's end button, in window pixels.</summary>
    static (int X, int Y) StartButton(int width) => width == 1280 ? (640, 600) : (512, 586);
    /// <summary>The teacher's next button on the talk over the first intro card, in window pixels.</summary>
    static (int X, int Y) TalkNext(int width) => width == 1280 ? (840, 600) : (672, 586);
    protected static (int X, int Y) EndButton(int width) => width == 1280 ? (122, 680) : (98, 736);
    protected static (int X, int Y) PauseButton(int width) => width == 1280 ? (58, 193) : (46, 154);

    /// <summary>Taps through the teacher's two or three lines (a spare tap lands beside the start button), then starts.</summary>
    protected static string ThroughTalkToStart(int width)
    {
        var (nx, ny) = TalkNext(width);
        var (sx, sy) = StartButton(width);
        return $"0.3 click {nx} {ny}\n0.5 click {nx} {ny}\n0.7 click {nx} {ny}\n0.9 click {sx} {sy}\n";
    }

    protected string Shoot(string name, int department, int width, int height, int frames, string script, bool developer = false) =>
        Shoot(name, department, width, height, frames, script, developer, dataDir: null).Shot;

    /// <summary>The run as well as its picture, in <paramref name="dataDir"/> when given (a fresh folder otherwise).</summary>
    protected (string Shot, RunResult Run) Shoot(string name, int department, int width, int height, int frames, string script, bool developer, string? dataDir)
    {
        Directory.CreateDirectory(Outputs);
        var scriptFile = Path.Combine(NewFolder(), "script.txt");
        File.WriteAllText(scriptFile, script);
        var shot = Path.Combine(Outputs, $"{name}-dept{department}-{width}x{height}.png");
        var run = RunGame(["--scene", "Classroom", "--department", department.ToString(), "--size", $"{width}x{height}", "--frames", frames.ToString(),
            "--fixed-step", "--seed", "7", "--script", scriptFile, "--screenshot", shot],
            developer ? new Dictionary<string, string> { ["KAMPUS_DEV"] = "1" } : null, dataDir);
        AssertRanCleanly(run);
        AssertFilledFrame(shot, width, height);
        return (shot, run);
    }
}

[Trait(Category, Window)]
public sealed class ClassroomInPlayTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    /// <summary>The first minigame a second after its start button.</summary>
    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void The_classroom_of_each_department_in_play(int width, int height)
    {
        Each(Departments, department =>
        {
            var shot = Shoot("play", department, width, height, 120, ThroughTalkToStart(width));
            if (department == 0) ReferenceFrames.AssertMatches($"classroom-play-dept0-{width}x{height}", shot);
        });
    }
}

[Trait(Category, Window)]
public sealed class ClassroomResultsTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    /// <summary>The results card after the developer's perfect end, its stars revealed.</summary>
    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void The_classroom_of_each_department_at_its_results(int width, int height)
    {
        var (x, y) = EndButton(width);
        Each(Departments, department => Shoot("results", department, width, height, 120, $"0.3 click {x} {y}\n", developer: true));
    }
}

[Trait(Category, Window)]
public sealed class ClassroomVerdictTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    /// <summary>The first minigame left alone to its end: its verdict on the frozen desk.</summary>
    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void A_minigame_s_verdict_shows_on_the_frozen_desk(int width, int height) =>
        Shoot("verdict", 2, width, height, 730, ThroughTalkToStart(width));
}

[Trait(Category, Window)]
public sealed class ClassroomOverlayTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    /// <summary>
    /// Under the pause card and the teacher's talk the window shows an image of the room made once;
    /// the picture is the one the room drawn afresh each frame gave.
    /// </summary>
    [SkippableTheory]
    [InlineData("pause")]
    [InlineData("talk")]
    public void A_card_over_the_room_shows_it_as_drawn_afresh(string state)
    {
        var (x, y) = PauseButton(1280);
        var script = state == "pause" ? ThroughTalkToStart(1280) + $"1.8 click {x} {y}\n" : "";
        var shot = Shoot(state, 0, 1280, 720, 150, script);
        ReferenceFrames.AssertMatches($"classroom-{state}-dept0-1280x720", shot);
    }
}

[Trait(Category, Window)]
public sealed class ClassroomAtLightQualityTests(VirtualScreen screen) : ClassroomScreenshots(screen)
{
    /// <summary>The pause card, in window pixels at 1280x720.</summary>
    static readonly (int X, int Y, int Width, int Height) PauseCard = (410, 160, 460, 400);

    /// <summary>A data folder whose 3D quality is "Ringan".</summary>
    string LightQualityFolder()
    {
        var data = NewFolder();
        File.WriteAllText(Path.Combine(data, Kampus.Desktop.Window.StageQuality.FileName), "{\"stageScale\": 0.5}");
        return data;
    }

    [SkippableFact]
    public void A_steady_frame_in_play_allocates_nothing_with_the_room_drawn_at_half_scale()
    {
        var (shot, run) = Shoot("play-light", 0, 1280, 720, 240, ThroughTalkToStart(1280), developer: false, LightQualityFolder());
        AssertSteadyFramesAllocatedNothing(run, 240);
        AssertSoftenedOnly(shot, "classroom-play-dept0-1280x720");
    }

    /// <summary>Under the pause card the image of what is behind it is made once and held, the card itself as sharp as at full scale.</summary>
    [SkippableFact]
    public void A_card_over_the_half_scale_room_holds_its_image_and_stays_sharp()
    {
        var (x, y) = PauseButton(1280);
        var (shot, run) = Shoot("pause-light", 0, 1280, 720, 300, ThroughTalkToStart(1280) + $"1.8 click {x} {y}\n", developer: false, LightQualityFolder());
        AssertSteadyFramesAllocatedNothing(run, 300);
        Assert.Equal(0, DifferingPixels(shot, "classroom-pause-dept0-1280x720", PauseCard, Exact));
        AssertSoftenedOnly(shot, "classroom-pause-dept0-1280x720");
    }

    const int Exact = 2;
    /// <summary>Further than scaling up a half-size room moves a pixel: a missing room (black) or a wrong one.</summary>
    const int Softened = 48;
    static readonly (int, int, int, int) Whole = (0, 0, 1280, 720);

    /// <summary>The room is drawn smaller and scaled up: not the full-scale picture, yet close to it but where the minigame moved on.</summary>
    static void AssertSoftenedOnly(string shot, string reference)
    {
        Assert.True(DifferingPixels(shot, reference, Whole, Exact) > 10_000, "the room looks exactly as at full scale");
        var far = DifferingPixels(shot, reference, Whole, Softened);
        Assert.True(far < 1280 * 720 / 10, $"{far} pixels are far from the full-scale picture");
    }

    static int DifferingPixels(string shot, string reference, (int X, int Y, int Width, int Height) area, int tolerance)
    {
        var (a, b) = (PngImage.Load(shot), PngImage.Load(Path.Combine(ReferenceFrames.Folder, reference + ".png")));
        var differing = 0;
        for (var py = area.Y; py < area.Y + area.Height; py++)
            for (var px = area.X; px < area.X + area.Width; px++)
                if (!Colours.Near(a[px, py], b[px, py], tolerance)) differing++;
        return differing;
    }
}
