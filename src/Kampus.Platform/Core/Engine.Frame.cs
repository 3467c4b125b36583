namespace Kampus.Platform.Core;

public sealed partial class Engine
{
    /// <summary>
    /// One frame: pending scene load → clock → input snapshot → sound play heads → first frames →
    /// fixed steps (each: fixed-step callbacks, then 2D trigger contacts) → pointer events for UI →
    /// focus keys → frames → routines and delayed calls → animation controllers → late frames →
    /// layout → destroy queue → settings flush.
    /// </summary>
    public void Tick(float realDelta)
    {
        Scenes.ApplyPending();
        Clock.Advance(realDelta);
        Pointer.Snapshot(Clock.RealTime, Display);
        TextInput.Snapshot();
        Display.Snapshot();
        Audio.Advance(Clock);
        lists.RunFirstFrames(this);
        var steps = Clock.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            Clock.BeginFixedStep();
            lists.RunFixedSteps(this);
            Triggers.Step();
        }
        Clock.EndFixedSteps();
        Ui.RoutePointer();
        Ui.Focus.Route();
        lists.RunFrames(this);
        Routines.Update();
        Calls.Update();
        Animators.Update(Clock);
        lists.RunLateFrames(this);
        Ui.LayOut();
        FlushDestroyQueue();
        Settings.SaveIfChanged(Clock.RealTime);
    }
}
