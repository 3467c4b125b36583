/*
 * Renders a six-bar loop from five parts, each written from score text, filtered except for the
 * drums, and added at its own level and reverb send. Bass, pad and harp follow one progression,
 * while the tune is played twice: by the lead, and an octave higher within the harp's part.
 */
namespace Kampus.Game.Art.Sound;

/// <summary>
/// D major, I–V6–vi–IV then ii–V–IV–V home: a slow, broad horn tune over a warm pad and a rising harp,
/// with the tune glinting an octave up on a chime.
/// </summary>
internal static class EndingSong
{
    // Half-bar slots.
    private const string Chords = "D - A/C# - Bm - G - Em7 A G A";

    private const string Tune =
        "F#5 - - - E5 - D5 - | E5 - - - - - A4 - | D5 - - - C#5 - B4 - | " +
        "G4 - - - B4 - D5 - | E5 - - - C#5 - - - | D5 - B4 - C#5 - E5 -";

    public static float[] Render()
    {
        var meter = new Meter(Bpm: 90, StepsPerBeat: 2, Bars: 6);
        var chords = new Progression(Chords, meter.StepsPerBar / 2);
        var mix = new Mixdown(meter.Length, loops: true);

        var bass = mix.Part();
        // A lowest note of 37 puts the bass of A/C# at 37, a semitone under the D at 38; starting
        // from 38 would throw it up to 49.
        Arrange.Bass(bass, meter, chords, "1---1---", 1, lowest: 37, velocity: 0.8f, Presets.RoundBass with { Envelope = new Envelope(0.01f, 0.8f, 0.6f, 0.2f) });
        Processing.Apply(bass, new SoftLowPass(700f));
        mix.Add(bass, gain: 0.22f, reverbSend: 0.05f);

        var pad = mix.Part();
        // The tone 57 of the last A chord is held over the seam through D and A/C#, 4 + 8 + 8 = 20
        // steps, so the opening D does not strike it again.
        Arrange.Pad(pad, meter, chords, lowest: 50, velocity: 0.5f, Presets.WarmPad);
        Processing.Apply(pad, new SoftLowPass(1100f));
        mix.Add(pad, gain: 0.28f, reverbSend: 0.5f);

        var harp = mix.Part();
        Arrange.Arpeggio(harp, meter, chords, "0-1-2-3-", 1, lowest: 62, velocity: 0.55f, Presets.Harp(seed: 51));
        // Adds into the harp's bus, so the filter and gain below shape both.
        Arrange.Melody(harp, meter, Tune, 1, velocity: 0.3f, Presets.Chime, transpose: 12);
        Processing.Apply(harp, new LowPass(4500f));
        mix.Add(harp, gain: 0.42f, reverbSend: 0.45f);

        var lead = mix.Part();
        Arrange.Melody(lead, meter, Tune, 1, velocity: 0.75f, Presets.Horn);
        Processing.Apply(lead, new SoftLowPass(1500f));
        mix.Add(lead, gain: 0.42f, reverbSend: 0.45f);

        var drums = mix.Part();
        // This tuning drops the pitch from 153 Hz to about 44 Hz, over 0.16 * 3.2, roughly half a
        // second.
        Arrange.Drums(drums, meter, "X...x...", 1, velocity: 0.75f, new Kick(Tune: 0.85f, Decay: 0.16f));
        Arrange.Drums(drums, meter, "..x...x.", 1, velocity: 0.22f, new Snare(Seed: 53, Decay: 0.07f));
        Arrange.Drums(drums, meter, "oxoxoxox", 1, velocity: 0.22f, new Shaker(Seed: 55));
        mix.Add(drums, gain: 0.4f, reverbSend: 0.15f);

        return mix.Finish(new Reverb(feedback: 0.85f, damping: 0.3f), wet: 0.32f);
    }
}
