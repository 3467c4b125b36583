using System.Numerics;
using Kampus.Game.Services;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Testing.Journey;

/// <summary>
/// Drives the engine a frame at a time as a student at a given pace: before each tap on a panel it
/// waits the time it takes to read what that panel newly shows (every active label under it whose
/// text the student has not read before, on this panel or an earlier one: a how-to card met for the
/// fifth time, or a department's card seen again on the way to its careers, is recognised, not read
/// again word by word), plus the reaction time. Time is the engine's real time, which
/// runs on through the verdict signs and pauses where the game's own clock stands still.
/// </summary>
public sealed class PacedPlayer(Engine engine, Pace pace)
{
    public const float Frame = 1f / 60f;
    readonly List<Label> labels = [];
    readonly List<Zy_TextDisplayer> displayers = [];
    readonly HashSet<string> read = [];

    public Engine Engine => engine;
    public Pace Pace => pace;

    /// <summary>Characters read so far, over every panel.</summary>
    public long CharactersRead { get; private set; }

    public void Tick() => engine.Tick(Frame);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--) Tick();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; throws after <paramref name="maxSeconds"/>, naming <paramref name="what"/>.</summary>
    public void WaitUntil(Func<bool> condition, string what, float maxSeconds = 20f)
    {
        for (var frames = (int)MathF.Ceiling(maxSeconds / Frame); !condition(); frames--)
        {
            if (frames == 0) throw new InvalidOperationException($"the journey got stuck waiting for {what} (scene {engine.Scenes.Active.Name})");
            Tick();
        }
    }

    public SceneObject Object(string name) =>
        engine.Find(name) ?? throw new InvalidOperationException($"no object named '{name}' in scene {engine.Scenes.Active.Name}");

    public void WaitFor(string name, float maxSeconds = 20f) =>
        WaitUntil(() => engine.Find(name)?.ActiveInHierarchy == true, name, maxSeconds);

    /// <summary>Reads what <paramref name="panel"/> newly shows, then taps <paramref name="target"/>.</summary>
    public void ReadAndTap(SceneObject panel, SceneObject target)
    {
        Wait(pace.SecondsBeforeTap(NewCharacters(panel)));
        Tap(target);
    }

    public void ReadAndTap(string panel, string target) => ReadAndTap(Object(panel), Object(target));

    /// <summary>Sees the button, reacts, taps: for a tap with nothing new to read.</summary>
    public void ReactAndTap(string target)
    {
        WaitFor(target);
        Wait(pace.Reaction);
        Tap(Object(target));
    }

    /// <summary>
    /// A typed talk from the line shown to its continue button: each line is let finish typing, read
    /// and tapped on; after the last one the continue button is tapped. Where the screen offers
    /// <paramref name="skipButton"/>, the student reads the line on which it first shows, then takes it.
    /// </summary>
    public void TalkThrough(string? skipButton = null)
    {
        var talk = ActiveDisplayer();
        for (var lines = 0; ; lines++)
        {
            if (lines > 100) throw new InvalidOperationException("a talk never reached its last line");
            WaitUntil(() => !talk.GetIsLoadingText(), "a line to finish typing");
            var last = talk.continueButton.ActiveInHierarchy;
            var line = talk.currDialog;
            if (skipButton != null && engine.Find(skipButton) is { ActiveInHierarchy: true } skip)
            {
                ReadAndTap(talk.talkBubble.Object.Parent!, skip);
                return;
            }
            ReadAndTap(talk.talkBubble.Object.Parent!, last ? talk.continueButton : talk.talkBubble.Object.Parent!);
            if (last) return;
            WaitUntil(() => talk.currDialog != line || !talk.talkBubble.Object.ActiveInHierarchy, "the next line");
        }
    }

    /// <summary>Presses and releases at the middle of the target, a frame each, as a tap.</summary>
    public void Tap(SceneObject target)
    {
        var rect = target.Get<UiRect>() ?? throw new InvalidOperationException($"'{target.Name}' has no UI rectangle");
        if (rect.Canvas == null) throw new InvalidOperationException($"'{target.Name}' is not laid out");
        var at = rect.Canvas.CanvasToScreen(Vector2.Transform(rect.LocalRect.Center, rect.WorldMatrix));
        engine.Pointer.Press(at);
        Tick();
        engine.Pointer.Release(at);
        Tick();
    }

    /// <summary>Characters of the active labels under <paramref name="panel"/> whose texts were not read before.</summary>
    public int NewCharacters(SceneObject panel)
    {
        labels.Clear();
        panel.FindAllInChildren(labels);
        var characters = 0;
        foreach (var label in labels)
            if (label.Text.Length > 0 && read.Add(label.Text)) characters += label.Text.Length;
        CharactersRead += characters;
        return characters;
    }

    Zy_TextDisplayer ActiveDisplayer()
    {
        WaitUntil(() => FindActiveDisplayer() != null, "a talk");
        return FindActiveDisplayer()!;
    }

    Zy_TextDisplayer? FindActiveDisplayer()
    {
        displayers.Clear();
        for (var i = 0; i < engine.RootCount; i++) engine.GetRoot(i).FindAllInChildren(displayers, includeInactive: true);
        foreach (var talk in displayers)
            if (talk.talkBubble.Object.ActiveInHierarchy && talk.talkBubble.Text.Length > 0) return talk;
        return null;
    }
}
