/*
 * Runs the real program with a prepared environment or command line and judges it from outside, by
 * its exit code, console output, log file and screenshot. RunGame starts it on the class's own
 * virtual screen and skips the test where no X server could start, hence the skippable facts.
 * Environment variables take away or replace sound, fonts and OpenGL for that one process, so the
 * machine itself is left alone.
 */
namespace Kampus.Desktop.Tests.Window;

[Trait(Category, Window)]
public class StartUpTests(VirtualScreen screen) : WindowTestBase(screen)
{
    [SkippableFact]
    public void Without_fonts_or_a_sound_device_the_game_still_runs_and_says_so_once()
    {
        var config = Path.Combine(NewFolder(), "asound.conf");
        File.WriteAllText(config, "");
        var environment = new Dictionary<string, string>
        {
            ["KAMPUS_FONT_DIR"] = NewFolder(),
            // No sound server and an empty ALSA configuration: no backend can open a device.
            ["ALSA_CONFIG_PATH"] = config,
            ["PULSE_SERVER"] = "unix:/nonexistent/pulse",
            ["PIPEWIRE_REMOTE"] = "/nonexistent/pipewire",
        };
        var shot = Path.Combine(NewFolder(), "bare.png");
        // The data folder is made here, not left to RunGame, because the log is read from it after
        // the run.
        var data = NewFolder();
        var run = RunGame(["--scene", "Demo", "--frames", "20", "--fixed-step", "--screenshot", shot], environment, data);
        AssertSucceeded(run);
        // Exactly one whole line must match: a warning given twice fails as surely as a missing
        // one.
        Assert.Equal(1, Count(run.Output, "[warning] Audio: no sound device; running silent."));
        // ALSA's complaints about the missing device are in the log file, not on the console.
        Assert.DoesNotContain("ALSA", run.Output + run.Errors);
        // The comparison minds case, so the game's own "Audio:" warning passes while a line with
        // "AUDIO" in capitals fails.
        Assert.DoesNotContain("AUDIO", run.Output + run.Errors);
        // Single also requires that the run left exactly one file in the logs folder.
        var log = File.ReadAllText(Directory.GetFiles(Path.Combine(data, "logs")).Single());
        Assert.Contains("[detail] Audio: ALSA lib ", log);
        Assert.Contains("[warning] Audio: no sound device; running silent.", log);
        Assert.Equal(1, Count(run.Output, "[warning] Fonts: no TrueType font found; using raylib's built-in font."));
        Assert.True(Colours.Distinct(PngImage.Load(shot)) > 50, "the frame is drawn all the same");
    }

    [SkippableFact]
    public void Raylibs_own_lines_go_to_the_log_file_not_the_console()
    {
        // The system font's tallest accented capitals make raylib warn while the atlas is made.
        var data = NewFolder();
        var run = RunGame(["--scene", "Title", "--frames", "10", "--fixed-step"], null, data);
        AssertSucceeded(run);
        // The game's own warnings are written "[warning]" in lower case, so these capitals with a
        // colon match only lines in raylib's form.
        Assert.DoesNotContain("WARNING:", run.Output + run.Errors);
        Assert.DoesNotContain("INFO:", run.Output + run.Errors);
        var log = File.ReadAllText(Directory.GetFiles(Path.Combine(data, "logs")).Single());
        Assert.Contains("[detail] raylib: FONT: Character [0x", log);
    }

    [SkippableFact]
    public void With_a_sound_device_the_mix_is_streamed_to_it()
    {
        // ALSA's null device takes samples like a sound card and plays them nowhere.
        var folder = NewFolder();
        var config = Path.Combine(folder, "asound.conf");
        File.WriteAllText(config, "pcm.!default {\n  type null\n}\n");
        var script = Path.Combine(folder, "taps.txt");
        // Two clicks at the same point, 0.2 and 0.5 seconds in, give the run some input while its
        // sound is streamed.
        File.WriteAllText(script, "0.2 click 300 578\n0.5 click 300 578\n");
        var environment = new Dictionary<string, string>
        {
            ["ALSA_CONFIG_PATH"] = config,
            ["PULSE_SERVER"] = "unix:/nonexistent/pulse",
            ["PIPEWIRE_REMOTE"] = "/nonexistent/pipewire",
        };
        var run = RunGame(["--scene", "Demo", "--frames", "90", "--script", script], environment);
        AssertSucceeded(run);
        // Streaming is shown by what is missing: the game did not fall back to silence, and it
        // logged no error.
        Assert.DoesNotContain("running silent", run.Output);
        Assert.DoesNotContain("[error]", run.Output);
    }

    [SkippableFact]
    public void Without_OpenGL_3_3_the_game_exits_1_with_one_line_instead_of_crashing_in_raylib()
    {
        // Mesa then refuses the 3.3 core context raylib asks for.
        var run = RunGame(["--scene", "Demo", "--frames", "5"], new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });
        // Assert.True is used for its message: a wrong exit code then shows what the program
        // printed.
        Assert.True(run.ExitCode == 1, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        // Equal covers the whole error stream, so a second line or a stack trace fails the test
        // too.
        Assert.Equal("Kampus needs a desktop with OpenGL 3.3; this display's OpenGL is older than 3.3.", run.Errors.TrimEnd());
    }

    [SkippableTheory]
    [InlineData("--scene Nowhere", "no scene named 'Nowhere' (known: Splash, Title")]
    [InlineData("--size 10x10", "--size: expected WIDTHxHEIGHT")]
    [InlineData("--script /nonexistent/script.txt", "--script /nonexistent/script.txt:")]
    public void Bad_options_exit_with_2_and_a_reason(string commandLine, string reason)
    {
        // The line is split at each space, so no argument in these cases may contain one. RunGame
        // adds the data folder after them.
        var run = RunGame(commandLine.Split(' '));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(reason, run.Errors);
        Assert.Contains("--help", run.Errors);
    }

    /// <summary>
    /// Counts whole lines, not occurrences within a line; TrimEnd lets a carriage return or
    /// trailing blanks pass.
    /// </summary>
    static int Count(string text, string line) => text.Split('\n').Count(l => l.TrimEnd() == line);
}
