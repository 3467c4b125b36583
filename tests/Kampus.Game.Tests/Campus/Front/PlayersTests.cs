/*
 * Plays the player choice as students at a shared computer would: adding, choosing, switching and
 * deleting players, and leaving with the back key. Progress belongs to the chosen player, so
 * game.Settings shows different values after a switch, and several tests store a value for one
 * player and look for it again later. The list must open with nobody chosen, which NobodyChosen
 * checks. Tests that pass withPlayer: false begin without any profile, and some look into the data
 * folder to see what was written. Each tap on a panel is preceded by a short run that lets the
 * panel come in.
 */
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Input;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Tests.Campus.Front;

public class PlayersTests
{
    static string RowName(GameHarness game, int row) =>
        game.Object(PlayersNames.Row(row)).FindChild("Name")!.Get<Label>()!.Text;

    /// <summary>
    /// Starts from the title, where NewPlayer ends, and returns once the list has had time to come
    /// in, so the caller can tap rows at once.
    /// </summary>
    static void BackToPlayers(GameHarness game)
    {
        game.RunSeconds(1f);
        game.Tap(FrontNames.SwitchPlayerButton);
        game.RunUntilScene(SceneCatalog.Players);
        game.RunSeconds(0.6f);
    }

    [Fact]
    public void Students_taking_turns_each_keep_their_own_progress()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        game.Load(SceneCatalog.Players);
        game.NewPlayer("Ani");
        // Ratings 3, 3 and 3 in three of the seven digits add up to the 9 stars expected in Ani's
        // row, out of 7 times 3, or 21.
        game.Settings.SetInt(SettingsKeys.clearStatus, 3_000_033);
        game.Settings.SetInt(SettingsKeys.Gender, StoredValues.Female);

