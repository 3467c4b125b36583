using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>
/// The results card's words on how the session went, written when the card is shown: which class
/// was not passed, with its tasks counted as the class has them and the wins it needed, or that all
/// three were; what each star needs; and, where it helps, the minigame lost most often, to practise next time.
/// </summary>
public sealed class SessionReport : Component
{
    public Zy_MinigameMasterV2 master = null!;
    public Label reason = null!;
    public Label advice = null!;
    /// <summary>What one, two and three stars need; null where the card does not say.</summary>
    public Label? starRule;
    /// <summary>The minigames' names, in the order of the verdict's holders.</summary>
    public string[] minigameTitles = [];

    public const string AllPassed = "Ketiga kelas lulus!";

    protected override void OnEnabled()
    {
        var failed = FailedClass(master);
        var thresholds = master.passingGradeTable.GetPassingTresh();
        reason.Text = failed < 0 ? AllPassed
            : NotPassed(failed + 1, master.scorePerClass[failed], ClassLength(thresholds, failed), master.minimumPassingScore);
        if (starRule != null)
            starRule.Text = master.shortSession ? ShortStarRule(master.passingGradeTable.starThresh, thresholds[^1])
                : StarRule(master.passingGradeTable.starThresh, thresholds[^1]);
        var stars = master.passingGradeTable.GetStarRating(Total(master.scorePerClass));
        var most = master.minigameVerdict?.MostLost() ?? -1;
        advice.Text = most < 0 || most >= minigameTitles.Length || (failed < 0 && stars >= 3) ? ""
            : failed >= 0 ? Practise(minigameTitles[most]) : ForNextStar(minigameTitles[most]);
    }

    public static string NotPassed(int classNumber, int wins, int tasks, int needed) =>
        $"Kelas {classNumber} belum lulus: {wins} dari {tasks} tugas berhasil; perlu {needed}";

    /// <summary>The wins out of the whole session that each star needs, e.g. "Bintang 1, 2, 3: 18, 23, 27 dari 30 tugas berhasil".</summary>
    public static string StarRule(int[] starThresh, int sessionLength) =>
        $"Bintang 1, 2, 3: {string.Join(", ", starThresh)} dari {sessionLength} tugas berhasil";

    /// <summary>The same rule for "Sesi Kelas", whose stars are kept apart from a full session's.</summary>
    public static string ShortStarRule(int[] starThresh, int sessionLength) => "Sesi Kelas \u2014 " + StarRule(starThresh, sessionLength);

    static int ClassLength(int[] thresholds, int k) => thresholds[k] - (k > 0 ? thresholds[k - 1] : 0);

    public static string Practise(string minigame) => $"Saran: latih lagi \u201C{minigame}\u201D, yang paling sering belum berhasil.";

    public static string ForNextStar(string minigame) => $"Untuk bintang berikutnya, latih lagi \u201C{minigame}\u201D.";

    /// <summary>The first finished class with too few wins, or -1 when every finished class was passed.</summary>
    public static int FailedClass(Zy_MinigameMasterV2 m)
    {
        var thresholds = m.passingGradeTable.GetPassingTresh();
        for (var k = 0; k < m.scorePerClass.Length && k < thresholds.Length; k++)
            if (m.level >= thresholds[k] && m.scorePerClass[k] < m.minimumPassingScore) return k;
        return -1;
    }

    static int Total(int[] scores)
    {
        var total = 0;
        foreach (var s in scores) total += s;
        return total;
    }
}
