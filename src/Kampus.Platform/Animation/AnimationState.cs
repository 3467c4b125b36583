/*
 * Plays one state's clip on one controller's object. The first Enter binds the clip's tracks and
 * events, and the layer then calls FireEvents and Apply with its play head. Enter has to come
 * first: until it has bound the clip both arrays are empty, and the other two return without doing
 * anything.
 */
namespace Kampus.Platform.Animation;

/// <summary>A state of a layer: its clip, its ways out, and the clip's tracks and events tied to this controller.</summary>
internal sealed class AnimationState
{
    const int MaxLoopsPerFrame = 8;

    BoundTrack[] tracks = Array.Empty<BoundTrack>();
    EventCall[] events = Array.Empty<EventCall>();
    bool bound;

    public AnimationState(string name, Clip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public Clip? Clip { get; }
    public List<Transition> Transitions { get; } = new();

    public void Enter(AnimationController controller)
    {
        if (!bound) Bind(controller);
        foreach (var t in tracks) t.Enter();
    }

    /// <summary>Fires the events whose times the play head passed in (from, to]; from is negative on entry.</summary>
    public void FireEvents(AnimationController controller, double from, double to)
    {
        if (events.Length == 0) return;
        double length = Clip!.Length;
        // A looping clip of length 0 is treated as one that plays once, which also keeps the
        // divisions below from dividing by zero.
        if (!Clip.Loops || length <= 0)
        {
            FireWithin(controller, from, to, 0);
            return;
        }
        var lastLoop = (int)Math.Floor((to + PlayHead.Tolerance) / length);
        // Limits catching up after a long frame: with a 0.5 s loop and a head going from 1 to 6,
        // lastLoop is 12 and firstLoop is 4 instead of 2, so events of loops 2 and 3 are dropped.
        var firstLoop = Math.Max((int)Math.Floor(Math.Max(from, 0) / length), lastLoop - MaxLoopsPerFrame);
        for (var loop = firstLoop; loop <= lastLoop && controller.IsActiveAndEnabled; loop++)
            FireWithin(controller, from, to, loop * length);
    }

    void FireWithin(AnimationController controller, double from, double to, double loopStart)
    {
        foreach (var e in events)
        {
            var at = loopStart + e.Time;
            // Both ends use the same tolerance, so an event at 0.5 fires when the head arrives at
            // 0.5 and not again when the next frame starts there.
            if (!PlayHead.Reached(at, from) && PlayHead.Reached(at, to) && controller.IsActiveAndEnabled) e.Fire(controller);
        }
    }

    public void Apply(AnimationController controller, double time)
    {
        if (tracks.Length == 0) return;
        double length = Clip!.Length;
        // At 2.25 s a looping 1 s clip is read at 0.25, a non-looping one at 1.
        var clipTime = length <= 0 ? 0f : (float)(Clip.Loops ? PlayHead.Wrap(time, length) : Math.Min(time, length));
        var reduced = controller.Engine.ReducedMotion;
        foreach (var t in tracks) t.Apply(clipTime, reduced);
    }

    void Bind(AnimationController controller)
    {
        // Set before the work, so a track that cannot be bound is reported once, not on every
        // entry.
        bound = true;
        if (Clip == null) return;
        var boundTracks = new List<BoundTrack>();
        foreach (var track in Clip.Tracks)
        {
            var target = ClipPath.Find(controller.Object, track.Path);
            var b = target == null ? null : track.Bind(target, Clip.FadesOut(track.Path));
            if (b != null) boundTracks.Add(b);
            else if (target == null) controller.Log.Error($"{controller.Object.Name}: clip '{Clip.Name}' animates '{track.Path}', which is not below the controller's object");
            else controller.Log.Error($"{controller.Object.Name}: clip '{Clip.Name}' animates {track.PropertyName} of '{track.Path}', which that object does not have");
        }
        tracks = boundTracks.ToArray();
        events = new EventCall[Clip.Events.Count];
        for (var i = 0; i < events.Length; i++) events[i] = new EventCall(Clip.Events[i], Clip);
    }
}
