/*
 * Drives the hall's settings panel through a GameHarness and compares what the controls show with
 * the engine's audio and display state and with the stored settings. Two classes share the pattern
 * but not the helper: each has its own HallWithSettingsOpen, which seeds the settings first, then
 * opens the hall, taps the settings button and runs frames. Seeding has to come first, because the
 * tests expect the panel to show the stored values as soon as it is open. After that a test
 * changes a control, ticks so the components can react, and asserts. Each test disposes its
 * harness, which resets the game's statics.
 */
using System.Numerics;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class SoundAndScreenSettingsTests
{
    /// <summary>
    /// The callback runs after the two flags are set and before the hall opens, so a test can store
    /// levels or set the display's font in time for the panel to be built from them. The caller
    /// owns the harness returned and must dispose it.
    /// </summary>
    static GameHarness HallWithSettingsOpen(Action<GameHarness>? before = null)
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        before?.Invoke(game);
        game.OpenHall();
        game.Tap(FrontNames.SettingsButton);
        // At 60 frames a second this is 30 frames, run before a test reads the panel.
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
        // The pointer is merely held down here; the slider is moved by code below. What counts for
        // storing is whether a press is in progress, not where it is.
        game.Engine.Pointer.Press(new Vector2(10, 10));
        game.Tick();

        SliderOf(game, slider).Value = 0.3f;
        game.Tick(3);
        Assert.Equal(0.3f, music ? game.Engine.Audio.MusicLevel : game.Engine.Audio.EffectsLevel);
        // The other level has no stored value and stays at full, which shows that the two sliders
        // do not drive each other's channel.
        Assert.Equal(1f, music ? game.Engine.Audio.EffectsLevel : game.Engine.Audio.MusicLevel);
        Assert.False(game.Settings.HasKey(key));

        game.Engine.Pointer.Release(new Vector2(10, 10));
        game.Tick(2);
        // The fallback of -1 lies outside the range of levels, so a missing key cannot pass for a
        // stored one.
        Assert.Equal(0.3f, game.Settings.GetFloat(key, -1f));
    }

    [Fact]
    public void A_level_moved_without_the_pointer_is_stored_at_once()
    {
        using var game = HallWithSettingsOpen();
        // With no press in progress there is no release to wait for, so one frame has to be enough
        // for the value to reach the settings.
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
        // Writing to the store does not go through the slider, so opening the hall again is what
        // brings 0.5 to the audio.
        game.OpenHall();
        Assert.Equal(0.5f, game.Engine.Audio.MusicLevel);
    }

    [Fact]
    public void The_mute_switch_keeps_to_the_volume_and_leaves_the_levels_alone()
    {
        using var game = HallWithSettingsOpen(g => g.Settings.SetFloat(SettingsKeys.musicVolume, 0.4f));

        game.Tap(FrontNames.SoundButton);

        // Muting works on the master volume and its own key. The music level stays at 0.4 both in
        // the store and in the engine, so unmuting has nothing to restore there.
        Assert.Equal(0f, game.Engine.Audio.MasterVolume);
        Assert.Equal(0f, game.Settings.GetFloat(SettingsKeys.volume, -1f));
        Assert.Equal(0.4f, game.Settings.GetFloat(SettingsKeys.musicVolume, -1f));
        Assert.Equal(0.4f, game.Engine.Audio.MusicLevel);
        Assert.False(game.Settings.HasKey(SettingsKeys.effectsVolume));
    }

    /// <summary>
    /// A value out of range is not clamped to the nearest end: -0.1 reads as 1, not 0, while an
    /// exact 0 is kept as silence.
    /// </summary>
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
        // The toggle leaves a request, and taking it also clears it, which is why the last
        // assertion can expect null. The test then plays the window's part by setting IsFullscreen
        // itself.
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

    /// <summary>
    /// A null font name stands for the built-in font, and the caption then shows
    /// FontNameCaption.BuiltInFont.
    /// </summary>
    [Theory]
    [InlineData("OpenDyslexic Regular", "Huruf: OpenDyslexic Regular")]
    [InlineData(null, "Huruf: " + FontNameCaption.BuiltInFont)]
    public void The_settings_name_the_font_in_use(string? font, string shown)
    {
        using var game = HallWithSettingsOpen(g => g.Engine.Display.FontName = font);

        Assert.Equal(shown, game.Object(FrontNames.FontInUse).Get<Label>()!.Text);
    }
}

