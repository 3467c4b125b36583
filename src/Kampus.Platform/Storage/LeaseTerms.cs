namespace Kampus.Platform.Storage;

/// <summary>
/// How long a player's lease lasts without a heartbeat, how often its holder renews it, and the
/// clock both are read by. Lab computers on one share keep their clocks within seconds of each
/// other (time service), far inside the expiry.
/// </summary>
public sealed record LeaseTerms(TimeSpan Expiry, TimeSpan Renewal, Func<DateTime> UtcNow)
{
    /// <summary>Renewed every 30 s, so a lease is only lost after six heartbeats in a row went missing: a computer switched off, crashed or cut from the share.</summary>
    public static readonly LeaseTerms Standard = new(TimeSpan.FromMinutes(3), TimeSpan.FromSeconds(30), () => DateTime.UtcNow);
}
