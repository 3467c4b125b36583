/*
 * Checks the text size buttons in the settings panel, from the title and from the hall: the size
 * applies at once, survives a restart and belongs to one player. ReturningPlayer prepares a
 * harness without loading a scene, and OpenSettings then loads one and opens the panel, so a test
 * can seed settings between the two. A last test measures that frames allocate nothing once a new
 * size has been laid out.
 */
using System.Numerics;
using Kampus.Game.Scenes.Front;
using Kampus.Game.State;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class TextSizeSettingTests
{
    static GameHarness ReturningPlayer()
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.Engine.Pointer.ScreenSize = new Vector2(1024, 768);
        return game;
    }

    static void OpenSettings(GameHarness game, string scene)
    {
        game.Load(scene);
        game.RunSeconds(2f);
        game.Tap(FrontNames.SettingsButton);
        game.RunSeconds(1f);
    }

    [Theory]
    [InlineData("Title")]
    [InlineData("MainHall")]
    public void The_chosen_size_shows_at_once_is_kept_for_that_player_only_and_fits_the_open_panel(string scene)
    {
        using var game = ReturningPlayer();
        OpenSettings(game, scene);
        var heading = game.Object(FrontNames.CloseSettings).Get<Button>()!.Object.FindInChildren<Label>()!;
        // Taken before the tap, as the same label is measured again afterwards.
        var before = heading.FittedFontSize;
        Assert.False(game.Object(FrontNames.TextSize(100)).Get<Button>()!.Interactable);

        game.Tap(FrontNames.TextSize(150));
        game.Tick();

        Assert.Equal(150, game.Settings.GetInt(SettingsKeys.ukuranTeks, 0));
        Assert.Equal(1.5f, game.Engine.Ui.TextScale);
        // The scale grows by half, but a label may be fitted smaller to stay in its room, so
        // growth of more than a fifth is enough.
        Assert.True(heading.FittedFontSize > before * 1.2f, $"{before} -> {heading.FittedFontSize}");
        Assert.False(game.Object(FrontNames.TextSize(150)).Get<Button>()!.Interactable);
        Assert.True(game.Object(FrontNames.TextSize(100)).Get<Button>()!.Interactable);
        var clipped = TextSizeFitTests.ClippedLabels(game.Engine);
        Assert.True(clipped.Count == 0, string.Join("\n", clipped));

        // Restart saves, builds a new engine on the same folder and chooses the same player again,
        // so 1.5 can come only from the stored setting.
        game.Restart();
        game.Load(scene);
        Assert.Equal(1.5f, game.Engine.Ui.TextScale);

        // A newly created player has no stored size and gets scale 1, although the engine was at
        // 1.5 a moment before.
        game.Engine.Profiles.ChooseOrCreate("Tamu");
        game.Load(scene);
        Assert.Equal(1f, game.Engine.Ui.TextScale);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void After_a_new_size_has_been_laid_out_steady_frames_allocate_nothing()
    {
        using var game = ReturningPlayer();
        OpenSettings(game, "Title");
        game.Tap(FrontNames.TextSize(125));
        // These 60 frames take up the allocations of the layout itself, so that the 120 measured
        // below are steady ones.
        game.RunSeconds(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
