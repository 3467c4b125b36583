using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

/// <summary>
/// A buffer that voices add into. A looping bus wraps: a note ringing past the end continues at the start,
/// which is what makes a loop seamless. A one-shot bus simply drops what falls past its end.
/// </summary>
internal sealed class Bus
{
    public Bus(int length, bool loops)
    {
        Samples = new float[length];
        Loops = loops;
    }

    public float[] Samples { get; }

    public bool Loops { get; }

    public int Length => Samples.Length;

    public BusWriter WriterAt(int time) => new(this, time);

    public void Clear() => Array.Clear(Samples);

    // Adds a rendered sound starting at `time`, wrapping on a loop.
    public void Mix(ReadOnlySpan<float> sound, int time) => WriterAt(time).Add(sound);
}

internal struct BusWriter
{
    private readonly float[] samples;
    private readonly bool loops;
    private int index;

    public BusWriter(Bus bus, int time)
    {
        samples = bus.Samples;
        loops = bus.Loops;
        index = loops ? ((time % samples.Length) + samples.Length) % samples.Length : Math.Max(time, 0);
    }

    // Adds the next samples; false once a one-shot bus is full, so the voice can stop early.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Add(ReadOnlySpan<float> values)
    {
        while (values.Length > 0)
        {
            if (index >= samples.Length)
                return false;
            int count = Math.Min(values.Length, samples.Length - index);
            Span<float> target = samples.AsSpan(index, count);
            for (int i = 0; i < target.Length; i++)
                target[i] += values[i];
            values = values[count..];
            index += count;
            if (index == samples.Length && loops)
                index = 0;
        }
        return true;
    }
}
