using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Platform.Tests.Animation;

/// <summary>Receives animation events and writes each call down.</summary>
internal sealed class EventHost : Component
{
    public readonly List<string> Calls = new();
    public void Ping() => Calls.Add("Ping");
    public void TakeInt(int v) => Calls.Add($"int {v}");
    public void TakeBool(bool v) => Calls.Add($"bool {v}");
    public void TakeFloat(float v) => Calls.Add($"float {v}");
    public void TakeString(string v) => Calls.Add($"string {v}");
    public int Answer() { Calls.Add("Answer"); return 42; }
}

/// <summary>A scene "Screen" (controller and event host) with a child "Panel" that has a child "Title".</summary>
internal sealed class AnimationRig
{
    public Engine Engine = null!;
    public AnimationController Anim = null!;
    public EventHost Host = null!;
    public SceneObject Screen = null!;
    public SceneObject Panel = null!;
    public SceneObject Title = null!;

    public static AnimationRig Build(Action<AnimationController> author)
    {
        var rig = new AnimationRig();
        rig.Engine = TestEngine.WithScene(e =>
        {
            rig.Screen = e.Create("Screen");
            rig.Panel = e.Create("Panel", rig.Screen);
            rig.Title = e.Create("Title", rig.Panel);
            rig.Host = rig.Screen.Add<EventHost>();
            rig.Anim = rig.Screen.Add<AnimationController>();
            author(rig.Anim);
        });
        return rig;
    }

    /// <summary>Frames ticked until the first layer leaves its current state, or -1 within the limit.</summary>
    public int FramesUntilStateChanges(int limit = 600)
    {
        var start = Anim.CurrentStateName;
        for (var frames = 1; frames <= limit; frames++)
        {
            Engine.Tick(TestEngine.Frame);
            if (Anim.CurrentStateName != start) return frames;
        }
        return -1;
    }
}
