namespace Kampus.Platform.Input;

/// <summary>The gamepad buttons the game uses: A is the south face button, B the east one.</summary>
public enum PadButton
{
    A,
    B,
    Start,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// The first gamepad's buttons (the left stick arrives as the direction buttons). A backend or a
/// script feeds the raw state; the pointer's snapshot takes it once per frame with the other input.
/// </summary>
public sealed class PadState
{
    static readonly int Count = Enum.GetValues<PadButton>().Length;

    readonly bool[] rawHeld = new bool[Count];
    readonly bool[] rawEdge = new bool[Count];
    readonly bool[] held = new bool[Count];
    readonly bool[] pressed = new bool[Count];

    /// <summary>Whether a pad is plugged in, as the backend last saw it.</summary>
    public bool Connected { get; set; }

    public bool Pressed(PadButton button) => pressed[(int)button];

    public bool Held(PadButton button) => held[(int)button];

    public void Set(PadButton button, bool down)
    {
        var i = (int)button;
        if (down && !rawHeld[i]) rawEdge[i] = true;
        rawHeld[i] = down;
    }

    internal void Snapshot()
    {
        for (var i = 0; i < Count; i++)
        {
            pressed[i] = rawEdge[i];
            // A press and release between two frames still reads as held for one frame.
            held[i] = rawHeld[i] || rawEdge[i];
            rawEdge[i] = false;
        }
    }
}
