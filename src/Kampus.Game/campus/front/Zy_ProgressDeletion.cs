using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// Deleting all progress takes a run of quick taps: each tap fills the bar by a fifth, every fixed
/// step drains a little, and a full bar leaves the screen and deletes every stored key.
/// </summary>
public sealed class Zy_ProgressDeletion : Component
{
    const float TapFill = 0.2f;
    const float DrainPerStep = 0.01f;

    public Picture delBar = null!;
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public Zy_SaveManager saveManager = null!;

    protected override void OnFixedStep()
    {
        if (delBar.FillAmount < 1f) delBar.FillAmount -= DrainPerStep;
    }

    public void SetDelProg(bool newVal) => sceneLoader.SetAnimState(SettingsState.DeleteOpen, newVal);

    public void IncBar()
    {
        delBar.FillAmount += TapFill;
        if (delBar.FillAmount < 1f) return;
        sceneLoader.SetUIState(SettingsState.Reload);
        saveManager.ClearSaveFile();
    }
}
