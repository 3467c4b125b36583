using Kampus.Game.Session;

namespace Kampus.Game.Legacy;

/// <summary>Grades a sequencer slice by its green share, and starts the sequencer afresh each time it is shown.</summary>
public sealed class Zy_GraderSequencer : Zy_MinigameGrader
{
    public MiniGameManager miniGameManager = null!;

    protected override void OnEnabled() => miniGameManager.Restart();

    public override float GetGrade() => miniGameManager.curGreen / miniGameManager.maxGreen;
}
