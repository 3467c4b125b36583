/*
 * Starts the game as a separate process over a bad font folder or a bad settings entry and judges
 * it by its output and what it leaves on disk. Each case prepares its own folder, passes it
 * through KAMPUS_FONT_DIR or as the data directory, and runs a few fixed-step frames of the title
 * scene. Assert.Single then requires exactly one warning line of the expected kind.
 */
using Kampus.Platform.Drawing;
using System.Diagnostics;
using Kampus.Desktop.Text;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The real program started over damaged fonts and over things that are no settings file: it opens
/// its window, draws, exits 0 and says once what it passed over. A run that hangs is killed once its
/// frames' time is up and fails.
/// </summary>
[Trait(Category, Window)]
public class BadFilesAtStartUpTests(VirtualScreen screen) : WindowTestBase(screen)
{
    public static TheoryData<string> FontKinds => new() { "truncated", "random", "FIFO", "empty folder" };

    [SkippableTheory]
    [MemberData(nameof(FontKinds))]
    public void A_damaged_font_gives_way_to_raylibs_font(string kind)
    {
        var fonts = NewFolder();
        var font = Path.Combine(fonts, "DejaVuSans.ttf");
        // "empty folder" matches no case, so nothing is written and the locator has no font to
        // find.
        switch (kind)
        {
            case "truncated":
                // Whatever face is found is saved under the name DejaVuSans.ttf, so the game picks
                // it up and the warning names that path.
                var real = FontLocator.FindIn(["/usr/share/fonts"]);
                Skip.If(real == null, "no system font to truncate");
                File.WriteAllBytes(font, File.ReadAllBytes(real!)[..20000]);
                break;
            case "random":
                var bytes = new byte[20000];
                new Random(3).NextBytes(bytes);
                File.WriteAllBytes(font, bytes);
                break;
            case "FIFO":
                MakeFifo(font);
                break;
        }
        var shot = Path.Combine(NewFolder(), "title.png");
        var run = RunGame(["--scene", "Title", "--frames", "20", "--fixed-step", "--screenshot", shot],
            new Dictionary<string, string> { ["KAMPUS_FONT_DIR"] = fonts });
        AssertSucceeded(run);
        // The reason in brackets differs by kind, so the expected text stops at the opening
        // bracket.
        var expected = kind == "empty folder"
            ? "[warning] Fonts: no TrueType font found; using raylib's built-in font."
            : $"[warning] Fonts: {font} cannot be used (";
        var line = Assert.Single(run.Output.Split('\n'), l => l.StartsWith("[warning] Fonts:"));
        Assert.StartsWith(expected, line);
        Assert.EndsWith("using raylib's built-in font.", line.TrimEnd());
        // A blank frame has hardly any colours, so more than 20 show that something was drawn.
        Assert.True(Colours.Distinct(PngImage.Load(shot)) > 20, "the frame is drawn all the same");
    }

    public static TheoryData<string> SettingsKinds => new() { "FIFO", "link to /dev/zero" };

    [SkippableTheory]
    [MemberData(nameof(SettingsKinds))]
    public void A_settings_entry_that_is_no_file_is_set_aside_and_the_game_starts(string kind)
    {
        var data = NewFolder();
        var settings = Path.Combine(data, "settings.json");
        // Opening a FIFO for reading waits for a writer, and /dev/zero never ends, so a plain read
        // of either would not finish.
        if (kind == "FIFO") MakeFifo(settings);
        else File.CreateSymbolicLink(settings, "/dev/zero");
        var run = RunGame(["--scene", "Title", "--frames", "20", "--fixed-step"], dataDir: data);
        AssertSucceeded(run);
        var line = Assert.Single(run.Output.Split('\n'), l => l.StartsWith("[warning] Settings file could not be read"));
        Assert.Contains(kind == "FIFO" ? "(not a regular file but a FIFO)" : "(not a regular file but a device)", line);
        // The entry must have been kept under a new name, once. The search covers file system
        // entries because neither kind is an ordinary file.
        Assert.Single(Directory.GetFileSystemEntries(data, "settings.json.corrupt-*"));
    }

    static void MakeFifo(string path)
    {
        // Runs the system's mkfifo command. ExitCode can be read only after the process has ended,
        // hence the wait.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
