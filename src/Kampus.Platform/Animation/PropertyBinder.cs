using Kampus.Platform.Core;

namespace Kampus.Platform.Animation;

/// <summary>Reads and writes one property of one object; made once when a state first plays.</summary>
public sealed class Binding<T>
{
    public Binding(Func<T> get, Action<T> set)
    {
        Get = get;
        Set = set;
    }

    public Func<T> Get { get; }
    public Action<T> Set { get; }
}

/// <summary>
/// A kind of animatable property: how to find it on a target object and how to blend two of its
/// values. <see cref="Bind"/> returns null when the target lacks what the property lives on.
/// </summary>
public sealed class PropertyBinder<T>
{
    readonly Func<SceneObject, Binding<T>?> bind;

    public PropertyBinder(string name, Func<SceneObject, Binding<T>?> bind, Func<T, T, float, T> blend, bool moves = false)
    {
        Name = name;
        this.bind = bind;
        Blend = blend;
        Moves = moves;
    }

    public string Name { get; }
    /// <summary>A place, size or turn on screen: with reduced motion it jumps instead of travelling.</summary>
    public bool Moves { get; }
    public Func<T, T, float, T> Blend { get; }

    public Binding<T>? Bind(SceneObject target) => bind(target);

    public override string ToString() => Name;
}
