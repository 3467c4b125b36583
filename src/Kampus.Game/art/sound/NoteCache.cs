using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

/// <summary>
/// Renders each distinct note of a part once and mixes copies of it. In a loop the repeated notes of a bass
/// line, an arpeggio, a comping pattern or a drum beat are identical anyway, and copying is far cheaper than synthesis.
/// </summary>
internal sealed class NoteCache
{
    // Longer than any release or ring-out of the instruments, so a rendered note is never cut.
    private const int Tail = SoundArt.SampleRate * 3 / 2;

    private readonly Dictionary<(object Sound, double Hz, int Gate, float Velocity), float[]> notes = [];
    private Bus scratch = new(0, loops: false);

    public void Play(Bus bus, IInstrument instrument, int time, int gate, double hz, float velocity)
    {
        var key = ((object)instrument, hz, gate, velocity);
        if (!notes.TryGetValue(key, out float[]? sound))
        {
            Bus target = Scratch(gate + Tail);
            instrument.Play(target, 0, gate, hz, velocity);
            sound = TakeRendered(target, gate + Tail);
            notes.Add(key, sound);
        }
        bus.Mix(sound, time);
    }

    public void Hit(Bus bus, IDrum drum, int time, float velocity)
    {
        var key = ((object)drum, 0.0, 0, velocity);
        if (!notes.TryGetValue(key, out float[]? sound))
        {
            Bus target = Scratch(Tail);
            drum.Hit(target, 0, velocity);
            sound = TakeRendered(target, Tail);
            notes.Add(key, sound);
        }
        bus.Mix(sound, time);
    }

    private Bus Scratch(int length)
    {
        if (scratch.Length < length)
            scratch = new Bus(length, loops: false);
        return scratch;
    }

    // Copies out the sound up to its last audible sample and leaves the scratch silent again.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] TakeRendered(Bus target, int written)
    {
        float[] samples = target.Samples;
        int end = samples.AsSpan(0, Math.Min(written, samples.Length)).LastIndexOfAnyExcept(0f) + 1;
        float[] sound = samples[..end];
        Array.Clear(samples, 0, end);
        return sound;
    }
}
