using System.Numerics;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class SoundAndScreenSettingsTests
{
    static GameHarness HallWithSettingsOpen(Action<GameHarness>? before = null)
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        before?.Invoke(game);
        game.OpenHall();
        game.Tap(FrontNames.SettingsButton);
        game.RunSeconds(0.5f);
        return game;
    }

    static Slider SliderOf(GameHarness game, string name) => game.Object(name).Get<Slider>()!;

    [Theory]
    [InlineData(FrontNames.MusicVolume, SettingsKeys.musicVolume, true)]
    [InlineData(FrontNames.EffectsVolume, SettingsKeys.effectsVolume, false)]
    public void A_level_sounds_while_it_is_dragged_and_is_stored_once_the_pointer_lets_go(string slider, string key, bool music)
    {
        using var game = HallWithSettingsOpen();
        game.Engine.Pointer.Press(new Vector2(10, 10));
        game.Tick();

        SliderOf(game, slider).Value = 0.3f;
        game.Tick(3);
        Assert.Equal(0.3f, music ? game.Engine.Audio.MusicLevel : game.Engine.Audio.EffectsLevel);
        Assert.Equal(1f, music ? game.Engine.Audio.EffectsLevel : game.Engine.Audio.MusicLevel);
        Assert.False(game.Settings.HasKey(key));

        game.Engine.Pointer.Release(new Vector2(10, 10));
        game.Tick(2);
        Assert.Equal(0.3f, game.Settings.GetFloat(key, -1f));
    }

    [Fact]
    public void A_level_moved_without_the_pointer_is_stored_at_once()
    {
        using var game = HallWithSettingsOpen();
        SliderOf(game, FrontNames.MusicVolume).Value = 0.6f;
        game.Tick();

        Assert.Equal(0.6f, game.Settings.GetFloat(SettingsKeys.musicVolume, -1f));
    }

    [Fact]
    public void The_stored_levels_show_on_the_sliders_and_apply_on_the_next_scene()
    {
        using var game = HallWithSettingsOpen(g =>
        {
            g.Settings.SetFloat(SettingsKeys.musicVolume, 0.25f);
            g.Settings.SetFloat(SettingsKeys.effectsVolume, 0.75f);
        });

        Assert.Equal(0.25f, SliderOf(game, FrontNames.MusicVolume).Value);
        Assert.Equal(0.75f, SliderOf(game, FrontNames.EffectsVolume).Value);
        Assert.Equal(0.25f, game.Engine.Audio.MusicLevel);
        Assert.Equal(0.75f, game.Engine.Audio.EffectsLevel);

        // Another player's levels (a changed store) take effect with the next scene.
        game.Settings.SetFloat(SettingsKeys.musicVolume, 0.5f);
        game.OpenHall();
        Assert.Equal(0.5f, game.Engine.Audio.MusicLevel);
    }

    [Fact]
    public void The_mute_switch_keeps_to_the_volume_and_leaves_the_levels_alone()
    {
        using var game = HallWithSettingsOpen(g => g.Settings.SetFloat(SettingsKeys.musicVolume, 0.4f));

        game.Tap(FrontNames.SoundButton);

        Assert.Equal(0f, game.Engine.Audio.MasterVolume);
        Assert.Equal(0f, game.Settings.GetFloat(SettingsKeys.volume, -1f));
        Assert.Equal(0.4f, game.Settings.GetFloat(SettingsKeys.musicVolume, -1f));
        Assert.Equal(0.4f, game.Engine.Audio.MusicLevel);
        Assert.False(game.Settings.HasKey(SettingsKeys.effectsVolume));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.1f, 1f)]
    public void A_stored_level_outside_0_to_1_reads_as_full(float stored, float read)
    {
        using var game = new GameHarness();
        game.Settings.SetFloat(SettingsKeys.musicVolume, stored);
        game.Settings.SetFloat(SettingsKeys.effectsVolume, stored);

        Assert.Equal(read, StoredValues.MusicVolume(game.Settings));
        Assert.Equal(read, StoredValues.EffectsVolume(game.Settings));
    }

    [Fact]
    public void The_fullscreen_switch_asks_the_window_and_follows_it_when_a_key_switches_it()
    {
        using var game = HallWithSettingsOpen();
        var toggle = game.Object(FrontNames.Fullscreen).Get<Toggle>()!;
        Assert.False(toggle.IsOn);

        game.Tap(FrontNames.Fullscreen);
        Assert.True(game.Engine.Display.TakeFullscreenRequest());
        game.Engine.Display.IsFullscreen = true;
        game.Tick();
        Assert.True(toggle.IsOn);

        // F11 gives the window back: the switch follows without asking again.
        game.Engine.Display.IsFullscreen = false;
        game.Tick();
        Assert.False(toggle.IsOn);
        Assert.Null(game.Engine.Display.TakeFullscreenRequest());
    }

    [Theory]
    [InlineData("OpenDyslexic Regular", "Huruf: OpenDyslexic Regular")]
    [InlineData(null, "Huruf: " + FontNameCaption.BuiltInFont)]
    public void The_settings_name_the_font_in_use(string? font, string shown)
    {
        using var game = HallWithSettingsOpen(g => g.Engine.Display.FontName = font);

        Assert.Equal(shown, game.Object(FrontNames.FontInUse).Get<Label>()!.Text);
    }
}
