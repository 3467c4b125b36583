/*
 * Checks, without opening a window, the size of a first window, the saving and loading of its
 * placement, and the finding and naming of fonts. xUnit makes a new instance for each case, so
 * each has its own temporary folder, which Dispose deletes.
 */
using Kampus.Desktop.Text;
using Kampus.Desktop.Window;
using Kampus.Platform.Drawing;
using Kampus.Platform.Diagnostics;

namespace Kampus.Desktop.Tests.Window;

public class WindowPlacementTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kampus-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// On 1024 x 768 nine tenths is 921.6 x 691.2; the width binds, 1280 x 720 shrinks by 0.72, and
    /// fractions are dropped to 921 x 518. A screen of 0 x 0 leaves the size as asked.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1200, 1280, 720)]
    [InlineData(1280, 720, 1024, 768, 921, 518)]
    [InlineData(1280, 720, 1280, 720, 1152, 648)]
    [InlineData(800, 600, 1366, 768, 800, 600)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    public void A_first_window_takes_at_most_nine_tenths_of_its_screen_and_keeps_its_shape(int w, int h, int screenW, int screenH, int fitW, int fitH)
    {
        Assert.Equal((fitW, fitH), FirstWindowSize.Fit(w, h, screenW, screenH));
    }

    [Fact]
    public void A_placement_is_kept_in_the_data_folder_root_and_read_back_without_touching_the_players()
    {
        var log = new Log();
        var placement = new WindowPlacement { Width = 1000, Height = 600, X = 40, Y = 30, Fullscreen = true };

        Assert.True(WindowPlacement.Save(folder, placement, log));

        Assert.Equal(placement, WindowPlacement.Load(folder, log));
        // The placement must be the folder's only entry, so a leftover temporary file would fail
        // here.
        Assert.Equal([Path.Combine(folder, WindowPlacement.FileName)], Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// The first text does not parse; the other two do, but hold a size no window can have.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"width\": 0, \"height\": 0}")]
    [InlineData("{\"width\": 100000, \"height\": 600}")]
    public void A_damaged_or_impossible_placement_is_passed_over_with_a_log_line(string text)
    {
        File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), text);
        var log = new Log();

        Assert.Null(WindowPlacement.Load(folder, log));
        // Exactly one warning may name the file.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(WindowPlacement.FileName));
    }

    [Fact]
    public void No_placement_yet_is_no_problem()
    {
        var log = new Log();
        Assert.Null(WindowPlacement.Load(folder, log));
        // A missing file gives null as a damaged one does, but must log nothing.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_font_folder_takes_any_TrueType_file_and_the_settings_get_its_own_name()
    {
        const string dejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
        // Without this system font the test returns early and counts as passed.
        if (!File.Exists(dejaVu)) return;
        var own = Path.Combine(folder, "SekolahKita-Baca.ttf");
        File.Copy(dejaVu, own);

        Assert.Equal([own], FontLocator.FindAnyIn(folder));
        // The copy's file name differs from the font's name, so the answer must come from the
        // bytes.
        Assert.Equal("DejaVu Sans", FontDisplayName.Of(own, File.ReadAllBytes(own)));
    }

    [Fact]
    public void A_font_without_a_name_table_is_named_by_its_file()
    {
        Assert.Equal("HurufKu", FontDisplayName.Of("/x/HurufKu.ttf", new byte[64]));
    }
}
