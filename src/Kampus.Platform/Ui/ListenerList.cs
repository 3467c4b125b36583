namespace Kampus.Platform.Ui;

/// <summary>
/// Listeners bound by a scene builder and listeners added at run time, kept apart so removing all
/// listeners only drops the run-time ones. Invoking works on a snapshot, so a listener may add or
/// remove listeners; the snapshot buffer is reused, so invoking allocates nothing in steady state.
/// </summary>
public abstract class ListenerList<TAction> where TAction : Delegate
{
    readonly List<TAction> bound = new();
    readonly List<TAction> added = new();
    TAction[] buffer = Array.Empty<TAction>();
    bool invoking;

    public int BoundCount => bound.Count;
    public int ListenerCount => added.Count;

    /// <summary>A listener that belongs to the scene, as a button's authored click call.</summary>
    public void Bind(TAction listener) => bound.Add(listener);

    public void AddListener(TAction listener) => added.Add(listener);

    /// <summary>Removes a run-time listener; scene-bound ones stay.</summary>
    public void RemoveListener(TAction listener) => added.Remove(listener);

    /// <summary>Removes every run-time listener; scene-bound ones stay.</summary>
    public void RemoveAllListeners() => added.Clear();

    protected Snapshot TakeSnapshot()
    {
        var count = bound.Count + added.Count;
        // A listener that invokes the same list again gets a buffer of its own.
        var target = invoking ? new TAction[count] : buffer.Length >= count ? buffer : buffer = new TAction[count];
        bound.CopyTo(target);
        added.CopyTo(target, bound.Count);
        var owned = !invoking;
        invoking = true;
        return new Snapshot(this, target, count, owned);
    }

    protected readonly struct Snapshot : IDisposable
    {
        readonly ListenerList<TAction> owner;
        readonly bool owned;

        internal Snapshot(ListenerList<TAction> owner, TAction[] items, int count, bool owned)
        {
            this.owner = owner;
            Items = items;
            Count = count;
            this.owned = owned;
        }

        public TAction[] Items { get; }
        public int Count { get; }

        public void Dispose()
        {
            Array.Clear(Items, 0, Count);
            if (owned) owner.invoking = false;
        }
    }
}

/// <summary>Listeners without an argument (a button's click).</summary>
public sealed class UiEvent : ListenerList<Action>
{
    public void Invoke()
    {
        using var s = TakeSnapshot();
        for (var i = 0; i < s.Count; i++) s.Items[i]();
    }
}

/// <summary>Listeners of a new value (a slider's value, a scroll view's position).</summary>
public sealed class UiEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        using var s = TakeSnapshot();
        for (var i = 0; i < s.Count; i++) s.Items[i](value);
    }
}
