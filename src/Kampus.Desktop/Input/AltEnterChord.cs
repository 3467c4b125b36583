namespace Kampus.Desktop.Input;

/// <summary>
/// Alt+Enter is the window's fullscreen key, so its Enter is kept from the game: neither the focused
/// button nor a text field sees it, also while Enter stays held after Alt is let go. Read once a frame.
/// </summary>
public sealed class AltEnterChord
{
    bool enterTaken;

    /// <summary>Alt+Enter went down this frame: the window switches fullscreen.</summary>
    public bool Pressed { get; private set; }

    /// <summary>Enter is down for the game this frame (a press shorter than a frame counts).</summary>
    public bool EnterDown { get; private set; }

    /// <summary>Enter went down for the game this frame, which submits a text field.</summary>
    public bool EnterPressed { get; private set; }

    public void Read(bool altDown, bool enterPressed, bool enterDown)
    {
        Pressed = altDown && enterPressed;
        if (Pressed) enterTaken = true;
        // The chord's Enter stays the window's until it is let go.
        else if (!enterDown) enterTaken = false;
        EnterDown = (enterDown || enterPressed) && !enterTaken;
        EnterPressed = enterPressed && !enterTaken;
    }
}
