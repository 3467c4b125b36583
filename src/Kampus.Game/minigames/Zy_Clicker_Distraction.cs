using Kampus.Platform.Core;

namespace Kampus.Game.Minigames;

/// <summary>Something that pulls the player's eye in the clicker; while it shows, a tap costs green.</summary>
public sealed class Zy_Clicker_Distraction : Component
{
    public Zy_Minigame_DistractClicker? minigameModule;

    public void AssignMinigameModule(Zy_Minigame_DistractClicker newVal) => minigameModule = newVal;

    public void showDistraction() => Object.SetActive(true);
}
