using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>One class of a session: the levels its minimum-grade chances cover and its pool of minigame holders.</summary>
public sealed class GradeEntry
{
    /// <summary>Highest level to which this entry's chances apply.</summary>
    public int upperLimit;
    /// <summary>Weight of the minimum grade 0.8.</summary>
    public float chanceA;
    /// <summary>Weight of the minimum grade 0.5.</summary>
    public float chanceB;
    /// <summary>Weight of the minimum grade 0.3.</summary>
    public float chanceC;
    /// <summary>The minigame holders that may be drawn while this class runs.</summary>
    public SceneObject[] levelSelection = [];
}
