namespace Kampus.Platform.Input;

/// <summary>
/// What the window says of itself and what the game asks of it: whether it has the player's
/// attention, whether it fills the screen, the scale the 3D stage is drawn at, and the name of the font it draws with. The backend feeds
/// the raw focus; the engine takes it into the frame's input snapshot, so every component sees the
/// same value for the whole frame. Headless, the window is focused and windowed.
/// </summary>
public sealed class Display
{
    bool rawFocused = true;
    bool? requestedFullscreen;

    /// <summary>False while the window is in the background or minimised.</summary>
    public bool Focused { get; private set; } = true;

    /// <summary>Whether the window fills its screen, as the backend last reported it.</summary>
    public bool IsFullscreen { get; set; }

    /// <summary>The name of the font the text is drawn with, as the backend reports it; null until it does.</summary>
    public string? FontName { get; set; }

    /// <summary>The scales the 3D stage may be drawn at, as fractions of the window: full, balanced, light.</summary>
    public static ReadOnlySpan<float> StageScales => [1f, 0.75f, 0.5f];

    /// <summary>
    /// The fraction of the window the 3D stage is drawn at before it is scaled up under the UI, one of
    /// <see cref="StageScales"/>; the backend keeps it per computer.
    /// </summary>
    public float StageScale { get; private set; } = 1f;

    /// <summary>Draws the stage at <paramref name="scale"/> from the next frame; false (and nothing changes) when it is not one of <see cref="StageScales"/>.</summary>
    public bool SetStageScale(float scale)
    {
        if (!StageScales.Contains(scale)) return false;
        StageScale = scale;
        return true;
    }

    public void SetFocused(bool focused) => rawFocused = focused;

    /// <summary>Asks the backend to fill the screen or to give the window back; it does so before the next frame.</summary>
    public void RequestFullscreen(bool on) => requestedFullscreen = on;

    /// <summary>The request made since the last call, if any; the backend takes it once.</summary>
    public bool? TakeFullscreenRequest()
    {
        var request = requestedFullscreen;
        requestedFullscreen = null;
        return request;
    }

    internal void Snapshot() => Focused = rawFocused;
}
