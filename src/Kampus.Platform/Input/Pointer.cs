using System.Numerics;

namespace Kampus.Platform.Input;

/// <summary>Keys a screen may offer besides the pointer, for playing with the keyboard.</summary>
public enum NavKey
{
    Left,
    Right,
    Confirm,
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
    readonly bool[] rawKeyHeld = new bool[NavKeyCount];
    readonly bool[] rawKeyEdge = new bool[NavKeyCount];
    readonly bool[] keyPressed = new bool[NavKeyCount];
    const int NavKeyCount = 3;
    float rawWheel;

    public InputScript? Script { get; set; }

    /// <summary>Where a script's typed characters and editing keys go.</summary>
    internal TextInput? Text { get; set; }

    /// <summary>Position in window pixels, top-left origin.</summary>
    public Vector2 Position { get; private set; }
    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }
    public bool BackHeld { get; private set; }
    public bool BackPressed { get; private set; }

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

    internal void Snapshot(double realTime)
    {
        Script?.Apply(this, realTime);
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
        BackPressed = rawBackEdge;
        BackHeld = rawBackHeld || rawBackEdge;
        rawBackEdge = false;
        for (var i = 0; i < NavKeyCount; i++)
        {
            keyPressed[i] = rawKeyEdge[i];
            rawKeyEdge[i] = false;
        }
        Wheel = rawWheel;
        rawWheel = 0f;
    }
}
