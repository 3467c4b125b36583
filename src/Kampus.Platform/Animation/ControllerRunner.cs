using Kampus.Platform.Core;
using Kampus.Platform.Time;

namespace Kampus.Platform.Animation;

/// <summary>Evaluates the engine's active controllers once per frame, in creation order.</summary>
internal sealed class ControllerRunner
{
    readonly List<AnimationController> controllers = new();

    public void Add(AnimationController c) => controllers.Add(c);
    public void Remove(AnimationController c) => controllers.Remove(c);

    public void Update(Clock clock)
    {
        // Controllers created by an event during this pass start next frame.
        var count = controllers.Count;
        for (var i = 0; i < count; i++)
        {
            var c = controllers[i];
            if (!c.IsActiveAndEnabled) continue;
            try { c.Evaluate(c.UsesRealTime ? clock.RealFrameTime : clock.FrameTime); }
            catch (Exception e) { c.Engine.ReportThrow(c, "animation", e); }
        }
    }
}