        BackToPlayers(game);
        Assert.Equal("Ani", RowName(game, 0));
        Assert.Equal("9 dari 21 bintang", game.Object(PlayersNames.Row(0)).FindChild("Stars")!.Get<Label>()!.Text);
        NobodyChosen(game);
        game.Tap(PlayersNames.Row(0));
        Assert.Equal("Main sebagai Ani", game.Object(PlayersNames.Play).Get<Button>()!.Caption()!.Text);
        // Ani's row is selected at this moment, yet the new player must start with empty settings,
        // so her clearStatus may not be found in them.
        game.NewPlayer("Budi");
        Assert.False(game.Settings.HasKey(SettingsKeys.clearStatus));
        Assert.Equal("Pemain: Budi", game.Object(FrontNames.PlayerName).Get<Label>()!.Text);
        // Stored for Budi alone; its absence after switching back to Ani shows that nothing leaks
        // in the other direction either.
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);

        BackToPlayers(game);
        Assert.Equal("Budi", RowName(game, 1));
        game.Tap(PlayersNames.Row(0));
        game.Tap(PlayersNames.Play);
        game.RunUntilScene(SceneCatalog.Title);
        Assert.Equal(3_000_033, game.Settings.GetInt(SettingsKeys.clearStatus));
        Assert.False(game.Settings.HasKey(SettingsKeys.hasStarted));

        // A restart must not bring back the last player as the selected one, although Ani's
        // progress was the last in use.
        game.Restart();
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        NobodyChosen(game);
        Assert.Empty(game.Errors);
    }

    /// <summary>The next student at a shared computer must choose: no row is marked and "Main" waits for a choice.</summary>
    static void NobodyChosen(GameHarness game)
    {
        Assert.Null(game.Single<ProfilePicker>().Selected);
        var play = game.Object(PlayersNames.Play).Get<Button>()!;
        Assert.False(play.Interactable);
        Assert.Equal("Main", play.Caption()!.Text);
        var before = game.Scene();
        // The tap is tried in spite of the disabled button, and the half second gives a scene
        // change time to show itself if one had been started.
        game.Tap(PlayersNames.Play);
        game.RunSeconds(0.5f);
        Assert.Equal(before, game.Scene());
    }

    [Fact]
    public void The_hall_s_Ganti_Pemain_saves_and_opens_the_list_with_nobody_chosen()
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.Load(SceneCatalog.MainHall);
        game.RunSeconds(1f);
        // Opens the settings by a direct call, since the route to them is not what is tested here.
        game.Single<Zy_MainScene>().SetSettingActive(true);
        game.RunSeconds(0.6f);
        // Changed just before the switch, so that there is something unsaved for it to write.
        game.Settings.SetInt(SettingsKeys.clearStatus, 3);
        game.Tap(FrontNames.SwitchPlayer);
        // Checked before any further frame runs: the save has to happen within the tap, not at
        // some point on the way to the list.
        Assert.False(game.Settings.HasUnsavedChanges);
        game.RunUntilScene(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        NobodyChosen(game);
    }

    [Fact]
    public void Deleting_a_player_asks_first_and_leaves_the_others()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        var profiles = game.Engine.Profiles;
        var ani = profiles.Create("Ani")!;
        profiles.Create("Budi");
        // Ani is made the current player so that the clearStatus stored next is hers and can be
        // looked up after Budi is gone.
        profiles.Choose(ani.Id);
        game.Settings.SetInt(SettingsKeys.clearStatus, 3);
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);

        game.Tap(PlayersNames.Delete(1));
        game.RunSeconds(0.4f);
        Assert.True(game.Object(PlayersNames.DeleteLayer).ActiveSelf);
        Assert.Contains("\"Budi\"", game.Object(PlayersNames.DeleteLayer).FindChild("Card")!.FindChild("Question")!.Get<Label>()!.Text);
        // Cancelling must close the question and keep both players; the same row is then deleted
        // for real.
        game.Tap(PlayersNames.CancelDelete);
        game.RunSeconds(0.4f);
        Assert.False(game.Object(PlayersNames.DeleteLayer).ActiveSelf);
        Assert.Equal(2, profiles.All.Count);

        game.Tap(PlayersNames.Delete(1));
        game.RunSeconds(0.4f);
        game.Tap(PlayersNames.ConfirmDelete);
        game.RunSeconds(1.5f);
        Assert.Equal(SceneCatalog.Players, game.Scene());
        Assert.Equal("Ani", Assert.Single(profiles.All).Name);
        Assert.Equal("Ani", RowName(game, 0));
        // Budi's row must be gone from the screen too, not just his profile from the store.
        Assert.Null(game.Engine.Find(PlayersNames.Row(1)));
        Assert.Equal(3, game.Settings.GetInt(SettingsKeys.clearStatus));
    }

    [Fact]
    public void A_name_is_typed_within_the_limit_and_an_empty_one_is_refused_with_a_reason()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        game.Tap(PlayersNames.NewPlayer);
        game.RunSeconds(0.3f);
        // Nothing has been typed yet, so saving must give the reason, stay on the scene and create
        // no profile.
        game.Tap(PlayersNames.SaveName);
        Assert.Equal("Tulis dulu namamu.", game.Object(FrontNames.Problem).Get<Label>()!.Text);
        Assert.Equal(SceneCatalog.Players, game.Scene());
        Assert.Empty(game.Engine.Profiles.All);

        game.Engine.TextInput.Type("../" + new string('x', 200));
        game.Tick();
        game.Engine.TextInput.Press(TypingKey.Backspace);
        game.Tick();
        var field = game.Object(PlayersNames.NameField).Get<TextField>()!;
        // Typing stops at MaxLength characters and Backspace takes one away, which leaves
        // MaxLength - 1: the 3 of "../" and MaxLength - 4 times x.
        Assert.Equal("../" + new string('x', ProfileName.MaxLength - 4), field.Text);
        game.Tap(PlayersNames.SaveName);
        game.RunUntilScene(SceneCatalog.Title);
        var profile = Assert.Single(game.Engine.Profiles.All);
        Assert.Equal(field.Text, profile.Name);
        // The typed name begins with "../", which would climb out of the profile folder if it were
        // used as a path. The one directory there must bear the profile's id instead.
        Assert.Equal(profile.Id, Path.GetFileName(Assert.Single(Directory.GetDirectories(Path.Combine(game.DataFolder, PlayerProfiles.FolderName)))));
    }

    /// <summary>
    /// The key is down for exactly one tick and then released, so each call counts as one press;
    /// the run afterwards lets a panel finish closing or opening.
    /// </summary>
    static void PressBack(GameHarness game)
    {
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);
        game.RunSeconds(0.4f);
    }

    [Fact]
    public void The_back_key_closes_the_open_panel_keeps_the_typed_name_and_quits_only_from_the_list()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        game.Tap(PlayersNames.NewPlayer);
        game.RunSeconds(0.3f);
        game.Engine.TextInput.Type("Dewi");
        game.Tick();

        PressBack(game);
        Assert.False(game.Engine.QuitRequested);
        Assert.False(game.Object(PlayersNames.NewPlayerLayer).ActiveSelf);
        Assert.Equal(SceneCatalog.Players, game.Scene());
        game.Tap(PlayersNames.NewPlayer);
        game.RunSeconds(0.3f);
        var field = game.Object(PlayersNames.NameField).Get<TextField>()!;
        Assert.Equal("Dewi", field.Text);
        Assert.True(field.Focused);

        // The first press closes the reopened panel, and its typed name must not have become a
        // profile. The second, now on the bare list, opens the quit question, and only its yes
        // button requests the quit.
        PressBack(game);
        Assert.False(game.Engine.QuitRequested);
        Assert.Empty(game.Engine.Profiles.All);
        PressBack(game);
        Assert.False(game.Engine.QuitRequested);
        Assert.True(game.Object(FrontNames.QuitLayer).ActiveSelf);
        game.Tap(FrontNames.QuitYes);
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void The_back_key_in_the_delete_question_keeps_the_player()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        game.Engine.Profiles.Create("Ani");
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        game.Tap(PlayersNames.Delete(0));
        game.RunSeconds(0.4f);
        PressBack(game);
        Assert.False(game.Engine.QuitRequested);
        Assert.False(game.Object(PlayersNames.DeleteLayer).ActiveSelf);
        // Aims at the confirm button of the question that Back has closed; Ani must survive that
        // tap as well.
        game.Tap(PlayersNames.ConfirmDelete);
        Assert.Single(game.Engine.Profiles.All);
    }

    [Fact]
    public void Two_players_of_one_name_are_shown_apart_and_Hapus_removes_the_one_shown()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        var profiles = game.Engine.Profiles;
        var first = profiles.Create("Ani")!;
        var second = profiles.Create("Ani")!;
        profiles.Create("Budi");
        profiles.Choose(second.Id);
        game.Settings.SetInt(SettingsKeys.clearStatus, 3);
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);

        // Reads the text that tells namesakes apart. Budi's name is unique, so his row must have
        // no such label at all.
        string LastPlayed(int row) => game.Object(PlayersNames.Row(row)).FindChild(PlayersNames.LastPlayed)!.Get<Label>()!.Text;
        Assert.NotEqual(LastPlayed(0), LastPlayed(1));
        Assert.StartsWith("main ", LastPlayed(0));
        Assert.Null(game.Object(PlayersNames.Row(2)).FindChild(PlayersNames.LastPlayed));

        game.Tap(PlayersNames.Delete(0));
        game.RunSeconds(0.4f);
        var question = game.Object(PlayersNames.DeleteLayer).FindChild("Card")!.FindChild("Question")!.Get<Label>()!.Text;
        // The question has to repeat the label of the row that was tapped, because the name alone
        // would fit both players.
        Assert.Contains($"\"Ani\" ({LastPlayed(0)})", question);
        game.Tap(PlayersNames.ConfirmDelete);
        game.RunSeconds(1.5f);
        Assert.Null(profiles.Find(first.Id));
        Assert.NotNull(profiles.Find(second.Id));
        // The second Ani had the progress, so finding it under her id shows that the right one of
        // the two was removed.
        Assert.Equal(3, profiles.Peek(second.Id).GetInt(SettingsKeys.clearStatus));
    }

    [Fact]
    public void Closing_the_game_at_the_splash_on_a_fresh_computer_writes_nothing()
    {
        // An administrator's test start: the window is closed while the splash still shows.
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        game.Load(SceneCatalog.Splash);
        game.RunSeconds(1f);
        Assert.Equal(SceneCatalog.Splash, game.Engine.Scenes.Active!.Name);
        game.Restart();

        Assert.Empty(game.Engine.Profiles.All);
        // Looks at every file and folder below the data folder; a path passes only if it contains
        // a separator followed by "logs", so the log output is the one thing allowed.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(game.DataFolder, "*", SearchOption.AllDirectories),
            p => !p.Contains(Path.DirectorySeparatorChar + "logs"));
    }

    [Fact]
    public void Closing_the_game_at_the_question_on_a_fresh_computer_leaves_no_player_behind()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        game.Load(SceneCatalog.Splash);
        game.RunUntilScene(SceneCatalog.Players);
        game.RunSeconds(1f);
        PressBack(game);
        game.Tap(FrontNames.QuitYes);
        Assert.True(game.Engine.QuitRequested);
        game.Restart();

        Assert.Empty(game.Engine.Profiles.All);
        Assert.DoesNotContain(Directory.GetFileSystemEntries(game.DataFolder, "*", SearchOption.AllDirectories),
            p => !p.Contains(Path.DirectorySeparatorChar + "logs"));
        // The list must still open normally after such a start, with the plain caption that means
        // nobody is chosen.
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        Assert.Equal("Main", game.Object(PlayersNames.Play).Get<Button>()!.Caption()!.Text);
    }
}
