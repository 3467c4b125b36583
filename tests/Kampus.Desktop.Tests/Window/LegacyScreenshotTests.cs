namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The classic mode's panels, reached by scripted taps, at both window shapes: each row is one size,
/// its panels run side by side; two classes, so the menu's and the course's run side by side too.
/// </summary>
public abstract class LegacyScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 768 } };

    static bool IsCream((byte R, byte G, byte B) c) => c.R > 225 && c.G > 215 && c.B > 190 && c.R >= c.B;
    static bool IsRed((byte R, byte G, byte B) c) => c.R > 170 && c.R > c.G + 60 && c.R > c.B + 60;

    /// <summary>What to tap, how long to run, and a point of the panel with what it shows there.</summary>
    static (LegacyScript.Tap[] Taps, int Frames, (float X, float Y, LegacyScript.Pin Pin) Point, Func<(byte R, byte G, byte B), bool> Looks) Case(string panel) => panel switch
    {
        // The navy band under the name.
        "splash" => ([], 60, (290, 510, LegacyScript.Pin.Centre), c => c.B > c.R + 20 && c.R < 90),
        "tutorial" => ([], 200, (780, 450, LegacyScript.Pin.Centre), IsCream),
        // The first course's blue plate; the list then stays up long enough for its settled frames' allocations to be counted.
        "courses" => (LegacyScript.ToCourses, 600, (320, 208, LegacyScript.Pin.Centre), c => Colours.IsBlue(c)),
        // The department's teal badge.
        "badge" => (LegacyScript.ToBadge, 330, (250, 345, LegacyScript.Pin.Centre), c => c.B > c.R + 40),
        // Seed 1 draws the clicker first; the give-up button is red on the top edge.
        "clicker" => (LegacyScript.ToCourse, 420, (1160, 60, LegacyScript.Pin.Top), IsRed),
        _ => (LegacyScript.ToFailedResult, 470, (640, 430, LegacyScript.Pin.Centre), IsCream),
    };

    protected void DrawsAt(string panel, int width, int height)
    {
        var folder = NewFolder();
        var shot = Path.Combine(folder, panel + ".png");
        var (taps, frames, point, looks) = Case(panel);
        var script = LegacyScript.Write(folder, width, height, taps);
        var run = RunGame(["--scene", "Legacy", "--size", $"{width}x{height}", "--frames", frames.ToString(), "--fixed-step", "--seed", "1",
            "--script", script, "--screenshot", shot]);
        AssertRanCleanly(run);
        if (panel == "courses") AssertSteadyFramesAllocatedNothing(run, frames);

        var image = AssertFilledFrame(shot, width, height);
        var (x, y) = LegacyScript.At(width, height, point.X, point.Y, point.Pin);
        Assert.True(looks(image[x, y]), $"{panel} at ({x}, {y}): {image[x, y]}");
        if (panel == "courses" && width == 1280) ReferenceFrames.AssertMatches("Legacy-courses-1280x720", shot);
    }
}

[Trait(Category, Window)]
public sealed class LegacyMenuScreenshotTests(VirtualScreen screen) : LegacyScreenshotTests(screen)
{
    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Each_menu_panel_draws_at_the_window_shape_and_the_course_list_settles_without_allocating(int width, int height) =>
        Each(new[] { "splash", "tutorial", "courses", "badge" }, panel => DrawsAt(panel, width, height));
}

[Trait(Category, Window)]
public sealed class LegacyCourseScreenshotTests(VirtualScreen screen) : LegacyScreenshotTests(screen)
{
    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void Each_course_panel_draws_at_the_window_shape(int width, int height) =>
        Each(new[] { "clicker", "result" }, panel => DrawsAt(panel, width, height));
}
