/*
 * Covers the stage's drawing scale, from storage to use. The first class calls StageQuality and
 * ScaledStage directly: saving and loading a scale, falling back to full scale, and working out
 * the stage's size. The second drives the real settings screen by clicks, then reads the stored
 * value with the same Load, so both rest on one file in the data folder's root.
 */
using Kampus.Desktop.Window;
using Kampus.Platform.Diagnostics;

namespace Kampus.Desktop.Tests.Window;

public class StageQualityTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with an empty folder of
    /// its own, deleted by Dispose.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("kampus-quality-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1f)]
    [InlineData(0.75f)]
    [InlineData(0.5f)]
    public void A_chosen_scale_is_kept_in_the_data_folder_root_and_read_back(float scale)
    {
        var log = new Log();

        Assert.True(StageQuality.Save(folder, scale, log));

        // Exact comparison works because 1, 0.75 and 0.5 have exact binary forms.
        Assert.Equal(scale, StageQuality.Load(folder, log));
        // The file must be the only entry, so a leftover temporary file or a subfolder would fail
        // here.
        Assert.Equal([Path.Combine(folder, StageQuality.FileName)], Directory.GetFileSystemEntries(folder));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The cases are text that does not parse, a number below the steps, one above them, and a
    /// string where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"stageScale\": 0.1}")]
    [InlineData("{\"stageScale\": 2}")]
    [InlineData("{\"stageScale\": \"Ringan\"}")]
    public void A_damaged_file_or_a_scale_that_is_no_step_draws_at_full_scale_with_a_log_line(string text)
    {
        File.WriteAllText(Path.Combine(folder, StageQuality.FileName), text);
        var log = new Log();

        Assert.Equal(1f, StageQuality.Load(folder, log));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(StageQuality.FileName));
    }

    [Fact]
    public void No_file_yet_is_full_scale_without_a_word()
    {
        var log = new Log();
        Assert.Equal(1f, StageQuality.Load(folder, log));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// 1280 * 0.75 = 960 and 720 * 0.75 = 540. Half of a 1x1 window is 0.5, which must come out as
    /// 1 and not 0.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.75f, 960, 540)]
    [InlineData(1024, 768, 0.5f, 512, 384)]
    [InlineData(1, 1, 0.5f, 1, 1)]
    public void A_scaled_stage_is_its_fraction_of_the_window_and_never_empty(int w, int h, float scale, int stageW, int stageH)
    {
        Assert.Equal((stageW, stageH), Kampus.Desktop.Drawing.ScaledStage.SizeFor(w, h, scale));
    }
}

[Trait(Category, Window)]
public sealed class StageQualityWindowTests(VirtualScreen screen) : WindowTestBase(screen)
{
    /// <summary>The title's settings button, and "Ringan" on the settings' second card, in window pixels at 1280x720.</summary>
    const string OpenSettingsAndChooseLight = "0.5 click 1207 70\n1.5 click 1130 641\n";

    [SkippableFact]
    public void A_step_chosen_in_the_settings_is_kept_for_the_next_run_even_with_a_size_given()
    {
        var data = NewFolder();
        var script = Path.Combine(NewFolder(), "script.txt");
        File.WriteAllText(script, OpenSettingsAndChooseLight);

        var run = RunGame(["--scene", "Title", "--size", "1280x720", "--frames", "120", "--fixed-step", "--script", script], dataDir: data);

        AssertRanCleanly(run);
        // Read only after the game has exited, so the value comes from the file the run left
        // behind, as a next run would find it.
        Assert.Equal(0.5f, StageQuality.Load(data, new Log()));
    }
}
