using System.Globalization;

namespace Kampus.Platform.Storage;

public sealed partial class PlayerProfiles
{
    /// <summary>
    /// The list as written, then any profile folder it does not name (a list lost, set aside or
    /// written before a crash). The temp files of writes killed midway are removed first.
    /// </summary>
    void Load()
    {
        var listPath = ListPath!;
        RemoveLeftovers(listPath);
        var folderIds = FolderIds();
        foreach (var id in folderIds)
        {
            RemoveLeftovers(InfoPath(id));
            RemoveLeftovers(StorePath(id));
            RemoveLeftovers(LeasePath(id));
        }
        if (File.Exists(listPath))
        {
            if (JsonFiles.TryRead(listPath, ProfileJsonContext.Default.ProfileListFile, out var file, out var problem) && file!.Profiles != null)
                foreach (var entry in file.Profiles) AddListed(entry);
            else
                SetAsideList(problem ?? "no profiles member");
        }
        var before = profiles.Count;
        foreach (var id in folderIds)
            if (Find(id) == null && Recovered(id) is { } found) profiles.Add(found);
        if (profiles.Count > before)
        {
            log.Info($"Profiles: {profiles.Count - before} profile(s) found in folders and listed again");
            WriteList();
        }
    }

    string InfoPath(string id) => Path.Combine(ProfilesFolder!, id, InfoFileName);

    void RemoveLeftovers(string path)
    {
        var removed = AtomicFile.RemoveLeftoversOfEarlierRuns(path);
        if (removed > 0) log.Info($"Profiles: removed {removed} unfinished temp file(s) of {Path.GetFileName(path)}");
    }

    /// <summary>
    /// A listed player whose folder is still there (another computer may have removed it); one whose
    /// name file is damaged keeps the list's name, and the name file is written again from it unless
    /// the player is in use elsewhere. The later of the two last-played times counts.
    /// </summary>
    void AddListed(ProfileListEntry? entry)
    {
        if (entry == null || !IsId(entry.Id) || Find(entry.Id!) != null) return;
        var id = entry.Id!;
        if (!Directory.Exists(Path.Combine(ProfilesFolder!, id))) return;
        var listed = ProfileName.Clean(entry.Name);
        var info = ReadInfo(id);
        var name = listed.Length > 0 ? listed : info.Name;
        if (name.Length == 0)
        {
            name = NextDefaultName();
            log.Warning($"Profiles: the player in folder {id} has no readable name in the list nor in {InfoFileName}; listed as '{name}'");
        }
        var listedPlay = entry.LastPlayed.ToUniversalTime();
        var profile = new PlayerProfile(id, name, info.LastPlayed > listedPlay ? info.LastPlayed : listedPlay);
        profiles.Add(profile);
        if (info.Name != name && !InUseElsewhere(id))
        {
            if (info.Problem != null) log.Warning($"Profiles: the name file of '{name}' could not be read ({info.Problem}); written again from the list");
            WriteInfo(profile);
        }
    }

    string NextDefaultName() => FirstNamePrefix + (profiles.Count + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The cleaned name and last play in a folder's name file; empty with why when it is missing or damaged.</summary>
    (string Name, string? Problem, DateTime LastPlayed) ReadInfo(string id)
    {
        if (!JsonFiles.TryRead(InfoPath(id), ProfileJsonContext.Default.ProfileListEntry, out var info, out var problem))
            return ("", problem, default);
        var name = ProfileName.Clean(info!.Name);
        return name.Length > 0 ? (name, null, info.LastPlayed.ToUniversalTime()) : ("", "no printable name", default);
    }

    IReadOnlyList<string> FolderIds()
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
        ids.Sort(StringComparer.Ordinal);
        return ids;
    }

    /// <summary>
    /// A profile known only by its folder: its name from the folder's name file, its last play from
    /// its store's time. A folder is a player once its name file is whole; one whose name file is
    /// damaged still is when it holds progress (then under a made-up name, logged); one that holds
    /// neither (a player whose making was cut short) is none.
    /// </summary>
    PlayerProfile? Recovered(string id)
    {
        var folder = Path.Combine(ProfilesFolder!, id);
        var (name, problem, infoPlayed) = ReadInfo(id);
        var store = StorePath(id);
        var hasProgress = File.Exists(store);
        if (name.Length == 0)
        {
            if (!hasProgress)
            {
                if (File.Exists(InfoPath(id))) log.Warning($"Profiles: folder {id} is not listed as a player: its {InfoFileName} could not be read ({problem}) and it holds no progress");
                return null;
            }
            name = NextDefaultName();
            log.Warning($"Profiles: the name file in folder {id} could not be read ({problem}); its progress is listed as '{name}'");
        }
        var played = infoPlayed != default ? infoPlayed : hasProgress ? File.GetLastWriteTimeUtc(store) : Directory.GetLastWriteTimeUtc(folder);
        return new PlayerProfile(id, name, played);
    }

    /// <summary>
    /// A store from before profiles becomes a profile of its own, moved (never copied) so it cannot
    /// be adopted twice. One that holds no value (damaged and set aside, or empty) makes no player.
    /// </summary>
    void AdoptEarlierStore()
    {
        var earlier = Path.Combine(dataFolder!, SettingsStore.FileName);
        if (FileEntry.KindAt(earlier) == EntryKind.Missing) return;
        var values = SettingsStore.Open(earlier, log);
        if (values.IsEmpty) return;
        // Values dropped for their type leave the file to be written again without them first.
        if (values.HasUnsavedChanges && !values.Save()) return;
        var profile = new PlayerProfile(NewId(), NextDefaultName(), DateTime.UtcNow);
        try
        {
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
        TryWrite(() => JsonFiles.Write(InfoPath(profile.Id), entry, ProfileJsonContext.Default.ProfileListEntry));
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
    bool TryWrite(Action write)
    {
        try
        {
            write();
            listProblem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (listProblem == null) log.Error($"Profiles: the profile list could not be saved ({e.Message})");
            listProblem = SaveProblem.From(e);
            return false;
        }
    }
}
