namespace Kampus.Game.Campus.Front;

/// <summary>The player choice's UIState, and the bools that open its two panels.</summary>
public static class PlayersState
{
    public const int Choosing = 0;
    public const int ToTitle = 1;
    /// <summary>Built again after a profile was deleted, so the list shows who is left.</summary>
    public const int Refresh = 2;
    public const int ToClassOverview = 3;

    public const string NewPlayerOpen = "newPlayer";
    public const string DeleteOpen = "confirmDelete";
}