/// <summary>
/// Covers the three stage quality steps: 0 is scale 1, 1 is 0.75 and 2 is 0.5. The scale belongs to
/// the display, not to the player's settings.
/// </summary>
public class StageQualitySettingTests
{
    /// <summary>
    /// The text size is a percentage. It, the window size and the stage scale are set before the
    /// hall opens, so the panel is laid out for them from its first frame.
    /// </summary>
    static GameHarness HallWithSettingsOpen(int width, int height, int textSize, float stageScale = 1f)
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.Settings.SetInt(SettingsKeys.ukuranTeks, textSize);
        game.Engine.Pointer.ScreenSize = new Vector2(width, height);
        game.Engine.Display.SetStageScale(stageScale);
        game.OpenHall();
        game.Tap(FrontNames.SettingsButton);
        game.RunSeconds(1f);
        return game;
    }

    /// <summary>
    /// Converts the two corners of a rectangle to window pixels, so that rectangles can be compared
    /// with each other and with the window size. The rectangle must already be on a canvas.
    /// </summary>
    static (Vector2 Min, Vector2 Max) OnScreen(UiRect rect) =>
        (rect.Canvas!.CanvasToScreen(rect.WorldRect.Min), rect.Canvas!.CanvasToScreen(rect.WorldRect.Max));

    /// <summary>
    /// Reads the steps in index order. The step in use is the one that cannot be pressed, so scale
    /// 0.75 gives true, false, true.
    /// </summary>
    static bool[] Pressable(GameHarness game) =>
        [.. Enumerable.Range(0, 3).Select(i => game.Object(FrontNames.StageQuality(i)).Get<Button>()!.Interactable)];

    [Theory]
    [InlineData(1f, new[] { false, true, true })]
    [InlineData(0.75f, new[] { true, false, true })]
    [InlineData(0.5f, new[] { true, true, false })]
    public void The_window_s_scale_shows_as_the_one_choice_that_cannot_be_pressed(float scale, bool[] pressable)
    {
        using var game = HallWithSettingsOpen(1280, 720, 100, scale);
        Assert.Equal(pressable, Pressable(game));
    }

    [Fact]
    public void A_tapped_step_sets_the_stage_s_scale_at_once_and_leaves_the_player_s_settings_alone()
    {
        using var game = HallWithSettingsOpen(1280, 720, 100);
        // Saving clears the changes made while setting up; otherwise HasUnsavedChanges would be
        // true whatever the tap did.
        game.Settings.Save();

        game.Tap(FrontNames.StageQuality(2));
        game.Tick();

        Assert.Equal(0.5f, game.Engine.Display.StageScale);
        Assert.Equal([true, true, false], Pressable(game));
        Assert.False(game.Settings.HasUnsavedChanges);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_steps_are_reached_and_chosen_by_keys()
    {
        using var game = HallWithSettingsOpen(1280, 720, 100);
        var keys = new KeyHands(game.Engine);

        keys.Choose(FrontNames.StageQuality(1));

        Assert.Equal(0.75f, game.Engine.Display.StageScale);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_row_fits_on_the_card_and_the_card_on_the_window_at_the_largest_text(int width, int height)
    {
        using var game = HallWithSettingsOpen(width, height, 150);
        var card = OnScreen(game.Object(FrontNames.SoundAndScreen).Get<UiRect>()!);
        // The last step is the one checked against the card's right and bottom edges, as the row
        // would run over there first.
        var lastStep = OnScreen(game.Object(FrontNames.StageQuality(2)).Get<UiRect>()!);

        Assert.True(card.Min.X >= 0f && card.Min.Y >= 0f && card.Max.X <= width && card.Max.Y <= height, $"card {card.Min}-{card.Max} in {width}x{height}");
        Assert.True(lastStep.Max.X <= card.Max.X && lastStep.Max.Y <= card.Max.Y, $"step {lastStep.Min}-{lastStep.Max} on card {card.Min}-{card.Max}");
        // A row can fit while its words are cut off, so the labels are checked apart from the
        // rectangles.
        var clipped = TextSizeFitTests.ClippedLabels(game.Engine);
        Assert.True(clipped.Count == 0, string.Join("\n", clipped));
    }
}
