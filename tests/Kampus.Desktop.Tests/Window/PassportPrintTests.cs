/*
 * Runs the game on the passport scene with scripted clicks on its save button, then reads the PNG
 * pages that land on disk. Each run gets a temp folder as its home, so pages go there and not into
 * the pictures of whoever runs the tests. The first test starts with a Pictures folder and saves
 * twice, also checking the page's content and the window's own frame; the second starts without
 * one and saves once.
 */
namespace Kampus.Desktop.Tests.Window;

[Trait(Category, Window)]
public class PassportPrintTests(VirtualScreen screen) : WindowTestBase(screen)
{
    [SkippableFact]
    public void Simpan_Paspor_prints_an_A4_page_into_the_pictures_folder_without_drawing_it_on_the_window()
    {
        var home = NewFolder();
        var pictures = Directory.CreateDirectory(Path.Combine(home, "Pictures")).FullName;
        var folder = NewFolder();
        var script = Path.Combine(folder, "save.txt");
        // "Simpan Paspor" in the passport's top bar, twice: the second page must not replace the first.
        File.WriteAllText(script, "1.0 click 885 48\n1.5 click 885 48\n");
        var shot = Path.Combine(folder, "screen.png");
        var run = RunGame(["--scene", "Passport", "--profile", "Sari", "--size", "1280x720", "--frames", "150", "--fixed-step", "--seed", "7", "--script", script, "--screenshot", shot],
            new Dictionary<string, string> { ["HOME"] = home, ["XDG_CONFIG_HOME"] = Path.Combine(home, ".config") });
        AssertSucceeded(run);
        Assert.DoesNotContain("[error]", run.Output + run.Errors);

        var pages = Directory.GetFiles(pictures, "Paspor-Jurusan-*.png").Order().ToArray();
        Assert.Equal(2, pages.Length);
        Assert.Contains("Passport saved: " + pages[0], run.Output);
        // No half-written temporary file may stay beside the finished pages.
        Assert.Empty(Directory.GetFiles(pictures, "*.tmp*"));
        var page = PngImage.Load(pages[0]);
        // A4 at 150 dots per inch: 210 mm / 25.4 * 150 is about 1240, and 297 mm / 25.4 * 150
        // about 1754.
        Assert.Equal((1240, 1754), (page.Width, page.Height));
        Assert.Equal((255, 255, 255), page[5, 5]);
        // Five pixels in from the right and bottom edges, as [5, 5] is from the left and top, so
        // the white paper must reach both corners.
        Assert.Equal((255, 255, 255), page[1234, 1748]);
        Assert.True(Colours.Distinct(page) > 10, "the page is not blank");
        // Every third pixel each way inside the margins is sampled, 360 by 547 or 196,920 in all,
        // so the 2000 asked for below is about one percent of them.
        var dark = 0;
        for (var y = 60; y < 1700; y += 3)
            for (var x = 80; x < 1160; x += 3)
                if (page[x, y] is { R: < 90, G: < 90, B: < 90 }) dark++;
        Assert.True(dark > 2000, $"dark text on the page: {dark} samples");

        // The window shows the passport screen, not the white page.
        var window = PngImage.Load(shot);
        Assert.NotEqual((255, 255, 255), window[640, 60]);
        // The saved page's path names this run's temp folder.
        ReferenceFrames.AssertMatches("Passport-1280x720", shot, ignored: (40, 505, 390, 112));
    }

    /// <summary>Without a Pictures folder the page no longer lands in the hidden data folder: the folder is made and named on screen.</summary>
    [SkippableFact]
    public void Without_a_pictures_folder_the_page_goes_into_one_made_for_it()
    {
        var home = NewFolder();
        var folder = NewFolder();
        var script = Path.Combine(folder, "save.txt");
        File.WriteAllText(script, "1.0 click 885 48\n");
        var run = RunGame(["--scene", "Passport", "--profile", "Sari", "--size", "1280x720", "--frames", "90", "--fixed-step", "--script", script],
            new Dictionary<string, string> { ["HOME"] = home, ["XDG_CONFIG_HOME"] = Path.Combine(home, ".config") });
        AssertSucceeded(run);

        // The test never makes this folder, and listing a missing one throws, so the next line
        // also proves that the game made it.
        var pictures = Path.Combine(home, "Pictures");
        var page = Assert.Single(Directory.GetFiles(pictures, "Paspor-Jurusan-*.png"));
        Assert.Contains("Passport saved: " + page, run.Output);
    }
}
