using Kampus.Platform.Core;

namespace Kampus.Platform.Animation;

/// <summary>
/// Screen and model states driven by parameters. Game code sets parameters; the controller
/// evaluates once per frame, after routines and delayed calls and before late frames, so a
/// parameter set twice in a frame is seen with its last value. It runs in game time unless
/// <see cref="UsesRealTime"/> is set (a pause overlay animates while the time scale is 0).
/// Authored by scene builders:
/// <code>
/// var anim = panel.Add&lt;AnimationController&gt;(a => a.Int("screen"));
/// anim.Layer("Base")
///     .State("Hidden", hidden).State("Shown", shown)
///     .From("Hidden").When("screen", Is.Equal(1)).GoTo("Shown");
/// </code>
/// Its state and parameters are kept while its object is inactive.
/// </summary>
public sealed partial class AnimationController : Component
{
    readonly List<AnimationLayer> layers = new();
    bool resolved;

    /// <summary>True: plays in real time, through pauses. False (default): in game time.</summary>
    public bool UsesRealTime { get; set; }

    public int LayerCount => layers.Count;
    public AnimationLayer GetLayer(int index) => layers[index];

    /// <summary>The current state of the first layer.</summary>
    public string CurrentStateName => layers.Count == 0 ? "" : layers[0].CurrentStateName;

    /// <summary>The clip of the first layer's current state, if it has one.</summary>
    public Clip? CurrentClip => layers.Count == 0 ? null : layers[0].CurrentClip;

    /// <summary>The layer of that name, made (after the others) if it does not exist yet.</summary>
    public AnimationLayer Layer(string name)
    {
        foreach (var l in layers)
            if (l.Name == name) return l;
        var layer = new AnimationLayer(this, name);
        layers.Add(layer);
        return layer;
    }

    internal void Invalidate() => resolved = false;

    protected override void OnCreate() => Engine.Animators.Add(this);
    protected override void OnDestroyed() => Engine.Animators.Remove(this);

    internal void Evaluate(float deltaTime)
    {
        if (!resolved)
        {
            resolved = true;
            foreach (var l in layers) l.Resolve();
        }
        for (var i = 0; i < layers.Count && IsActiveAndEnabled; i++) layers[i].Evaluate(deltaTime);
    }
}
