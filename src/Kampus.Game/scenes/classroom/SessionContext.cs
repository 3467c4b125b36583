using Kampus.Game.Art;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Audio;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>What every minigame holder is wired to: the session master and its grader, timer bar, transition, classroom mood, sounds and pictures.</summary>
internal sealed class SessionContext
{
    public required Zy_MinigameMasterV2 Master { get; init; }
    public required Zy_GraderClickerV2 Grader { get; init; }
    public required Picture TimerBar { get; init; }
    public required Zy_TransitionManager Transition { get; init; }
    public required Zy_ActiveModelController ModelController { get; init; }
    public required GameSounds Sounds { get; init; }
    public required PictureLibrary Pictures { get; init; }
    public required ClassLesson[][] Lessons { get; init; }
    /// <summary>The classroom runs one minigame for practice: no teacher's talk, no target line, a card that says so.</summary>
    public bool Practice { get; init; }
    /// <summary>The player plays with "Bantuan": each holder eases its own minigame by its stated factors.</summary>
    public bool Assist { get; init; }

    /// <summary>A click listener that plays <paramref name="clip"/> through the sound service.</summary>
    public static Action Effect(SoundClip clip) => () => Zy_SoundManager.soundManager?.PlaySFX(clip);
}
