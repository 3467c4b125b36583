/*
 * Rebuilds the in-memory profile list from disk at start and writes it back after changes. Load
 * has to run before AdoptEarlierStore, because the adopted profile is numbered after the ones Load
 * found. The two records back each other up: the list file gives order, names and times, while the
 * name file in a profile's folder lets Recovered restore one the list lacks. I/O and access errors
 * from the moves, the folder scan and the writes are logged, and work goes on.
 */
using System.Globalization;

namespace Kampus.Platform.Storage;

public sealed partial class PlayerProfiles
{
    /// <summary>The list as written, then any profile folder it does not name (a list lost, set aside or written before a crash).</summary>
    void Load()
    {
        var listPath = ListPath!;
        if (File.Exists(listPath))
        {
            // A file that parses but holds no profiles member is treated like an unreadable one
            // and set aside.
            if (JsonFiles.TryRead(listPath, ProfileJsonContext.Default.ProfileListFile, out var file, out var problem) && file!.Profiles != null)
                foreach (var entry in file.Profiles) AddListed(entry);
            else
                SetAsideList(problem ?? "no profiles member");
        }
        // Taken after the listed entries, so the difference is only what the folders added: 3
        // listed and 1 unlisted folder give 4 - 3 = 1, and the list is rewritten.
        var before = profiles.Count;
        foreach (var id in FolderIds())
            if (Find(id) == null) profiles.Add(Recovered(id));
        if (profiles.Count > before)
        {
            log.Info($"Profiles: {profiles.Count - before} profile(s) found in folders and listed again");
            WriteList();
        }
    }

    void AddListed(ProfileListEntry? entry)
    {
        // The id becomes a folder name, so an entry whose id fails IsId is dropped; of two entries
        // with the same id the first wins.
        if (entry == null || !IsId(entry.Id) || Find(entry.Id!) != null) return;
        var name = ProfileName.Clean(entry.Name);
        // A name left empty by cleaning gets a number one past the current count: with 2 profiles
        // loaded, "Pemain 3".
        if (name.Length == 0) name = FirstNamePrefix + (profiles.Count + 1).ToString(CultureInfo.InvariantCulture);
        // LastPlayed compares times without regard to their kind, so they all have to be UTC.
        profiles.Add(new PlayerProfile(entry.Id!, name, entry.LastPlayed.ToUniversalTime()));
    }

    IEnumerable<string> FolderIds()
    {
        string[] folders;
        try { folders = Directory.Exists(ProfilesFolder) ? Directory.GetDirectories(ProfilesFolder!) : []; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Profiles: the profile folders could not be listed ({e.Message})");
            return [];
        }
        var ids = new List<string>();
        foreach (var folder in folders)
        {
            var id = Path.GetFileName(folder);
            if (IsId(id)) ids.Add(id);
        }
        // The file system promises no order; sorting makes the numbers given to nameless recovered
        // profiles repeatable.
        ids.Sort(StringComparer.Ordinal);
        return ids;
    }

    /// <summary>A profile known only by its folder: its name from the folder's name file, its last play from its store's time.</summary>
    PlayerProfile Recovered(string id)
    {
        var folder = Path.Combine(ProfilesFolder!, id);
        var name = "";
        if (JsonFiles.TryRead(Path.Combine(folder, InfoFileName), ProfileJsonContext.Default.ProfileListEntry, out var info, out _))
            name = ProfileName.Clean(info!.Name);
        if (name.Length == 0) name = FirstNamePrefix + (profiles.Count + 1).ToString(CultureInfo.InvariantCulture);
        var store = StorePath(id);
        var played = File.Exists(store) ? File.GetLastWriteTimeUtc(store) : Directory.GetLastWriteTimeUtc(folder);
        return new PlayerProfile(id, name, played);
    }

    /// <summary>A store from before profiles becomes a profile of its own, moved (never copied) so it cannot be adopted twice.</summary>
    void AdoptEarlierStore()
    {
        var earlier = Path.Combine(dataFolder!, SettingsStore.FileName);
        if (!File.Exists(earlier)) return;
        // Adoption counts as the last play, so Open normally makes this profile current and opens
        // its store from the new place.
        var profile = new PlayerProfile(NewId(), FirstNamePrefix + (profiles.Count + 1).ToString(CultureInfo.InvariantCulture), DateTime.UtcNow);
        try
        {
            // The folder must exist before the move, which does not create it. The profile joins
            // the list only afterwards, so a failed move leaves the list as it was.
            Directory.CreateDirectory(Path.Combine(ProfilesFolder!, profile.Id));
            File.Move(earlier, StorePath(profile.Id));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Profiles: the earlier settings could not be moved into a profile ({e.Message}); they stay where they are");
            return;
        }
        profiles.Add(profile);
        WriteInfo(profile);
        WriteList();
        log.Info($"Profiles: the earlier settings became the profile '{profile.Name}'");
    }

    void SetAsideList(string problem)
    {
        var aside = $"{ListPath}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(ListPath!, aside, overwrite: false);
            log.Warning($"Profiles: the list could not be read ({problem}); moved aside to {Path.GetFileName(aside)}; rebuilt from the profile folders");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Profiles: the list could not be read ({problem}) nor moved aside ({e.Message}); rebuilt from the profile folders");
        }
    }

    void WriteInfo(PlayerProfile profile)
    {
        if (ProfilesFolder == null) return;
        var entry = new ProfileListEntry { Id = profile.Id, Name = profile.Name, LastPlayed = profile.LastPlayedUtc };
        TryWrite(() => JsonFiles.Write(Path.Combine(ProfilesFolder, profile.Id, InfoFileName), entry, ProfileJsonContext.Default.ProfileListEntry));
    }

    /// <summary>
    /// Writes the whole list in its present order, which Load restores at the next start; in-memory
    /// profiles have no path and write nothing.
    /// </summary>
    void WriteList()
    {
        if (ListPath == null) return;
        var file = new ProfileListFile { Profiles = profiles.ConvertAll(p => new ProfileListEntry { Id = p.Id, Name = p.Name, LastPlayed = p.LastPlayedUtc }) };
        TryWrite(() => JsonFiles.Write(ListPath, file, ProfileJsonContext.Default.ProfileListFile));
    }

    /// <summary>A failed write is logged; the folders still hold every profile, so the next start lists them again.</summary>
    void TryWrite(Action write)
    {
        try { write(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Profiles: the profile list could not be saved ({e.Message})");
        }
    }
}
