using Kampus.Game.Session;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>
/// Pause and resume through the time scale; the overlay's controller runs in real time. The scene's
/// own freezes and restores go through <see cref="SetSceneTimeScale"/>, so that while the player has
/// paused only the pause's buttons let time run again, and a resume returns to what the scene asked for.
/// </summary>
public sealed class Zy_PauseManager : Component
{
    public SceneObject pauseObject = null!;
    public AnimationController anim = null!;

    bool playerPaused;
    float sceneTimeScale = 1f;

    protected override void OnCreate() => pauseObject.SetActive(true);

    public void SetPauseStatus(bool pauseStat)
    {
        anim.SetBool(PauseState.IsPaused, pauseStat);
        playerPaused = pauseStat;
        Clock.TimeScale = pauseStat ? 0f : sceneTimeScale;
    }

    /// <summary>Lets time run again without closing the overlay, for a way out of the scene.</summary>
    public void ReturnTime()
    {
        playerPaused = false;
        Clock.TimeScale = 1f;
    }

    /// <summary>The time scale the scene wants; applied now, or on the resume while the player has paused.</summary>
    public void SetSceneTimeScale(float scale)
    {
        sceneTimeScale = scale;
        if (!playerPaused) Clock.TimeScale = scale;
    }
}
