using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.ClassView;

/// <summary>How many players the end-of-year wipe removed, and how many it kept because another computer plays as them.</summary>
public readonly record struct WipeResult(int Removed, int KeptInUse);

/// <summary>
/// "Hapus semua data kelas", for the end of a school year: every player folder that no other
/// computer is using, the player list (a cache, rebuilt from the folders) with any damaged copy set
/// aside beside it, and the class PIN. The logs stay: they are the record of what was done.
/// </summary>
public static class ClassWipe
{
    public static WipeResult DeleteAll(PlayerProfiles profiles, ClassPin pin, string? dataFolder)
    {
        // Players another computer made since this one started are the class's too.
        profiles.Refresh();
        var (removed, kept) = (0, 0);
        foreach (var profile in profiles.All.ToArray())
        {
            if (profiles.Delete(profile.Id)) removed++;
            else if (profiles.InUseElsewhere(profile.Id)) kept++;
        }
        if (dataFolder != null) RemoveListCache(Path.Combine(dataFolder, PlayerProfiles.FolderName));
        pin.Remove();
        return new WipeResult(removed, kept);
    }

    static void RemoveListCache(string folder)
    {
        try
        {
            if (!Directory.Exists(folder)) return;
            foreach (var file in Directory.GetFiles(folder, PlayerProfiles.ListFileName + "*"))
                File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
