/*
 * Tests a transition makes on parameters, which are held as ints, with bools as zero or nonzero.
 * Is builds a Condition from a kind and a comparison value, and Holds applies it to the
 * parameter's current value.
 */
namespace Kampus.Platform.Animation;

/// <summary>
/// Equal comes first and so is zero: a default Condition tests that the parameter equals 0.
/// </summary>
internal enum ConditionKind
{
    Equal,
    NotEqual,
    Greater,
    Less,
    True,
    False,
}

/// <summary>A test of one parameter; made with <see cref="Is"/>.</summary>
public readonly struct Condition
{
    internal Condition(ConditionKind kind, int value)
    {
        Kind = kind;
        Value = value;
    }

    internal ConditionKind Kind { get; }
    internal int Value { get; }
    internal bool OnBool => Kind is ConditionKind.True or ConditionKind.False;

    /// <summary>
    /// Greater and Less are strict: Greater(3) holds for 4 but not for 3. The last arm serves
    /// False.
    /// </summary>
    internal bool Holds(int parameter) => Kind switch
    {
        ConditionKind.Equal => parameter == Value,
        ConditionKind.NotEqual => parameter != Value,
        ConditionKind.Greater => parameter > Value,
        ConditionKind.Less => parameter < Value,
        ConditionKind.True => parameter != 0,
        _ => parameter == 0,
    };

    public override string ToString() => OnBool ? Kind.ToString() : $"{Kind} {Value}";
}

/// <summary>Conditions on int parameters (<c>Is.Equal(3)</c>) and bool parameters (<c>Is.True</c>).</summary>
public static class Is
{
    public static Condition Equal(int value) => new(ConditionKind.Equal, value);
    public static Condition NotEqual(int value) => new(ConditionKind.NotEqual, value);
    public static Condition Greater(int value) => new(ConditionKind.Greater, value);
    public static Condition Less(int value) => new(ConditionKind.Less, value);
    /// <summary>
    /// The 0 is only a filler, as Holds ignores Value for bool kinds.
    /// </summary>
    public static Condition True => new(ConditionKind.True, 0);
    public static Condition False => new(ConditionKind.False, 0);
}
