namespace Kampus.Platform.Core;

/// <summary>The engine's seeded random numbers, so a session can be replayed exactly.</summary>
public sealed class Dice
{
    const int FloatSteps = 1 << 24;
    Random random;

    public Dice(int seed) => random = new Random(seed);

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>An integer in [a, b); a when the range is empty.</summary>
    public int Range(int a, int b) => b <= a ? a : random.Next(a, b);

    /// <summary>A real in [a, b], both ends included.</summary>
    public float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>A real in [0, 1], both ends included.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;
}
