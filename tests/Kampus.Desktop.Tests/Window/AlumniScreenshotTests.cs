namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The career presentation, both pages of the alumni-and-careers list and the single-entry view,
/// at 16:9 and 4:3. The list's career page is reached by a scripted tap on its tab.
/// </summary>
public class AlumniScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    static readonly (byte, byte, byte) ClearColour = (24, 26, 32);
    // The career tab's centre on the 1280-wide canvas; both window sizes keep the top bar at the canvas's top.
    const float CareersTabX = 1121f;
    const float CareersTabY = 48f;

    public static TheoryData<string, string, int, int> Screens()
    {
        var data = new TheoryData<string, string, int, int>();
        foreach (var (scene, view) in new[] { ("CareerPresentation", ""), ("AluJobList", ""), ("AluJobList", "careers"), ("AluJobSolo", "") })
        {
            data.Add(scene, view, 1280, 720);
            data.Add(scene, view, 1024, 768);
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Screens))]
    public void Each_alumni_screen_draws_at_both_window_shapes_and_its_settled_frames_allocate_nothing(string scene, string view, int width, int height)
    {
        var folder = NewFolder();
        var shot = Path.Combine(folder, scene + view + ".png");
        // The presentation types its head's first line for about five seconds before it settles.
        var frames = scene == "CareerPresentation" ? 720 : 240;
        var args = new List<string> { "--scene", scene, "--size", $"{width}x{height}", "--frames", frames.ToString(), "--fixed-step", "--screenshot", shot };
        if (view == "careers")
        {
            var scale = MathF.Min(width / 1280f, height / 720f);
            var script = Path.Combine(folder, "tab.txt");
            File.WriteAllText(script, $"1.0 click {(int)(CareersTabX * scale)} {(int)(CareersTabY * scale)}\n");
            args.AddRange(["--script", script]);
        }
        var run = RunGame(args);
        AssertSucceeded(run);
        Assert.DoesNotContain("[error]", run.Output + run.Errors);
        Assert.Contains($"[info] Window: 0 bytes allocated in the last {frames / 2} frames.", run.Output);

        var image = PngImage.Load(shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.True(Colours.Distinct(image) > 50, "the frame is not blank");
        var corners = new[] { image[2, 2], image[width - 3, 2], image[2, height - 3], image[width - 3, height - 3] };
        Assert.All(corners, c => Assert.False(Colours.Near(c, ClearColour, 3), $"corner {c}"));
    }
}
