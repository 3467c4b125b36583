using System.Numerics;

namespace Kampus.Platform.Input;

public enum InputEventKind
{
    Move,
    Press,
    Release,
    BackDown,
    BackUp,
    Type,
    TypingKey,
    NavDown,
    NavUp,
    PadDown,
    PadUp,
    /// <summary>The window's fullscreen key (F11): it asks the backend to switch.</summary>
    FullscreenKey,
}

/// <summary>
/// One scripted input event at a time in seconds of real time since the start; a typed event
/// carries its character, a typing-key event its key.
/// </summary>
public readonly record struct InputEvent(double Time, InputEventKind Kind, Vector2 Position, char Character = '\0', TypingKey Key = default,
    NavKey Nav = default, PadButton Pad = default)
{
    public static InputEvent KeyEdge(double time, NavKey key, bool down) => new(time, down ? InputEventKind.NavDown : InputEventKind.NavUp, default, Nav: key);
    public static InputEvent PadEdge(double time, PadButton button, bool down) => new(time, down ? InputEventKind.PadDown : InputEventKind.PadUp, default, Pad: button);

    public static InputEvent Typed(double time, char character) => new(time, InputEventKind.Type, default, character);
    public static InputEvent Pressed(double time, TypingKey key) => new(time, InputEventKind.TypingKey, default, Key: key);
    public static InputEvent FullscreenKey(double time) => new(time, InputEventKind.FullscreenKey, default);
}

/// <summary>A timed list of pointer and key events, replayed into the pointer as real time passes.</summary>
public sealed class InputScript
{
    readonly InputEvent[] events;
    int next;

    public InputScript(IEnumerable<InputEvent> events) =>
        this.events = events.OrderBy(e => e.Time).ToArray();

    public int Count => events.Length;
    public bool IsFinished => next >= events.Length;

    internal void Apply(Pointer pointer, Display display, double realTime)
    {
        // Stop after one press or release so each edge lands in its own frame.
        while (next < events.Length && events[next].Time <= realTime + 1e-9)
        {
            var e = events[next++];
            switch (e.Kind)
            {
                case InputEventKind.Move: pointer.MoveTo(e.Position); break;
                case InputEventKind.Press: pointer.Press(e.Position); return;
                case InputEventKind.Release: pointer.Release(e.Position); return;
                case InputEventKind.BackDown: pointer.SetBackKey(true); return;
                case InputEventKind.BackUp: pointer.SetBackKey(false); return;
                case InputEventKind.Type: pointer.Text?.Type(e.Character); break;
                case InputEventKind.TypingKey: pointer.Text?.Press(e.Key); return;
                case InputEventKind.NavDown: KeyDown(pointer, e.Nav); return;
                case InputEventKind.NavUp: pointer.SetKey(e.Nav, false); return;
                case InputEventKind.PadDown: pointer.Pad.Set(e.Pad, true); return;
                case InputEventKind.PadUp: pointer.Pad.Set(e.Pad, false); return;
                case InputEventKind.FullscreenKey: display.RequestFullscreen(!display.IsFullscreen); return;
            }
        }
    }

    /// <summary>As on the keyboard, Enter also submits a text field and Space also types a space.</summary>
    static void KeyDown(Pointer pointer, NavKey key)
    {
        pointer.SetKey(key, true);
        if (key == NavKey.Confirm) pointer.Text?.Press(TypingKey.Enter);
        if (key == NavKey.Space) pointer.Text?.Type(' ');
    }
}
