/*
 * Finds by reflection which per-frame callbacks a component type overrides and caches the flags
 * per type, so the lookup cost is not paid for each component; ComponentLists.Add sorts by these
 * flags.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kampus.Platform.Core;

/// <summary>Which per-frame callbacks a component type overrides, so the engine only visits components that act.</summary>
[Flags]
internal enum CallbackSet
{
    None = 0,
    Frame = 1,
    FixedStep = 2,
    LateFrame = 4,
}

internal static class CallbackScan
{
    static readonly ConcurrentDictionary<Type, CallbackSet> Cache = new();

    public static CallbackSet For(Type type) => Cache.GetOrAdd(type, Scan);

    static CallbackSet Scan(Type type)
    {
        var set = CallbackSet.None;
        if (Overrides(type, "OnFrame")) set |= CallbackSet.Frame;
        if (Overrides(type, "OnFixedStep")) set |= CallbackSet.FixedStep;
        if (Overrides(type, "OnLateFrame")) set |= CallbackSet.LateFrame;
        return set;
    }

    static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // GetBaseDefinition traces an override back to Component, so a same-named method that
        // merely hides the callback does not count, nor does the inherited empty body.
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
