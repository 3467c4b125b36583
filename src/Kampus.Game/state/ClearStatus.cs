namespace Kampus.Game.State;

/// <summary>The seven-digit clear status: the digit of 10^i is department i's best star rating 0..3.</summary>
public static class ClearStatus
{
    public const int Digits = 7;
    public const int MaxRating = 3;
    public const int AllCleared = 3_333_333;

    /// <summary>
    /// Seven ratings from a stored value. Digits above the millions place are ignored; a digit the
    /// game never writes (from a negative or hand-edited value) is clamped to 0..3 so that readers
    /// indexing by rating stay in range.
    /// </summary>
    public static int[] Decode(int value)
    {
        var digits = new int[Digits];
        for (var i = 0; i < Digits; i++)
            digits[i] = Math.Clamp(value / PowerOfTen(i) % 10, 0, MaxRating);
        return digits;
    }

    /// <summary>The sum of rating i × 10^i; ratings are not validated.</summary>
    public static int Encode(int[] ratings)
    {
        var sum = 0;
        for (var i = 0; i < ratings.Length; i++)
            sum += ratings[i] * PowerOfTen(i);
        return sum;
    }

    static int PowerOfTen(int exponent) => (int)Math.Pow(10, exponent);
}
