using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>Hides a loading group when the player starts.</summary>
public sealed class Zy_PanelLoader : Component
{
    public SceneObject loadingGroup = null!;

    public void StartGame() => loadingGroup.SetActive(false);
}
