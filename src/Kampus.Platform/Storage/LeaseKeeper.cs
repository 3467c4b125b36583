namespace Kampus.Platform.Storage;

/// <summary>
/// Keeps the current player's lease: renews it on a timer thread, off the frame loop (a network
/// share can take a while to answer), and tells the store whether it may still write. A lease that
/// could not be renewed for a whole expiry, or that another process holds now, stops the writes.
/// </summary>
internal sealed class LeaseKeeper : IDisposable
{
    readonly string path;
    readonly string holder;
    readonly LeaseTerms terms;
    readonly Timer timer;
    long renewedTicks;
    volatile bool lost;

    LeaseKeeper(string path, string holder, LeaseTerms terms)
    {
        this.path = path;
        this.holder = holder;
        this.terms = terms;
        renewedTicks = terms.UtcNow().Ticks;
        timer = new Timer(_ => Renew(), null, terms.Renewal, terms.Renewal);
    }

    /// <summary>The keeper of a lease just taken; null while another process holds it.</summary>
    public static LeaseKeeper? Take(string path, string holder, LeaseTerms terms) =>
        PlayerLease.TryTake(path, holder, terms) ? new LeaseKeeper(path, holder, terms) : null;

    public bool Held => !lost && terms.UtcNow().Ticks - Interlocked.Read(ref renewedTicks) < terms.Expiry.Ticks;

    public void Renew()
    {
        if (lost) return;
        if (PlayerLease.Renew(path, holder, terms)) Interlocked.Exchange(ref renewedTicks, terms.UtcNow().Ticks);
        else if (PlayerLease.Inspect(path, holder, terms) == LeaseState.Elsewhere) lost = true;
    }

    public void Dispose()
    {
        timer.Dispose();
        if (!lost) PlayerLease.Release(path, holder, terms);
    }
}
