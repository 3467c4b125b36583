using Kampus.Game.Campus.Passport;
using Kampus.Game.State;
using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.ClassView;

/// <summary>
/// One student of the class as the overview and its export show them: only what they typed and what
/// they achieved. <see cref="Stars"/> are full sessions' only; a "Sesi Kelas" rating and the
/// "Bantuan" mark are kept beside them, never folded in, so a counsellor cannot read them as full ones.
/// </summary>
/// <param name="Interest">Per department, the interest the student gave it, 1..5, or 0 when not rated.</param>
/// <param name="KnowledgeBefore">The "Tahukah kamu?" score before, -1 for a round not answered; <paramref name="KnowledgeAfter"/> likewise.</param>
/// <param name="ShortStars">Per department, the best "Sesi Kelas" rating 0..3.</param>
/// <param name="Assisted">Per department, the full-session stars were earned with "Bantuan".</param>
/// <param name="ShortSession">The student's own "Sesi Kelas" switch, as stored.</param>
public sealed record ClassRow(string Id, string Name, DateTime LastPlayedUtc, int[] Stars, int Sessions, int[] TopInterests, int[] Interest,
    int KnowledgeBefore, int KnowledgeAfter, int[] ShortStars, bool[] Assisted, bool ShortSession)
{
    public int TotalStars => Stars.Sum();

    /// <summary>Every player of the data folder, read as stored (a player in use elsewhere shows its last save).</summary>
    public static List<ClassRow> All(PlayerProfiles profiles, KnowledgeQuestion[] questions)
    {
        var rows = new List<ClassRow>(profiles.All.Count);
        foreach (var p in profiles.All) rows.Add(Of(p, profiles.Peek(p.Id), questions));
        return rows;
    }

    public static ClassRow Of(PlayerProfile profile, SettingsStore store, KnowledgeQuestion[] questions)
    {
        var stars = ClearStatus.Decode(store.GetInt(SettingsKeys.clearStatus, SettingsKeys.clearStatusDefault));
        var interest = new int[Departments.Count];
        var assisted = new bool[Departments.Count];
        var sessions = 0;
        for (var d = 0; d < Departments.Count; d++)
        {
            interest[d] = StoredValues.Interest(store, d);
            sessions += StoredValues.SessionsPlayed(store, d);
            // A mark left on a department without stars has nothing to qualify.
            assisted[d] = stars[d] > 0 && StoredValues.StarsWithAssist(store, d);
        }
        return new ClassRow(profile.Id, profile.Name, profile.LastPlayedUtc, stars, sessions, PassportRanking.BestOf(interest, stars), interest,
            KnowledgeAnswers.Score(store, questions, KnowledgeRound.Before), KnowledgeAnswers.Score(store, questions, KnowledgeRound.After),
            StoredValues.ShortSessionStars(store), assisted, StoredValues.ShortSession(store));
    }
}

public enum ClassOrder { Name, Stars, LastPlayed }

public static class ClassSort
{
    /// <summary>Names A to Z; stars and last play highest or latest first; ties by name, so the order never jumps.</summary>
    public static void Sort(List<ClassRow> rows, ClassOrder order)
    {
        var byName = StringComparer.Create(System.Globalization.CultureInfo.InvariantCulture, System.Globalization.CompareOptions.IgnoreCase);
        rows.Sort((a, b) =>
        {
            var first = order switch
            {
                ClassOrder.Stars => b.TotalStars.CompareTo(a.TotalStars),
                ClassOrder.LastPlayed => b.LastPlayedUtc.CompareTo(a.LastPlayedUtc),
                _ => 0,
            };
            if (first != 0) return first;
            var name = byName.Compare(a.Name, b.Name);
            return name != 0 ? name : string.CompareOrdinal(a.Id, b.Id);
        });
    }
}
