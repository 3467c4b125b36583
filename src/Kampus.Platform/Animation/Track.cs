using Kampus.Platform.Core;

namespace Kampus.Platform.Animation;

/// <summary>Keyframes of one property of the object at <see cref="Path"/> below the controller's object.</summary>
internal abstract class Track
{
    protected Track(string path) => Path = path;

    public string Path { get; }
    public abstract string PropertyName { get; }

    /// <summary>Null when the target has no such property. <paramref name="jumpsLate"/>: with reduced motion, a move lands at its end rather than its start.</summary>
    public abstract BoundTrack? Bind(SceneObject target, bool jumpsLate);
}

internal sealed class Track<T> : Track
{
    readonly record struct Key(float Time, T Value, Ease Ease);

    readonly List<Key> keys = new();

    public Track(string path, PropertyBinder<T> property) : base(path) => Property = property;

    public PropertyBinder<T> Property { get; }
    public override string PropertyName => Property.Name;

    /// <summary>The track starts from whatever value the property has when the state is entered.</summary>
    public bool StartsFromCurrent { get; set; }

    /// <summary>Keeps keys in time order; a key at an existing time goes after it.</summary>
    public void AddKey(float time, T value, Ease ease)
    {
        var i = keys.Count;
        while (i > 0 && keys[i - 1].Time > time) i--;
        keys.Insert(i, new Key(time, value, ease));
    }

    public T Sample(float time, T start)
    {
        if (keys.Count == 0) return start;
        var i = 0;
        var fromTime = 0f;
        var fromValue = start;
        if (!StartsFromCurrent)
        {
            fromTime = keys[0].Time;
            fromValue = keys[0].Value;
            i = 1;
        }
        for (; i < keys.Count; i++)
        {
            var key = keys[i];
            if (!PlayHead.Reached(key.Time, time))
            {
                var span = key.Time - fromTime;
                var t = span > 0f ? Math.Clamp((time - fromTime) / span, 0f, 1f) : 1f;
                return Property.Blend(fromValue, key.Value, Easing.Apply(key.Ease, t));
            }
            fromTime = key.Time;
            fromValue = key.Value;
        }
        return fromValue;
    }

    /// <summary>The value of the last key; the start value for a track without keys.</summary>
    public T LastValue(T start) => keys.Count == 0 ? start : keys[^1].Value;

    /// <summary>
    /// The track with reduced motion: each run of keys that travels (consecutive keys that differ)
    /// becomes one jump to the run's last value, at the run's start, or at its end when
    /// <paramref name="late"/>; holds between runs and every key's time stay as authored.
    /// </summary>
    public T SampleWithoutTravel(float time, T start, bool late)
    {
        if (keys.Count == 0) return start;
        var i = 0;
        var value = start;
        if (!StartsFromCurrent)
        {
            if (!PlayHead.Reached(keys[0].Time, time)) return keys[0].Value;
            value = keys[0].Value;
            i = 1;
        }
        var same = EqualityComparer<T>.Default;
        while (i < keys.Count)
        {
            var end = i;
            if (!same.Equals(value, keys[i].Value))
                while (end + 1 < keys.Count && !same.Equals(keys[end].Value, keys[end + 1].Value)) end++;
            if (!PlayHead.Reached(keys[end].Time, time)) return late ? value : keys[end].Value;
            value = keys[end].Value;
            i = end + 1;
        }
        return value;
    }

    public override BoundTrack? Bind(SceneObject target, bool jumpsLate)
    {
        var binding = Property.Bind(target);
        return binding == null ? null : new BoundTrack<T>(this, binding, jumpsLate && Property.Moves);
    }
}

/// <summary>A track tied to its target's getter and setter for one controller.</summary>
internal abstract class BoundTrack
{
    public abstract void Enter();
    public abstract void Apply(float time, bool reducedMotion);
}

internal sealed class BoundTrack<T> : BoundTrack
{
    readonly Track<T> track;
    readonly Binding<T> binding;
    readonly bool jumpsLate;
    T start = default!;

    public BoundTrack(Track<T> track, Binding<T> binding, bool jumpsLate)
    {
        this.track = track;
        this.binding = binding;
        this.jumpsLate = jumpsLate;
    }

    public override void Enter()
    {
        if (track.StartsFromCurrent) start = binding.Get();
    }

    public override void Apply(float time, bool reducedMotion) => binding.Set(reducedMotion && track.Property.Moves
        ? track.SampleWithoutTravel(time, start, jumpsLate)
        : track.Sample(time, start));
}
