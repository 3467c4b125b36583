namespace Kampus.Desktop.Tests.Window;

public class FrontScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    static readonly (byte, byte, byte) ClearColour = (24, 26, 32);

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
        var run = RunGame(["--scene", scene, "--size", $"{width}x{height}", "--frames", "90", "--fixed-step", "--screenshot", shot]);
        AssertSucceeded(run);
        Assert.DoesNotContain("[error]", run.Output + run.Errors);

        var image = PngImage.Load(shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.True(Colours.Distinct(image) > 50, "the frame is not blank");
        // Every screen's backdrop reaches the window's corners at both shapes: no bare band of the window's clear colour.
        var corners = new[] { image[2, 2], image[width - 3, 2], image[2, height - 3], image[width - 3, height - 3] };
        Assert.All(corners, c => Assert.False(Colours.Near(c, ClearColour, 3), $"corner {c}"));
    }
}
