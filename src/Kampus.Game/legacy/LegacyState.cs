namespace Kampus.Game.Legacy;

/// <summary>The classic mode's UIState values: back to the title, or the scene afresh after the records were deleted.</summary>
public static class LegacyState
{
    public const int ToTitle = 1;
    public const int Refresh = 9;
}
