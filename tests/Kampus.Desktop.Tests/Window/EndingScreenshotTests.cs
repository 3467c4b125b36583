using System.Globalization;
using System.Text;

namespace Kampus.Desktop.Tests.Window;

/// <summary>The talk and the choice; the screens after it are <see cref="RewardScreenshotTests"/>, a class of its own so the two run side by side.</summary>
[Trait(Category, Window)]
public class EndingScreenshotTests(VirtualScreen screen) : EndingScreenshots(screen)
{
    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Each_ending_screen_draws_at_the_window_shape_and_settles_without_allocating(int width, int height) =>
        Each(new[] { ("Ending", false), ("Ending", true) }, screen => DrawsAndSettles(screen.Item1, screen.Item2, width, height));
}

[Trait(Category, Window)]
public class RewardScreenshotTests(VirtualScreen screen) : EndingScreenshots(screen)
{
    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Each_reward_screen_draws_at_the_window_shape_and_settles_without_allocating(int width, int height) =>
        Each(new[] { "Congrats", "Badges", "Voucher" }, scene => DrawsAndSettles(scene, false, width, height));
}

public abstract class EndingScreenshots(VirtualScreen screen) : WindowTestBase(screen)
{
    /// <summary>
    /// The second half of the run, whose allocations the program reports, starts once the screen has
    /// settled: the talk has typed its first line and the strip has stopped, the congratulation's
    /// entrance is over; the badges and the voucher are still two seconds sooner.
    /// </summary>
    static int Frames(string scene) => scene is "Badges" or "Voucher" ? 240 : 480;

    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 768 } };

    /// <summary>
    /// Each ending screen for a player who chose Arsitektur as the female student. The choice
    /// strip is reached the way a player reaches it: tapping through the talk, then twice on the
    /// next arrow.
    /// </summary>
    protected void DrawsAndSettles(string scene, bool choosing, int width, int height)
    {
        var folder = NewFolder();
        var data = NewFolder();
        File.WriteAllText(Path.Combine(data, "settings.json"),
            """{ "ints": { "hasStarted": 1, "clearStatus": 3333333, "hasChosenDept": 1, "chosenDeptID": 3, "Gender": 2 } }""");
        var shot = Path.Combine(folder, $"{scene}{(choosing ? "-choice" : "")}-{width}x{height}.png");
        var args = new List<string> { "--scene", scene, "--size", $"{width}x{height}", "--frames", Frames(scene).ToString(CultureInfo.InvariantCulture), "--fixed-step", "--seed", "7", "--screenshot", shot };
        if (choosing)
        {
            var script = Path.Combine(folder, "choose.txt");
            File.WriteAllText(script, ChoosingScript(width, height));
            args.AddRange(["--script", script]);
        }
        var run = RunGame(args, dataDir: data);
        AssertRanCleanly(run);
        AssertSteadyFramesAllocatedNothing(run, Frames(scene));
        AssertFilledFrame(shot, width, height);
        if (width == 1280 && scene is "Ending" or "Badges") ReferenceFrames.AssertMatches($"{scene}{(choosing ? "-choice" : "")}-1280x720", shot);
    }

    /// <summary>Taps on the talk box until the talk is through, its continue button, then the next arrow twice; positions on the 1280-wide canvas.</summary>
    static string ChoosingScript(int width, int height)
    {
        var scale = MathF.Min(width / 1280f, height / 720f);
        var canvasHeight = height / scale;
        var text = new StringBuilder();
        void Click(double time, float x, float y) =>
            text.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{time:F2} click {x * scale:F0} {y * scale:F0}"));
        var boxBottom = canvasHeight - 12f;
        for (var i = 0; i < 16; i++) Click(0.6 + i * 0.12, 400f, boxBottom - 110f);
        Click(2.6, 1190f - 76f - 100f, boxBottom - 34f - 40f);
        var centre = canvasHeight / 2f - 10f;
        Click(3.3, 640f + 548f, centre);
        Click(3.7, 640f + 548f, centre);
        return text.ToString();
    }
}
