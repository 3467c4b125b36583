using Kampus.Game.Campus.Passport;
using Kampus.Game.State;
using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.ClassView;

/// <summary>One student of the class as the overview and its export show them: only what they typed and what they achieved.</summary>
/// <param name="Interest">Per department, the interest the student gave it, 1..5, or 0 when not rated.</param>
public sealed record ClassRow(string Id, string Name, DateTime LastPlayedUtc, int[] Stars, int Sessions, int[] TopInterests, int[] Interest)
{
    public int TotalStars => Stars.Sum();

    /// <summary>Every player of the data folder, read as stored (a player in use elsewhere shows its last save).</summary>
    public static List<ClassRow> All(PlayerProfiles profiles)
    {
        var rows = new List<ClassRow>(profiles.All.Count);
        foreach (var p in profiles.All) rows.Add(Of(p, profiles.Peek(p.Id)));
        return rows;
    }

    public static ClassRow Of(PlayerProfile profile, SettingsStore store)
    {
        var stars = ClearStatus.Decode(store.GetInt(SettingsKeys.clearStatus, SettingsKeys.clearStatusDefault));
        var interest = new int[Departments.Count];
        var sessions = 0;
        for (var d = 0; d < Departments.Count; d++)
        {
            interest[d] = StoredValues.Interest(store, d);
            sessions += StoredValues.SessionsPlayed(store, d);
        }
        return new ClassRow(profile.Id, profile.Name, profile.LastPlayedUtc, stars, sessions, PassportRanking.BestOf(interest, stars), interest);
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
