namespace Kampus.Desktop.Tests.Window;

/// <summary>The screens before a classroom, at both window shapes: each row is one size, its screens run side by side.</summary>
[Trait(Category, Window)]
public class FrontScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    static readonly string[] Scenes = ["Splash", "Title", "Intro", "MainHall", "DeptLanding"];
    // Compared with their reference pictures; the others are checked for a filled frame only.
    static readonly string[] Referenced = ["Title", "MainHall"];

    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 768 } };

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Each_front_screen_draws_at_the_window_shape(int width, int height) => Each(Scenes, scene =>
    {
        var shot = Path.Combine(NewFolder(), scene + ".png");
        var run = RunGame(["--scene", scene, "--size", $"{width}x{height}", "--frames", "90", "--fixed-step", "--seed", "7", "--screenshot", shot]);
        AssertRanCleanly(run);
        AssertFilledFrame(shot, width, height);
        if (Referenced.Contains(scene)) ReferenceFrames.AssertMatches($"{scene}-{width}x{height}", shot);
    });
}
