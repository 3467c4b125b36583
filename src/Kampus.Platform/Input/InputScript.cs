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
}

/// <summary>
/// One scripted input event at a time in seconds of real time since the start; a typed event
/// carries its character, a typing-key event its key.
/// </summary>
public readonly record struct InputEvent(double Time, InputEventKind Kind, Vector2 Position, char Character = '\0', TypingKey Key = default)
{
    public static InputEvent Typed(double time, char character) => new(time, InputEventKind.Type, default, character);
    public static InputEvent Pressed(double time, TypingKey key) => new(time, InputEventKind.TypingKey, default, Key: key);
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

    internal void Apply(Pointer pointer, double realTime)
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
            }
        }
    }
}
