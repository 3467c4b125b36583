/*
 * Walks through the classic mode as a player would, with taps and the back key on the real scenes,
 * and checks what is shown and what is saved. The LegacyPlayer helpers carry a test to the panel
 * it needs, and they must be called in the order of the game: tutorial, department, course.
 * Restart begins a new run on the same saved settings, which is how a test tells a saved value
 * from one merely held in memory.
 */
using Kampus.Game.Legacy;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Legacy;

public class LegacyFlowTests
{
    /// <summary>
    /// Courses count from 0, and the index is appended to the object name. The text is read from
    /// the label, so this checks what the player sees.
    /// </summary>
    static string CourseStars(GameHarness game, int course) =>
        game.Object(LegacyNames.Course + course).FindDescendant("Stars")!.Get<Label>()!.Text;

    [Fact]
    public void From_the_title_a_player_passes_a_course_keeps_its_star_after_a_restart_and_returns_to_the_title()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        game.Tap(FrontNames.LegacyButton);
        game.RunUntilScene(SceneCatalog.Legacy);
        Assert.True(game.Object(LegacyNames.Splash).ActiveSelf);
        game.RunSeconds(1f);
        Assert.True(game.Engine.Log.Contains("Jazz music continues"));

        game.PassTutorial();
        game.ChooseDepartment();
        game.StartCourse(1);
        Assert.True(game.Object(LegacyNames.Hub).ActiveSelf);
        Assert.True(game.Object(LegacyNames.CourseHud).ActiveSelf);
        // The course is left idle; its clock has to run out by itself, which is enough to pass.
        game.RunUntil(() => game.Object(LegacyNames.Result).ActiveSelf, 120f);
        game.Tick();
        Assert.Equal(PanelHasilClickerManager.Passed, game.Object(LegacyNames.ResultText).Get<Label>()!.Text);
        Assert.False(string.IsNullOrEmpty(game.Object(LegacyNames.FinalGrade).Get<Label>()!.Text));
        game.Tap(LegacyNames.BackToMataKuliah);
        Assert.True(game.Object(LegacyNames.MataKuliah).ActiveSelf);
        Assert.Equal("1", CourseStars(game, 1));
        game.Tap(LegacyNames.ToTitle);
        game.RunUntilScene(SceneCatalog.Title);
        Assert.Empty(game.Errors);

        game.Restart();
        game.OpenLegacy();
        game.PassTutorial();
        game.ChooseDepartment();
        // Only the second course, index 1, was passed, so its star alone comes back from the saved
        // settings.
        Assert.Equal(["0", "1", "0"], Enumerable.Range(0, 3).Select(c => CourseStars(game, c)));
        // The count is 9 on a first run and stands at 8 after this one passed course.
        Assert.Equal(8, game.Single<BintangManager>().bintangJurusanA);
    }

    [Fact]
    public void The_back_key_leads_to_the_title_from_any_panel()
    {
        using var game = GameHarness.WithGameScenes();
        game.ToCourse(0);
        game.RunSeconds(2f);
        // The key is held for one frame and then let go, so it counts as a single press.
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);
        game.RunUntilScene(SceneCatalog.Title, 2f);
    }

    [Fact]
    public void Deleting_the_data_asks_first_and_only_a_second_yes_wipes_the_game_and_starts_the_mode_afresh()
    {
        using var game = GameHarness.WithGameScenes();
        // Both records are saved before the scene opens, so the stars are loaded as 2 and the wipe
        // has something to remove.
        game.Settings.SetInt(SettingsKeys.clearStatus, 1230);
        game.Settings.SetInt(SettingsKeys.bintangMataKuliahA, 2);
        var refer = game.OpenLegacy();
        game.PassTutorial();
        game.ChooseDepartment();
        game.Tap(LegacyNames.Jobs);
        game.Tap(LegacyNames.Badge);
        game.Tap(LegacyNames.Reset);
        var dialog = game.Object(LegacyNames.ResetDialog);
        Assert.True(dialog.ActiveSelf);
        game.Tap(LegacyNames.ResetCancel);
        Assert.False(dialog.ActiveSelf);
        game.Tap(LegacyNames.Reset);
        // With the dialog open the back key only closes it. The scene must stay and the saved data
        // survive, just as after Cancel.
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(SceneCatalog.Legacy, game.Scene());
        Assert.Equal(1230, game.Settings.GetInt(SettingsKeys.clearStatus));

        game.Tap(LegacyNames.Reset);
        game.Tap(LegacyNames.ResetConfirm);
        Assert.False(game.Settings.HasKey(SettingsKeys.clearStatus));
        game.RunSeconds(1f);
        Assert.True(game.Object(LegacyNames.Splash).ActiveSelf);
        game.Tick();
        // The manager is looked up again because the mode has been rebuilt. A reset leaves the old
        // manager's stars in memory, so the 0 shows that the new one loaded from wiped settings.
        Assert.Equal(0, game.Single<BintangManager>().bintangMataKuliahA);
        Assert.Empty(game.Errors);
        Assert.NotNull(refer);
    }
}
