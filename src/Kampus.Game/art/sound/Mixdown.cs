using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

/// <summary>
/// Collects the parts of one sound: each part is rendered into the shared scratch bus, shaped, then added
/// to the dry mix and to the reverb send. One scratch bus is reused so a song allocates three buffers, not one per part.
/// </summary>
internal sealed class Mixdown
{
    private readonly Bus scratch;
    private readonly Bus dry;
    private readonly Bus send;

    public Mixdown(int length, bool loops)
    {
        scratch = new Bus(length, loops);
        dry = new Bus(length, loops);
        send = new Bus(length, loops);
    }

    // The scratch bus, cleared. Add it before asking for the next part.
    public Bus Part()
    {
        scratch.Clear();
        return scratch;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Bus part, float gain, float reverbSend)
    {
        ReadOnlySpan<float> source = part.Samples;
        Span<float> mix = dry.Samples.AsSpan(0, source.Length);
        Span<float> wet = send.Samples.AsSpan(0, source.Length);
        var toMix = new Vector<float>(gain);
        var toSend = new Vector<float>(gain * reverbSend);
        int i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            var value = new Vector<float>(source[i..]);
            (new Vector<float>(mix[i..]) + value * toMix).CopyTo(mix[i..]);
            (new Vector<float>(wet[i..]) + value * toSend).CopyTo(wet[i..]);
        }
        for (; i < source.Length; i++)
        {
            mix[i] += source[i] * gain;
            wet[i] += source[i] * gain * reverbSend;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Finish(Reverb room, float wet)
    {
        room.Process(send, workspace: scratch.Samples);
        float[] mix = dry.Samples;
        float[] reverb = send.Samples;
        for (int i = 0; i < mix.Length; i++)
            mix[i] += reverb[i] * wet;
        return mix;
    }
}
