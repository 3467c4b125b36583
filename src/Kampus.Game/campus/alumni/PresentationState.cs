namespace Kampus.Game.Campus.Alumni;

/// <summary>The career presentation's screen states and the parameter that walks its panels.</summary>
public static class PresentationState
{
    public const int ToHall = 1;
    public const int ToEnding = 2;
    /// <summary>Back to the department landing the presentation was opened from.</summary>
    public const int ToLanding = 3;

    /// <summary>Integer parameter: the panel shown, from 0 (the department's model and the head's talk).</summary>
    public const string CurrentPanel = "currentPanel";
}
