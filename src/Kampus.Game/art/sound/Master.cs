using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

/// <summary>Final levels. Every step here is either global or sample-by-sample, so a loop stays seamless.</summary>
internal static class Master
{
    private const float LoopCeiling = 0.58f;
    private const float LoopKnee = 0.42f;

    // Music is set by loudness rather than peak, so the loops sit at the same level; the few peaks above
    // the knee are rounded off instead of clipped.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Loop(float[] mix, float targetRms)
    {
        (float mean, float rms) = Measure(mix);
        float gain = targetRms / MathF.Max(rms, 1e-9f);
        for (int i = 0; i < mix.Length; i++)
            mix[i] = Limit((mix[i] - mean) * gain);
        return mix;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] OneShot(float[] mix, float peak)
    {
        (float mean, _) = Measure(mix);
        int fadeIn = Math.Min(SoundArt.Samples(0.003), mix.Length / 2);
        int fadeOut = Math.Min(SoundArt.Samples(0.012), mix.Length / 2);
        float loudest = 1e-9f;
        for (int i = 0; i < mix.Length; i++)
        {
            float edge = MathF.Min(1f, MathF.Min((float)i / fadeIn, (float)(mix.Length - 1 - i) / fadeOut));
            mix[i] = (mix[i] - mean) * edge * edge * (3f - 2f * edge);
            loudest = MathF.Max(loudest, MathF.Abs(mix[i]));
        }
        float gain = peak / loudest;
        for (int i = 0; i < mix.Length; i++)
            mix[i] *= gain;
        return mix;
    }

    // Offset and loudness after removing it, in one pass; two running sums keep the additions independent.
    private static (float Mean, float Rms) Measure(ReadOnlySpan<float> samples)
    {
        double sum = 0, squares = 0;
        foreach (float sample in samples)
        {
            sum += sample;
            squares += sample * sample;
        }
        int count = Math.Max(samples.Length, 1);
        double mean = sum / count;
        return ((float)mean, (float)Math.Sqrt(Math.Max(squares / count - mean * mean, 0)));
    }

    // Linear below the knee; above it a tanh curve with matching slope that never passes the ceiling.
    private static float Limit(float value)
    {
        float magnitude = MathF.Abs(value);
        if (magnitude <= LoopKnee)
            return value;
        const float room = LoopCeiling - LoopKnee;
        return MathF.CopySign(LoopKnee + room * MathF.Tanh((magnitude - LoopKnee) / room), value);
    }
}
