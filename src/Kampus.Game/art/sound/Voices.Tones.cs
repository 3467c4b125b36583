using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

// The voices render in short blocks: the envelope and slow modulations are set once per block, the block
// is filled without touching the bus, then added to it in one go. Their loops run once, at start-up, so they
// are compiled fully optimized straight away (AggressiveOptimization) instead of starting in the slow first tier.
internal static partial class Voices
{
    private const int Block = EnvelopeCurve.Block;
    private const float VibratoDelaySeconds = 0.25f;

    // A modulation index (in cycles) below which FM changes the sine by less than a part in ten thousand.
    private const float SilentIndex = 1e-4f;

    public static void Tone(Bus bus, int time, int gate, double hz, float velocity, ToneSpec spec)
    {
        switch (spec.Wave)
        {
            case Wave.Sine:
                Tone(bus, time, gate, hz, velocity, spec, new SineWave());
                break;
            case Wave.Triangle:
                Tone(bus, time, gate, hz, velocity, spec, new TriangleWave());
                break;
            case Wave.Saw:
                Tone(bus, time, gate, hz, velocity, spec, new SawWave());
                break;
            default:
                Tone(bus, time, gate, hz, velocity, spec, new PulseWave(spec.PulseWidth));
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Tone<TWave>(Bus bus, int time, int gate, double hz, float velocity, ToneSpec spec, TWave wave)
        where TWave : struct, IWaveform
    {
        var envelope = new EnvelopeCurve(spec.Envelope, gate);
        var writer = bus.WriterAt(time);
        Span<float> block = stackalloc float[Block];
        bool doubled = spec.DetuneCents > 0f;
        double spread = Math.Pow(2.0, spec.DetuneCents / 1200.0);
        float lowStep = Osc.Step(hz / spread);
        float highStep = Osc.Step(hz * spread);
        float gain = doubled ? velocity * 0.7071f : velocity;
        float vibratoDepth = (float)(Math.Pow(2.0, spec.VibratoCents / 1200.0) - 1.0);
        float vibratoStep = spec.VibratoRate / SoundArt.SampleRate;
        float vibratoRamp = 1f / (VibratoDelaySeconds * SoundArt.SampleRate);
        // The second oscillator starts half a cycle on, so the pair does not begin in phase and swell.
        uint low = 0, high = 1u << 31;

        for (int start = 0; start < envelope.Length; start += Block)
        {
            int count = Math.Min(Block, envelope.Length - start);
            float level = envelope.At(start) * gain;
            float slope = (envelope.At(start + count) * gain - level) / count;
            float bend = 1f + vibratoDepth * Osc.Sine(Osc.Wrap(start * vibratoStep)) * MathF.Min(1f, start * vibratoRamp);
            uint lowBent = (uint)(lowStep * bend);
            uint highBent = (uint)(highStep * bend);
            float lowFraction = Osc.Fraction(lowBent);
            float highFraction = Osc.Fraction(highBent);
            for (int j = 0; j < count; j++)
            {
                float sum = wave.At(Osc.Phase(low), lowFraction);
                low += lowBent;
                if (doubled)
                {
                    sum += wave.At(Osc.Phase(high), highFraction);
                    high += highBent;
                }
                block[j] = sum * level;
                level += slope;
            }
            if (!writer.Add(block[..count]))
                return;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fm(Bus bus, int time, int gate, double hz, float velocity, FmSpec spec)
    {
        // By seven time constants the note is 60 dB down: end the gate there and let the release close it.
        int ringing = SoundArt.Samples(spec.Attack + 7f * spec.Decay);
        var envelope = new EnvelopeCurve(new Envelope(spec.Attack, spec.Decay, 0f, spec.Release), Math.Min(gate, ringing));
        var writer = bus.WriterAt(time);
        Span<float> block = stackalloc float[Block];
        uint carrierStep = Osc.Step(hz);
        uint modulatorStep = Osc.Step(hz * spec.Ratio);
        float index = spec.Index / (2f * MathF.PI);
        float indexFactor = MathF.Exp(-1f / (spec.IndexDecay * SoundArt.SampleRate));
        uint carrier = 0, modulator = 0;

        for (int start = 0; start < envelope.Length; start += Block)
        {
            int count = Math.Min(Block, envelope.Length - start);
            float level = envelope.At(start) * velocity;
            float slope = (envelope.At(start + count) * velocity - level) / count;
            if (index < SilentIndex)
            {
                // Once the modulation has died away the tone is a plain sine; skipping the modulator halves the work.
                for (int j = 0; j < count; j++)
                {
                    block[j] = Osc.Sine(Osc.Phase(carrier)) * level;
                    level += slope;
                    carrier += carrierStep;
                }
            }
            else
            {
                for (int j = 0; j < count; j++)
                {
                    float phase = Osc.Wrap(Osc.Phase(carrier) + index * Osc.Sine(Osc.Phase(modulator)));
                    block[j] = Osc.Sine(phase) * level;
                    level += slope;
                    index *= indexFactor;
                    carrier += carrierStep;
                    modulator += modulatorStep;
                }
            }
            if (!writer.Add(block[..count]))
                return;
        }
    }

    // A sine gliding from one pitch to another while it dies away: taps, ticks and the body of a kick.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Drop(Bus bus, int time, float seconds, float fromHz, float toHz, float glide, float decay, float velocity)
    {
        int length = SoundArt.Samples(seconds);
        var writer = bus.WriterAt(time);
        Span<float> block = stackalloc float[Block];
        float glideFactor = MathF.Exp(-1f / (glide * SoundArt.SampleRate));
        float decayFactor = MathF.Exp(-1f / (decay * SoundArt.SampleRate));
        float stepPerHz = Osc.Step(1.0);
        float excess = fromHz - toHz;
        float loudness = velocity;
        uint phase = 0;
        int rampIn = SoundArt.Samples(0.001);
        int rampOut = SoundArt.Samples(0.01);
        for (int start = 0; start < length; start += Block)
        {
            int count = Math.Min(Block, length - start);
            for (int j = 0; j < count; j++)
            {
                block[j] = Osc.Sine(Osc.Phase(phase)) * loudness * Edge(start + j, length, rampIn, rampOut);
                phase += (uint)((toHz + excess) * stepPerHz);
                excess *= glideFactor;
                loudness *= decayFactor;
            }
            if (!writer.Add(block[..count]))
                return;
        }
    }

    // A gain that ramps up over rampIn samples and down over the last rampOut, with rounded corners.
    private static float Edge(int i, int length, int rampIn, int rampOut)
    {
        float up = i < rampIn ? (float)i / rampIn : 1f;
        int left = length - 1 - i;
        float down = left < rampOut ? (float)left / rampOut : 1f;
        float gain = MathF.Min(up, down);
        return gain * gain * (3f - 2f * gain);
    }
}
