/*
 * Renders the title loop that SoundArt.TitleMusic levels with Master.Loop. One Meter and one
 * Progression drive all the parts, so bass, pad, pluck, lead and drums share the same step grid
 * and chords. Each part is filled, given any filtering or echo, and only then added to the looping
 * mix; Finish closes it with a shared reverb.
 */
namespace Kampus.Game.Art.Sound;

/// <summary>C major, I–V–vi–IV twice, the second time turning on IV–V so the loop lands back on C.</summary>
internal static class TitleSong
{
    /// <summary>
    /// One chord per bar: eight here, eight bars in Tune and Bars: 8 in Render have to change
    /// together.
    /// </summary>
    private const string Chords = "C G Am F | C G F G";

    // Eighth notes. The last bar walks down G-F-E-D into the opening E.
    private const string Tune =
        "E5 - G5 - E5 D5 C5 - | D5 - B4 - D5 - G5 - | C5 - E5 - A5 - G5 E5 | F5 - - E5 D5 - C5 - | " +
        "E5 - G5 - C6 - B5 C6 | D6 - B5 - G5 - - - | A5 - G5 F5 C5 - F5 - | G5 - F5 - E5 - D5 -";

    public static float[] Render()
    {
        // Eight bars of four beats at 128 bpm last 15 s; one step is a sixteenth note.
        var meter = new Meter(Bpm: 128, StepsPerBeat: 4, Bars: 8);
        var chords = new Progression(Chords, meter.StepsPerBar);
        var mix = new Mixdown(meter.Length, loops: true);

        var bass = mix.Part();
        Arrange.Bass(bass, meter, chords, "1--.1-5-1--.8-5-", 1, lowest: 36, velocity: 0.9f, Presets.RoundBass);
        Processing.Apply(bass, new SoftLowPass(700f));
        // No reverb send, which keeps the low end dry and distinct.
        mix.Add(bass, gain: 0.32f, reverbSend: 0f);

        var pad = mix.Part();
        Arrange.Pad(pad, meter, chords, lowest: 55, velocity: 0.5f, Presets.SoftPad);
        Processing.Apply(pad, new SoftLowPass(1500f));
        mix.Add(pad, gain: 0.35f, reverbSend: 0.5f);

        var pluck = mix.Part();
        Arrange.Arpeggio(pluck, meter, chords, "0-1-2-1-3-1-2-1-", 1, lowest: 60, velocity: 0.7f, Presets.Guitar(seed: 3));
        Processing.Apply(pluck, new LowPass(5000f));
        mix.Add(pluck, gain: 0.9f, reverbSend: 0.3f);

        var lead = mix.Part();
        Arrange.Melody(lead, meter, Tune, 2, velocity: 0.8f, Presets.Marimba);
        // Doubles the marimba line quietly on the same part, so both share the filter and echo
        // below.
        Arrange.Melody(lead, meter, Tune, 2, velocity: 0.3f, Presets.Flute);
        Processing.Apply(lead, new LowPass(4000f));
        // Three steps are about 0.35 s. The tune moves in units of two steps, so the first repeat
        // lands between its eighth notes.
        Processing.Apply(lead, new Echo(meter.SamplesPerStep * 3, feedback: 0.3f, wet: 0.22f, toneHz: 3000f));
        mix.Add(lead, gain: 0.5f, reverbSend: 0.35f);

        var drums = mix.Part();
        // Sixteen characters make one bar: kick on steps 0, 8 and 14, snare on beats two and four,
        // hat on the off-beat eighths, shaker on the odd steps between.
        Arrange.Drums(drums, meter, "X.......X.....x.", 1, velocity: 0.9f, new Kick());
        Arrange.Drums(drums, meter, "....x.......x...", 1, velocity: 0.35f, new Snare(Seed: 5));
        Arrange.Drums(drums, meter, "..x...x...x...x.", 1, velocity: 0.35f, new Hat(Seed: 7));
        Arrange.Drums(drums, meter, ".o.o.o.o.o.o.o.o", 1, velocity: 0.25f, new Shaker(Seed: 9));
        mix.Add(drums, gain: 0.5f, reverbSend: 0.08f);

        return mix.Finish(new Reverb(feedback: 0.8f, damping: 0.3f), wet: 0.25f);
    }
}
