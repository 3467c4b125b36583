using System.Collections;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Time;

namespace Kampus.Game.Session;

/// <summary>
/// The end panel's stars, revealed one after the other in real time (so whatever froze the
/// session cannot hold them), and the panel's ways out. Nothing leaves the card on a timer: the
/// student reads it and taps.
/// </summary>
public sealed class Zy_ResultScreen : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    /// <summary>One controller per star, in reveal order, each with the bool <see cref="ResultsState.IsAttained"/>; each star carries a sound source.</summary>
    public AnimationController[] stars = [];
    /// <summary>Given to the last star revealed, whose own animation plays it.</summary>
    public SoundClip? victoryClip;
    public Routine? displayer;
    /// <summary>Set after a first three-star clear: going on leads to the department's career presentation.</summary>
    public bool handsOverToPresentation;

    readonly Wait firstStarDelay = Wait.RealSeconds(0.5f);
    readonly Wait starInterval = Wait.RealSeconds(0.35f);

    public IEnumerator DisplayRoutine(int starCount)
    {
        if (starCount < 1) yield break;
        var lastStarSound = stars[starCount - 1].Get<SoundSource>();
        if (lastStarSound != null) lastStarSound.Clip = victoryClip;
        yield return firstStarDelay;
        for (var i = 0; i < starCount; i++)
        {
            stars[i].SetBool(ResultsState.IsAttained, true);
            yield return starInterval;
        }
    }

    public void DisplayStars(int starCount) => displayer = StartRoutine(DisplayRoutine(starCount));

    public void SetNextScene()
    {
        Log.Info(Settings.GetInt(SettingsKeys.clearStatus, SettingsKeys.clearStatusDefault).ToString());
        sceneLoader.SetUIState(handsOverToPresentation ? ClassroomState.ToPresentation : ClassroomState.ToHall);
    }

    /// <summary>"Karier & Alumni" of a "Sesi Kelas" session: the department's presentation, which leaves for the hall.</summary>
    public void OpenCareers() => sceneLoader.SetUIState(ClassroomState.ToPresentation);

    public void RestartGame() => sceneLoader.SetUIState(ClassroomState.PlayAgain);

    protected override void OnDestroyed()
    {
        if (displayer != null) StopRoutine(displayer);
    }
}
