namespace Kampus.Desktop.Tests.Window;

public class DemoScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_demo_draws_its_room_at_the_window_size(int width, int height)
    {
        var shot = Path.Combine(NewFolder(), "demo.png");
        var data = NewFolder();
        var run = RunGame(["--scene", "Demo", "--size", $"{width}x{height}", "--frames", "60", "--fixed-step", "--screenshot", shot], dataDir: data);
        AssertSucceeded(run);
        Assert.True(File.Exists(Path.Combine(data, "settings.json")), "quitting saves the settings");

        var image = PngImage.Load(shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.True(Colours.Distinct(image) > 50, "the frame is not blank");
        // The floor fills the bottom edge; the globe sits on the desk left of centre.
        Assert.True(Colours.IsSand(image[width / 2, height - 10]), $"floor {image[width / 2, height - 10]}");
        Assert.True(Colours.IsBlue(image[(int)(width * 0.34f), (int)(height * 0.47f)]), $"globe {image[(int)(width * 0.34f), (int)(height * 0.47f)]}");
    }
}
