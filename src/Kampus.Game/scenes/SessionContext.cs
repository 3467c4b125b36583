using Kampus.Game.Session;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes;

/// <summary>What every minigame holder is wired to: the session's grader, timer bar, transition and classroom mood.</summary>
internal sealed class SessionContext
{
    public required Zy_GraderClickerV2 Grader { get; init; }
    public required Picture TimerBar { get; init; }
    public required Zy_TransitionManager Transition { get; init; }
    public required Zy_ActiveModelController ModelController { get; init; }
}
