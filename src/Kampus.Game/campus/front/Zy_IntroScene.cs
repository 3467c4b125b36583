using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The new player's first screen: choose a student (the chosen option lights up and its avatar
/// shows), confirm, save the choice, and talk with the campus guide before the main hall.
/// </summary>
public sealed class Zy_IntroScene : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public Button yesButton = null!;
    /// <summary>The two option pictures, male first.</summary>
    public Picture[] gendOpt = [];
    /// <summary>Tint of the option not chosen.</summary>
    public Rgba transparent;
    /// <summary>The male and the female preview avatar.</summary>
    public SceneObject[] avatar = [];
    public Zy_TextDisplayer textDisplayer = null!;
    /// <summary>Where the screen asks for a choice when the player goes on without one.</summary>
    public Label? choiceHint;
    public Rgba reminderColour;

    public const string ChooseFirst = "Pilih karaktermu dulu";

    /// <summary>0 until a gender is chosen.</summary>
    public int gender;

    protected override void OnFirstFrame() => ClearChoice();

    public void SetGender(int newValue)
    {
        gender = newValue;
        ClearChoice();
        avatar[newValue - 1].SetActive(true);
        gendOpt[newValue - 1].Tint = Rgba.White;
    }

    public void LoadNextSection()
    {
        if (gender != 0) sceneLoader.SetUIState(IntroState.Confirming);
        else if (choiceHint != null)
        {
            choiceHint.Text = ChooseFirst;
            choiceHint.Color = reminderColour;
        }
    }

    public void SaveSettings()
    {
        Settings.SetInt(SettingsKeys.Gender, gender);
        Settings.SetInt(SettingsKeys.hasStarted, 1);
        Log.Info("Saved");
    }

    /// <summary>Every call adds one more listener.</summary>
    public void DelegateProgress() => yesButton.Clicked.AddListener(() => sceneLoader.SetUIState(IntroState.Talking));

    /// <summary>A first tap completes a line still typing; the next one leaves the talk.</summary>
    public void GoToNextScene()
    {
        if (textDisplayer.GetIsLoadingText())
        {
            textDisplayer.ShowCurrDialogFull();
            return;
        }
        sceneLoader.SetUIState(IntroState.Confirming);
    }

    void ClearChoice()
    {
        for (var i = 0; i < 2; i++)
        {
            gendOpt[i].Tint = transparent;
            avatar[i].SetActive(false);
        }
    }
}
