/*
 * Runs an iterator in slices, keeping nested iterators on a stack whose top is stack[depth - 1].
 * Step advances the top one until it yields a reason to wait and stores that reason in the wait
 * fields, which IsReady reads to tell whether Step may run again. Finish, or the end of the
 * outermost iterator, stops the routine for good.
 */
using System.Collections;
using Kampus.Platform.Core;

namespace Kampus.Platform.Time;

/// <summary>A running timed routine: a stack of iterators, the innermost one advancing.</summary>
public sealed class Routine
{
    IEnumerator[] stack = new IEnumerator[4];
    int depth;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack[depth++] = body;
    }

    internal Component Owner { get; }
    internal double WakeAt;
    internal bool WaitsRealTime;
    internal bool WaitsFrame;
    internal Routine? WaitsFor;
    /// <summary>The frame of its last step, so a routine started during a frame does not step twice in it.</summary>
    internal long SteppedInFrame = -1;

    public bool IsRunning { get; private set; } = true;

    internal void Finish()
    {
        IsRunning = false;
        Array.Clear(stack, 0, depth);
        depth = 0;
        WaitsFor = null;
    }

    /// <summary>Advances until the routine yields something that makes it wait, or ends.</summary>
    internal void Step(Clock clock)
    {
        SteppedInFrame = clock.FrameCount;
        // Old waits are cleared first: IsReady checks them in a fixed order, so a stale one would
        // hide the new.
        WaitsFrame = false;
        WakeAt = 0;
        WaitsFor = null;
        while (IsRunning)
        {
            var top = stack[depth - 1];
            if (!top.MoveNext())
            {
                // The outer iterator resumes within this same step, so the end of a nested one
                // costs no frame.
                stack[--depth] = null!;
                if (depth == 0) { Finish(); return; }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    WaitsFrame = true;
                    return;
                case Wait w:
                    WaitsRealTime = w.RealTime;
                    WakeAt = (w.RealTime ? clock.RealTime : clock.GameTime) + w.Duration;
                    return;
                case IEnumerator nested:
                    if (depth == stack.Length) Array.Resize(ref stack, depth * 2);
                    stack[depth++] = nested;
                    continue;
                case Routine other:
                    if (!other.IsRunning) continue;
                    WaitsFor = other;
                    return;
                default:
                    WaitsFrame = true;
                    return;
            }
        }
    }

    internal bool IsReady(Clock clock)
    {
        if (WaitsFrame) return true;
        if (WaitsFor != null) return !WaitsFor.IsRunning;
        // At GameTime 12 a Wait of 0.5 gives WakeAt 12.5; the tolerance absorbs rounding in the
        // summed clock. A new routine has WakeAt 0, so it is ready at once.
        return (WaitsRealTime ? clock.RealTime : clock.GameTime) >= WakeAt - 1e-9;
    }
}
