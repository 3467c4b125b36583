namespace Kampus.Platform.Storage;

/// <summary>How a change to another player's stored values went.</summary>
public enum PlayerChange
{
    Saved,
    /// <summary>Another process plays as them: nothing of theirs was touched.</summary>
    InUseElsewhere,
    /// <summary>Their store could not be written (or there is no data folder to write it in).</summary>
    NotSaved,
}

public sealed partial class PlayerProfiles
{
    /// <summary>
    /// Changes and saves the stored values of any player, as the counsellor's class-wide settings
    /// need. The current player's live store takes the change; any other player's store is changed
    /// only while this process holds their lease, taken for the write and given back after it, so a
    /// player in use on another computer keeps their files untouched and that computer's saves win.
    /// </summary>
    public PlayerChange Change(string id, Action<SettingsStore> change)
    {
        if (Find(id) == null) return PlayerChange.NotSaved;
        if (Current?.Id == id)
        {
            change(Store);
            return Store.Save() ? PlayerChange.Saved : PlayerChange.NotSaved;
        }
        if (ProfilesFolder == null) return PlayerChange.NotSaved;
        var leasePath = LeasePath(id);
        if (!PlayerLease.TryTake(leasePath, holder, terms))
            return InUseElsewhere(id) ? PlayerChange.InUseElsewhere : PlayerChange.NotSaved;
        try
        {
            var store = SettingsStore.Open(StorePath(id), log);
            store.MayWrite = () => PlayerLease.Inspect(leasePath, holder, terms) == LeaseState.Mine;
            change(store);
            var saved = store.Save();
            // The player only looked at here reads the new values too.
            if (storeId == id) Store = SettingsStore.OpenReadOnly(StorePath(id), log);
            return saved ? PlayerChange.Saved : PlayerChange.NotSaved;
        }
        finally
        {
            PlayerLease.Release(leasePath, holder, terms);
        }
    }
}
