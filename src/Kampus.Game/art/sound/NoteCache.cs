namespace Kampus.Game.Art.Sound;

/// <summary>
/// Renders each distinct note of a part once and mixes copies of it. In a loop the repeated notes of a bass
/// line, an arpeggio, a comping pattern or a drum beat are identical anyway, and copying is far cheaper than synthesis.
/// A part is played through <see cref="Run"/> twice: once to count how often each note comes, then for real,
/// so a note heard once is mixed straight from the scratch and a repeated one is kept only until its last use
/// (a song's cache of ringing notes was several times the song's own size).
/// </summary>
internal sealed class NoteCache
{
    // Longer than any release or ring-out of the instruments, so a rendered note is never cut.
    private const int Tail = SoundArt.SampleRate * 3 / 2;

    private readonly Dictionary<(object Sound, double Hz, int Gate, float Velocity), int> uses = [];
    private readonly Dictionary<(object Sound, double Hz, int Gate, float Velocity), float[]> notes = [];
    private Bus scratch = new(0, loops: false);
    private bool counting = true;

    private NoteCache() { }

    /// <summary>Plays <paramref name="part"/>'s notes through a cache that knows, note by note, how often each comes.</summary>
    public static void Run(Action<NoteCache> part)
    {
        var cache = new NoteCache();
        part(cache);
        cache.counting = false;
        part(cache);
    }

    public void Play(Bus bus, IInstrument instrument, int time, int gate, double hz, float velocity) =>
        Mix(bus, ((object)instrument, hz, gate, velocity), time, gate + Tail, target => instrument.Play(target, 0, gate, hz, velocity));

    public void Hit(Bus bus, IDrum drum, int time, float velocity) =>
        Mix(bus, ((object)drum, 0.0, 0, velocity), time, Tail, target => drum.Hit(target, 0, velocity));

    private void Mix(Bus bus, (object Sound, double Hz, int Gate, float Velocity) key, int time, int length, Action<Bus> render)
    {
        if (counting)
        {
            uses[key] = uses.GetValueOrDefault(key) + 1;
            return;
        }
        int left = --uses[key];
        if (notes.Remove(key, out float[]? sound))
        {
            bus.Mix(sound, time);
            if (left > 0) notes.Add(key, sound);
            return;
        }
        Bus target = Scratch(length);
        render(target);
        int end = Rendered(target, length);
        if (left > 0) notes.Add(key, target.Samples[..end]);
        bus.Mix(target.Samples.AsSpan(0, end), time);
        Array.Clear(target.Samples, 0, end);
    }

    private Bus Scratch(int length)
    {
        if (scratch.Length < length)
            scratch = new Bus(length, loops: false);
        return scratch;
    }

    // Where the sound ends: its last audible sample.
    private static int Rendered(Bus target, int written) =>
        target.Samples.AsSpan(0, Math.Min(written, target.Length)).LastIndexOfAnyExcept(0f) + 1;
}
