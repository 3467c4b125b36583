/*
 * Runs a layer's state machine one frame at a time. Evaluate moves the play head, lets the current
 * state fire its events and write its tracks, then asks NextState for a way out and enters it. The
 * controller calls Resolve before evaluating whenever states or transitions were added, because
 * NextState reads only the lists that Resolve fills.
 */
namespace Kampus.Platform.Animation;

public sealed partial class AnimationLayer
{
    internal void Evaluate(float deltaTime)
    {
        if (states.Count == 0) return;
        double from;
        if (current < 0)
        {
            Enter(0);
            // Below 0, so events at time 0 count as newly passed; from 0 they would be skipped as
            // already reached.
            from = -1f;
        }
        else
        {
            from = time;
            time += deltaTime;
        }
        states[current].FireEvents(controller, from, time);
        // An event may have switched the controller off; writing tracks and taking transitions are
        // then left out for this frame.
        if (!controller.IsActiveAndEnabled) return;
        // The state being left is written first, so keys at its very end still land.
        states[current].Apply(controller, time);
        var next = NextState();
        if (next < 0) return;
        Enter(next);
        states[current].FireEvents(controller, -1f, 0f);
        states[current].Apply(controller, time);
    }

    void Enter(int index)
    {
        current = index;
        time = 0;
        states[index].Enter(controller);
    }

    int NextState()
    {
        // The current state is no target here, or a condition that stays true would restart it
        // every frame.
        foreach (var t in fromAny)
            if (t.TargetIndex != current && CanTake(t)) return t.TargetIndex;
        foreach (var t in states[current].Transitions)
            if (CanTake(t)) return t.TargetIndex;
        return -1;
    }

    bool CanTake(Transition t)
    {
        if (t.TargetIndex < 0) return false;
        if (!PlayHead.Reached(t.ExitTime(states[current].Clip), time)) return false;
        var indices = t.ParameterIndices;
        for (var i = 0; i < indices.Length; i++)
            if (!t.Conditions[i].Condition.Holds(controller.ValueAt(indices[i]))) return false;
        return true;
    }

    /// <summary>Ties transitions to their states and parameters; one to a missing state is reported and never taken.</summary>
    internal void Resolve()
    {
        // Resolve runs again after later additions, so old entries must go or transitions would be
        // listed twice.
        fromAny.Clear();
        foreach (var s in states) s.Transitions.Clear();
        foreach (var t in authored)
        {
            var target = IndexOf(t.Target);
            var from = t.From == null ? -1 : IndexOf(t.From);
            t.TargetIndex = -1;
            if (target < 0 || (t.From != null && from < 0))
            {
                controller.Log.Error($"{controller.Object.Name}: layer '{Name}' has a transition from '{t.From ?? "any state"}' to '{t.Target}', and one of the two states does not exist");
                continue;
            }
            ResolveParameters(t);
            t.TargetIndex = target;
            // A missing named source was skipped above, so -1 here can only mean any state.
            if (from < 0) fromAny.Add(t); else states[from].Transitions.Add(t);
        }
    }

    /// <summary>Parameters are checked as a transition is authored; here they are only looked up.</summary>
    void ResolveParameters(Transition t)
    {
        var indices = new int[t.Conditions.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var (name, condition) = t.Conditions[i];
            indices[i] = controller.ParameterIndex(name, condition.OnBool);
        }
        t.ParameterIndices = indices;
    }
}
