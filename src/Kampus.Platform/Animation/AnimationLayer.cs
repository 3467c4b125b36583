namespace Kampus.Platform.Animation;

/// <summary>
/// One state machine of a controller. The first state added is where the layer starts. Each frame
/// the layer advances its state's play head, fires the events passed, then takes at most one
/// transition: those from any state first, then the state's own, each in the order authored.
/// The clip of the state being left is written at its last time first, so keys at its end land;
/// entering a state starts its clip at 0 and fires its events at time 0. Properties the new clip
/// does not animate keep the values the old one left.
/// </summary>
public sealed partial class AnimationLayer
{
    readonly AnimationController controller;
    readonly List<AnimationState> states = new();
    readonly List<Transition> authored = new();
    readonly List<Transition> fromAny = new();
    int current = -1;
    double time;

    internal AnimationLayer(AnimationController controller, string name)
    {
        this.controller = controller;
        Name = name;
    }

    public string Name { get; }

    internal AnimationController Controller => controller;

    /// <summary>The state playing now (the first state before the first frame), or "" for a layer without states.</summary>
    public string CurrentStateName => states.Count == 0 ? "" : states[Math.Max(current, 0)].Name;

    public Clip? CurrentClip => states.Count == 0 ? null : states[Math.Max(current, 0)].Clip;

    /// <summary>Seconds the current state has played; it keeps counting after a non-looping clip ends.</summary>
    public float StateTime => (float)time;

    public AnimationLayer State(string name, Clip? clip = null)
    {
        if (IndexOf(name) >= 0) throw new InvalidOperationException($"Layer '{Name}' already has a state '{name}'.");
        states.Add(new AnimationState(name, clip));
        controller.Invalidate();
        return this;
    }

    public Transition From(string state) => new(this, state);

    public Transition FromAny() => new(this, null);

    internal void AddTransition(Transition t)
    {
        authored.Add(t);
        controller.Invalidate();
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Name == name) return i;
        return -1;
    }
}
