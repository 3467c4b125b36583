namespace Kampus.Platform.Storage;

public sealed partial class PlayerProfiles
{
    /// <summary>This process's token in the leases it takes.</summary>
    readonly string holder = Guid.NewGuid().ToString("N");
    LeaseKeeper? lease;

    string LeasePath(string id) => Path.Combine(ProfilesFolder!, id, PlayerLease.FileName);

    /// <summary>True while another process (this computer or another on the share) plays as this player, so it cannot be chosen here.</summary>
    public bool InUseElsewhere(string id) =>
        ProfilesFolder != null && Current?.Id != id && PlayerLease.Inspect(LeasePath(id), holder, terms) == LeaseState.Elsewhere;

    /// <summary>A heartbeat now, as the timer gives one every <see cref="LeaseTerms.Renewal"/>.</summary>
    public void RenewLease() => lease?.Renew();

    /// <summary>Gives the current player's lease back (the game calls this as it ends), so another computer may play as them at once.</summary>
    public void ReleaseLease()
    {
        lease?.Dispose();
        lease = null;
    }

    /// <summary>
    /// The lease of <paramref name="id"/> taken for this process, or why not: true with no keeper in
    /// memory only; false while another process holds it.
    /// </summary>
    bool TryTakeLease(PlayerProfile profile, out LeaseKeeper? taken)
    {
        taken = null;
        if (ProfilesFolder == null) return true;
        taken = LeaseKeeper.Take(LeasePath(profile.Id), holder, terms);
        if (taken != null) return true;
        log.Info($"Profiles: '{profile.Name}' ({profile.Id}) is in use on another computer; not chosen");
        return false;
    }

    /// <summary>
    /// Players made or removed by other computers on a shared data folder since this one started:
    /// new folders with a whole name file join the list, players whose folder is gone leave it.
    /// </summary>
    public void Refresh()
    {
        if (ProfilesFolder == null) return;
        var folderIds = FolderIds();
        profiles.RemoveAll(p => p.Id != Current?.Id && !folderIds.Contains(p.Id));
        foreach (var id in folderIds)
            if (Find(id) == null && Recovered(id) is { } found) profiles.Add(found);
    }
}
