/*
 * Makes the noise-based voices: a burst with a fixed band and a swell whose band sweeps. Both draw
 * seeded white noise, filter it sample by sample into a stack block, and pass the block to the bus
 * writer, stopping as soon as Add returns false. Filter state lives outside the block loop, so the
 * sound runs on smoothly from block to block.
 */
using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

/// <summary>Band of a noise burst (high-pass, low-pass), its attack, its decay time constant, and how many samples each value is held.</summary>
internal readonly record struct NoiseShape(float LowCut, float HighCut, float Attack, float Decay, int Hold);

internal static partial class Voices
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(Bus bus, int time, in NoiseShape shape, float velocity, int seed)
    {
        var noise = new WhiteNoise(seed);
        // Two high-passes in series cut the lows more steeply than one; each holds its own state,
        // so one instance cannot serve for both.
        var low = new HighPass(shape.LowCut);
        var lower = new HighPass(shape.LowCut);
        var high = new SoftLowPass(shape.HighCut);
        // After five decay constants the burst is down to about 0.7 % and the 10 ms release closes
        // it. A decay of 0.05 s gives a gate of 11025 samples.
        var envelope = new EnvelopeCurve(new Envelope(shape.Attack, shape.Decay, 0f, 0.01f), SoundArt.Samples(shape.Decay * 5f));
        var writer = bus.WriterAt(time);
        Span<float> block = stackalloc float[Block];
        // A Hold of zero, as in a default NoiseShape, would make the modulo below divide by zero.
        int hold = Math.Max(shape.Hold, 1);
        float value = 0f;
        // The band filters lose some level; this keeps velocity comparable across shapes.
        float gain = velocity * 1.6f;
        for (int start = 0; start < envelope.Length; start += Block)
        {
            int count = Math.Min(Block, envelope.Length - start);
            float level = envelope.At(start) * gain;
            // Reading the envelope at both block edges and ramping between them avoids level
            // steps; count is at least 1 here.
            float slope = (envelope.At(start + count) * gain - level) / count;
            for (int j = 0; j < count; j++)
            {
                // Counts from the start of the note, not the block, so holds carry across block
                // edges. With a hold of 3, new values come at samples 0, 3 and 6.
                if ((start + j) % hold == 0)
                    value = noise.Next();
                block[j] = high.Next(lower.Next(low.Next(value))) * level;
                level += slope;
            }
            if (!writer.Add(block[..count]))
                return;
        }
    }

    // A noise swell whose band sweeps from one cutoff to another: the whoosh of a panel sliding in.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Whoosh(Bus bus, int time, float seconds, float fromHz, float toHz, float velocity, int seed)
    {
        var noise = new WhiteNoise(seed);
        var floor = new HighPass(180f);
        int length = SoundArt.Samples(seconds);
        var writer = bus.WriterAt(time);
        Span<float> block = stackalloc float[Block];
        float first = 0f, second = 0f;
        for (int start = 0; start < length; start += Block)
        {
            int count = Math.Min(Block, length - start);
            for (int j = 0; j < count; j++)
            {
                float t = (float)(start + j) / length;
                // Sweeps by ratio, quickly at first and easing into toHz. From 350 to 3200 Hz, a
                // third of the way through gives sin = 0.5 and about 1058 Hz. Both cutoffs must be
                // above zero.
                float cutoff = fromHz * MathF.Pow(toHz / fromHz, MathF.Sin(MathF.PI * 0.5f * t));
                // One-pole smoothing factor for this cutoff: about 0.05 at 350 Hz and 0.37 at 3200
                // Hz. The two stages below share it.
                float coefficient = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SoundArt.SampleRate);
                first += coefficient * (noise.Next() - first);
                second += coefficient * (first - second);
                float swell = MathF.Sin(MathF.PI * t);
                // Squaring the half sine rounds both ends: silent at the start, half level at a
                // quarter of the way, full in the middle.
                block[j] = floor.Next(second) * swell * swell * velocity;
            }
            if (!writer.Add(block[..count]))
                return;
        }
    }
}
