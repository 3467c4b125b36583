using System.Numerics;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Testing;

/// <summary>How the scripted player goes about one minigame.</summary>
public enum PlayStyle
{
    /// <summary>Does what the intro screen asks, quickly.</summary>
    Well,
    /// <summary>Starts the minigame and keeps its hands off.</summary>
    Idle,
    /// <summary>Busy, but wrong: taps out of order, taps only while distracted, pushes without looking.</summary>
    Mistaken,
}

/// <summary>What the scripted player plays with.</summary>
public enum PlayHands
{
    Pointer,
    /// <summary>Enter on the focused start, 1/2/3 for the sequence, Space for the clicker, Space held for the push.</summary>
    Keys,
    /// <summary>A on the focused start and for the minigames' taps, held for the push.</summary>
    Pad,
}

/// <summary>
/// A player's own timing, where a fixed tap rate would not do: <paramref name="ReactionFrames"/> from
/// seeing a change (the next number to tap, a distraction coming or going) to acting on it, and
/// <paramref name="MashFrames"/> between taps when tapping as fast as they can.
/// </summary>
public readonly record struct HumanHands(int ReactionFrames, int MashFrames);

/// <summary>
/// Plays a classroom session by feeding pointer taps (or keys, or pad buttons), as a player at the screen would: starts each
/// minigame from its intro screen, then plays it in the style chosen for its session level.
/// Allocates nothing per frame, so it can run in benchmarks.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>Frames between two taps of a fast player: ten taps a second.</summary>
    public const int FastTapGap = 6;
    const int StartGap = 20;
    const int SpinnerTapGap = 3;
    readonly Engine engine;
    readonly Zy_MinigameMasterV2 master;
    readonly int tapGap;
    readonly HumanHands? human;
    int cooldown;
    // With human hands, the distraction as the player has taken it in, and how long it has looked otherwise.
    bool seenDistracting;
    int unseenFrames;

    /// <param name="style">Given the session level of the running minigame, how to play it.</param>
    /// <param name="tapGap">Frames between two taps on the minigame's buttons.</param>
    /// <param name="human">A player's reaction and tapping speed instead of <paramref name="tapGap"/>: the sequence is tapped a reaction apart, the clicker and the push as fast as the hands go, and a distraction is noticed (and its end) a reaction late.</param>
    public ScriptedPlayer(Engine engine, Zy_MinigameMasterV2 master, Func<int, PlayStyle> style, int tapGap = FastTapGap, PlayHands hands = PlayHands.Pointer, HumanHands? human = null)
    {
        this.human = human;
        Hands = hands;
        this.engine = engine;
        this.master = master;
        this.tapGap = tapGap;
        Style = style;
    }

    public Func<int, PlayStyle> Style { get; }

    public PlayHands Hands { get; }

    public int Taps { get; private set; }

    /// <summary>Decides this frame's tap, then runs the frame.</summary>
    public void Tick(float frame)
    {
        Act();
        engine.Tick(frame);
    }

    void Act()
    {
        if (human != null) TakeInDistraction(human.Value.ReactionFrames);
        if (cooldown > 0 && --cooldown > 0) return;
        if (master.classQuiz is { IsOpen: true } quiz)
        {
            AnswerQuestion(quiz);
            return;
        }
        var holder = master.currMiniMod;
        if (holder == null || !holder.ActiveInHierarchy || master.obstructor.ActiveInHierarchy) return;
        if (master.transitionManager.anim.CurrentStateName != "Open") return;
        var intro = holder.GetChild(0);
        var game = holder.GetChild(1);
        if (intro.ActiveSelf)
        {
            // The teacher's lines before a class's first minigame come first, read one by one.
            var talk = intro.FindDescendant(ClassroomNames.TalkPanel);
            // By keys the focus is on the talk's "Lanjut", then on "Mulai": Enter or A is all it takes.
            if (Hands == PlayHands.Pointer) Tap(talk is { ActiveSelf: true } ? talk.FindDescendant(ClassroomNames.TalkNext) : intro.FindDescendant(ClassroomNames.StartButton), StartGap);
            else Press(NavKey.Confirm, StartGap);
            return;
        }
        if (!game.ActiveInHierarchy || engine.Clock.TimeScale == 0f) return;
        var style = Style(master.level);
        if (style == PlayStyle.Idle) return;
        var well = style == PlayStyle.Well;
        if (game.Get<Zy_123SequencerV2>() is { } sequencer) PlaySequence(sequencer, well);
        else if (game.Get<Zy_Minigame_DistractClicker>() is { } clicker) PlayClicker(clicker, game, well);
        else if (game.Get<Zy_SpinnerGameV2>() is { } spinner) PlaySpinner(spinner, game, well);
    }

    /// <summary>Answers each class question with its first choice, then goes on.</summary>
    void AnswerQuestion(ClassQuiz quiz)
    {
        // By keys the focus comes to the first choice, then to "Lanjut".
        if (Hands == PlayHands.Pointer) Tap(quiz.nextButton.ActiveSelf ? quiz.nextButton : quiz.choices[0].Object, StartGap);
        else Press(NavKey.Confirm, StartGap);
    }

    /// <summary>The distraction as the player sees it follows the clicker's a reaction late, both when it comes and when it goes.</summary>
    void TakeInDistraction(int reactionFrames)
    {
        var distracting = master.currMiniMod is { ActiveInHierarchy: true } holder && holder.ChildCount > 1
            && holder.GetChild(1).Get<Zy_Minigame_DistractClicker>() is { isDistracting: true };
        if (distracting == seenDistracting) unseenFrames = 0;
        else if (++unseenFrames >= reactionFrames) (seenDistracting, unseenFrames) = (distracting, 0);
    }

    void PlaySequence(Zy_123SequencerV2 sequencer, bool well)
    {
        var tapGap = human?.ReactionFrames ?? this.tapGap;
        if (!well)
        {
            Tap(sequencer.btnClick[1], tapGap, Digits[Array.IndexOf(sequencer.buttons, sequencer.btnClick[1])]);
            return;
        }
        for (var label = 0; label < 3; label++)
        {
            var button = sequencer.btnClick[label]!;
            if (button.Get<ButtonClick>()!.clicked) continue;
            Tap(button, tapGap, Digits[Array.IndexOf(sequencer.buttons, button)]);
            return;
        }
    }

    void PlayClicker(Zy_Minigame_DistractClicker clicker, SceneObject game, bool well)
    {
        var distracting = human != null ? seenDistracting : clicker.isDistracting;
        if (distracting != well) Tap(game.FindChild(ClassroomNames.TapButton), human?.MashFrames ?? tapGap, NavKey.Space);
    }

    void PlaySpinner(Zy_SpinnerGameV2 spinner, SceneObject game, bool well)
    {
        var push = game.FindChild(ClassroomNames.PushButton);
        var handleX = (spinner.targetBar.Value - 0.5f) * spinner.targetBar.Rect.SizeOffset.X;
        var targetX = spinner.spinTarget.Transform.LocalPosition.X;
        var pushing = !well || (handleX < targetX - 8f && spinner.speed < 40f);
        if (Hands != PlayHands.Pointer) Hold(pushing);
        else if (pushing) Tap(push, human?.MashFrames ?? SpinnerTapGap);
    }

    static readonly NavKey[] Digits = [NavKey.Digit1, NavKey.Digit2, NavKey.Digit3];

    void Tap(SceneObject? target, int gap, NavKey key)
    {
        if (Hands == PlayHands.Pointer) Tap(target, gap);
        else Press(Hands == PlayHands.Pad && key == NavKey.Space ? null : key, gap);
    }

    /// <summary>A key (or, on the pad, A) down and up before the next frame, which reads it as one press.</summary>
    void Press(NavKey? key, int gap)
    {
        if (Hands == PlayHands.Pad && key is null or NavKey.Confirm)
        {
            engine.Pointer.Pad.Set(PadButton.A, true);
            engine.Pointer.Pad.Set(PadButton.A, false);
        }
        else
        {
            engine.Pointer.SetKey(key!.Value, true);
            engine.Pointer.SetKey(key.Value, false);
        }
        Taps++;
        cooldown = gap;
    }

    /// <summary>The push held down (Space or A) while the handle is to be pushed, let go otherwise.</summary>
    void Hold(bool down)
    {
        if (Hands == PlayHands.Pad) engine.Pointer.Pad.Set(PadButton.A, down);
        else engine.Pointer.SetKey(NavKey.Space, down);
    }

    void Tap(SceneObject? target, int gap)
    {
        var rect = target?.Get<UiRect>();
        if (rect?.Canvas == null) return;
        var r = rect.WorldRect;
        var point = rect.Canvas.CanvasToScreen(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f));
        engine.Pointer.Press(point);
        engine.Pointer.Release(point);
        Taps++;
        cooldown = gap;
    }
}
