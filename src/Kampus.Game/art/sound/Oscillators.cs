using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Pulse,
}

/// <summary>
/// One waveform as a function of phase in cycles, [0, 1), and the phase step per sample.
/// Structs, so a voice's inner loop is compiled once per waveform with the shape inlined.
/// </summary>
internal interface IWaveform
{
    float At(float phase, float step);
}

internal readonly struct SineWave : IWaveform
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(float phase, float step) => Osc.Sine(phase);
}

// Starts at zero and rises, like the sine, so a note begins without a jump.
internal readonly struct TriangleWave : IWaveform
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(float phase, float step) => 1f - 4f * MathF.Abs(Osc.Wrap(phase + 0.25f) - 0.5f);
}

// Saw and pulse edges are smoothed (PolyBLEP), so bright notes do not alias.
internal readonly struct SawWave : IWaveform
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(float phase, float step) => 2f * phase - 1f - Osc.Blep(phase, step);
}

// The mean of a narrow pulse is removed so short notes do not thump.
internal readonly struct PulseWave(float width) : IWaveform
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(float phase, float step)
    {
        float value = phase < width ? 1f : -1f;
        float fallingEdge = Osc.Wrap(phase - width);
        return value + Osc.Blep(phase, step) - Osc.Blep(fallingEdge, step) - (2f * width - 1f);
    }
}

/// <summary>
/// Phases are kept as 32-bit fractions of a cycle: the accumulator wraps by itself and its one-cycle add
/// keeps the voices' loops from waiting on floating-point rounding chains.
/// </summary>
internal static class Osc
{
    private const double Cycle = 4294967296.0;

    public static uint Step(double hz) => (uint)(hz / SoundArt.SampleRate * Cycle);

    // The top 24 bits convert exactly, so the result stays below 1.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Phase(uint phase) => (phase >> 8) * (1f / 16777216f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Fraction(uint step) => step * (float)(1.0 / Cycle);

    // A refined parabola, within 0.1% of a true sine: far cheaper than MathF.Sin and without branches.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float phase)
    {
        float t = phase - 0.5f;
        float y = 8f * t * (1f - 2f * MathF.Abs(t));
        y += 0.225f * (y * MathF.Abs(y) - y);
        return -y;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Blep(float t, float step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1f;
        }
        if (t > 1f - step)
        {
            t = (t - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}

/// <summary>A deterministic white-noise source (xorshift): the same seed gives the same noise on every machine and run.</summary>
internal struct WhiteNoise
{
    private uint state;

    public WhiteNoise(int seed)
    {
        state = unchecked((uint)seed * 2654435761u) ^ 0x9E3779B9u;
        if (state == 0)
            state = 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }
}
