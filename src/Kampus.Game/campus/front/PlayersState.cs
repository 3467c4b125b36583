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

/// <summary>Objects of the player choice that tests and clips reach.</summary>
public static class PlayersNames
{
    public const string List = "PlayerList";
    public const string Play = "PlayButton";
    public const string NewPlayer = "NewPlayerButton";
    public const string NameField = "NameField";
    public const string SaveName = "SaveNameButton";
    public const string CancelName = "CancelNameButton";
    public const string NewPlayerLayer = "NewPlayerLayer";
    public const string DeleteLayer = "DeleteLayer";
    public const string ConfirmDelete = "ConfirmDeleteButton";
    public const string CancelDelete = "CancelDeleteButton";
    public const string ClassOverview = "ClassOverviewButton";
    /// <summary>On a row of a player that another computer is playing as.</summary>
    public const string InUse = "InUse";

    /// <summary>On a row whose name another player shares: when this one last played.</summary>
    public const string LastPlayed = "LastPlayed";

    public static string Row(int index) => "Player" + index;
    public static string Delete(int index) => "DeletePlayer" + index;
}
