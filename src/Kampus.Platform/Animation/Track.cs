using Kampus.Platform.Core;

namespace Kampus.Platform.Animation;

/// <summary>Keyframes of one property of the object at <see cref="Path"/> below the controller's object.</summary>
internal abstract class Track
{
    protected Track(string path) => Path = path;

    public string Path { get; }
    public abstract string PropertyName { get; }

    /// <summary>Null when the target has no such property.</summary>
    public abstract BoundTrack? Bind(SceneObject target);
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

    public override BoundTrack? Bind(SceneObject target)
    {
        var binding = Property.Bind(target);
        return binding == null ? null : new BoundTrack<T>(this, binding);
    }
}

/// <summary>A track tied to its target's getter and setter for one controller.</summary>
internal abstract class BoundTrack
{
    public abstract void Enter();
    public abstract void Apply(float time);
}

internal sealed class BoundTrack<T> : BoundTrack
{
    readonly Track<T> track;
    readonly Binding<T> binding;
    T start = default!;

    public BoundTrack(Track<T> track, Binding<T> binding)
    {
        this.track = track;
        this.binding = binding;
    }

    public override void Enter()
    {
        if (track.StartsFromCurrent) start = binding.Get();
    }

    public override void Apply(float time) => binding.Set(track.Sample(time, start));
}
