/*
 * Start steps a new routine at once and lists it only if it is still running; Update then steps
 * the listed ones that are ready. Stopping only marks a routine finished, and the sweep after
 * Update's loop removes it, so indices stay valid while routine bodies start or stop others.
 */
using System.Collections;
using Kampus.Platform.Core;

namespace Kampus.Platform.Time;

/// <summary>Advances the engine's routines once per frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    readonly Engine engine;
    readonly List<Routine> running = new();
    bool anyFinished;

    public RoutineRunner(Engine engine) => this.engine = engine;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Object.ActiveInHierarchy || owner.Destroyed)
        {
            engine.Log.Warning($"{owner.Object.Name}: a routine cannot start on an inactive object");
            routine.Finish();
            return routine;
        }
        // A routine started from inside this first step is listed before its starter, so later
        // frames step it first.
        StepGuarded(routine);
        if (routine.IsRunning) running.Add(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine == null || !routine.IsRunning) return;
        routine.Finish();
        anyFinished = true;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in running)
            if (r.Owner == owner && r.IsRunning) { r.Finish(); anyFinished = true; }
    }

    public void Update()
    {
        var clock = engine.Clock;
        // Routines started during this frame already ran to their first yield.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            // The frame check skips a routine already stepped this frame, such as one started
            // before this update and so within the count.
            if (!r.IsRunning || r.SteppedInFrame == clock.FrameCount || !r.IsReady(clock)) continue;
            StepGuarded(r);
        }
        if (anyFinished) Sweep();
    }

    void Sweep()
    {
        anyFinished = false;
        running.RemoveAll(IsFinished);
    }

    static readonly Predicate<Routine> IsFinished = static r => !r.IsRunning;

    void StepGuarded(Routine r)
    {
        try
        {
            r.Step(engine.Clock);
            if (!r.IsRunning) anyFinished = true;
        }
        catch (Exception e)
        {
            // A throwing routine ends here, and the loop in Update goes on to the next.
            r.Finish();
            anyFinished = true;
            engine.ReportThrow(r.Owner, "routine", e);
        }
    }
}
