namespace Kampus.Game.Session;

/// <summary>Passes a minigame's grade straight to the session master; it keeps nothing of it.</summary>
public sealed class Zy_GraderClickerV2 : Zy_MinigameGrader
{
    public Zy_MinigameMasterV2? minigameMasterV2;
    public float grade;

    public void SetGrade(float newVal) => minigameMasterV2!.ReportGameFinish(newVal);

    public override float GetGrade() => grade;
}
