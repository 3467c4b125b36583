using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Front;

/// <summary>Starts the splash's own animation, which leads on to the title.</summary>
public sealed class Zy_AnimEvent_00_SplashScreen : Component
{
    public AnimationController anim = null!;

    protected override void OnFirstFrame() => LoadSceneTitle();

    public void LoadSceneTitle() => anim.SetInt(SplashState.Parameter, SplashState.ToTitle);
}
