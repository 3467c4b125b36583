using System.Numerics;

namespace Kampus.Platform.Input;

/// <summary>Keys for playing with the keyboard: the focus keys, and the digits a minigame may take.</summary>
public enum NavKey
{
    Left,
    Right,
    /// <summary>Enter.</summary>
    Confirm,
    Up,
    Down,
    Space,
    Tab,
    /// <summary>Shift+Tab.</summary>
    TabBack,
    Digit1,
    Digit2,
    Digit3,
}

/// <summary>
/// The one pointer (mouse or touch), the back key and the navigation keys. A backend or a script
/// feeds the raw state; the engine takes one snapshot per frame, so every component sees the same edges.
/// </summary>
public sealed class Pointer
{
    Vector2 rawPosition;
    bool rawHeld;
    bool rawPressedEdge;
    bool rawReleasedEdge;
    bool rawBackHeld;
    bool rawBackEdge;
    bool pendingRelease;
    static readonly int NavKeyCount = Enum.GetValues<NavKey>().Length;
    readonly bool[] rawKeyHeld = new bool[NavKeyCount];
    readonly bool[] rawKeyEdge = new bool[NavKeyCount];
    readonly bool[] keyPressed = new bool[NavKeyCount];
    readonly bool[] keyHeld = new bool[NavKeyCount];
    readonly PadState pad = new();
    float rawWheel;

    public InputScript? Script { get; set; }

    /// <summary>Where a script's typed characters and editing keys go.</summary>
    internal TextInput? Text { get; set; }

    /// <summary>Position in window pixels, top-left origin.</summary>
    public Vector2 Position { get; private set; }
    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }
    /// <summary>Escape, or the pad's B.</summary>
    public bool BackHeld { get; private set; }
    public bool BackPressed { get; private set; }

    /// <summary>The first gamepad, fed by the backend or a script.</summary>
    public PadState Pad => pad;

    /// <summary>Wheel notches turned since the last frame; positive turns away from the player (scrolls up).</summary>
    public float Wheel { get; private set; }

    /// <summary>Window size in pixels, set by the backend (or a test) so screens can map positions.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public void MoveTo(Vector2 position) => rawPosition = position;

    public void Press(Vector2 position)
    {
        rawPosition = position;
        if (!rawHeld) rawPressedEdge = true;
        rawHeld = true;
    }

    public void Release(Vector2 position)
    {
        rawPosition = position;
        if (rawHeld) rawReleasedEdge = true;
        rawHeld = false;
    }

    /// <summary>True in the frame in which <paramref name="key"/> went down.</summary>
    public bool KeyPressed(NavKey key) => keyPressed[(int)key];

    public bool KeyHeld(NavKey key) => keyHeld[(int)key];

    public void SetKey(NavKey key, bool held)
    {
        var i = (int)key;
        if (held && !rawKeyHeld[i]) rawKeyEdge[i] = true;
        rawKeyHeld[i] = held;
    }
    /// <summary>Adds wheel notches at the pointer's position; several turns between frames add up.</summary>
    public void Scroll(float notches) => rawWheel += notches;

    public void SetBackKey(bool held)
    {
        if (held && !rawBackHeld) rawBackEdge = true;
        rawBackHeld = held;
    }

    /// <param name="display">Where a scripted fullscreen key goes.</param>
    internal void Snapshot(double realTime, Display display)
    {
        Script?.Apply(this, display, realTime);
        var wasHeld = Held;
        Position = rawPosition;
        // A release of the press held last frame reads now, even when a new press follows it;
        // the router handles the release before the press.
        Released = pendingRelease || (rawReleasedEdge && wasHeld);
        pendingRelease = false;
        Pressed = rawPressedEdge;
        // A press and release between two frames reads as a press now and a release next frame.
        if (rawPressedEdge && !rawHeld) pendingRelease = true;
        Held = rawHeld || Pressed;
        rawPressedEdge = false;
        rawReleasedEdge = false;
        pad.Snapshot();
        BackPressed = rawBackEdge || pad.Pressed(PadButton.B);
        BackHeld = rawBackHeld || rawBackEdge || pad.Held(PadButton.B);
        rawBackEdge = false;
        for (var i = 0; i < NavKeyCount; i++)
        {
            keyPressed[i] = rawKeyEdge[i];
            keyHeld[i] = rawKeyHeld[i] || rawKeyEdge[i];
            rawKeyEdge[i] = false;
        }
        Wheel = rawWheel;
        rawWheel = 0f;
    }
}
