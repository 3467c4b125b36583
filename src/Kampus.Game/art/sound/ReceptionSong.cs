/*
 * Renders a four-bar swung loop from a one-chord-per-bar progression, a written tune and short
 * repeating patterns. Bass, keys, lead and drums take turns in one scratch bus, so each is shaped
 * and added before the next is requested. The reverb is applied once, at the end, to what the
 * parts sent to it.
 */
namespace Kampus.Game.Art.Sound;

/// <summary>
/// Quiet jazz in D: ii–V–I–vi with ninths. It plays under speech, so the melody is sparse and low
/// and the keys are low-passed to sit beneath a voice.
/// </summary>
internal static class ReceptionSong
{
    private const string Chords = "Em9 A9 Dmaj9 Bm7";

    private const string Tune =
        "G4 - B4 - D5 - - - | C#5 - - B4 - - . . | A4 - C#5 - E5 - - - | D5 - - C#5 - - . .";

    public static float[] Render()
    {
        // A step is an eighth of 0.375 s. Swing delays odd steps by 0.14 of a beat, about 0.105 s,
        // so pairs of eighths last roughly 0.48 s and 0.27 s.
        var meter = new Meter(Bpm: 80, StepsPerBeat: 2, Bars: 4, Swing: 0.14);
        var chords = new Progression(Chords, meter.StepsPerBar);
        var mix = new Mixdown(meter.Length, loops: true);

        var bass = mix.Part();
        Arrange.Bass(bass, meter, chords, "1---5---", 1, lowest: 38, velocity: 0.9f, Presets.UprightBass(seed: 31));
        Processing.Apply(bass, new LowPass(1500f));
        mix.Add(bass, gain: 1.25f, reverbSend: 0.05f);

        var keys = mix.Part();
        // The first chord is held for three steps; the second enters on step 5, an off-beat that
        // swing delays, and lasts two.
        Arrange.Chords(keys, meter, chords, "x--..x-.", 1, lowest: 54, velocity: 0.5f, Presets.ElectricPiano);
        Processing.Apply(keys, new Tremolo(keys, depth: 0.12f, rateHz: 4.5f));
        Processing.Apply(keys, new LowPass(2600f));
        mix.Add(keys, gain: 0.5f, reverbSend: 0.35f);

        var lead = mix.Part();
        Arrange.Melody(lead, meter, Tune, 1, velocity: 0.6f, Presets.Vibraphone);
        Processing.Apply(lead, new Tremolo(lead, depth: 0.3f, rateHz: 5.5f));
        Processing.Apply(lead, new LowPass(3500f));
        mix.Add(lead, gain: 0.3f, reverbSend: 0.45f);

        var drums = mix.Part();
        // The 'o' ghosts on steps 3 and 7 are softer than the 'x' hits, 0.45 against 0.7, and fall
        // on swung off-beats.
        Arrange.Drums(drums, meter, "x.xox.xo", 1, velocity: 0.2f, new Hat(Seed: 33, Decay: 0.11f));
        Arrange.Drums(drums, meter, "x...x...", 1, velocity: 0.35f, new Kick(Tune: 0.9f));
        Arrange.Drums(drums, meter, "......x.", 1, velocity: 0.18f, new Rim());
        mix.Add(drums, gain: 0.5f, reverbSend: 0.12f);

        return mix.Finish(new Reverb(feedback: 0.84f, damping: 0.4f), wet: 0.3f);
    }
}
