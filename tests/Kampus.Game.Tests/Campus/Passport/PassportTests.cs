/*
 * Tests the passport from its parts up to the whole screen: the ranking of departments, the texts
 * made from the settings, the choice of a file name, the layout of the page and the walk from the
 * hall to a saved page. The first tests call PassportRanking, PassportTexts and PassportFile
 * directly; the later ones load scenes in a GameHarness and tap. RecordingPrinter stands in for
 * the real printer where a page is saved. Departments are numbered 0 to 6 throughout, and stored
 * values are set before the passport loads.
 */
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Alumni;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Tests.Campus.Passport;

public class PassportTests
{
    /// <summary>
    /// In the third row departments 1 and 3 both have interest 5, and 3 leads with two stars
    /// against one. Then come 0 and 4 by interest, and last the unrated ones, where 2 leads through
    /// its stars. The fifth row shows that an interest of 1 without stars still beats three stars
    /// without a rating.
    /// </summary>
    public static TheoryData<int[], int[], int[]> Rankings => new()
    {
        // interest per department, stars per department, expected order
        { [0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0], [0, 1, 2, 3, 4, 5, 6] },
        { [0, 0, 0, 0, 0, 0, 0], [0, 3, 0, 1, 0, 0, 0], [1, 3, 0, 2, 4, 5, 6] },
        { [3, 5, 0, 5, 1, 0, 0], [3, 1, 3, 2, 0, 0, 0], [3, 1, 0, 4, 2, 5, 6] },
        { [4, 4, 4, 0, 0, 0, 4], [2, 2, 3, 3, 0, 0, 2], [2, 0, 1, 6, 3, 4, 5] },
        { [1, 0, 0, 0, 0, 0, 0], [0, 3, 3, 3, 3, 3, 3], [0, 1, 2, 3, 4, 5, 6] },
    };

    [Theory]
    [MemberData(nameof(Rankings))]
    public void Departments_rank_by_interest_then_stars_then_order_with_unrated_ones_last(int[] interest, int[] stars, int[] expected)
    {
        Assert.Equal(expected, PassportRanking.Rank(interest, stars));
        // The best are at most three and leave out unrated departments, so the first two rows
        // expect an empty list and the last expects department 0 alone.
        Assert.Equal(expected.Where(d => interest[d] > 0).Take(3), PassportRanking.BestOf(interest, stars));
    }

    [Fact]
    public void An_empty_passport_says_how_to_fill_it_and_a_full_one_gives_reasons()
    {
        using var game = GameHarness.WithGameScenes();
        var content = GameHarness.SharedAssets.Content;
        var empty = PassportTexts.For(game.Settings, content);
        Assert.Equal([PassportTexts.Empty], empty.BestLines);
        Assert.All(empty.Departments, d => Assert.Equal("Minat: belum diisi", d.Interest));
        Assert.All(empty.Departments, d => Assert.Equal("Belum pernah dimainkan", d.Sessions));
        Assert.Equal("Pelajaran pendukung: Matematika, Fisika, Ekonomi", empty.Departments[0].Subjects);
        Assert.All(empty.Departments, d => Assert.Equal(2, d.Questions.Length));

        // The stars are packed one decimal digit per department, with department 0 in the units.
        // 3000321 gives departments 0, 1 and 2 one, two and three stars, and department 6 three.
        game.Settings.SetInt(SettingsKeys.clearStatus, 3_000_321);
        // Gives interests 5, 4, 3, 2, 1, 5, 4. Departments 0 and 5 share the top, where one star
        // puts 0 first; 1 and 6 share interest 4, where three stars against two put 6 third.
        for (var d = 0; d < Departments.Count; d++) game.Settings.SetInt(SettingsKeys.minatJurusan(d), 5 - d % 5);
        // A stored interest outside the scale counts as not filled in, so department 3 drops out
        // of the rated ones.
        game.Settings.SetInt(SettingsKeys.minatJurusan(3), 99);
        game.Settings.SetInt(SettingsKeys.sesiJurusan(6), 4);
        var full = PassportTexts.For(game.Settings, content);
        Assert.Equal([
            "1. Teknik Industri: Minatmu 5 dari 5 dan kamu meraih 1 bintang",
            "2. Teknik Mesin: Minatmu 5 dari 5; kamu belum meraih bintang di sini",
            "3. Teknik Elektro: Minatmu 4 dari 5 dan kamu meraih 3 bintang",
        ], full.BestLines);
        Assert.Equal("Minat: belum diisi", full.Departments[3].Interest);
        Assert.Equal("Minat: Sangat tertarik (5 dari 5)", full.Departments[0].Interest);
        Assert.Equal("Bintang: 3 dari 3", full.Departments[6].Stars);
        Assert.Equal("Dimainkan 4 kali", full.Departments[6].Sessions);
        Assert.Equal("Minatmu 2 dari 5; kamu belum meraih bintang di sini", PassportTexts.Reason(2, 0));
    }

