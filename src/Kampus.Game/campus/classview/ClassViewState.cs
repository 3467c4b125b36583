namespace Kampus.Game.Campus.ClassView;

/// <summary>The class overview's UIState.</summary>
public static class ClassViewState
{
    public const int Viewing = 0;
    public const int ToPlayers = 1;

    /// <summary>The bool that shows the deletion question.</summary>
    public const string DeleteOpen = "confirmDelete";
}
