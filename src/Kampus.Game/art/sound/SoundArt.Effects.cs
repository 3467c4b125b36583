/*
 * Renders the short interface sounds as finished sample arrays. The two click sounds write gliding
 * sines straight into a Bus, filter it and level it with Master.OneShot, so they stay dry. The
 * answer sounds and the panel whoosh go through a Mixdown instead, where a part is filled, then
 * added with a reverb send, then closed by Finish before OneShot. Start times and gates are sample
 * counts from Samples, while the Voices calls take their lengths in seconds.
 */
namespace Kampus.Game.Art.Sound;

public static partial class SoundArt
{
    /// <summary>A soft wooden tap for buttons, 0.07 s.</summary>
    public static float[] Tap()
    {
        var part = new Bus(Samples(0.07), loops: false);
        // Glide and decay are time constants: after 12 ms the 480 Hz above the target has shrunk
        // to about 177, so the tap is then near 797 Hz.
        Voices.Drop(part, 0, 0.07f, 1100f, 620f, 0.012f, 0.016f, 1f);
        Voices.Drop(part, 0, 0.03f, 2300f, 1900f, 0.01f, 0.006f, 0.2f);
        Processing.Apply(part, new LowPass(6000f));
        return Master.OneShot(part.Samples, EffectPeak);
    }

    /// <summary>A light double click for a choice sliding into place, 0.12 s.</summary>
    public static float[] Switch()
    {
        var part = new Bus(Samples(0.12), loops: false);
        Voices.Drop(part, 0, 0.05f, 1800f, 1300f, 0.008f, 0.012f, 0.8f);
        // Starts at sample 2205, just where the first click's 0.05 s ends, so the two never
        // overlap.
        Voices.Drop(part, Samples(0.05), 0.06f, 2400f, 1700f, 0.008f, 0.014f, 1f);
        Processing.Apply(part, new LowPass(7000f));
        return Master.OneShot(part.Samples, EffectPeak);
    }

    /// <summary>A rising fourth on a chime, G5 to C6, 0.6 s.</summary>
    public static float[] Correct()
    {
        var mix = new Mixdown(Samples(0.6), loops: false);
        var part = mix.Part();
        Presets.Chime.Play(part, 0, Samples(0.08), Pitch.Hz("G5"), 0.8f);
        // Enters 5 ms after the G5's gate closes; its own gate ends at 0.385 s, leaving about 0.2
        // s for release and reverb.
        Presets.Chime.Play(part, Samples(0.085), Samples(0.3), Pitch.Hz("C6"), 1f);
        Presets.Bell.Play(part, Samples(0.085), Samples(0.3), Pitch.Hz("C7"), 0.15f);
        Processing.Apply(part, new LowPass(7000f));
        mix.Add(part, gain: 1f, reverbSend: 0.3f);
        return Master.OneShot(mix.Finish(new Reverb(0.7f, 0.4f), wet: 0.25f), EffectPeak);
    }

    /// <summary>A soft, low "uh-oh" falling a minor third, C4 to A3, 0.5 s.</summary>
    public static float[] Wrong()
    {
        var mix = new Mixdown(Samples(0.5), loops: false);
        var part = mix.Part();
        // A detune above zero makes Voices.Tone run two oscillators, here 8 cents either side of
        // the note.
        var voice = new ToneSpec(Wave.Pulse, new Envelope(0.01f, 0.12f, 0.6f, 0.07f), DetuneCents: 8f);
        var body = new ToneSpec(Wave.Triangle, new Envelope(0.01f, 0.12f, 0.6f, 0.07f));
        // The first note's 0.07 s release runs from 0.11 to 0.18 s, so it overlaps the second by
        // 30 ms and the fall sounds joined.
        foreach ((double start, double gate, string note) in new[] { (0.0, 0.11, "C4"), (0.15, 0.2, "A3") })
        {
            int midi = Pitch.Parse(note);
            voice.Play(part, Samples(start), Samples(gate), Pitch.Hz(midi), 0.7f);
            // Twelve semitones down puts the triangle an octave under the pulse, C3 below C4.
            body.Play(part, Samples(start), Samples(gate), Pitch.Hz(midi - 12), 0.6f);
        }
        Processing.Apply(part, new SoftLowPass(850f));
        mix.Add(part, gain: 1f, reverbSend: 0.1f);
        return Master.OneShot(mix.Finish(new Reverb(0.6f, 0.5f), wet: 0.2f), EffectPeak);
    }

    /// <summary>A soft whoosh of rising filtered noise for a panel sliding open, 0.35 s.</summary>
    public static float[] PanelOpen()
    {
        var mix = new Mixdown(Samples(0.35), loops: false);
        var part = mix.Part();
        // The swell spans the whole clip and is silent at both ends; the fixed seed keeps the
        // noise the same on every call.
        Voices.Whoosh(part, 0, 0.35f, 350f, 3200f, 1f, seed: 71);
        mix.Add(part, gain: 1f, reverbSend: 0.15f);
        return Master.OneShot(mix.Finish(new Reverb(0.6f, 0.5f), wet: 0.2f), 0.7f);
    }
}
