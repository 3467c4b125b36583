/*
 * Checks the settings card in the hall and on the title: the choice of student, the deletion of
 * progress and the sound button. ReturningPlayer stores a player's progress, each test loads its
 * scene, and OpenSettings must come after that load. Whether a scene was reloaded is judged by
 * object identity: a reload gives a new Zy_MainScene, so the instance taken beforehand is compared
 * with the current one. Changing the student reloads the hall only when the card is closed.
 */
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class SettingsTests
{
    /// <summary>
    /// A null gender leaves the key unset, which is a different case from storing 1 or 2. The scene
    /// is not loaded yet, so a test can add settings first.
    /// </summary>
    static GameHarness ReturningPlayer(int clearStatus, int? gender)
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.Settings.SetInt(SettingsKeys.clearStatus, clearStatus);
        if (gender != null) game.Settings.SetInt(SettingsKeys.Gender, gender.Value);
        return game;
    }

    static void OpenSettings(GameHarness game)
    {
        game.Tap(FrontNames.SettingsButton);
        game.RunSeconds(0.5f);
    }

    /// <summary>
    /// A zero digit anywhere withholds the choice: 1111110 has no star for department 0. Ratings
    /// above one star count just as well, as 3333333 shows.
    /// </summary>
    [Theory]
    [InlineData(1111110, false)]
    [InlineData(1111111, true)]
    [InlineData(3333333, true)]
    public void The_character_choice_is_offered_once_every_department_has_a_star(int clearStatus, bool offered)
    {
        using var game = ReturningPlayer(clearStatus, 1);
        game.OpenHall();
        OpenSettings(game);

        Assert.Equal(offered, game.Object(FrontNames.GenderOption).ActiveInHierarchy);
    }

    [Fact]
    public void Choosing_the_other_student_and_closing_the_settings_reloads_the_hall_with_her()
    {
        using var game = ReturningPlayer(1111111, 1);
        game.OpenHall();
        var before = game.Single<Zy_MainScene>();
        Assert.True(game.Object(PlayerCharacter.MaleLook).ActiveSelf);
        OpenSettings(game);
        // The current student's button is disabled and the other one enabled, so the pair must
        // swap as soon as a choice is made.
        Assert.False(game.Object(FrontNames.GenderMale).Get<Button>()!.Interactable);

        game.Tap(FrontNames.GenderFemale);
        Assert.Equal(StoredValues.Female, game.Settings.GetInt(SettingsKeys.Gender));
        Assert.False(game.Object(FrontNames.GenderFemale).Get<Button>()!.Interactable);
        Assert.True(game.Object(FrontNames.GenderMale).Get<Button>()!.Interactable);
        game.Tap(FrontNames.CloseSettings);
        // Closing sets the state at once; the reload itself follows during the next second.
        Assert.Equal(9, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
        game.RunSeconds(1f);

        Assert.Equal(SceneCatalog.MainHall, game.Scene());
        Assert.NotSame(before, game.Single<Zy_MainScene>());
        Assert.True(game.Object(PlayerCharacter.FemaleLook).ActiveSelf);
        Assert.False(game.Object(PlayerCharacter.MaleLook).ActiveSelf);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_current_student_carries_the_star_and_it_moves_with_the_choice()
    {
        using var game = ReturningPlayer(1111111, 2);
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        OpenSettings(game);
        // Looks at the hierarchy, so a mark under a hidden parent does not count as shown.
        bool Starred(string choice) => game.Object(choice).Get<ChosenMark>()!.mark.ActiveInHierarchy;
        Assert.True(Starred("GenderFemale"));
        Assert.False(Starred("GenderMale"));

        game.Tap(FrontNames.GenderMale);

        Assert.True(Starred("GenderMale"));
        Assert.False(Starred("GenderFemale"));
    }

    /// <summary>
    /// The choice at closing is compared with the one the card opened with, so going from 2 to 1
    /// and back to 2 is no change, even though both buttons were used.
    /// </summary>
    [Fact]
    public void Closing_the_settings_with_the_same_student_keeps_the_scene()
    {
        using var game = ReturningPlayer(1111111, 2);
        game.OpenHall();
        var before = game.Single<Zy_MainScene>();
        OpenSettings(game);

        game.Tap(FrontNames.GenderMale);
        game.Tap(FrontNames.GenderFemale);
        game.Tap(FrontNames.CloseSettings);
        game.RunSeconds(1f);

        Assert.Same(before, game.Single<Zy_MainScene>());
        Assert.False(game.Object(SettingsPanel.Settings).ActiveSelf);
    }

    /// <summary>
    /// Without a stored gender the menu takes 1 as its starting value, though it stores nothing and
    /// disables neither button. Choosing GenderMale therefore equals the start and keeps the scene,
    /// while GenderFemale differs and reloads it.
    /// </summary>
    [Theory]
    [InlineData("GenderMale", false)]
    [InlineData("GenderFemale", true)]
    public void With_no_stored_gender_the_buttons_stay_as_authored_and_only_choosing_her_reloads(string choice, bool reloads)
    {
        using var game = ReturningPlayer(1111111, null);
        game.OpenHall();
        var before = game.Single<Zy_MainScene>();
        OpenSettings(game);
        Assert.True(game.Object(FrontNames.GenderMale).Get<Button>()!.Interactable);
        Assert.True(game.Object(FrontNames.GenderFemale).Get<Button>()!.Interactable);
        Assert.False(game.Settings.HasKey(SettingsKeys.Gender));
        Assert.Equal(1, game.Single<Zy_SettingMenu>().initGend);

        game.Tap(choice);
        game.Tap(FrontNames.CloseSettings);
        game.RunSeconds(1f);

        Assert.Equal(reloads, !ReferenceEquals(before, game.Single<Zy_MainScene>()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quick_taps_fill_the_deletion_bar_which_deletes_every_key_and_reloads_the_screen()
    {
        using var game = ReturningPlayer(3333333, 2);
        game.Settings.SetInt(SettingsKeys.hasChosenDept, 1);
        game.Settings.SetInt(SettingsKeys.chosenDeptID, 4);
        // A volume of 0 is stored so that the deletion is seen to cover the sound setting along
        // with the progress.
        game.Settings.SetFloat(SettingsKeys.volume, 0f);
        game.Settings.SetInt(SettingsKeys.bintangJurusanA, 2);
        game.Settings.SetInt(SettingsKeys.bintangMataKuliahA, 3);
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        OpenSettings(game);
        game.Tap(FrontNames.DeleteProgress);
        game.RunSeconds(0.5f);
        var bar = game.Object(FrontNames.DeletionBar).FindChild("Fill")!.Get<Picture>()!;

        // A single tap must not be enough: within a second the bar drains back to 0 and the
        // progress is still there.
        game.Tap(FrontNames.DeleteTap);
        game.RunSeconds(1f);
        Assert.Equal(0f, bar.FillAmount);
        Assert.True(game.Settings.HasKey(SettingsKeys.clearStatus));

        // Taps in quick succession, with no waiting between them, and stops as soon as the key is
        // gone. The limit of 10 ends the loop if the bar never fills, and the next assertion then
        // fails.
        for (var taps = 0; taps < 10 && game.Settings.HasKey(SettingsKeys.clearStatus); taps++) game.Tap(FrontNames.DeleteTap);
        Assert.Equal(9, game.Controller().GetInt(Zy_SceneLoaderAnim.UIState));
        string[] keys =
        [
            SettingsKeys.Gender, SettingsKeys.hasStarted, SettingsKeys.hasSeenReceptionist, SettingsKeys.clearStatus, SettingsKeys.hasChosenDept,
            SettingsKeys.chosenDeptID, SettingsKeys.volume, SettingsKeys.bintangJurusanA, SettingsKeys.bintangMataKuliahA,
        ];
        Assert.All(keys, key => Assert.False(game.Settings.HasKey(key), key));

        game.RunSeconds(1f);
        Assert.Equal(SceneCatalog.Title, game.Scene());
        // The title must lead to the intro again, as it does for a new player, because hasStarted
        // went with the rest.
        game.FillStartBar();
        game.RunUntilScene(SceneCatalog.Intro);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_sound_button_switches_the_sound_off_and_on_and_shows_which()
    {
        using var game = ReturningPlayer(0, 1);
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        OpenSettings(game);
        var icon = game.Object(FrontNames.SoundButton).Get<Picture>()!;
        // Kept while the sound is on, to compare the icon by identity after each tap.
        var on = icon.Sprite;

        game.Tap(FrontNames.SoundButton);
        Assert.Equal(0f, game.Engine.Audio.MasterVolume);
        // The fallback of -1 shows that 0 was really stored and is not just the answer for a
        // missing key.
        Assert.Equal(0f, game.Settings.GetFloat(SettingsKeys.volume, -1f));
        Assert.NotSame(on, icon.Sprite);

        game.Tap(FrontNames.SoundButton);
        // Switching on again gives the default volume.
        Assert.Equal(SettingsKeys.volumeDefault, game.Engine.Audio.MasterVolume);
        Assert.Same(on, icon.Sprite);
    }
}
