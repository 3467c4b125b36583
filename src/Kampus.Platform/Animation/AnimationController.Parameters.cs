/*
 * Keeps the controller's parameters in two parallel lists, values and isBool, with a dictionary
 * from name to position. Game code works by name through Lookup, while layers find a position once
 * with ParameterIndex and then read it with ValueAt. Bools are stored as 1 or 0, and positions
 * stay valid because parameters are only ever added.
 */
namespace Kampus.Platform.Animation;

public sealed partial class AnimationController
{
    readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    readonly List<int> values = new();
    readonly List<bool> isBool = new();
    HashSet<string>? reportedNames;

    /// <summary>Declares an int parameter with its authored starting value.</summary>
    public AnimationController Int(string name, int defaultValue = 0) => Declare(name, defaultValue, false);

    /// <summary>Declares a bool parameter with its authored starting value.</summary>
    public AnimationController Bool(string name, bool defaultValue = false) => Declare(name, defaultValue ? 1 : 0, true);

    /// <summary>
    /// A name not declared as an int is logged and the value dropped, without an exception.
    /// </summary>
    public void SetInt(string name, int value)
    {
        var i = Lookup(name, false);
        if (i >= 0) values[i] = value;
    }

    public void SetBool(string name, bool value)
    {
        var i = Lookup(name, true);
        if (i >= 0) values[i] = value ? 1 : 0;
    }

    public int GetInt(string name)
    {
        var i = Lookup(name, false);
        return i >= 0 ? values[i] : 0;
    }

    public bool GetBool(string name)
    {
        var i = Lookup(name, true);
        return i >= 0 && values[i] != 0;
    }

    internal int ValueAt(int index) => values[index];

    /// <summary>The index of a parameter of that name and kind, or -1.</summary>
    internal int ParameterIndex(string name, bool wantsBool) =>
        parameterIndex.TryGetValue(name, out var i) && isBool[i] == wantsBool ? i : -1;

    /// <summary>
    /// Invalidate makes the layers resolve again, so a transition may be authored before the
    /// parameter it tests.
    /// </summary>
    AnimationController Declare(string name, int value, bool asBool)
    {
        if (parameterIndex.ContainsKey(name)) throw new InvalidOperationException($"Parameter '{name}' is declared twice.");
        parameterIndex[name] = values.Count;
        values.Add(value);
        isBool.Add(asBool);
        Invalidate();
        return this;
    }

    /// <summary>
    /// Logs a failing name once, so a call repeated each frame cannot flood the log. The name alone
    /// is remembered: after failing as an int, it fails silently as a bool.
    /// </summary>
    int Lookup(string name, bool wantsBool)
    {
        var i = ParameterIndex(name, wantsBool);
        if (i < 0 && (reportedNames ??= new()).Add(name))
            Log.Error($"{Object.Name}: the animation controller has no {(wantsBool ? "bool" : "int")} parameter '{name}'");
        return i;
    }
}
