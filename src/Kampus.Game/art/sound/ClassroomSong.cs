/*
 * Renders an eight-bar loop to one array of samples. Each instrument is written from score text
 * into its own part, filtered in place except for the drums, then added with its own gain and
 * reverb send. Notes must be in a part before its filter runs, because filtering rewrites the
 * samples already there.
 */
namespace Kampus.Game.Art.Sound;

/// <summary>
/// A minor: Am–F–C–G, then Am–F–Dm–E, the E major pulling back to the top. A steady pulse for timed play;
/// the top is kept soft because the game raises the pitch of this loop as time runs out.
/// </summary>
internal static class ClassroomSong
{
    private const string Chords = "Am F C G | Am F Dm E";

    /// <summary>
    /// 64 tokens of two steps fill the 128 steps of eight bars, one chord to a bar. The closing G#4
    /// is the third of the E chord, so change tune and chords together.
    /// </summary>
    private const string Tune =
        "E5 - - D5 E5 - A5 - | G5 - - F5 E5 - C5 - | E5 - - D5 E5 - G5 - | D5 - - - B4 - - - | " +
        "E5 - - D5 E5 - A5 - | C6 - - B5 A5 - F5 - | F5 - - E5 D5 - A4 - | B4 - - - G#4 - - -";

    public static float[] Render()
    {
        var meter = new Meter(Bpm: 120, StepsPerBeat: 4, Bars: 8);
        var chords = new Progression(Chords, meter.StepsPerBar);
        var mix = new Mixdown(meter.Length, loops: true);

        var bass = mix.Part();
        Arrange.Bass(bass, meter, chords, "1.1.1.1.1.1.8.1.", 1, lowest: 36, velocity: 0.9f, Presets.RoundBass);
        Processing.Apply(bass, new SoftLowPass(700f));
        mix.Add(bass, gain: 0.27f, reverbSend: 0f);

        var pluck = mix.Part();
        // Index 3 is past the top of a triad, so it wraps to the lowest tone plus an octave: over
        // Am, 57 becomes 69.
        Arrange.Arpeggio(pluck, meter, chords, "0121312101213121", 1, lowest: 57, velocity: 0.6f, Presets.Guitar(seed: 41));
        Processing.Apply(pluck, new LowPass(4000f));
        mix.Add(pluck, gain: 0.72f, reverbSend: 0.2f);

        var pad = mix.Part();
        // Am, F and C share the tone 60, so it is struck once and held for 48 steps.
        Arrange.Pad(pad, meter, chords, lowest: 57, velocity: 0.4f, Presets.SoftPad);
        Processing.Apply(pad, new SoftLowPass(1500f));
        mix.Add(pad, gain: 0.2f, reverbSend: 0.4f);

        var lead = mix.Part();
        Arrange.Melody(lead, meter, Tune, 2, velocity: 0.7f, Presets.Chime);
        Arrange.Melody(lead, meter, Tune, 2, velocity: 0.25f, Presets.Flute);
        Processing.Apply(lead, new LowPass(4500f));
        mix.Add(lead, gain: 0.38f, reverbSend: 0.3f);

        var drums = mix.Part();
        Arrange.Drums(drums, meter, "X...x...X...x...", 1, velocity: 0.85f, new Kick());
        Arrange.Drums(drums, meter, "....x.......x...", 1, velocity: 0.3f, new Snare(Seed: 43));
        Arrange.Drums(drums, meter, "o.x.o.x.o.x.o.x.", 1, velocity: 0.35f, new Hat(Seed: 45));
        // Fills the odd steps between the hat's even ones.
        Arrange.Drums(drums, meter, ".o.o.o.o.o.o.o.o", 1, velocity: 0.2f, new Shaker(Seed: 47));
        mix.Add(drums, gain: 0.42f, reverbSend: 0.06f);

        return mix.Finish(new Reverb(feedback: 0.76f, damping: 0.4f), wet: 0.2f);
    }
}
