namespace Kampus.Platform.Storage;

public enum LeaseState
{
    /// <summary>No lease, or one whose heartbeat is older than the expiry: the player may be taken.</summary>
    Free,
    Mine,
    /// <summary>Another process, on this computer or another, renewed it within the expiry.</summary>
    Elsewhere,
}

/// <summary>
/// The lease file of one player (<c>profiles/&lt;id&gt;/lease</c>). Only the process holding it writes
/// the player's files. Taking it never overwrites a live lease: a new lease is moved into place
/// without overwriting, and an expired one is first moved away under a temp name, then checked to
/// be the expired one that was read (a process that took it meanwhile gets it back).
/// </summary>
public static class PlayerLease
{
    public const string FileName = "lease";

    public static LeaseState Inspect(string path, string holder, LeaseTerms terms)
    {
        if (!JsonFiles.TryRead(path, LeaseJsonContext.Default.LeaseRecord, out var lease, out _)) return LeaseState.Free;
        if (lease!.Holder == holder) return LeaseState.Mine;
        return IsLive(lease, terms) ? LeaseState.Elsewhere : LeaseState.Free;
    }

    /// <summary>True once this process holds the lease (taken or already its own); false while another process holds it, or when the file server refused.</summary>
    public static bool TryTake(string path, string holder, LeaseTerms terms)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            switch (Inspect(path, holder, terms))
            {
                case LeaseState.Elsewhere: return false;
                case LeaseState.Mine: return Renew(path, holder, terms);
            }
            try
            {
                if (File.Exists(path) && !MoveExpiredAway(path, terms)) return false;
                if (AtomicFile.WriteNew(path, Bytes(holder, terms).Span)) return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
        return false;
    }

    /// <summary>A new heartbeat, written only while the lease is still this holder's; false when it is not (lost, or the folder gone) or could not be written.</summary>
    public static bool Renew(string path, string holder, LeaseTerms terms)
    {
        if (Inspect(path, holder, terms) != LeaseState.Mine) return false;
        try
        {
            JsonFiles.WriteSerialized(path, Bytes(holder, terms).Span);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Gives the player free at once (leaving the game, choosing another player).</summary>
    public static void Release(string path, string holder, LeaseTerms terms)
    {
        if (Inspect(path, holder, terms) != LeaseState.Mine) return;
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static bool IsLive(LeaseRecord lease, LeaseTerms terms) => terms.UtcNow() - lease.Heartbeat.ToUniversalTime() < terms.Expiry;

    /// <summary>
    /// Only one of several processes can move a given file away; the one that did checks that it moved
    /// the expired lease and not a fresh one taken meanwhile, which goes back (unless yet another lease
    /// is in place by then, which then holds).
    /// </summary>
    static bool MoveExpiredAway(string path, LeaseTerms terms)
    {
        var aside = AtomicFile.AsideTempPath(path);
        try { File.Move(path, aside, overwrite: false); }
        catch (FileNotFoundException) { return true; }
        var moved = JsonFiles.TryRead(aside, LeaseJsonContext.Default.LeaseRecord, out var lease, out _) ? lease : null;
        if (moved != null && IsLive(moved, terms))
        {
            try { File.Move(aside, path, overwrite: false); }
            catch (IOException) { File.Delete(aside); }
            return false;
        }
        File.Delete(aside);
        return true;
    }

    static ReadOnlyMemory<byte> Bytes(string holder, LeaseTerms terms) => JsonFiles.Serialize(new LeaseRecord
    {
        Host = Environment.MachineName,
        ProcessId = Environment.ProcessId,
        Holder = holder,
        Heartbeat = terms.UtcNow(),
    }, LeaseJsonContext.Default.LeaseRecord);
}
