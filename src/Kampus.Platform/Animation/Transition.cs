namespace Kampus.Platform.Animation;

/// <summary>
/// A way out of a state (or out of any state), written as
/// <c>layer.From("Hidden").When("screen", Is.Equal(1)).GoTo("Shown")</c>. It is taken when all its
/// conditions hold and, if it has an exit time, once the state has played that long. A transition
/// from any state is never taken into the state the layer is already in.
/// </summary>
public sealed class Transition
{
    readonly AnimationLayer layer;
    readonly string? from;
    readonly List<(string Parameter, Condition Condition)> conditions = new();
    float exitFraction = -1f;
    float exitSeconds = -1f;

    internal Transition(AnimationLayer layer, string? from)
    {
        this.layer = layer;
        this.from = from;
    }

    internal string? From => from;
    internal string Target { get; private set; } = "";
    internal IReadOnlyList<(string Parameter, Condition Condition)> Conditions => conditions;
    internal int TargetIndex = -1;
    internal int[] ParameterIndices = Array.Empty<int>();

    /// <summary>Adds a condition; all of a transition's conditions must hold.</summary>
    public Transition When(string parameter, Condition condition)
    {
        conditions.Add((parameter, condition));
        return this;
    }

    /// <summary>Waits until the state has played this fraction of its clip (1 = the clip's end, 2 = two plays of a looping clip).</summary>
    public Transition ExitAt(float fractionOfClip)
    {
        exitFraction = fractionOfClip;
        exitSeconds = -1f;
        return this;
    }

    /// <summary>Waits until the state has played this many seconds, whatever its clip's length.</summary>
    public Transition ExitAfter(float seconds)
    {
        exitSeconds = seconds;
        exitFraction = -1f;
        return this;
    }

    /// <summary>
    /// Finishes the transition and hands back the layer for the next line of authoring. A condition on
    /// a parameter the controller has not declared (or declared as the other kind) is refused here,
    /// while the scene is built, so a misspelt name cannot leave a screen stuck in one state.
    /// </summary>
    public AnimationLayer GoTo(string state)
    {
        foreach (var (parameter, condition) in conditions)
            if (layer.Controller.ParameterIndex(parameter, condition.OnBool) < 0)
                throw new InvalidOperationException(
                    $"{layer.Controller.Object.Name}: layer '{layer.Name}', transition from '{from ?? "any state"}' to '{state}' tests '{parameter}', " +
                    $"which is not a declared {(condition.OnBool ? "bool" : "int")} parameter of the controller");
        Target = state;
        layer.AddTransition(this);
        return layer;
    }

    /// <summary>The state time from which the transition may be taken; 0 without an exit time.</summary>
    internal float ExitTime(Clip? clip)
    {
        if (exitSeconds >= 0f) return exitSeconds;
        if (exitFraction >= 0f) return exitFraction * (clip?.Length ?? 0f);
        return 0f;
    }
}
