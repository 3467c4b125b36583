namespace Kampus.Platform.Core;

public sealed partial class Engine
{
    /// <summary>
    /// One frame: pending scene load → clock → input snapshot → first frames → fixed steps →
    /// frames → routines and delayed calls → late frames → destroy queue → settings flush.
    /// </summary>
    public void Tick(float realDelta)
    {
        Scenes.ApplyPending();
        Clock.Advance(realDelta);
        Pointer.Snapshot(Clock.RealTime);
        lists.RunFirstFrames(this);
        var steps = Clock.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            Clock.BeginFixedStep();
            lists.RunFixedSteps(this);
        }
        Clock.EndFixedSteps();
        lists.RunFrames(this);
        Routines.Update();
        Calls.Update();
        lists.RunLateFrames(this);
        FlushDestroyQueue();
        Settings.SaveIfChanged();
    }
}
