namespace Kampus.Platform.Animation;

/// <summary>
/// A timed set of keyframe tracks and events, authored in code by scene builders. Paths name
/// objects below the controller's object by child names ("Panel/Title"); "" is the object itself.
/// A clip can be shared by several controllers; author it fully before its first state plays.
/// </summary>
public sealed partial class Clip
{
    readonly List<Track> tracks = new();
    readonly List<AnimationEvent> events = new();

    Clip(string name, float length)
    {
        Name = name;
        Length = Math.Max(0f, length);
    }

    public static Clip Named(string name, float length) => new(name, length);

    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loops { get; private set; }

    internal IReadOnlyList<Track> Tracks => tracks;
    internal IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Plays again from the start on reaching the end; otherwise holds the last frame.</summary>
    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Adds a keyframe: the property reaches <paramref name="value"/> at <paramref name="time"/>, arriving along <paramref name="ease"/>.</summary>
    public Clip Key<T>(string path, PropertyBinder<T> property, float time, T value, Ease ease = Ease.Linear)
    {
        TrackOf(path, property).AddKey(time, value, ease);
        return this;
    }

    /// <summary>From <paramref name="from"/> at the start to <paramref name="to"/> at the end of the clip.</summary>
    public Clip Tween<T>(string path, PropertyBinder<T> property, T from, T to, Ease ease = Ease.Linear) =>
        Key(path, property, 0f, from).Key(path, property, Length, to, ease);

    /// <summary>From the value the property has when the state is entered to <paramref name="to"/> at the end.</summary>
    public Clip To<T>(string path, PropertyBinder<T> property, T to, Ease ease = Ease.Linear)
    {
        var track = TrackOf(path, property);
        track.StartsFromCurrent = true;
        track.AddKey(Length, to, ease);
        return this;
    }

    /// <summary>Leaves the property as it was when the state was entered until <paramref name="time"/>, then sets it.</summary>
    public Clip Set<T>(string path, PropertyBinder<T> property, float time, T value)
    {
        var track = TrackOf(path, property);
        track.StartsFromCurrent = true;
        track.AddKey(time, value, Ease.Step);
        return this;
    }

    public Clip Event(float time, string operation) => AddEvent(new(time, operation, null, null));
    public Clip Event(float time, string operation, int argument) => AddEvent(new(time, operation, typeof(int), argument));
    public Clip Event(float time, string operation, bool argument) => AddEvent(new(time, operation, typeof(bool), argument));
    public Clip Event(float time, string operation, float argument) => AddEvent(new(time, operation, typeof(float), argument));
    public Clip Event(float time, string operation, string argument) => AddEvent(new(time, operation, typeof(string), argument));

    Clip AddEvent(AnimationEvent e)
    {
        var i = events.Count;
        while (i > 0 && events[i - 1].Time > e.Time) i--;
        events.Insert(i, e);
        return this;
    }

    Track<T> TrackOf<T>(string path, PropertyBinder<T> property)
    {
        foreach (var t in tracks)
            if (t is Track<T> typed && typed.Property == property && t.Path == path) return typed;
        var track = new Track<T>(path, property);
        tracks.Add(track);
        return track;
    }

    /// <summary>
    /// The clip ends with the object at <paramref name="path"/>, or one it lies in, faded (mostly)
    /// away: with reduced motion its moves then wait for the fade, so it leaves in place.
    /// </summary>
    internal bool FadesOut(string path)
    {
        foreach (var t in tracks)
            if (t is Track<float> fade && fade.Property == Property.Alpha && Contains(fade.Path, path) && fade.LastValue(1f) < 0.5f) return true;
        return false;
    }

    static bool Contains(string outer, string path) =>
        outer.Length == 0 || path == outer || (path.StartsWith(outer, StringComparison.Ordinal) && path.Length > outer.Length && path[outer.Length] == '/');

    public override string ToString() => Name;
}
