using System.Globalization;
using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// How a player is told apart on "Siapa yang main?": by name, and where two players share a name,
/// by when each last played.
/// </summary>
public static class ProfileLabels
{
    static readonly string[] Months = ["Jan", "Feb", "Mar", "Apr", "Mei", "Jun", "Jul", "Agu", "Sep", "Okt", "Nov", "Des"];

    public static bool SharesName(IReadOnlyList<PlayerProfile> all, PlayerProfile profile)
    {
        foreach (var other in all)
            if (other.Id != profile.Id && string.Equals(other.Name, profile.Name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>
    /// "main 3 Mei, 14.05" for a player whose name is shared, else empty; to the second when a namesake
    /// played the same minute, and with its place among its namesakes ("ke-2") when even that is shared.
    /// </summary>
    public static string LastPlayed(IReadOnlyList<PlayerProfile> all, PlayerProfile profile)
    {
        if (!SharesName(all, profile)) return "";
        var minute = When(profile.LastPlayedUtc, withSeconds: false);
        var second = When(profile.LastPlayedUtc, withSeconds: true);
        var namesakes = all.Where(p => string.Equals(p.Name, profile.Name, StringComparison.OrdinalIgnoreCase)).ToList();
        var others = namesakes.Where(p => p.Id != profile.Id).ToList();
        var sameMinute = others.Exists(p => When(p.LastPlayedUtc, withSeconds: false) == minute);
        var sameSecond = others.Exists(p => When(p.LastPlayedUtc, withSeconds: true) == second);
        var place = namesakes.FindIndex(p => p.Id == profile.Id) + 1;
        if (!sameMinute) return "main " + minute;
        return sameSecond ? $"main {second} (ke-{place})" : "main " + second;
    }

    static string When(DateTime utc, bool withSeconds)
    {
        var t = utc.ToLocalTime();
        var time = withSeconds ? t.ToString("HH'.'mm'.'ss", CultureInfo.InvariantCulture) : t.ToString("HH'.'mm", CultureInfo.InvariantCulture);
        return $"{t.Day} {Months[t.Month - 1]}, {time}";
    }
}
