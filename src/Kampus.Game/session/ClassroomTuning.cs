using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>The numbers of a classroom session, in one place for the classroom scene builder.</summary>
public static class ClassroomTuning
{
    /// <summary>
    /// Three classes of ten minigames: the level display reads "n/10", and thirty short minigames
    /// with their intro screens make a session of five to eight minutes.
    /// </summary>
    public static int[] PassingThresh() => [10, 20, 30];

    /// <summary>
    /// Wins a class needs for the session to go on: more than half, so tapping at random does not
    /// carry a player through, while four slips in a class are still forgiven.
    /// </summary>
    public const int MinimumPassingScore = 6;

    /// <summary>
    /// Session totals (out of 30) for 1, 2 and 3 stars. Finishing all three classes takes at least
    /// 18 wins, so every full session earns a star; 23 is a steady run; 27 allows only three losses
    /// in thirty, which against the harder minimum grades of the last class is an achievement.
    /// </summary>
    public static int[] StarThresh() => [18, 23, 27];

    /// <summary>
    /// Minimum-grade chances per class. The first class mostly asks for 0.3 so a newcomer learns the
    /// minigames; the middle one leans on 0.5; the last one asks for 0.8 almost half the time. Every
    /// pool holds all three minigames: variety comes from the draw, difficulty from the level.
    /// </summary>
    public static List<GradeEntry> GradeEntries(SceneObject[] pool) =>
    [
        new GradeEntry { upperLimit = 9, chanceA = 0.10f, chanceB = 0.30f, chanceC = 0.60f, levelSelection = pool },
        new GradeEntry { upperLimit = 19, chanceA = 0.25f, chanceB = 0.45f, chanceC = 0.30f, levelSelection = pool },
        new GradeEntry { upperLimit = 29, chanceA = 0.45f, chanceB = 0.40f, chanceC = 0.15f, levelSelection = pool },
    ];

    /// <summary>
    /// Seconds without rising progress before the student looks stuck: a minigame lasts about eight
    /// seconds, so a second and a half of nothing is a visible hesitation, not a pause between taps.
    /// </summary>
    public const float TimerThresh = 1.5f;

    /// <summary>Seconds at zero progress before the teacher loses patience: long enough not to punish a slow start.</summary>
    public const float RageThresh = 3f;

    /// <summary>Fills a grade table with the session's numbers and the given pool.</summary>
    public static void Apply(Zy_PassingGradeTable table, SceneObject[] pool)
    {
        table.passingThresh = PassingThresh();
        table.starThresh = StarThresh();
        table.GradeEntryList = GradeEntries(pool);
    }
}
