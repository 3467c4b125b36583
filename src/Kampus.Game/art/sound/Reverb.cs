using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

/// <summary>
/// A small Schroeder room: four damped combs in parallel, two all-passes in series; the output is the wet
/// signal only. Linear in the number of samples, which matters when every song is generated at start-up.
/// The room runs at half the sample rate: its tail is dark anyway, and that halves the work.
/// </summary>
internal sealed class Reverb
{
    // Prime lengths (in half-rate samples, 12 to 15 ms), so the echoes of the combs never line up into a flutter.
    private readonly float[] comb0 = new float[557];
    private readonly float[] comb1 = new float[593];
    private readonly float[] comb2 = new float[641];
    private readonly float[] comb3 = new float[677];
    private readonly float[] allPass0 = new float[277];
    private readonly float[] allPass1 = new float[223];
    private readonly float feedback;
    private readonly float damping;
    private readonly float brightness;
    private readonly float gain;
    private int c0, c1, c2, c3, a0, a1;
    private float d0, d1, d2, d3;

    public Reverb(float feedback, float damping)
    {
        this.feedback = feedback;
        this.damping = damping;
        brightness = 1f - damping;
        // Roughly unity loudness for a dense input, whatever the room size.
        gain = 0.5f * MathF.Sqrt(1f - feedback * feedback);
    }

    // Replaces the bus with its reverberation, using `workspace` (at least half the bus long) for the
    // half-rate signal. A loop first hears its own tail, so the room is already ringing with the end
    // of the loop when the start comes round.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Bus bus, float[] workspace)
    {
        float[] samples = bus.Samples;
        Span<float> half = workspace.AsSpan(0, (samples.Length + 1) / 2);
        float after = bus.Loops ? samples[0] : 0f;
        for (int i = 0; i < half.Length; i++)
            half[i] = 0.5f * (samples[2 * i] + (2 * i + 1 < samples.Length ? samples[2 * i + 1] : after));

        if (bus.Loops)
        {
            Span<float> discard = stackalloc float[1024];
            int from = half.Length - Math.Min(half.Length, Processing.WarmUpSamples / 2);
            for (int at = from; at < half.Length; at += discard.Length)
            {
                int count = Math.Min(discard.Length, half.Length - at);
                Run(half.Slice(at, count), discard[..count]);
            }
        }
        Run(half, half);

        float last = bus.Loops ? half[0] : 0f;
        for (int i = 0; i < half.Length; i++)
        {
            float next = i + 1 < half.Length ? half[i + 1] : last;
            samples[2 * i] = half[i];
            if (2 * i + 1 < samples.Length)
                samples[2 * i + 1] = 0.5f * (half[i] + next);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Run(ReadOnlySpan<float> input, Span<float> output)
    {
        float[] b0 = comb0, b1 = comb1, b2 = comb2, b3 = comb3, p0 = allPass0, p1 = allPass1;
        float fb = feedback, damp = damping, bright = brightness;
        int i0 = c0, i1 = c1, i2 = c2, i3 = c3, j0 = a0, j1 = a1;
        float s0 = d0, s1 = d1, s2 = d2, s3 = d3;
        for (int i = 0; i < input.Length && i < output.Length; i++)
        {
            float x = input[i];
            float y0 = b0[i0], y1 = b1[i1], y2 = b2[i2], y3 = b3[i3];
            s0 = s0 * damp + y0 * bright;
            s1 = s1 * damp + y1 * bright;
            s2 = s2 * damp + y2 * bright;
            s3 = s3 * damp + y3 * bright;
            b0[i0] = x + s0 * fb;
            b1[i1] = x + s1 * fb;
            b2[i2] = x + s2 * fb;
            b3[i3] = x + s3 * fb;
            if (++i0 == b0.Length) i0 = 0;
            if (++i1 == b1.Length) i1 = 0;
            if (++i2 == b2.Length) i2 = 0;
            if (++i3 == b3.Length) i3 = 0;

            float sum = y0 + y1 + y2 + y3;
            float z0 = p0[j0];
            p0[j0] = sum + z0 * 0.5f;
            sum = z0 - sum;
            if (++j0 == p0.Length) j0 = 0;
            float z1 = p1[j1];
            p1[j1] = sum + z1 * 0.5f;
            sum = z1 - sum;
            if (++j1 == p1.Length) j1 = 0;
            output[i] = sum * gain;
        }
        (c0, c1, c2, c3, a0, a1) = (i0, i1, i2, i3, j0, j1);
        (d0, d1, d2, d3) = (s0, s1, s2, s3);
    }
}

/// <summary>A feedback echo, each repeat a little darker; returns the dry signal plus the repeats.</summary>
internal struct Echo : ISampleFilter
{
    private readonly float[] line;
    private readonly float feedback;
    private readonly float wet;
    private LowPass tone;
    private int position;

    public Echo(int delaySamples, float feedback, float wet, float toneHz)
    {
        line = new float[delaySamples];
        this.feedback = feedback;
        this.wet = wet;
        tone = new LowPass(toneHz);
        position = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float input)
    {
        float delayed = line[position];
        line[position] = input + tone.Next(delayed) * feedback;
        position = position + 1 == line.Length ? 0 : position + 1;
        return input + wet * delayed;
    }
}
