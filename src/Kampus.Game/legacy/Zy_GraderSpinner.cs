using Kampus.Game.Session;

namespace Kampus.Game.Legacy;

/// <summary>
/// Grades a spinner slice by its score keeper, score / 100. The base grader's 0 would make every
/// spinner slice a "D" whatever the player did.
/// </summary>
public sealed class Zy_GraderSpinner : Zy_MinigameGrader
{
    public Zy_MinigameMaster miniMaster = null!;

    public override float GetGrade() => miniMaster.score / 100f;
}
