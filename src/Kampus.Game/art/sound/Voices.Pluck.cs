using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

internal static partial class Voices
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Pluck(Bus bus, int time, int gate, double hz, float velocity, PluckSpec spec)
    {
        // The loop delay must equal one period: the line, plus the averaging filter's delay, plus a
        // fractional all-pass for the remainder, so high notes stay in tune with the chords.
        double period = SoundArt.SampleRate / hz;
        float damping = 0.5f - 0.42f * Math.Clamp(spec.Brightness, 0f, 1f);
        int length = Math.Max(2, (int)Math.Floor(period - damping - 0.1));
        float fraction = (float)(period - damping - length);
        float allPass = (1f - fraction) / (1f + fraction);
        float loopGain = MathF.Pow(10f, -3f / (spec.Decay * (float)hz));
        float[] line = Excitation(length, spec.Brightness, NoteSeed(spec.Seed, hz));

        int ringing = SoundArt.Samples(spec.Decay);
        var envelope = new EnvelopeCurve(new Envelope(0.002f, 0f, 1f, spec.Release), Math.Min(gate, ringing));
        var writer = bus.WriterAt(time);
        Span<float> block = stackalloc float[Block];
        float previous = 0f, allPassIn = 0f, allPassOut = 0f;
        int position = 0;
        for (int start = 0; start < envelope.Length; start += Block)
        {
            int count = Math.Min(Block, envelope.Length - start);
            float level = envelope.At(start) * velocity;
            float slope = (envelope.At(start + count) * velocity - level) / count;
            for (int j = 0; j < count; j++)
            {
                float current = line[position];
                float averaged = loopGain * ((1f - damping) * current + damping * previous);
                previous = current;
                allPassOut = allPass * averaged + allPassIn - allPass * allPassOut;
                allPassIn = averaged;
                line[position] = allPassOut;
                position = position + 1 == length ? 0 : position + 1;
                block[j] = current * level;
                level += slope;
            }
            if (!writer.Add(block[..count]))
                return;
        }
    }

    // The same string gives the same pluck wherever it falls, so repeated notes can be rendered once.
    // Plain arithmetic rather than HashCode, whose seed changes from run to run.
    private static int NoteSeed(int seed, double hz) => unchecked((seed * 7919) ^ (int)(hz * 16.0));

    // A burst of noise, darker for duller strings, without offset so the string does not drift.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Excitation(int length, float brightness, int seed)
    {
        var noise = new WhiteNoise(seed);
        var tone = new LowPass(600f + 9000f * brightness);
        float[] line = new float[length];
        float sum = 0f;
        for (int i = 0; i < length; i++)
        {
            line[i] = tone.Next(noise.Next());
            sum += line[i];
        }
        float mean = sum / length;
        float peak = 1e-6f;
        for (int i = 0; i < length; i++)
        {
            line[i] -= mean;
            peak = MathF.Max(peak, MathF.Abs(line[i]));
        }
        for (int i = 0; i < length; i++)
            line[i] /= peak;
        return line;
    }
}
