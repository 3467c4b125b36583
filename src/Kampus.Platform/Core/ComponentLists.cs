/*
 * Sorts components into one list per phase by their Callbacks flags, so a phase visits only those
 * that override it. Engine.Tick runs first frames, fixed steps, frames and late frames in that
 * order, and its destroy flush calls RemoveDestroyed. Started links the passes: RunFirstFrames
 * sets it, and Run skips a component until then.
 */
namespace Kampus.Platform.Core;

/// <summary>
/// The components that act each frame, kept in creation order. Components added during a phase
/// join from the next phase on; destroyed ones are swept out at the end of the frame.
/// </summary>
internal sealed class ComponentLists
{
    readonly List<Component> all = new();
    readonly List<Component> frame = new();
    readonly List<Component> fixedStep = new();
    readonly List<Component> late = new();
    readonly List<Component> firstFrame = new();
    readonly List<Component> firstFrameRunning = new();
    bool dirty;

    public IReadOnlyList<Component> All => all;

    /// <summary>
    /// Callbacks must be set before this call, because the flags are read only here.
    /// </summary>
    public void Add(Component c)
    {
        all.Add(c);
        if ((c.Callbacks & CallbackSet.Frame) != 0) frame.Add(c);
        if ((c.Callbacks & CallbackSet.FixedStep) != 0) fixedStep.Add(c);
        if ((c.Callbacks & CallbackSet.LateFrame) != 0) late.Add(c);
    }

    public void QueueFirstFrame(Component c) => firstFrame.Add(c);
    public void MarkDirty() => dirty = true;

    public void RunFirstFrames(Engine engine)
    {
        // Components enabled during a first-frame callback get theirs in this pass too, before any OnFrame.
        while (firstFrame.Count > 0)
        {
            firstFrameRunning.AddRange(firstFrame);
            firstFrame.Clear();
            foreach (var c in firstFrameRunning)
            {
                // A component disabled and enabled again before its first frame can be queued
                // twice; Started drops the second entry. An inactive one is dropped too, and
                // Engine.Awaken queues it again when it is next enabled.
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                engine.Guard(c, static x => x.RunFirstFrame(), "OnFirstFrame");
            }
            firstFrameRunning.Clear();
        }
    }

    public void RunFixedSteps(Engine engine) => Run(engine, fixedStep, CallbackSet.FixedStep);
    public void RunFrames(Engine engine) => Run(engine, frame, CallbackSet.Frame);
    public void RunLateFrames(Engine engine) => Run(engine, late, CallbackSet.LateFrame);

    static void Run(Engine engine, List<Component> list, CallbackSet callback)
    {
        // The count is taken once and the list is indexed, so a callback may add components during
        // the pass: with 5 at the start, a sixth waits for the next phase.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try
            {
                switch (callback)
                {
                    case CallbackSet.Frame: c.RunFrame(); break;
                    case CallbackSet.FixedStep: c.RunFixedStep(); break;
                    default: c.RunLateFrame(); break;
                }
            }
            catch (Exception e)
            {
                engine.ReportThrow(c, NameOf(callback), e);
            }
        }
    }

    static string NameOf(CallbackSet callback) => callback switch
    {
        CallbackSet.Frame => "OnFrame",
        CallbackSet.FixedStep => "OnFixedStep",
        _ => "OnLateFrame",
    };

    public void RemoveDestroyed()
    {
        // Skips four list scans when nothing was destroyed since the last sweep. The first-frame
        // queue needs no sweep, as IsActiveAndEnabled is false for destroyed entries.
        if (!dirty) return;
        dirty = false;
        all.RemoveAll(IsDestroyed);
        frame.RemoveAll(IsDestroyed);
        fixedStep.RemoveAll(IsDestroyed);
        late.RemoveAll(IsDestroyed);
    }

    static readonly Predicate<Component> IsDestroyed = static c => c.Destroyed;
}
