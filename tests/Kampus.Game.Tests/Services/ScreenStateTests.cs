/*
 * Checks how a screen's animation state, scene loading, pausing and quitting work together. Screen
 * builds one object with the screen's controller, scene loader, pause manager and quit question,
 * plus a separate pause overlay; Game registers it beside a second scene and loads it. The tests
 * call the components directly and then read the controllers, the active scene or the clock. Time
 * scale belongs to the engine's clock and not to a scene, so a pause can outlast the scene that
 * began it.
 */
using System.Numerics;
using Kampus.Game.Campus.Alumni;
using Kampus.Game.Campus.Front;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.Services;

public class ScreenStateTests
{
    /// <summary>A screen whose controller has a state per UIState value; 3 leaves for "Next" after 0.5 s.</summary>
    static void Screen(Engine e)
    {
        var screen = e.Create("Screen");
        var anim = screen.Add<AnimationController>(a => a.Int(Zy_SceneLoaderAnim.UIState).Int(PresentationState.CurrentPanel).Bool(Zy_SceneLoaderAnim.ConfirmPanel).Bool(HallState.SettingOpen));
        anim.Layer("Base")
            .State("Idle").State("Five").State("Seven")
            .State("Leaving", Clip.Named("Leave", 0.5f).Event(0.5f, nameof(Zy_SceneLoaderAnim.LoadScene), "Next"))
            .FromAny().When(Zy_SceneLoaderAnim.UIState, Is.Equal(5)).GoTo("Five")
            .FromAny().When(Zy_SceneLoaderAnim.UIState, Is.Equal(7)).GoTo("Seven")
            .FromAny().When(Zy_SceneLoaderAnim.UIState, Is.Equal(3)).GoTo("Leaving");
        var loader = screen.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);
        var overlay = e.Create("PauseOverlay");
        // The overlay starts inactive and its card at scale zero. The pause manager activates the
        // overlay as the scene loads, and the card grows only when the "Open" clip plays.
        overlay.SetActive(false);
        var card = e.Create("Card", overlay);
        card.Transform.LocalScale = Vector3.Zero;
        // Pausing sets the time scale to 0, so without real time this controller would freeze
        // together with the game it covers.
        var pauseAnim = overlay.Add<AnimationController>(a => { a.Bool(PauseState.IsPaused); a.UsesRealTime = true; });
        pauseAnim.Layer("Base")
            .State("Hidden").State("Shown", Clip.Named("Open", 0.3f).Tween("Card", Property.Scale, Vector3.Zero, Vector3.One))
            .From("Hidden").When(PauseState.IsPaused, Is.True).GoTo("Shown")
            .From("Shown").When(PauseState.IsPaused, Is.False).GoTo("Hidden");
        screen.Add<Zy_PauseManager>(p => { p.pauseObject = overlay; p.anim = pauseAnim; });
        var quit = screen.Add<QuitQuestion>(q => q.sceneLoader = loader);
        screen.Add<Zy_ApplicationMaster>(m => m.question = quit);
    }

    static GameHarness Game()
    {
        var builds = 0;
        var game = new GameHarness(e =>
        {
            // Each build leaves an object named after its number, so "Build2" exists only if the
            // scene was really built a second time.
            e.Scenes.Register("Screen", x => { builds++; Screen(x); x.Create("Build" + builds); });
            e.Scenes.Register("Next", x => x.Create("NextScreen"));
        });
        game.Load("Screen");
        return game;
    }

    static Zy_SceneLoaderAnim Loader(GameHarness game) => game.Single<Zy_SceneLoaderAnim>();
    static AnimationController Anim(GameHarness game) => Loader(game).anim;

    [Fact]
    public void The_controller_sees_the_last_UIState_set_in_a_frame()
    {
        using var game = Game();

        // Both values are set before the frame runs. The controller must end in "Seven", with no
        // trace of the 5 that was overwritten.
        Loader(game).SetUIState(5);
        Loader(game).SetUIState(7);
        game.Tick();

        Assert.Equal("Seven", Anim(game).CurrentStateName);
        Assert.Equal(7, Anim(game).GetInt(Zy_SceneLoaderAnim.UIState));
    }

    [Fact]
    public void Named_parameters_and_the_confirm_panel_are_set_on_the_screen_controller()
    {
        using var game = Game();

        Loader(game).SetAnimState(PresentationState.CurrentPanel, 4);
        Loader(game).SetAnimState(HallState.SettingOpen, true);
        Loader(game).RequestConfirm(true);

        // Read without a tick in between: parameters change at once, and only the transitions wait
        // for a frame.
        Assert.Equal(4, Anim(game).GetInt(PresentationState.CurrentPanel));
        Assert.True(Anim(game).GetBool(HallState.SettingOpen));
        Assert.True(Anim(game).GetBool(Zy_SceneLoaderAnim.ConfirmPanel));
        Loader(game).RequestConfirm(false);
        Assert.False(Anim(game).GetBool(Zy_SceneLoaderAnim.ConfirmPanel));
    }

    [Fact]
    public void A_leaving_animation_loads_the_next_scene_from_its_event()
    {
        using var game = Game();

        Loader(game).SetUIState(3);
        // At 0.4 s the 0.5 s clip is still playing and the old scene is active; 0.2 s more takes
        // it past the event.
        game.RunSeconds(0.4f);
        Assert.Equal("Screen", game.Engine.Scenes.Active.Name);
        game.RunSeconds(0.2f);

        Assert.Equal("Next", game.Engine.Scenes.Active.Name);
        Assert.NotNull(game.Engine.Find("NextScreen"));
    }

    [Fact]
    public void LoadScene_keeps_a_pause_while_ReloadScene_starts_the_scene_again_running()
    {
        using var game = Game();
        // Both the pause and the confirm panel are turned on, so the reload has something to reset
        // in the clock and in the controller.
        game.Single<Zy_PauseManager>().SetPauseStatus(true);
        Loader(game).RequestConfirm(true);

        Loader(game).ReloadScene();
        game.Tick();
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.Equal("Screen", game.Engine.Scenes.Active.Name);
        Assert.NotNull(game.Engine.Find("Build2"));
        // The new copy's controller starts from its authored parameters.
        Assert.False(Anim(game).GetBool(Zy_SceneLoaderAnim.ConfirmPanel));

        // Paused again because the reload set time running. This time LoadScene must carry the
        // time scale of 0 into "Next".
        game.Single<Zy_PauseManager>().SetPauseStatus(true);
        Loader(game).LoadScene("Next");
        game.Tick();
        Assert.Equal("Next", game.Engine.Scenes.Active.Name);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void ReturnTime_lets_time_run_but_leaves_the_overlay_paused()
    {
        using var game = Game();
        var pause = game.Single<Zy_PauseManager>();
        Assert.True(pause.pauseObject.ActiveSelf);

        pause.SetPauseStatus(true);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        pause.ReturnTime();
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        // ReturnTime touches the clock alone, so the overlay's parameter still says paused.
        Assert.True(pause.anim.GetBool(PauseState.IsPaused));

        // The clock already runs at 1 here, so it is moved to 0.25 to show that ending the pause
        // sets it to 1 itself and doesn't just leave it alone.
        game.Engine.Clock.TimeScale = 0.25f;
        pause.SetPauseStatus(false);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(pause.anim.GetBool(PauseState.IsPaused));
    }

    [Fact]
    public void The_pause_overlay_animates_while_game_time_is_frozen()
    {
        using var game = Game();
        var pause = game.Single<Zy_PauseManager>();

        pause.SetPauseStatus(true);
        // Game time stands still, but half a second of real time is more than the 0.3 s clip needs
        // to bring the card to full size.
        game.RunSeconds(0.5f);

        Assert.Equal("Shown", pause.anim.CurrentStateName);
        Assert.Equal(Vector3.One, game.Object("Card").Transform.LocalScale);
    }

    [Fact]
    public void The_back_key_asks_in_the_frame_it_is_pressed_and_quits_only_on_Ya()
    {
        using var game = Game();
        game.Tick(5);
        var quit = game.Single<QuitQuestion>();

        game.Engine.Pointer.SetBackKey(true);
        // A single frame has to be enough for the question to open.
        game.Tick();

        Assert.True(quit.IsOpen);
        Assert.False(game.Engine.QuitRequested);
        // Called directly in place of a tap on the answer. The check before it shows that the back
        // key alone doesn't quit.
        quit.Quit();
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void StartGame_hides_the_loading_group()
    {
        using var game = Game();
        var group = game.Engine.Create("Loading");
        var loader = game.Engine.Create("Start").Add<Zy_PanelLoader>(p => p.loadingGroup = group);

        // No frame follows, so the group must be hidden by the call itself.
        loader.StartGame();

        Assert.False(group.ActiveSelf);
    }
}
