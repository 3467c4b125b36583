using Kampus.Platform.Core;

namespace Kampus.Platform.Time;

/// <summary>
/// Operations called by name after a delay in game time, so they halt while the time scale is 0.
/// A call ends with its component's destruction; deactivation does not cancel it.
/// </summary>
internal sealed class DelayedCalls
{
    sealed class Pending
    {
        public required Component Owner;
        public required string Name;
        public required Action Call;
        public double Due;
        public bool Cancelled;
    }

    readonly Engine engine;
    readonly List<Pending> pending = new();
    readonly List<Pending> due = new();

    public DelayedCalls(Engine engine) => this.engine = engine;

    public void Schedule(Component owner, string operationName, float delay)
    {
        var method = PublicOperation.Find(owner.GetType(), operationName);
        if (method == null)
        {
            engine.Log.Error($"{owner.Object.Name}: {owner.GetType().Name} has no public operation '{operationName}' to call later");
            return;
        }
        // A negative or NaN delay is no delay; NaN would otherwise never come due.
        pending.Add(new Pending { Owner = owner, Name = operationName, Call = PublicOperation.Bind(method, owner), Due = engine.Clock.GameTime + (delay > 0f ? delay : 0f) });
    }

    public void Cancel(Component owner, string? operationName)
    {
        foreach (var p in pending)
            if (p.Owner == owner && (operationName == null || p.Name == operationName)) p.Cancelled = true;
    }

    public bool IsPending(Component owner, string operationName)
    {
        foreach (var p in pending)
            if (!p.Cancelled && p.Owner == owner && p.Name == operationName) return true;
        return false;
    }

    public void Update()
    {
        if (pending.Count == 0) return;
        var now = engine.Clock.GameTime + 1e-9;
        foreach (var p in pending)
            if (!p.Cancelled && p.Due <= now) due.Add(p);
        foreach (var p in due)
        {
            p.Cancelled = true;
            if (p.Owner.Destroyed) continue;
            try { p.Call(); }
            catch (Exception e) { engine.ReportThrow(p.Owner, p.Name, PublicOperation.Unwrap(e)); }
        }
        due.Clear();
        pending.RemoveAll(IsCancelled);
    }

    static readonly Predicate<Pending> IsCancelled = static p => p.Cancelled;
}
