using Kampus.Game.Session;

namespace Kampus.Game.Legacy;

/// <summary>Grades a clicker slice by the share of the course's clicks collected; a quiz bonus can take it above 1.</summary>
public sealed class Zy_GraderClicker : Zy_MinigameGrader
{
    public Reference reffy = null!;
    public ClickerManager clickerManager = null!;

    protected override void OnEnabled() => reffy.clickerM.Reset();

    public override float GetGrade() => clickerManager.currentClick / clickerManager.maxClick;
}
