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

    /// <summary>"Sesi Kelas", sized for one lesson: three classes of four minigames.</summary>
    public static int[] ShortPassingThresh() => [4, 8, 12];

    /// <summary>
    /// The short session asks the same share of wins as the full one, rounded up so it is never
    /// easier: a class needs 3 of 4 (a full class 6 of 10, 60 %; 2 of 4 would be only 50 %).
    /// </summary>
    public const int ShortMinimumPassingScore = 3;

    /// <summary>
    /// Totals (out of 12) for 1, 2 and 3 stars: each full threshold's share of 30, applied to 12 and
    /// rounded up. 1 star is passing all three classes, as 18 is in a full session (3 × 3 = 9; 60 %
    /// of 12 would be 8, which a session failing its last class could reach); 2 stars 10 (23/30 =
    /// 76,7 % → 9,2); 3 stars 11 (27/30 = 90 % → 10,8), so one loss in twelve is forgiven.
    /// </summary>
    public static int[] ShortStarThresh() => [9, 10, 11];

    /// <summary>The full session's minimum-grade chances, each class's entry ending at the short class's boundary.</summary>
    public static List<GradeEntry> ShortGradeEntries(SceneObject[] pool)
    {
        var entries = GradeEntries(pool);
        var thresholds = ShortPassingThresh();
        for (var k = 0; k < entries.Count; k++) entries[k].upperLimit = thresholds[k] - 1;
        return entries;
    }

    /// <summary>
    /// A short session's minigame is as hard as the one at the same point of a full session: each
    /// of its levels stands for 10 / 4 full levels, so its last class is played at full levels 20–27.
    /// </summary>
    public const float ShortDifficultyStep = 10f / 4f;

    /// <summary>Fills a grade table with the session's numbers and the given pool.</summary>
    public static void Apply(Zy_PassingGradeTable table, SceneObject[] pool, bool shortSession = false)
    {
        table.passingThresh = shortSession ? ShortPassingThresh() : PassingThresh();
        table.starThresh = shortSession ? ShortStarThresh() : StarThresh();
        table.GradeEntryList = shortSession ? ShortGradeEntries(pool) : GradeEntries(pool);
        table.difficultyStep = shortSession ? ShortDifficultyStep : 1f;
    }
}
