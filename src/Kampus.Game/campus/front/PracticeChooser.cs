using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The landing's "Latihan" card: the department's three minigames to practise, one of which opens
/// the classroom in practice, and "Tutup". The landing's controller shows the card while
/// <see cref="OpenParameter"/> is true.
/// </summary>
public sealed class PracticeChooser : Component
{
    public const string OpenParameter = "practiceChooser";

    public Zy_SceneLoaderAnim sceneLoader = null!;

    public bool IsOpen { get; private set; }

    /// <summary>Bound to the landing's "Latihan".</summary>
    public void Open() => SetOpen(true);

    /// <summary>Bound to "Tutup"; also the back key while the card is up.</summary>
    public void Close() => SetOpen(false);

    /// <summary>Bound to a minigame's button, by its holder's place in the classroom's pool.</summary>
    public void Choose(int holder)
    {
        Zy_TempPlayerProgress.latihanMinigame = holder + 1;
        sceneLoader.SetUIState(LandingState.ToPractice);
    }

    void SetOpen(bool open)
    {
        IsOpen = open;
        sceneLoader.SetAnimState(OpenParameter, open);
    }
}
