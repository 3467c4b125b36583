using Kampus.Platform.Core;

namespace Kampus.Platform.Animation;

/// <summary>
/// An event of a clip tied to the operation it calls on one controller's object: found on the
/// first firing (the first component that has a public operation of that name and argument type),
/// then kept. A missing operation is reported once.
/// </summary>
internal sealed class EventCall
{
    readonly AnimationEvent definition;
    readonly Clip clip;
    Component? target;
    Action? invoke;
    bool resolved;

    public EventCall(AnimationEvent definition, Clip clip)
    {
        this.definition = definition;
        this.clip = clip;
    }

    public float Time => definition.Time;

    public void Fire(AnimationController controller)
    {
        if (!resolved) Resolve(controller);
        if (invoke == null || target == null || target.Destroyed) return;
        try { invoke(); }
        catch (Exception e)
        {
            controller.Engine.ReportThrow(target, "animation event " + definition.Signature, PublicOperation.Unwrap(e));
        }
    }

    void Resolve(AnimationController controller)
    {
        resolved = true;
        var obj = controller.Object;
        for (var i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            var method = PublicOperation.Find(c.GetType(), definition.Operation, definition.ArgumentType);
            if (method == null) continue;
            target = c;
            invoke = PublicOperation.Bind(method, c, definition.ArgumentType, definition.Argument);
            return;
        }
        controller.Log.Error($"{obj.Name}: animation event {definition.Signature} at {definition.Time}s of clip '{clip.Name}' finds no public operation {definition.Signature} on the object's components");
    }
}
