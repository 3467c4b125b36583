namespace Kampus.Game.Art.Sound;

/// <summary>F major with a light swing: I–vi–ii–V, then a quicker iii–vi–ii–V turnaround back to the top.</summary>
internal static class HallSong
{
    // Half-bar slots. The pad holds plain triads under the sevenths of the piano, so the two do not thicken into mud.
    private const string Chords = "Fmaj7 - Dm7 - Gm7 - C7 - Am7 Dm7 Gm7 C7";
    private const string PadChords = "F - Dm - Gm - C - Am Dm Gm C";

    // A walking bass in quarter notes, eighth-note slots; E2 leads back up to F2.
    private const string Walk =
        "F2 - A2 - C3 - A2 - | D2 - F2 - A2 - C3 - | G2 - Bb2 - D3 - Bb2 - | " +
        "C3 - Bb2 - G2 - E2 - | A2 - C3 - D3 - A2 - | G2 - Bb2 - C3 - E2 -";

    private const string Tune =
        "C5 - - A4 C5 - D5 - | F5 - - - E5 - D5 - | D5 - - Bb4 D5 - F5 - | " +
        "E5 - - - G4 - Bb4 - | A4 - C5 - D5 - F5 - | D5 - Bb4 - G4 - Bb4 -";

    public static float[] Render()
    {
        var meter = new Meter(Bpm: 100, StepsPerBeat: 2, Bars: 6, Swing: 0.12);
        var chords = new Progression(Chords, meter.StepsPerBar / 2);
        var mix = new Mixdown(meter.Length, loops: true);

        var bass = mix.Part();
        Arrange.Melody(bass, meter, Walk, 1, velocity: 0.9f, Presets.UprightBass(seed: 21));
        Processing.Apply(bass, new LowPass(1800f));
        mix.Add(bass, gain: 1.2f, reverbSend: 0.05f);

        var keys = mix.Part();
        Arrange.Chords(keys, meter, chords, "x-.x..x-", 1, lowest: 53, velocity: 0.55f, Presets.ElectricPiano);
        Processing.Apply(keys, new Tremolo(keys, depth: 0.12f, rateHz: 4.5f));
        mix.Add(keys, gain: 0.5f, reverbSend: 0.3f);

        var pad = mix.Part();
        Arrange.Pad(pad, meter, new Progression(PadChords, meter.StepsPerBar / 2), lowest: 53, velocity: 0.4f, Presets.WarmPad);
        Processing.Apply(pad, new SoftLowPass(1100f));
        mix.Add(pad, gain: 0.24f, reverbSend: 0.5f);

        var lead = mix.Part();
        Arrange.Melody(lead, meter, Tune, 1, velocity: 0.8f, Presets.Vibraphone);
        Processing.Apply(lead, new Tremolo(lead, depth: 0.3f, rateHz: 5.5f));
        mix.Add(lead, gain: 0.42f, reverbSend: 0.4f);

        var drums = mix.Part();
        Arrange.Drums(drums, meter, "X...x...", 1, velocity: 0.6f, new Kick(Tune: 0.95f));
        Arrange.Drums(drums, meter, "..x...x.", 1, velocity: 0.3f, new Rim());
        Arrange.Drums(drums, meter, "oxoxoxox", 1, velocity: 0.3f, new Shaker(Seed: 23));
        mix.Add(drums, gain: 0.55f, reverbSend: 0.1f);

        return mix.Finish(new Reverb(feedback: 0.82f, damping: 0.35f), wet: 0.28f);
    }
}
