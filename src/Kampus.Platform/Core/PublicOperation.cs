using System.Collections.Concurrent;
using System.Reflection;

namespace Kampus.Platform.Core;

/// <summary>
/// Public operations that scenes name by text (delayed calls, clip events): looked up once per
/// component type and bound to a component as a plain call.
/// </summary>
internal static class PublicOperation
{
    static readonly ConcurrentDictionary<(Type Type, string Name, Type? Argument), MethodInfo?> Methods = new();

    /// <summary>The public instance operation of that name taking no argument, or one of <paramref name="argument"/>'s type.</summary>
    public static MethodInfo? Find(Type type, string name, Type? argument = null) =>
        Methods.GetOrAdd((type, name, argument), static key =>
            key.Type.GetMethod(key.Name, BindingFlags.Instance | BindingFlags.Public, key.Argument == null ? Type.EmptyTypes : [key.Argument]));

    /// <summary>
    /// A call of <paramref name="method"/> on <paramref name="target"/> with <paramref name="argument"/>
    /// (ignored without an argument type). Operations that return nothing become direct delegates.
    /// </summary>
    public static Action Bind(MethodInfo method, Component target, Type? argumentType = null, object? argument = null)
    {
        if (method.ReturnType != typeof(void))
        {
            var args = argumentType == null ? null : new[] { argument };
            return () => method.Invoke(target, args);
        }
        if (argumentType == null) return method.CreateDelegate<Action>(target);
        return argument switch
        {
            int v => Typed(method, target, v),
            bool v => Typed(method, target, v),
            float v => Typed(method, target, v),
            _ => Typed(method, target, (string)argument!),
        };
    }

    /// <summary>What the operation itself threw, without the reflection wrapper.</summary>
    public static Exception Unwrap(Exception e) => e is TargetInvocationException { InnerException: { } inner } ? inner : e;

    static Action Typed<TArg>(MethodInfo method, Component target, TArg argument)
    {
        var call = method.CreateDelegate<Action<TArg>>(target);
        return () => call(argument);
    }
}
