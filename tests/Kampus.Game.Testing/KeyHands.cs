using Kampus.Game.Scenes;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Testing;

/// <summary>
/// A player without a mouse on a headless engine: keys only, a frame at a time, each frame handed to
/// <paramref name="afterTick"/> (a script recorder) once it has run.
/// </summary>
public sealed class KeyHands(Engine engine, Action? afterTick = null)
{
    public const float Frame = 1f / 60f;
    const int MaxTabs = 80;

    public Engine Engine => engine;

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.Tick(Frame);
            afterTick?.Invoke();
        }
    }

    public void RunSeconds(float seconds) => Tick((int)MathF.Round(seconds / Frame));

    public void RunUntil(Func<bool> condition, string what, float maxSeconds = 60f)
    {
        for (var frames = (int)(maxSeconds / Frame); !condition(); frames--)
        {
            if (frames <= 0) throw new InvalidOperationException($"waited in vain for {what} (scene {engine.Scenes.Active.Name})");
            Tick();
        }
    }

    public void RunUntilScene(string scene) => RunUntil(() => engine.Scenes.Active.Name == scene, "scene " + scene);

    public SceneObject Object(string name) =>
        engine.Find(name) ?? throw new InvalidOperationException($"no object named '{name}' in scene {engine.Scenes.Active.Name}");

    public string? FocusName => engine.Ui.Focus.Current?.Name;

    /// <summary>A key down for one frame and up the next, as the desktop feeds it (Enter also submits a text field).</summary>
    public void Key(NavKey key)
    {
        engine.Pointer.SetKey(key, true);
        if (key == NavKey.Confirm) engine.TextInput.Press(TypingKey.Enter);
        Tick();
        engine.Pointer.SetKey(key, false);
        Tick();
    }

    public void Back()
    {
        engine.Pointer.SetBackKey(true);
        Tick();
        engine.Pointer.SetBackKey(false);
        Tick();
    }

    /// <summary>Tabs until the focus is on <paramref name="name"/>, then presses Enter.</summary>
    public void Choose(string name)
    {
        TabTo(name);
        Key(NavKey.Confirm);
    }

    /// <summary>Tabs until the focus is on <paramref name="name"/>; fails naming what the focus went through.</summary>
    public void TabTo(string name)
    {
        var seen = new List<string?>();
        for (var i = 0; i < MaxTabs; i++)
        {
            if (FocusName == name) return;
            seen.Add(FocusName);
            Key(NavKey.Tab);
        }
        throw new InvalidOperationException(
            $"'{name}' cannot be reached by keys in scene '{engine.Scenes.Active.Name}'; the focus went through: {string.Join(", ", seen.Distinct())}");
    }

    /// <summary>The talk by keys: Enter on the box completes and goes on, a line at a time, then its continue button.</summary>
    public void TalkThrough()
    {
        var onward = Object(DialogueBox.ContinueButton);
        for (var presses = 0; !onward.ActiveInHierarchy; presses++)
        {
            if (presses > 100) throw new InvalidOperationException($"the talk in '{engine.Scenes.Active.Name}' never reached its last line by keys");
            Choose(DialogueBox.Box);
        }
        Choose(DialogueBox.Box);
        Choose(DialogueBox.ContinueButton);
    }

    /// <summary>Enter on <paramref name="button"/> scrolls the text on until its end, then goes on, as taps do.</summary>
    public void ReadOn(string button, string view)
    {
        var scroll = Object(view).Get<ScrollView>()!;
        for (var presses = 0; ScrollReading.HasMoreBelow(scroll); presses++)
        {
            if (presses > 20) throw new InvalidOperationException($"{view} never reached its end by keys");
            Choose(button);
        }
        Choose(button);
    }
}
