namespace Kampus.Game.Campus.Alumni;

/// <summary>The single-entry view's screen state.</summary>
public static class SoloState
{
    public const int ToList = 1;
}
