/*
 * Checks two button helpers in one small menu scene: a sound button whose picture follows the
 * stored volume, and a yes/no panel that can shed the actions added while running. Menu builds
 * both, stores a volume if one is given, loads the scene and runs a frame. The tests then tap or
 * click and read back the picture, the master volume, the settings or their own counters.
 */
using System.Numerics;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Services;

public class ButtonHandlerTests
{
    /// <summary>
    /// One shared instance for each state, so a test can identify the shown picture by reference as
    /// well as by name.
    /// </summary>
    static readonly VectorPicture SoundOn = new("on", new Vector2(10, 10));
    static readonly VectorPicture SoundOff = new("off", new Vector2(10, 10));

    static GameHarness Menu(float? storedVolume)
    {
        var game = new GameHarness(e => e.Scenes.Register("Menu", x =>
        {
            var canvas = x.Create("Canvas");
            canvas.Add<Canvas>();
            var save = x.Create("Save").Add<Zy_SaveManager>();
            var soundButton = x.Create(FrontNames.SoundButton, canvas);
            soundButton.Add<UiRect>(r => r.SizeOffset = new Vector2(96, 96));
            soundButton.Add<Picture>();
            var button = soundButton.Add<Button>();
            var handler = soundButton.Add<Zy_SoundButtonHandler>(h => { h.uiButton = button; h.spriteModes = [SoundOn, SoundOff]; });
            // The toggle is bound ahead of SyncButton because the picture has to be chosen from
            // the state after the tap.
            button.Clicked.Bind(save.ToggleSound);
            button.Clicked.Bind(handler.SyncButton);

            var panel = x.Create("Confirm", canvas);
            var yes = x.Create("Yes", panel).Add<Button>();
            var no = x.Create("No", panel).Add<Button>();
            panel.Add<Zy_ConfirmationButtons>(c => { c.butYes = yes; c.butNo = no; });
        }));
        // Stored before the scene loads, since the button picks its first picture on creation.
        // Null leaves the key unset, which shows as sound on.
        if (storedVolume != null) game.Settings.SetFloat(SettingsKeys.volume, storedVolume.Value);
        game.Load("Menu");
        game.Tick();
        return game;
    }

    static VectorPicture? Shown(GameHarness game) => game.Object(FrontNames.SoundButton).Get<Picture>()!.Sprite;

    [Theory]
    [InlineData(null, "on")]
    [InlineData(0f, "off")]
    [InlineData(0.1f, "on")]
    public void The_sound_button_shows_the_stored_sound_state_on_creation(float? stored, string picture)
    {
        using var game = Menu(stored);
        Assert.Equal(picture, Shown(game)!.Name);
    }

    [Fact]
    public void Tapping_the_sound_button_toggles_the_sound_and_its_picture_follows()
    {
        using var game = Menu(null);

        // With nothing stored the sound starts on, so the first tap mutes it to 0 and the second
        // brings it back, storing 0.1.
        game.Tap(FrontNames.SoundButton);
        Assert.Same(SoundOff, Shown(game));
        Assert.Equal(0f, game.Engine.Audio.MasterVolume);

        game.Tap(FrontNames.SoundButton);
        Assert.Same(SoundOn, Shown(game));
        Assert.Equal(0.1f, game.Settings.GetFloat(SettingsKeys.volume));
    }

    [Fact]
    public void ResetButtonAction_drops_run_time_actions_and_keeps_the_scenes_own()
    {
        using var game = Menu(null);
        var confirm = game.Single<Zy_ConfirmationButtons>();
        var sceneCalls = 0;
        var runTimeCalls = 0;
        // Bind stands for an action authored in the scene and AddListener for one added at run
        // time. Yes gets one of each, so after the reset its click must count one scene call and
        // no run-time call.
        confirm.GetYesButton().Clicked.Bind(() => sceneCalls++);
        confirm.GetYesButton().Clicked.AddListener(() => runTimeCalls++);
        confirm.GetNoButton().Clicked.AddListener(() => runTimeCalls++);

        confirm.ResetButtonAction();
        confirm.GetYesButton().Click();
        confirm.GetNoButton().Click();

        Assert.Equal(1, sceneCalls);
        Assert.Equal(0, runTimeCalls);
    }
}
