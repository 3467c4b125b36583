/*
 * Renders an eight-bar loop by writing four parts in turn into one shared scratch bus and summing
 * them in a mixdown. A part must be added before the next one is requested, because that request
 * clears the same buffer. Finishing mixes in the reverb and returns the dry bus's own array, with
 * no final level set here.
 */
namespace Kampus.Game.Art.Sound;

/// <summary>
/// A small chiptune in G major: pulse lead, pulse arpeggio, triangle bass, held-noise drums.
/// The pulses are band-limited and low-passed, so it has the colour of an old console without the fizz.
/// </summary>
internal static class LegacySong
{
    // Half-bar slots.
    private const string Chords = "G - Em - C - D - G - Em - Am C D -";

    /// <summary>
    /// Each token lasts two steps, so eight tokens fill a 16-step bar and the 64 tokens cover all
    /// 128 steps. A changed bar must keep that count or later notes drift against the chords.
    /// </summary>
    private const string Tune =
        "D5 - B4 - G4 - B4 D5 | E5 - - - D5 - B4 - | C5 - E5 - G5 - E5 - | F#5 - - - E5 - D5 - | " +
        "D5 - G5 - B5 - A5 G5 | G5 - E5 - B4 - E5 - | C5 - A4 - E5 - G5 - | A5 - F#5 - E5 - F#5 -";

    public static float[] Render()
    {
        var meter = new Meter(Bpm: 150, StepsPerBeat: 4, Bars: 8);
        var chords = new Progression(Chords, meter.StepsPerBar / 2);
        var mix = new Mixdown(meter.Length, loops: true);

        var bass = mix.Part();
        Arrange.Bass(bass, meter, chords, "1.8.1.8.1.8.1.8.", 1, lowest: 40, velocity: 0.9f, Presets.ChipBass);
        Processing.Apply(bass, new SoftLowPass(2500f));
        mix.Add(bass, gain: 0.25f, reverbSend: 0f);

        var arp = mix.Part();
        Arrange.Arpeggio(arp, meter, chords, "0120120120120120", 1, lowest: 67, velocity: 0.5f, Presets.ChipArp);
        Processing.Apply(arp, new SoftLowPass(3200f));
        mix.Add(arp, gain: 0.32f, reverbSend: 0.1f);

        var lead = mix.Part();
        Arrange.Melody(lead, meter, Tune, 2, velocity: 0.7f, Presets.ChipLead);
        Processing.Apply(lead, new SoftLowPass(4200f));
        // Three steps at 150 BPM last about 0.3 s, so the repeats land on the step grid. The echo
        // follows the low-pass and therefore repeats the already softened lead.
        Processing.Apply(lead, new Echo(meter.SamplesPerStep * 3, feedback: 0.25f, wet: 0.18f, toneHz: 2500f));
        mix.Add(lead, gain: 0.32f, reverbSend: 0.12f);

        var drums = mix.Part();
        Arrange.Drums(drums, meter, "X.......X.x.....", 1, velocity: 0.8f, new Kick(Tune: 1.3f, Decay: 0.06f));
        Arrange.Drums(drums, meter, "....X.......X...", 1, velocity: 0.35f, new ChipNoise(Seed: 61, Decay: 0.07f, Hold: 3));
        Arrange.Drums(drums, meter, "..x...x...x...x.", 1, velocity: 0.3f, new ChipNoise(Seed: 63, Decay: 0.02f, Hold: 1, Cutoff: 9000f));
        mix.Add(drums, gain: 0.55f, reverbSend: 0.04f);

        return mix.Finish(new Reverb(feedback: 0.7f, damping: 0.45f), wet: 0.15f);
    }
}
