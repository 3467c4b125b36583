using Kampus.Game.Services;
using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>The back key: closes the deletion question if it is open, otherwise leaves for the title.</summary>
public sealed class LegacyBackKey : Component
{
    public Zy_SceneLoaderAnim loader = null!;
    public SceneObject resetDialog = null!;

    protected override void OnFrame()
    {
        if (!Pointer.BackPressed) return;
        if (resetDialog.ActiveSelf) resetDialog.SetActive(false);
        else loader.SetUIState(LegacyState.ToTitle);
    }
}
