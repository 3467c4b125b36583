/*
 * Checks the reduced motion setting from both ends: how the settings card moves as it opens, and
 * how the stored value, the switch and the engine's flag agree. Hall stores the choice and opens
 * the main hall, and OpeningPlaces then records the card's position during the opening clip. Here
 * 1 means reduced and 0 means full motion.
 */
using System.Numerics;
using Kampus.Game.Scenes.Front;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

public class ReducedMotionSettingTests
{
    static GameHarness Hall(bool reducedMotion)
    {
        var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.Settings.SetInt(SettingsKeys.kurangiGerakan, reducedMotion ? 1 : 0);
        game.OpenHall();
        return game;
    }

    /// <summary>The settings card's places over its opening clip, frame by frame.</summary>
    static List<Vector2> OpeningPlaces(GameHarness game)
    {
        // The card is reached as the parent of one of its own controls.
        var card = game.Object(FrontNames.SoundAndScreen).Parent!.Get<UiRect>()!;
        game.Tap(FrontNames.SettingsButton);
        var places = new List<Vector2>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Each position is read after its tick, so the list begins with the first frame of the
            // clip, not with the closed card.
            game.Tick();
            places.Add(card.Position);
        }
        return places;
    }

    [Fact]
    public void With_less_motion_the_settings_card_is_in_place_as_it_fades_in_and_slides_otherwise()
    {
        using var still = Hall(reducedMotion: true);
        using var moving = Hall(reducedMotion: false);
        var stillPlaces = OpeningPlaces(still);
        var movingPlaces = OpeningPlaces(moving);

        Assert.Single(stillPlaces.Distinct());
        // The still card must stand where the sliding one comes to rest, not merely stay in one
        // wrong place.
        Assert.Equal(movingPlaces[^1], stillPlaces[0]);
        Assert.True(movingPlaces.Distinct().Count() > 5);
    }

    [Fact]
    public void The_switch_stores_the_choice_per_player_and_the_clips_follow_it_at_once()
    {
        using var game = Hall(reducedMotion: false);
        game.Tap(FrontNames.SettingsButton);
        game.RunSeconds(0.5f);
        var toggle = game.Object(FrontNames.ReducedMotion).Get<Toggle>()!;
        Assert.False(toggle.IsOn);

        game.Tap(FrontNames.ReducedMotion);
        game.Tick();
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.kurangiGerakan, 0));
        Assert.True(game.Engine.ReducedMotion);

        game.Tap(FrontNames.ReducedMotion);
        game.Tick();
        // The fallback of -1 tells a stored 0 from a missing key: switching off must write the
        // value, not delete it.
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.kurangiGerakan, -1));
        Assert.False(game.Engine.ReducedMotion);
    }

    /// <summary>
    /// Only 1 turns the reduction on; another number, such as 7, counts as off.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(7, false)]
    public void A_scene_plays_with_the_stored_choice(int stored, bool reduced)
    {
        using var game = Hall(reducedMotion: false);
        // Written behind the running scene's back, so the hall is opened again to pick it up.
        game.Settings.SetInt(SettingsKeys.kurangiGerakan, stored);
        game.OpenHall();
        Assert.Equal(reduced, game.Engine.ReducedMotion);
        game.Tap(FrontNames.SettingsButton);
        game.RunSeconds(0.5f);
        Assert.Equal(reduced, game.Object(FrontNames.ReducedMotion).Get<Toggle>()!.IsOn);
    }
}