    /// <summary>Colouring some answers (the upper two used to be the primary blue) nudges the student towards them.</summary>
    [Fact]
    public void Every_step_of_the_interest_question_looks_alike_before_it_is_chosen()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Passport);
        game.RunSeconds(0.5f);
        game.Tap(PassportNames.Change(0));
        game.RunSeconds(0.4f);

        // Each look joins the sprite, the tint and both text colours, so a difference in any one
        // of them fails the comparison with the first step.
        var looks = Enumerable.Range(1, StoredValues.InterestSteps).Select(level =>
        {
            var step = game.Object(PassportNames.Step(level));
            // Find also returns inactive objects, so without this check hidden steps could be
            // compared and pass.
            Assert.True(step.ActiveInHierarchy);
            return (step.Get<Picture>()!.Sprite, step.Get<Picture>()!.Tint, step.Get<Button>()!.Caption()!.Color, step.FindChild("Words")!.Get<Label>()!.Color);
        }).ToList();
        Assert.All(looks, look => Assert.Equal(looks[0], look));
    }

    [Fact]
    public void A_saved_passport_never_takes_the_name_of_a_file_already_there()
    {
        using var folder = new TempFolder();
        var day = new DateTime(2026, 3, 12);
        var first = PassportFile.FreePath(folder.Path, day);
        Assert.Equal("Paspor-Jurusan-2026-03-12.png", Path.GetFileName(first));
        File.WriteAllText(first, "x");
        // A folder blocks a name just as a file does: the plain name is a file and -2 is a folder,
        // so the next free one is -3.
        Directory.CreateDirectory(Path.Combine(folder.Path, "Paspor-Jurusan-2026-03-12-2.png"));
        Assert.Equal("Paspor-Jurusan-2026-03-12-3.png", Path.GetFileName(PassportFile.FreePath(folder.Path, day)));
        Assert.Equal("12 Maret 2026", PassportTexts.DateText(day));
    }

    /// <summary>
    /// Keeps each page's path and texts and the folders asked for, so a test can compare them with
    /// what the screen says.
    /// </summary>
    sealed class RecordingPrinter(string folder) : IPagePrinter
    {
        public readonly List<(string Path, string[] Texts)> Pages = [];
        public readonly List<string> Opened = [];
        public string? PagesFolder => folder;

        public bool OpenFolder(string folder, out string? problem)
        {
            Opened.Add(folder);
            problem = null;
            return true;
        }

        public bool Print(Canvas page, string path, out string? problem)
        {
            var labels = new List<Label>();
            page.Object.FindAllInChildren(labels);
            Pages.Add((path, labels.Select(l => l.Text).ToArray()));
            // Leaves a real file at the path, so a second save on the same day finds that name
            // taken.
            File.WriteAllBytes(path, [1]);
            problem = null;
            return true;
        }
    }

    /// <summary>
    /// Printed on A4 (the page's 1240 pixels across 210 mm) every line is 9 pt or more once fitted,
    /// and fits its room; the paper asks nobody to tap. Played and rated departments give the longest lines.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_printed_page_reads_at_arm_s_length_and_says_nothing_about_tapping(bool filled)
    {
        using var game = GameHarness.WithGameScenes();
        if (filled)
        {
            // Read from the units up, this gives departments 0 to 6 the stars 1, 2, 3, 3, 1, 2, 3,
            // so none is without a star.
            game.Settings.SetInt(SettingsKeys.clearStatus, 3_213_321);
            for (var d = 0; d < Departments.Count; d++)
            {
                game.Settings.SetInt(SettingsKeys.minatJurusan(d), 1 + d % 5);
                game.Settings.SetInt(SettingsKeys.sesiJurusan(d), 10 + d);
            }
        }
        // A long name puts the line that carries it under strain as well.
        game.Engine.Profiles.ChooseOrCreate("Bernadetta Kusumawardhani");
        game.Load(SceneCatalog.Passport);
        game.RunSeconds(0.5f);
        var page = game.Object(PassportNames.Page).Get<Canvas>()!;
        // The page is normally inactive. It has to be switched on and rebuilt here, or the fitted
        // sizes read below would not come from a finished layout.
        page.Object.SetActive(true);
        page.Rect.RebuildNow();

        var labels = new List<Label>();
        page.Object.FindAllInChildren(labels);
        // Guards the checks below, which would prove little on a page with few labels.
        Assert.True(labels.Count > 20);
        // 210 mm is about 595 points, so 1240 pixels make about 2.08 pixels per point, and 9
        // points are about 18.75 pixels.
        var smallest = labels.Min(l => l.FittedFontSize) / Game.Scenes.Passport.PassportPage.PixelsPerPoint;
        Assert.True(smallest >= 9f, $"smallest text {smallest:F1} pt");
        // One pixel of slack keeps rounding in the text measure from failing a line that fits.
        Assert.All(labels, l => Assert.True(l.TextHeight <= l.Rect.LocalRect.Height + 1f, $"{l.Object.Name} overflows: {l.Text}"));
        Assert.All(labels, l => Assert.DoesNotContain("ketuk", l.Text, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1600, 1200)]
    public void Both_columns_run_down_to_just_above_the_window_s_bottom_edge(int width, int height)
    {
        using var game = GameHarness.WithGameScenes();
        // Set before the scene loads, so the columns are laid out for this window.
        game.Engine.Pointer.ScreenSize = new System.Numerics.Vector2(width, height);
        game.Load(SceneCatalog.Passport);
        game.RunSeconds(0.5f);

        foreach (var column in new[] { "BestCard", "Departments" })
        {
            var rect = game.Object(column).Get<UiRect>()!;
            // Y grows downwards, so Y plus height is the lower edge, which is then turned into
            // window pixels.
            var bottom = rect.Canvas!.CanvasToScreen(new System.Numerics.Vector2(0f, rect.WorldRect.Y + rect.WorldRect.Height)).Y;
            // In a window 720 high the edge must lie between 680 and 719: close to the bottom, but
            // not touching it.
            Assert.InRange(height - bottom, 1f, 40f);
        }
    }

    [Fact]
    public void From_the_hall_the_passport_changes_an_interest_and_saves_the_page_where_the_screen_says()
    {
        using var game = GameHarness.WithGameScenes();
        using var pictures = new TempFolder();
        var printer = new RecordingPrinter(pictures.Path);
        game.Engine.Printer = printer;
        game.Engine.Profiles.ChooseOrCreate("Sari");
        // With the receptionist already seen, the passport button can be tapped without going
        // through the greeting.
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.Load(SceneCatalog.MainHall);
        game.RunSeconds(1f);
        game.Tap(FrontNames.PassportButton);
        game.RunUntilScene(SceneCatalog.Passport);
        game.RunSeconds(0.5f);
        Assert.Equal(PassportTexts.Empty, game.Text(PassportNames.Best));
        // There is nothing to open before the first save; the button is tapped only after one,
        // further down.
        Assert.False(game.Object(PassportNames.OpenFolder).ActiveSelf);

        game.Tap(PassportNames.Change(0));
        game.RunSeconds(0.4f);
        game.Tap(PassportNames.Step(5));
        game.RunSeconds(1.2f);
        Assert.Equal(5, StoredValues.Interest(game.Settings, 0));
        // One rated department is enough to replace the empty text, and it takes first place.
        Assert.StartsWith("1. Teknik Industri: Minatmu 5 dari 5", game.Text(PassportNames.Best));

        game.Tap(PassportNames.Save);
        var (path, texts) = Assert.Single(printer.Pages);
        Assert.Equal(pictures.Path, Path.GetDirectoryName(path));
        Assert.Contains(texts, t => t.StartsWith("Sari · "));
        Assert.Contains(texts, t => t.StartsWith("1. Teknik Industri"));
        Assert.Equal("Paspor tersimpan di " + path, game.Text(PassportNames.SavedPath));
        // The page is shown for printing only, so it must be hidden again once the save is done.
        Assert.False(game.Object(PassportNames.Page).ActiveSelf);
        game.Tap(PassportNames.OpenFolder);
        Assert.Equal([pictures.Path], printer.Opened);
        game.Tap(PassportNames.Save);
        // The file from the first save is still there, so the second must go to another path
        // instead of overwriting it.
        Assert.NotEqual(path, printer.Pages[1].Path);
        Assert.Empty(game.Errors);
    }
}
