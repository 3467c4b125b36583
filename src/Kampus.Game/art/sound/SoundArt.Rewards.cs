/*
 * Renders the four longer reward and result sounds. Each one places its notes on a single Mixdown
 * part, filters that part, adds it with a reverb send, and passes the finished mix through
 * Master.OneShot and then Fade. Fade comes last because it shapes the end of the levelled clip,
 * reverb included. Presets are varied using "with", which makes a changed copy and leaves the
 * shared preset as it was.
 */
using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

public static partial class SoundArt
{
    /// <summary>A quick C major arpeggio that blooms into a ringing chord, 1.4 s.</summary>
    public static float[] Win()
    {
        var mix = new Mixdown(Samples(1.4), loops: false);
        var part = mix.Part();
        string[] climb = ["C5", "E5", "G5", "C6"];
        // Notes start at 0, 0.075, 0.15 and 0.225 s while each gate lasts 0.3 s, so all four are
        // sounding together by the last.
        for (int i = 0; i < climb.Length; i++)
            Presets.Marimba.Play(part, Samples(0.075 * i), Samples(0.3), Pitch.Hz(climb[i]), 0.8f);
        // Matches the start of the fourth climbing note (3 × 0.075 s), so the chord opens as the
        // climb arrives; change both together.
        int bloom = Samples(0.225);
        // Four flutes at 0.22 add up to 0.88, about the weight of one marimba note.
        foreach (string note in new[] { "C5", "E5", "G5", "C6" })
            Presets.Flute.Play(part, bloom, Samples(0.45), Pitch.Hz(note), 0.22f);
        Presets.Bell.Play(part, bloom, Samples(0.6), Pitch.Hz("E6"), 0.35f);
        Presets.Bell.Play(part, bloom + Samples(0.04), Samples(0.6), Pitch.Hz("G6"), 0.3f);
        Processing.Apply(part, new LowPass(7000f));
        mix.Add(part, gain: 1f, reverbSend: 0.35f);
        return Fade(Master.OneShot(mix.Finish(new Reverb(0.8f, 0.35f), wet: 0.3f), EffectPeak), 0.25);
    }

    /// <summary>A gentle falling horn line, G4 F#4 F4 E4, the last note held with vibrato, 1.4 s.</summary>
    public static float[] Lose()
    {
        var mix = new Mixdown(Samples(1.4), loops: false);
        var part = mix.Part();
        // Vibrato is off for the short falling notes; the held note below turns it back on.
        var horn = Presets.Horn with { VibratoCents = 0f };
        string[] fall = ["G4", "F#4", "F4"];
        for (int i = 0; i < fall.Length; i++)
            horn.Play(part, Samples(0.24 * i), Samples(0.17), Pitch.Hz(fall[i]), 0.8f);
        // Voices.Tone brings vibrato in over the first 0.25 s, so the 0.4 s gate is long enough
        // for it to reach its full 22 cents.
        var held = horn with { VibratoCents = 22f, VibratoRate = 5.5f, Envelope = new Envelope(0.05f, 0.6f, 0.7f, 0.25f) };
        // Starting at 0.72 s keeps the 0.24 s spacing of the fall; gate and release end at 1.37 s,
        // just inside the clip.
        held.Play(part, Samples(0.72), Samples(0.4), Pitch.Hz("E4"), 0.85f);
        Processing.Apply(part, new SoftLowPass(850f));
        mix.Add(part, gain: 1f, reverbSend: 0.25f);
        return Fade(Master.OneShot(mix.Finish(new Reverb(0.75f, 0.4f), wet: 0.25f), EffectPeak), 0.15);
    }

    /// <summary>A sparkle climbing up a C major pentatonic, with a shimmer of high noise, 0.8 s.</summary>
    public static float[] StarReveal()
    {
        var mix = new Mixdown(Samples(0.8), loops: false);
        var part = mix.Part();
        var bell = Presets.Bell with { Decay = 0.3f };
        string[] sparkle = ["C6", "D6", "E6", "G6", "A6", "C7"];
        // Velocity climbs with the pitch, from 0.45 on the first note to 0.85 on the sixth, which
        // starts at 0.2 s.
        for (int i = 0; i < sparkle.Length; i++)
            bell.Play(part, Samples(0.04 * i), Samples(0.2), Pitch.Hz(sparkle[i]), 0.45f + 0.08f * i);
        new Shaker(Seed: 81).Hit(part, 0, 0.25f);
        // Falls together with the fourth bell note (3 × 0.04 s); a different seed keeps it from
        // repeating the first burst's noise.
        new Shaker(Seed: 82).Hit(part, Samples(0.12), 0.18f);
        Processing.Apply(part, new LowPass(6500f));
        mix.Add(part, gain: 1f, reverbSend: 0.4f);
        return Fade(Master.OneShot(mix.Finish(new Reverb(0.78f, 0.35f), wet: 0.35f), EffectPeak), 0.15);
    }

    /// <summary>A struck bell chord on C with a high sparkle and a warm low swell, 1.4 s.</summary>
    public static float[] Badge()
    {
        var mix = new Mixdown(Samples(1.4), loops: false);
        var part = mix.Part();
        var bell = Presets.Bell with { Decay = 0.5f };
        string[] chord = ["C5", "G5", "C6", "E6"];
        // Starts 18 ms apart spread the chord over 54 ms, so it sounds rolled, not struck as one
        // block.
        for (int i = 0; i < chord.Length; i++)
            bell.Play(part, Samples(0.018 * i), Samples(0.5), Pitch.Hz(chord[i]), 0.55f);
        Presets.Chime.Play(part, Samples(0.12), Samples(0.2), Pitch.Hz("G6"), 0.35f);
        Presets.Chime.Play(part, Samples(0.18), Samples(0.2), Pitch.Hz("C7"), 0.3f);
        // The slow 0.12 s attack lets the bells speak first; gate plus release close the swell at
        // 0.9 s.
        var swell = new ToneSpec(Wave.Sine, new Envelope(0.12f, 0.5f, 0.4f, 0.5f));
        swell.Play(part, 0, Samples(0.4), Pitch.Hz("C4"), 0.35f);
        Processing.Apply(part, new LowPass(7500f));
        mix.Add(part, gain: 1f, reverbSend: 0.35f);
        return Fade(Master.OneShot(mix.Finish(new Reverb(0.8f, 0.35f), wet: 0.3f), EffectPeak), 0.25);
    }

    // A longer closing fade for effects whose reverb is still ringing when the clip ends.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Fade(float[] samples, double seconds)
    {
        // Capped at the clip's length so a long fade on a short clip cannot index before the
        // start.
        int length = Math.Min(Samples(seconds), samples.Length);
        for (int i = 0; i < length; i++)
        {
            // Counts back from the end: the last sample gets gain 0, the middle of the fade 0.25,
            // and its earliest sample almost 1.
            float x = (float)i / length;
            samples[samples.Length - 1 - i] *= x * x;
        }
        return samples;
    }
}
