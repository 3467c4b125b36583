/*
 * Checks how the classroom's pause follows the window's focus, using the engine clock's TimeScale
 * as the sign of a paused (0) or running (1) session. Each test loads the scene, switches the
 * display's focus and lets frames run so that the game can react. Losing focus pauses once;
 * getting it back does not resume, which is left to the resume button.
 */
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.State;

namespace Kampus.Game.Tests.Scenes.Classroom;

public class FocusLossPauseTests
{
    static GameHarness Classroom()
    {
        var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = 0;
        game.Load(SceneCatalog.Classroom);
        game.RunSeconds(1f);
        return game;
    }

    [Fact]
    public void Losing_the_window_pauses_the_session_and_the_pause_panel_is_up_when_it_comes_back()
    {
        using var game = Classroom();
        Assert.Equal(1f, game.Engine.Clock.TimeScale);

        game.Engine.Display.SetFocused(false);
        game.Tick();
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        game.RunSeconds(2f);

        // Focus alone must not restart the clock: the panel waits for the player's tap.
        game.Engine.Display.SetFocused(true);
        game.RunSeconds(0.5f);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        Assert.True(game.Object(ClassroomNames.Overlay).ActiveSelf);

        game.Tap(ClassroomNames.ResumeButton);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void A_pause_the_player_resumed_in_the_background_is_not_forced_again_until_the_window_is_lost_again()
    {
        using var game = Classroom();
        game.Engine.Display.SetFocused(false);
        game.Tick();
        game.Tap(ClassroomNames.ResumeButton);
        // A whole second without focus shows that the pause answers the moment of loss, not the
        // state of being unfocused.
        game.RunSeconds(1f);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);

        // Each focus change gets its own tick, so the game sees the return before the second loss
        // and pauses anew.
        game.Engine.Display.SetFocused(true);
        game.Tick();
        game.Engine.Display.SetFocused(false);
        game.Tick();
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Without_a_pause_button_to_press_the_window_s_loss_changes_nothing()
    {
        using var game = Classroom();
        // With the button hidden, as it is while a verdict shows, a focus loss must neither stop
        // the clock nor open the overlay.
        game.Object(ClassroomNames.PauseButton).SetActive(false);

        game.Engine.Display.SetFocused(false);
        game.RunSeconds(0.5f);

        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(game.Object(ClassroomNames.Overlay).ActiveSelf);
    }
}
