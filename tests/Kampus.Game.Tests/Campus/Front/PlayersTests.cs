using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Front;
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
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Players);
        game.NewPlayer("Ani");
        game.Settings.SetInt(SettingsKeys.clearStatus, 3_000_033);
        game.Settings.SetInt(SettingsKeys.Gender, StoredValues.Female);

        BackToPlayers(game);
        Assert.Equal("Ani", RowName(game, 0));
        Assert.Equal("9 dari 21 bintang", game.Object(PlayersNames.Row(0)).FindChild("Stars")!.Get<Label>()!.Text);
        Assert.Equal("Main sebagai Ani", game.Object(PlayersNames.Play).Get<Button>()!.Caption()!.Text);
        game.NewPlayer("Budi");
        Assert.False(game.Settings.HasKey(SettingsKeys.clearStatus));
        Assert.Equal("Pemain: Budi", game.Object(FrontNames.PlayerName).Get<Label>()!.Text);
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);

        BackToPlayers(game);
        Assert.Equal("Budi", RowName(game, 1));
        game.Tap(PlayersNames.Row(0));
        game.Tap(PlayersNames.Play);
        game.RunUntilScene(SceneCatalog.Title);
        Assert.Equal(3_000_033, game.Settings.GetInt(SettingsKeys.clearStatus));
        Assert.False(game.Settings.HasKey(SettingsKeys.hasStarted));

        game.Restart();
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        Assert.Equal("Main sebagai Ani", game.Object(PlayersNames.Play).Get<Button>()!.Caption()!.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Deleting_a_player_asks_first_and_leaves_the_others()
    {
        using var game = GameHarness.WithGameScenes();
        var profiles = game.Engine.Profiles;
        var ani = profiles.Create("Ani")!;
        profiles.Create("Budi");
        profiles.Choose(ani.Id);
        game.Settings.SetInt(SettingsKeys.clearStatus, 3);
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);

        game.Tap(PlayersNames.Delete(1));
        game.RunSeconds(0.4f);
        Assert.True(game.Object(PlayersNames.DeleteLayer).ActiveSelf);
        Assert.Contains("\"Budi\"", game.Object(PlayersNames.DeleteLayer).FindChild("Card")!.FindChild("Question")!.Get<Label>()!.Text);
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
        Assert.Null(game.Engine.Find(PlayersNames.Row(1)));
        Assert.Equal(3, game.Settings.GetInt(SettingsKeys.clearStatus));
    }

    [Fact]
    public void A_name_is_typed_within_the_limit_and_an_empty_one_is_refused_with_a_reason()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Players);
        game.RunSeconds(0.6f);
        game.Tap(PlayersNames.NewPlayer);
        game.RunSeconds(0.3f);
        game.Tap(PlayersNames.SaveName);
        Assert.Equal("Tulis dulu namamu.", game.Object(FrontNames.Problem).Get<Label>()!.Text);
        Assert.Equal(SceneCatalog.Players, game.Scene());
        Assert.Empty(game.Engine.Profiles.All);

        game.Engine.TextInput.Type("../" + new string('x', 200));
        game.Tick();
        game.Engine.TextInput.Press(TypingKey.Backspace);
        game.Tick();
        var field = game.Object(PlayersNames.NameField).Get<TextField>()!;
        Assert.Equal("../" + new string('x', ProfileName.MaxLength - 4), field.Text);
        game.Tap(PlayersNames.SaveName);
        game.RunUntilScene(SceneCatalog.Title);
        var profile = Assert.Single(game.Engine.Profiles.All);
        Assert.Equal(field.Text, profile.Name);
        Assert.Equal(profile.Id, Path.GetFileName(Assert.Single(Directory.GetDirectories(Path.Combine(game.DataFolder, PlayerProfiles.FolderName)))));
    }
}
