/*
 * Runs the game once for each front scene and window size, ten runs in all, and checks the exit,
 * the log and the saved frame.
 */
namespace Kampus.Desktop.Tests.Window;

public class FrontScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "Splash", "Title", "Intro", "MainHall", "DeptLanding" })
        {
            data.Add(scene, 1280, 720);
            data.Add(scene, 1024, 768);
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Screens))]
    public void Each_front_screen_draws_at_both_window_shapes(string scene, int width, int height)
    {
        var shot = Path.Combine(NewFolder(), scene + ".png");
        // The screenshot needs the run to reach its end, and the fixed step keeps those 90 frames
        // the same length of game time on any machine.
        var run = RunGame(["--scene", scene, "--size", $"{width}x{height}", "--frames", "90", "--fixed-step", "--screenshot", shot]);
        AssertSucceeded(run);
        Assert.DoesNotContain("[error]", run.Output + run.Errors);
        AssertFilledFrame(shot, width, height);
    }
}
