using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Front;

/// <summary>Dresses the character of the stored gender with the kit of the department chosen at the ending.</summary>
public sealed class Zy_CharaAcc : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    /// <summary>The male character's accessories, by department index.</summary>
    public SceneObject[] accessoryListM = [];
    /// <summary>The female character's accessories, by department index.</summary>
    public SceneObject[] accessoryListF = [];

    protected override void OnFirstFrame()
    {
        foreach (var accessory in accessoryListF) accessory.SetActive(false);
        foreach (var accessory in accessoryListM) accessory.SetActive(false);
        var department = StoredValues.ChosenDeptID(Settings, SettingsKeys.chosenDeptIDDefaultCharaAccessories);
        if (StoredValues.Gender(Settings) == StoredValues.Male)
        {
            accessoryListM[department].SetActive(true);
            return;
        }
        Log.Info(department.ToString());
        accessoryListF[department].SetActive(true);
    }

    public void LoadNextScene() => sceneLoader.SetUIState(CharacterState.ToNext);
}
