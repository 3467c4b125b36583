namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The career presentation, both pages of the alumni-and-careers list and the single-entry view,
/// at 16:9 and 4:3: each row is one size, its screens run side by side. The list's career page is
/// reached by a scripted tap on its tab.
/// </summary>
[Trait(Category, Window)]
public class AlumniScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    // The career tab's centre on the 1280-wide canvas; both window sizes keep the top bar at the canvas's top.
    const float CareersTabX = 1121f;
    const float CareersTabY = 48f;

    static readonly (string Scene, string View)[] Screens = [("CareerPresentation", ""), ("AluJobList", ""), ("AluJobList", "careers"), ("AluJobSolo", "")];

    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 768 } };

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Each_alumni_screen_draws_at_the_window_shape_and_its_settled_frames_allocate_nothing(int width, int height) => Each(Screens, screen =>
    {
        var (scene, view) = screen;
        var folder = NewFolder();
        var shot = Path.Combine(folder, scene + view + ".png");
        // The presentation types its head's first line for about five seconds before it settles.
        var frames = scene == "CareerPresentation" ? 720 : 240;
        var args = new List<string> { "--scene", scene, "--size", $"{width}x{height}", "--frames", frames.ToString(), "--fixed-step", "--seed", "7", "--screenshot", shot };
        if (view == "careers")
        {
            var scale = MathF.Min(width / 1280f, height / 720f);
            var script = Path.Combine(folder, "tab.txt");
            File.WriteAllText(script, $"1.0 click {(int)(CareersTabX * scale)} {(int)(CareersTabY * scale)}\n");
            args.AddRange(["--script", script]);
        }
        var run = RunGame(args);
        AssertRanCleanly(run);
        AssertSteadyFramesAllocatedNothing(run, frames);
        AssertFilledFrame(shot, width, height);
        if (scene == "AluJobList" && view == "" && width == 1280) ReferenceFrames.AssertMatches("AluJobList-1280x720", shot);
    });
}
