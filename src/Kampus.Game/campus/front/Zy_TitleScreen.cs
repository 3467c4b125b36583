using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The title's start bar: taps fill it, it drains while unfinished, and once full it decides where
/// the game goes on: the ending when it is due, the main hall for a returning player, else the
/// character introduction.
/// </summary>
public sealed class Zy_TitleScreen : Component
{
    const float TapFill = 0.37f;
    const float DrainPerSecond = 0.1f;

    public AnimationController anim = null!;
    public Slider clearSlider = null!;

    protected override void OnFrame()
    {
        if (clearSlider.Value < 1f) clearSlider.Value += Clock.FrameTime * -DrainPerSecond;
    }

    public void ClickUp()
    {
        clearSlider.Value += TapFill;
        if (clearSlider.Value >= 1f) StartGame();
    }

    public void StartGame()
    {
        if (StoredValues.EndingDue(Settings)) anim.SetInt(Zy_SceneLoaderAnim.UIState, TitleState.ToEnding);
        else if (Settings.GetInt(SettingsKeys.hasStarted, SettingsKeys.hasStartedDefault) != 0) anim.SetInt(Zy_SceneLoaderAnim.UIState, TitleState.ToHall);
        else anim.SetInt(Zy_SceneLoaderAnim.UIState, TitleState.ToIntro);
    }

    public void SetSettingActive(bool newVal) => anim.SetBool(TitleState.SettingOpen, newVal);
}
