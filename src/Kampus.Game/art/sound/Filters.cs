using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

/// <summary>A sample-by-sample processor. Implemented by structs so the loops below compile without calls through an interface.</summary>
internal interface ISampleFilter
{
    float Next(float input);
}

internal struct LowPass : ISampleFilter
{
    private readonly float gain;
    private readonly float keep;
    private float state;

    public LowPass(float cutoffHz)
    {
        keep = MathF.Exp(-2f * MathF.PI * Math.Min(cutoffHz, 20000f) / SoundArt.SampleRate);
        gain = 1f - keep;
        state = 0f;
    }

    // Written as one multiply-add on the state, the shortest dependency from one sample to the next.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float input)
    {
        state = state * keep + input * gain;
        return state;
    }
}

/// <summary>Two one-pole stages: a gentler, rounder top than one stage alone.</summary>
internal struct SoftLowPass : ISampleFilter
{
    private LowPass first;
    private LowPass second;

    public SoftLowPass(float cutoffHz)
    {
        first = new LowPass(cutoffHz);
        second = new LowPass(cutoffHz);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float input) => second.Next(first.Next(input));
}

internal struct HighPass : ISampleFilter
{
    private LowPass low;

    public HighPass(float cutoffHz) => low = new LowPass(cutoffHz);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float input) => input - low.Next(input);
}

/// <summary>
/// A slow wobble of loudness over a whole part, like the tremolo of a vibraphone or an electric piano.
/// On a loop the rate is rounded to a whole number of cycles per loop, so the wobble meets itself at the seam.
/// </summary>
internal struct Tremolo : ISampleFilter
{
    private readonly float depth;
    private readonly float step;
    private int position;

    public Tremolo(Bus bus, float depth, float rateHz)
    {
        this.depth = depth * 0.5f;
        float cycles = rateHz * bus.Length / SoundArt.SampleRate;
        step = (bus.Loops ? MathF.Max(1f, MathF.Round(cycles)) : cycles) / bus.Length;
        position = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float input)
    {
        float gain = 1f - depth * (1f - Osc.Sine(Osc.Wrap(position * step)));
        position++;
        return input * gain;
    }
}

internal static class Processing
{
    // Longer than any tail in the songs (reverb, echo fall by more than 60 dB in it), so the warm-up settles the state.
    public const int WarmUpSamples = 2 * SoundArt.SampleRate;

    // A loop is first run over its own tail, so the filter enters the start in the state the end leaves it
    // and the seam stays continuous.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply<T>(Bus bus, T filter)
        where T : struct, ISampleFilter
    {
        float[] samples = bus.Samples;
        if (bus.Loops)
        {
            int warmUp = Math.Min(samples.Length, WarmUpSamples);
            for (int i = samples.Length - warmUp; i < samples.Length; i++)
                filter.Next(samples[i]);
        }
        for (int i = 0; i < samples.Length; i++)
            samples[i] = filter.Next(samples[i]);
    }
}
