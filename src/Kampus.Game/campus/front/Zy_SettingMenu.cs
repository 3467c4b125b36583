using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The settings panel's gender choice, offered only once every department has been cleared at
/// least once; a changed gender reloads the screen so that it shows the new character.
/// </summary>
public sealed class Zy_SettingMenu : Component
{
    public Zy_SaveManager saveManager = null!;
    public SceneObject genderOption = null!;
    public Zy_SceneLoaderAnim sceneLoaderAnim = null!;
    public Button gendMale = null!;
    public Button gendFem = null!;
    public int initGend;

    protected override void OnFirstFrame()
    {
        // An absent gender leaves the buttons as authored.
        var stored = StoredValues.Gender(Settings, SettingsKeys.GenderDefaultSettingsMenuFirstRead);
        if (stored != 0) SetGend(stored);
        foreach (var rating in saveManager.GetClearStatus())
        {
            if (rating >= 1) continue;
            genderOption.SetActive(false);
            break;
        }
        initGend = StoredValues.Gender(Settings);
    }

    public void SetGend(int newVal)
    {
        var male = newVal == StoredValues.Male;
        gendMale.Interactable = !male;
        gendFem.Interactable = male;
        Settings.SetInt(SettingsKeys.Gender, male ? StoredValues.Male : StoredValues.Female);
    }

    public void RefreshScene()
    {
        if (initGend != StoredValues.Gender(Settings)) sceneLoaderAnim.SetUIState(SettingsState.Reload);
    }
}
