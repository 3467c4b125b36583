using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>Pause and resume through the time scale; the overlay's controller runs in real time.</summary>
public sealed class Zy_PauseManager : Component
{
    public SceneObject pauseObject = null!;
    public AnimationController anim = null!;

    protected override void OnCreate() => pauseObject.SetActive(true);

    public void SetPauseStatus(bool pauseStat)
    {
        anim.SetBool("isPaused", pauseStat);
        Clock.TimeScale = pauseStat ? 0f : 1f;
    }

    /// <summary>Lets time run again without closing the overlay.</summary>
    public void ReturnTime() => Clock.TimeScale = 1f;
}
