using Kampus.Game.State;
using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.ClassView;

/// <summary>How many players the class switch set, how many it left because another computer plays as them, and how many could not be saved.</summary>
public readonly record struct ShortSessionResult(int Set, int InUse, int Failed);

/// <summary>
/// "Sesi Kelas untuk semua pemain": the counsellor sets the lesson-sized session for the whole class
/// at once. It writes the same switch a student's own settings write, so each student can still
/// change it afterwards; a student playing on another computer is left as they are.
/// </summary>
public static class ClassShortSession
{
    public static ShortSessionResult SetForAll(PlayerProfiles profiles, bool on)
    {
        // Players another computer made since this one started are the class's too.
        profiles.Refresh();
        var (set, inUse, failed) = (0, 0, 0);
        foreach (var profile in profiles.All.ToArray())
        {
            switch (profiles.Change(profile.Id, store => store.SetInt(SettingsKeys.sesiKelas, on ? 1 : 0)))
            {
                case PlayerChange.Saved: set++; break;
                case PlayerChange.InUseElsewhere: inUse++; break;
                default: failed++; break;
            }
        }
        return new ShortSessionResult(set, inUse, failed);
    }
}
