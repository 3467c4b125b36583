using System.Reflection;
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
            controller.Engine.ReportThrow(target, "animation event " + definition.Signature, e is TargetInvocationException { InnerException: { } inner } ? inner : e);
        }
    }

    void Resolve(AnimationController controller)
    {
        resolved = true;
        var obj = controller.Object;
        var parameters = definition.ArgumentType == null ? Type.EmptyTypes : new[] { definition.ArgumentType };
        for (var i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            var method = c.GetType().GetMethod(definition.Operation, BindingFlags.Instance | BindingFlags.Public, parameters);
            if (method == null) continue;
            target = c;
            invoke = MakeCall(method, c);
            return;
        }
        controller.Log.Error($"{obj.Name}: animation event {definition.Signature} at {definition.Time}s of clip '{clip.Name}' finds no public operation {definition.Signature} on the object's components");
    }

    Action MakeCall(MethodInfo method, Component c)
    {
        if (method.ReturnType != typeof(void))
        {
            var args = definition.ArgumentType == null ? null : new[] { definition.Argument };
            return () => method.Invoke(c, args);
        }
        return definition.Argument switch
        {
            null when definition.ArgumentType == null => method.CreateDelegate<Action>(c),
            int v => Typed(method, c, v),
            bool v => Typed(method, c, v),
            float v => Typed(method, c, v),
            _ => Typed(method, c, (string)definition.Argument!),
        };
    }

    static Action Typed<TArg>(MethodInfo method, Component c, TArg argument)
    {
        var call = method.CreateDelegate<Action<TArg>>(c);
        return () => call(argument);
    }
}
