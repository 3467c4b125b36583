using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>
/// The rule book of a classroom session: which class a level belongs to, where classes end, which
/// minigames may be drawn, how good a result must be to win, and the stars a total earns.
/// Level = minigames already finished in the session, counted across classes.
/// </summary>
public sealed class Zy_PassingGradeTable : Component
{
    public const float MinGradeHigh = 0.8f;
    public const float MinGradeMid = 0.5f;
    public const float MinGradeLow = 0.3f;

    /// <summary>One entry per class, in class order.</summary>
    public List<GradeEntry> GradeEntryList = [];
    /// <summary>Ascending class boundaries as cumulative minigame counts; the last is the session length.</summary>
    public int[] passingThresh = [];
    /// <summary>Ascending session totals needed for 1, 2 and 3 stars.</summary>
    public int[] starThresh = [];
    /// <summary>Full-session levels per level of this session, for the minigames' difficulty; 1 in a full session.</summary>
    public float difficultyStep = 1f;

    readonly LineCache<int> levelLines = new(static level => "CurrLevel is at " + level);
    readonly LineCache<(int Index, int Boundary)> checkLines = new(static c => "Checking in " + c.Index + " with result " + c.Boundary);

    public int[] GetPassingTresh() => passingThresh;

    public int GetCurrentIndex(int currLevel)
    {
        Log.Info(levelLines[currLevel]);
        for (var i = 0; i < passingThresh.Length; i++)
        {
            Log.Info(checkLines[(i, passingThresh[i])]);
            if (passingThresh[i] >= currLevel + 1) return i;
        }
        return passingThresh.Length - 1;
    }

    /// <summary>The first boundary at or after <paramref name="currLevel"/>, or −1 beyond the last.</summary>
    public int GetNextPassThresh(int currLevel)
    {
        foreach (var boundary in passingThresh)
            if (boundary >= currLevel) return boundary;
        return -1;
    }

    /// <summary>The pool of the class of <paramref name="currLevel"/>, chosen by class index.</summary>
    public SceneObject[] GetValidGameList(int currLevel) => GradeEntryList[GetCurrentIndex(currLevel)].levelSelection;

    /// <summary>The difficulty the minigame at <paramref name="level"/> is played at: the full session's level at the same point.</summary>
    public int DifficultyOf(int level) => (int)(level * difficultyStep);

    public float GetMinGrade(int level)
    {
        var index = 0;
        while (GradeEntryList[index].upperLimit < level && index + 1 <= GradeEntryList.Count - 1) index++;
        var entry = GradeEntryList[index];
        return MinGradeForDraw(entry, Dice.Range(0f, entry.chanceA + entry.chanceB + entry.chanceC));
    }

    /// <summary>The minimum grade that a draw in [0, sum of the chances] lands on.</summary>
    internal static float MinGradeForDraw(GradeEntry entry, float draw)
    {
        if (draw < entry.chanceA) return MinGradeHigh;
        if (draw < entry.chanceA + entry.chanceB) return MinGradeMid;
        return MinGradeLow;
    }

    public int GetStarRating(int score)
    {
        if (score < starThresh[0]) return 0;
        if (score < starThresh[1]) return 1;
        if (score < starThresh[2]) return 2;
        return 3;
    }
}
