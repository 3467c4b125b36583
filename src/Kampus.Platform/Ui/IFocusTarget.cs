namespace Kampus.Platform.Ui;

/// <summary>A step of the focus by a key or the pad.</summary>
public enum FocusMove
{
    Up,
    Down,
    Left,
    Right,
    Next,
    Previous,
}

/// <summary>
/// A widget the focus can stop on: what a pointer could use. The focus system skips it while it
/// refuses focus, and it is also skipped while hidden, faded out or covered.
/// </summary>
public interface IFocusTarget
{
    bool AcceptsFocus { get; }

    /// <summary>Enter, Space or the pad's A on the focused widget: what a tap on it does.</summary>
    void Activate();

    /// <summary>An arrow on the focused widget; true when the widget used it (a slider's value), so the focus stays.</summary>
    bool Steer(FocusMove move) => false;

    /// <summary>True for a widget that takes typed text, where Space is a character and not a tap.</summary>
    bool TakesText => false;
}
