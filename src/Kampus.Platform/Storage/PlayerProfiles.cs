using Kampus.Platform.Diagnostics;

namespace Kampus.Platform.Storage;

/// <summary>
/// The players of one computer. Each profile keeps its own settings store in
/// <c>profiles/&lt;id&gt;/settings.json</c> under the data folder, with its name beside it in
/// <c>profile.json</c>; <c>profiles/profiles.json</c> lists id, name and last-played time and is
/// rebuilt from the folders when it is lost or unreadable. <see cref="Store"/> is the store of the
/// current player. Until a player is chosen nothing is written: the store is the last player's,
/// opened for looking only (so a second copy of the game left waiting cannot save stale values over
/// the first one's), or an empty one in memory when there is no player yet.
/// </summary>
public sealed partial class PlayerProfiles
{
    public const string FolderName = "profiles";
    public const string ListFileName = "profiles.json";
    public const string InfoFileName = "profile.json";
    public const string FirstNamePrefix = "Pemain ";

    readonly string? dataFolder;
    readonly Log log;
    readonly LeaseTerms terms;
    readonly List<PlayerProfile> profiles = new();
    /// <summary>The profile whose values <see cref="Store"/> holds, chosen or only looked at.</summary>
    string? storeId;
    SaveProblem? listProblem;

    PlayerProfiles(string? dataFolder, Log log, LeaseTerms terms)
    {
        this.dataFolder = dataFolder;
        this.log = log;
        this.terms = terms;
        Store = SettingsStore.InMemory(log);
    }

    /// <summary>Profiles in the order they were made.</summary>
    public IReadOnlyList<PlayerProfile> All => profiles;
    public PlayerProfile? Current { get; private set; }
    public SettingsStore Store { get; private set; }

    /// <summary>Why the last save of the player's values or of the player list failed; null while saving works.</summary>
    public SaveProblem? SaveProblem => Store.SaveProblem ?? listProblem;

    /// <summary>True when the command line named the player, so the game need not ask.</summary>
    public bool ChosenAtLaunch { get; private set; }

    /// <summary>The profile played most recently, the one the picker offers first.</summary>
    public PlayerProfile? LastPlayed
    {
        get
        {
            PlayerProfile? last = null;
            foreach (var p in profiles)
                if (last == null || p.LastPlayedUtc > last.LastPlayedUtc) last = p;
            return last;
        }
    }

    string? ProfilesFolder => dataFolder == null ? null : Path.Combine(dataFolder, FolderName);
    string? ListPath => ProfilesFolder == null ? null : Path.Combine(ProfilesFolder, ListFileName);
    string StorePath(string id) => Path.Combine(ProfilesFolder!, id, SettingsStore.FileName);

    public static PlayerProfiles InMemory(Log log) => new(null, log, LeaseTerms.Standard);

    /// <summary>
    /// Reads the list (or rebuilds it), turns a store from before profiles into a profile, and shows
    /// the last player's values, read-only, until someone is chosen. Nothing here throws on a bad
    /// file or folder. <paramref name="terms"/> (the standard ones by default) say when a player left
    /// open by another process becomes free.
    /// </summary>
    public static PlayerProfiles Open(string dataFolder, Log log, LeaseTerms? terms = null)
    {
        var shelf = new PlayerProfiles(dataFolder, log, terms ?? LeaseTerms.Standard);
        shelf.Load();
        shelf.AdoptEarlierStore();
        var last = shelf.LastPlayed;
        if (last != null)
        {
            shelf.Store = SettingsStore.OpenReadOnly(shelf.StorePath(last.Id), log);
            shelf.storeId = last.Id;
        }
        return shelf;
    }

    public PlayerProfile? Find(string id) => profiles.Find(p => p.Id == id);

    /// <summary>A new profile under the cleaned <paramref name="typedName"/>; null when nothing printable is left of it.</summary>
    public PlayerProfile? Create(string typedName)
    {
        var name = ProfileName.Clean(typedName);
        if (name.Length == 0) return null;
        var profile = new PlayerProfile(NewId(), name, DateTime.UtcNow);
        profiles.Add(profile);
        WriteInfo(profile);
        WriteList();
        log.Info($"Profiles: made '{profile.Name}' ({profile.Id})");
        return profile;
    }

    /// <summary>
    /// Makes <paramref name="id"/> the current player: its lease is taken (false while another process
    /// plays as them), the old player's store is saved and its lease given back, the profile's own
    /// store opened afresh (another copy of the game may have saved it meanwhile), and its
    /// last-played time written to its name file and the list.
    /// </summary>
    public bool Choose(string id)
    {
        var profile = Find(id);
        if (profile == null) return false;
        if (Current?.Id != id)
        {
            if (!TryTakeLease(profile, out var taken)) return false;
            if (Current != null && Store.HasUnsavedChanges) Store.Save();
            ReleaseLease();
            lease = taken;
            Store = ProfilesFolder == null ? SettingsStore.InMemory(log) : SettingsStore.Open(StorePath(id), log);
            if (taken != null) Store.MayWrite = () => taken.Held;
            storeId = id;
        }
        var played = profile with { LastPlayedUtc = DateTime.UtcNow };
        profiles[profiles.IndexOf(profile)] = played;
        Current = played;
        WriteInfo(played);
        WriteList();
        return true;
    }

    /// <summary>The profile with this name (same letters, any case), made when there is none, and chosen.</summary>
    public PlayerProfile? ChooseOrCreate(string typedName, bool atLaunch = false)
    {
        var name = ProfileName.Clean(typedName);
        var profile = profiles.Find(p => string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase)) ?? Create(name);
        if (profile == null || !Choose(profile.Id)) return null;
        ChosenAtLaunch |= atLaunch;
        return Current;
    }

    /// <summary>
    /// The stored values of a profile, for showing it (its picture, its stars): the live store for
    /// the current player, a fresh read of its file for the others.
    /// </summary>
    public SettingsStore Peek(string id)
    {
        if (storeId == id) return Store;
        if (ProfilesFolder == null || Find(id) == null) return SettingsStore.InMemory(log);
        return SettingsStore.OpenReadOnly(StorePath(id), log);
    }

    /// <summary>
    /// Removes a profile and its folder. When it was the current player, nobody is current until
    /// the next choice, and what the removed player had not yet saved is dropped with it. A player
    /// in use on another computer is not removed; the lease is taken first, so no other computer can
    /// start playing as them while their folder goes.
    /// </summary>
    public bool Delete(string id)
    {
        var profile = Find(id);
        if (profile == null) return false;
        if (ProfilesFolder != null && Current?.Id != id && !PlayerLease.TryTake(LeasePath(id), holder, terms) && InUseElsewhere(id)) return false;
        profiles.Remove(profile);
        WriteList();
        if (Current?.Id == id)
        {
            Current = null;
            ReleaseLease();
        }
        if (storeId == id)
        {
            storeId = null;
            Store = SettingsStore.InMemory(log);
        }
        if (ProfilesFolder != null)
        {
            try { Directory.Delete(Path.Combine(ProfilesFolder, id), recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Profiles: the folder of '{profile.Name}' could not be removed ({e.Message})");
            }
        }
        log.Info($"Profiles: deleted '{profile.Name}' ({id})");
        return true;
    }

    static string NewId() => Guid.NewGuid().ToString("N");

    /// <summary>Only ids the game makes name folders: 32 lower-case hex digits, nothing a path could be made of.</summary>
    static bool IsId(string? id) => id is { Length: 32 } && id.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f');
}
