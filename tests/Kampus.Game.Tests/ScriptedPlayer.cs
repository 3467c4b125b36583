using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests;

/// <summary>
/// Plays a classroom session by feeding pointer taps, as a player at the screen would: starts each
/// minigame from its intro screen, then plays it well on the levels <see cref="PlaysWell"/> picks
/// and keeps its hands off on the others. Allocates nothing per frame, so it can run in benchmarks.
/// </summary>
public sealed class ScriptedPlayer
{
    const int TapGapFrames = 6;
    readonly Engine engine;
    readonly Zy_MinigameMasterV2 master;
    int cooldown;

    public ScriptedPlayer(Engine engine, Zy_MinigameMasterV2 master, Func<int, bool> playsWell)
    {
        this.engine = engine;
        this.master = master;
        PlaysWell = playsWell;
    }

    /// <summary>Given the session level of the running minigame, whether to play it well.</summary>
    public Func<int, bool> PlaysWell { get; }

    public int Taps { get; private set; }

    /// <summary>Decides this frame's tap, then runs the frame.</summary>
    public void Tick(float frame)
    {
        Act();
        engine.Tick(frame);
    }

    void Act()
    {
        if (cooldown > 0 && --cooldown > 0) return;
        var holder = master.currMiniMod;
        if (holder == null || !holder.ActiveInHierarchy || master.obstructor.ActiveInHierarchy) return;
        if (master.transitionManager.anim.CurrentStateName != "Open") return;
        var intro = holder.GetChild(0);
        var game = holder.GetChild(1);
        if (intro.ActiveSelf)
        {
            Tap(intro.FindDescendant("StartButton"), 20);
            return;
        }
        if (!game.ActiveInHierarchy || engine.Clock.TimeScale == 0f || !PlaysWell(master.level)) return;
        if (game.Get<Zy_123SequencerV2>() is { } sequencer) PlaySequence(sequencer);
        else if (game.Get<Zy_Minigame_DistractClicker>() is { } clicker) PlayClicker(clicker, game);
        else if (game.Get<Zy_SpinnerGameV2>() is { } spinner) PlaySpinner(spinner, game);
    }

    void PlaySequence(Zy_123SequencerV2 sequencer)
    {
        for (var label = 0; label < 3; label++)
        {
            var button = sequencer.btnClick[label]!;
            if (button.Get<ButtonClick>()!.clicked) continue;
            Tap(button, TapGapFrames);
            return;
        }
    }

    void PlayClicker(Zy_Minigame_DistractClicker clicker, SceneObject game)
    {
        if (!clicker.isDistracting) Tap(game.FindChild("TapButton"), TapGapFrames);
    }

    void PlaySpinner(Zy_SpinnerGameV2 spinner, SceneObject game)
    {
        var handleX = (spinner.targetBar.Value - 0.5f) * spinner.targetBar.Rect.SizeDelta.X;
        var targetX = spinner.spinTarget.Transform.LocalPosition.X;
        if (handleX < targetX - 8f && spinner.speed < 40f) Tap(game.FindChild("PushButton"), 3);
    }

    void Tap(SceneObject? target, int gap)
    {
        var rect = target?.Get<UiRect>();
        if (rect?.Canvas == null) return;
        var r = rect.WorldRect;
        var point = rect.Canvas.CanvasToScreen(new System.Numerics.Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f));
        engine.Pointer.Press(point);
        engine.Pointer.Release(point);
        Taps++;
        cooldown = gap;
    }
}
