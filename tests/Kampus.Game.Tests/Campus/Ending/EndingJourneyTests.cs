/*
 * Plays the ending as one continuous journey through the real scenes, once from stored full
 * progress and once from a new game. The moves come from the harness and EndingPlayer, and each
 * helper expects to start on the screen where the one before it stopped. Both tests end on the
 * voucher and compare its badge with the department picked by PlayEnding.
 */
using System.Text.Json;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Ending;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;
using Xunit.Abstractions;

namespace Kampus.Game.Tests.Campus.Ending;

public class EndingJourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_with_every_department_at_three_stars_goes_from_the_title_to_the_voucher_and_the_choice_outlives_a_restart()
    {
        using var game = GameHarness.WithGameScenes();
        game.PrepareEndingDue();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);

        game.FillStartBar();
        game.RunUntilScene(SceneCatalog.Ending);
        game.PlayEnding(2);

        Assert.Same(GameHarness.SharedAssets.Pictures.Badge(2, 0), game.Object(VoucherNames.Badge).Get<Picture>()!.Sprite);
        Assert.Equal("Teknik Sipil", game.Object(VoucherNames.Department).Get<Label>()!.Text);
        Assert.Empty(game.Errors);
        // Game time is in seconds, so dividing by 60 gives minutes. It is read before the restart
        // below.
        var minutes = game.Engine.Clock.GameTime / 60;
        output.WriteLine($"Title to voucher: {minutes:F1} minutes of play at the scripted player's pace.");

        // Reads the settings file from disk instead of asking the live store, which shows that the
        // choice was really written.
        var saved = JsonDocument.Parse(File.ReadAllText(game.Settings.FilePath!)).RootElement.GetProperty("ints");
        Assert.Equal(1, saved.GetProperty(SettingsKeys.hasChosenDept).GetInt32());
        Assert.Equal(2, saved.GetProperty(SettingsKeys.chosenDeptID).GetInt32());

        game.Restart();
        game.Load(SceneCatalog.Voucher);
        game.Tick();
        Assert.Same(GameHarness.SharedAssets.Pictures.Badge(2, 0), game.Object(VoucherNames.Badge).Get<Picture>()!.Sprite);
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        game.FillStartBar();
        // The same start bar led to the ending earlier; with a choice stored it must now lead to
        // the hall.
        game.RunUntilScene(SceneCatalog.MainHall);
        Assert.Empty(game.Errors);
    }

    /// <summary>The whole game on a fresh store: the career presentation after the last first clear leads to the ending.</summary>
    [Fact]
    public void A_new_player_plays_all_seven_departments_from_the_splash_to_the_voucher()
    {
        using var game = GameHarness.WithGameScenes();
        game.StartNewGame("OptionFemale");

        for (var d = 0; d < Departments.Count; d++)
        {
            // Each round starts in the hall and has to return there, except the last, where the
            // seventh first clear leads to the ending. PlayEnding below relies on that.
            var next = game.PlayDepartmentFromHall(d);
            Assert.Equal(3, ClearStatus.Decode(game.Settings.GetInt(SettingsKeys.clearStatus))[d]);
            Assert.Equal(d < Departments.Count - 1 ? SceneCatalog.MainHall : SceneCatalog.Ending, next);
        }
        Assert.Equal(ClearStatus.AllCleared, game.Settings.GetInt(SettingsKeys.clearStatus));
        game.PlayEnding(5);

        Assert.Same(GameHarness.SharedAssets.Pictures.Badge(5, 0), game.Object(VoucherNames.Badge).Get<Picture>()!.Sprite);
        // The look and the kit from the female list follow from the option picked at the start, so
        // that choice must survive all seven departments.
        Assert.True(game.Object(PlayerCharacter.FemaleLook).ActiveSelf);
        Assert.True(game.Single<Game.Campus.Front.Zy_CharaAcc>().accessoryListF[5].ActiveSelf);
        Assert.Equal(5, game.Settings.GetInt(SettingsKeys.chosenDeptID));
        Assert.Empty(game.Errors);
        output.WriteLine($"Splash to voucher through all seven departments: {game.Engine.Clock.GameTime / 60:F1} minutes of play at the scripted player's pace.");
    }
}
