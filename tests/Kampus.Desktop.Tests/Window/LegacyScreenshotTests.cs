/*
 * The derived classes name their panels, and AtBothShapes turns each name into two rows, one per
 * window size. For each row DrawsAtBothShapes asks Case for the taps, the number of frames and one
 * telling point, writes the taps to a script, runs the game with it and inspects the screenshot. A
 * new panel therefore needs both a name in a derived class and an arm in Case.
 */
namespace Kampus.Desktop.Tests.Window;

/// <summary>The classic mode's panels, reached by scripted taps, at both window shapes; two classes, so two screens share the runs.</summary>
public abstract class LegacyScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    /// <summary>
    /// No corner of a frame may come within 3 of this on all three channels.
    /// </summary>
    static readonly (byte, byte, byte) ClearColour = (24, 26, 32);

    protected static TheoryData<string, int, int> AtBothShapes(params string[] panels)
    {
        var data = new TheoryData<string, int, int>();
        foreach (var panel in panels)
        {
            data.Add(panel, 1280, 720);
            data.Add(panel, 1024, 768);
        }
        return data;
    }

    /// <summary>
    /// Accepts pure white as well, since red need only be at least equal to blue.
    /// </summary>
    static bool IsCream((byte R, byte G, byte B) c) => c.R > 225 && c.G > 215 && c.B > 190 && c.R >= c.B;
    static bool IsRed((byte R, byte G, byte B) c) => c.R > 170 && c.R > c.G + 60 && c.R > c.B + 60;

    /// <summary>What to tap, how long to run, and a point of the panel with what it shows there.</summary>
    static (LegacyScript.Tap[] Taps, int Frames, (float X, float Y, LegacyScript.Pin Pin) Point, Func<(byte R, byte G, byte B), bool> Looks) Case(string panel) => panel switch
    {
        // The navy band under the name.
        "splash" => ([], 60, (290, 510, LegacyScript.Pin.Centre), c => c.B > c.R + 20 && c.R < 90),
        "tutorial" => ([], 200, (780, 450, LegacyScript.Pin.Centre), IsCream),
        // The first course's blue plate.
        "courses" => (LegacyScript.ToCourses, 300, (320, 208, LegacyScript.Pin.Centre), c => Colours.IsBlue(c)),
        // The department's teal badge.
        "badge" => (LegacyScript.ToBadge, 330, (250, 345, LegacyScript.Pin.Centre), c => c.B > c.R + 40),
        // Seed 1 draws the clicker first; the give-up button is red on the top edge.
        "clicker" => (LegacyScript.ToCourse, 420, (1160, 60, LegacyScript.Pin.Top), IsRed),
        _ => (LegacyScript.ToFailedResult, 470, (640, 430, LegacyScript.Pin.Centre), IsCream),
    };

    /// <summary>
    /// Checks one shape per call; the theory's rows supply the other.
    /// </summary>
    protected void DrawsAtBothShapes(string panel, int width, int height)
    {
        var folder = NewFolder();
        var shot = Path.Combine(folder, panel + ".png");
        // A name without an arm of its own, such as "result", takes the last one and is judged as
        // the failed result.
        var (taps, frames, point, looks) = Case(panel);
        // The script gets the same width and height as the window, because the taps must land on
        // the panel as it is laid out at that size.
        var script = LegacyScript.Write(folder, width, height, taps);
        var run = RunGame(["--scene", "Legacy", "--size", $"{width}x{height}", "--frames", frames.ToString(), "--fixed-step", "--seed", "1",
            "--script", script, "--screenshot", shot]);
        AssertSucceeded(run);
        Assert.DoesNotContain("[error]", run.Output + run.Errors);

        var image = PngImage.Load(shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.True(Colours.Distinct(image) > 50, "the frame is not blank");
        // The points lie two pixels in from each edge, for example x = 2 and x = 1277 at a width
        // of 1280. They show that the picture reaches into all four corners.
        var corners = new[] { image[2, 2], image[width - 3, 2], image[2, height - 3], image[width - 3, height - 3] };
        Assert.All(corners, c => Assert.False(Colours.Near(c, ClearColour, 3), $"corner {c}"));
        // The point goes through the pin as well as the size, so one entry in Case serves both
        // shapes.
        var (x, y) = LegacyScript.At(width, height, point.X, point.Y, point.Pin);
        // The message carries the pixel's place and colour, enough to tell a moved panel from a
        // changed shade.
        Assert.True(looks(image[x, y]), $"{panel} at ({x}, {y}): {image[x, y]}");
    }
}

public sealed class LegacyMenuScreenshotTests(VirtualScreen screen) : LegacyScreenshotTests(screen)
{
    public static TheoryData<string, int, int> Panels => AtBothShapes("splash", "tutorial", "courses", "badge");

    [SkippableTheory]
    [MemberData(nameof(Panels))]
    public void Each_menu_panel_draws_at_both_window_shapes(string panel, int width, int height) => DrawsAtBothShapes(panel, width, height);

    [SkippableFact]
    public void The_course_list_settles_to_frames_that_allocate_nothing()
    {
        var folder = NewFolder();
        var script = LegacyScript.Write(folder, 1280, 720, LegacyScript.ToCourses);
        var run = RunGame(["--scene", "Legacy", "--frames", "600", "--fixed-step", "--script", script]);
        AssertSucceeded(run);
        // The 300 is half of the 600 frames run, so the two numbers must change together. The taps
        // and the opening of the list have to be over within the first half.
        Assert.Contains("[info] Window: 0 bytes allocated in the last 300 frames.", run.Output);
    }
}

public sealed class LegacyCourseScreenshotTests(VirtualScreen screen) : LegacyScreenshotTests(screen)
{
    public static TheoryData<string, int, int> Panels => AtBothShapes("clicker", "result");

    [SkippableTheory]
    [MemberData(nameof(Panels))]
    public void Each_course_panel_draws_at_both_window_shapes(string panel, int width, int height) => DrawsAtBothShapes(panel, width, height);
}
