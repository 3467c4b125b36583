using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>
/// The one way screens change: code sets parameters of the screen's authored controller, and the
/// controller's animations call <see cref="LoadScene"/> or <see cref="ReloadScene"/> from events
/// at the end of a leaving animation. Sits on the controller's object so those events find it.
/// </summary>
public sealed class Zy_SceneLoaderAnim : Component
{
    /// <summary>The int parameter every screen's controller declares for its screen state.</summary>
    public const string UIState = "UIState";
    /// <summary>The bool parameter a confirmation panel is shown by.</summary>
    public const string ConfirmPanel = "confirmPanel";

    public AnimationController anim = null!;

    public void SetUIState(int newState) => anim.SetInt(UIState, newState);

    public void SetAnimState(string paramName, int newVal) => anim.SetInt(paramName, newVal);

    public void SetAnimState(string paramName, bool newVal) => anim.SetBool(paramName, newVal);

    public void RequestConfirm(bool activateState) => anim.SetBool(ConfirmPanel, activateState);

    /// <summary>Leaves the time scale as it is: a scene entered from a pause starts paused.</summary>
    public void LoadScene(string sceneName) => Scenes.Load(sceneName);

    /// <summary>Starts the active scene afresh, running, whatever froze it.</summary>
    public void ReloadScene()
    {
        Clock.TimeScale = 1f;
        Scenes.Load(Scenes.Active.BuildIndex);
    }
}
