using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>
/// Go-between for the authored transition animation: the session asks for a mode through
/// <see cref="CurtainMove.Parameter"/> and the animation calls back here once the screen is covered.
/// </summary>
public sealed class Zy_TransitionManager : Component
{
    public AnimationController anim = null!;
    public Zy_MinigameMasterV2 miniMaster = null!;
    public SceneObject? module;

    public void TriggerTransition(int transitionMode) => anim.SetInt(CurtainMove.Parameter, transitionMode);

    public void StartMinigame()
    {
        module!.SetActive(true);
        module.Parent!.GetChild(0).SetActive(false);
        anim.SetInt(CurtainMove.Parameter, CurtainMove.None);
        miniMaster.SwitchBG(1);
    }

    public void LoadMinigame() => miniMaster.CallNextMinigame();

    public void EndGameSession() => miniMaster.EndSession();

    public void ScreenIsClosed() => anim.SetInt(CurtainMove.Parameter, CurtainMove.None);

    public void AssignMinigame(SceneObject go) => module = go;

    public void StopCharaWalk()
    {
        anim.SetBool(ClassWalk.IsWalking, false);
        Log.Info("Chara stop walking called");
    }

    public void StartCharaWalk() => anim.SetBool(ClassWalk.IsWalking, true);
}
