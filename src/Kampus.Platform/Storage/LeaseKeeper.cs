namespace Kampus.Platform.Storage;

/// <summary>
/// Keeps the current player's lease: renews it on a timer thread, off the frame loop (a network
/// share can take a while to answer), and tells the store whether it may still write. A lease that
/// could not be renewed for a whole expiry, or that another process holds now, stops the writes.
/// A lease that could not be written at first (a data folder not writable yet) is taken at the
/// first save that finds the folder writable, unless another process took it meanwhile.
/// </summary>
internal sealed class LeaseKeeper : IDisposable
{
    readonly string path;
    readonly string holder;
    readonly LeaseTerms terms;
    readonly Timer timer;
    long renewedTicks;
    volatile bool taken;
    volatile bool lost;

    LeaseKeeper(string path, string holder, LeaseTerms terms, bool taken)
    {
        this.path = path;
        this.holder = holder;
        this.terms = terms;
        this.taken = taken;
        renewedTicks = terms.UtcNow().Ticks;
        timer = new Timer(_ => Renew(), null, terms.Renewal, terms.Renewal);
    }

    /// <summary>The keeper of a lease taken, or to be taken once it can be written; null while another process holds it.</summary>
    public static LeaseKeeper? Take(string path, string holder, LeaseTerms terms)
    {
        var taken = PlayerLease.TryTake(path, holder, terms);
        if (!taken && PlayerLease.Inspect(path, holder, terms) == LeaseState.Elsewhere) return null;
        return new LeaseKeeper(path, holder, terms, taken);
    }

    public bool Held
    {
        get
        {
            if (!taken && !lost) TakeNow();
            if (lost) return false;
            // Not taken yet: the folder cannot be written, so the save fails on its own and says why.
            return !taken || terms.UtcNow().Ticks - Interlocked.Read(ref renewedTicks) < terms.Expiry.Ticks;
        }
    }

    void TakeNow()
    {
        if (PlayerLease.TryTake(path, holder, terms))
        {
            Interlocked.Exchange(ref renewedTicks, terms.UtcNow().Ticks);
            taken = true;
        }
        else if (PlayerLease.Inspect(path, holder, terms) == LeaseState.Elsewhere) lost = true;
    }

    public void Renew()
    {
        if (lost) return;
        if (!taken)
        {
            TakeNow();
            return;
        }
        if (PlayerLease.Renew(path, holder, terms)) Interlocked.Exchange(ref renewedTicks, terms.UtcNow().Ticks);
        else if (PlayerLease.Inspect(path, holder, terms) == LeaseState.Elsewhere) lost = true;
    }

    public void Dispose()
    {
        timer.Dispose();
        if (taken && !lost) PlayerLease.Release(path, holder, terms);
    }
}
