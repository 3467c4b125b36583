/*
 * Supplies ready-made settings for FM, oscillator and plucked-string voices; no sound is rendered
 * here. Reading a preset builds a new record, but records compare by value, so equal FM or plucked
 * presets still match as keys in NoteCache. Plucked presets take a seed, which is part of that
 * comparison.
 */
namespace Kampus.Game.Art.Sound;

/// <summary>
/// The instrument sounds the songs and effects share. Soft attacks throughout, and the parts that play them
/// are low-passed: the game plays at a low master volume on all kinds of speakers, and nothing should bite.
/// </summary>
internal static class Presets
{
    public static FmSpec Marimba => new(Ratio: 4f, Index: 2.2f, IndexDecay: 0.025f, Decay: 0.32f, Release: 0.06f);

    public static FmSpec ElectricPiano => new(Ratio: 1f, Index: 1.5f, IndexDecay: 0.35f, Decay: 1.3f, Release: 0.16f);

    public static FmSpec Vibraphone => new(Ratio: 4f, Index: 0.7f, IndexDecay: 0.08f, Decay: 1.1f, Release: 0.25f);

    /// <summary>
    /// The ratio is not a whole number, so the first sidebands fall at 2.5 and 4.5 times the note,
    /// between its harmonics, which gives the metallic colour.
    /// </summary>
    public static FmSpec Bell => new(Ratio: 3.5f, Index: 1.6f, IndexDecay: 0.4f, Decay: 0.7f, Release: 0.3f);

    public static FmSpec Chime => new(Ratio: 2f, Index: 1.2f, IndexDecay: 0.08f, Decay: 0.25f, Release: 0.05f);

    /// <summary>
    /// Nine cents either side puts the two oscillators about 2.3 Hz above and below a 440 Hz note,
    /// so they beat slowly.
    /// </summary>
    public static ToneSpec SoftPad => new(Wave.Saw, new Envelope(0.35f, 1.2f, 0.75f, 0.6f), DetuneCents: 9f);

    public static ToneSpec WarmPad => new(Wave.Saw, new Envelope(0.6f, 1.5f, 0.8f, 0.9f), DetuneCents: 10f);

    public static ToneSpec Horn => new(Wave.Saw, new Envelope(0.06f, 0.5f, 0.75f, 0.18f), DetuneCents: 5f, VibratoCents: 9f);

    public static ToneSpec Flute => new(Wave.Triangle, new Envelope(0.03f, 0.4f, 0.75f, 0.12f), VibratoCents: 12f, VibratoRate: 5.2f);

    public static ToneSpec RoundBass => new(Wave.Triangle, new Envelope(0.004f, 0.3f, 0.55f, 0.06f));

    public static ToneSpec ChipLead => new(Wave.Pulse, new Envelope(0.004f, 0.2f, 0.7f, 0.05f), VibratoCents: 18f, VibratoRate: 6f, PulseWidth: 0.25f);

    public static ToneSpec ChipArp => new(Wave.Pulse, new Envelope(0.003f, 0.06f, 0.35f, 0.03f), PulseWidth: 0.125f);

    public static ToneSpec ChipBass => new(Wave.Triangle, new Envelope(0.003f, 0.15f, 0.8f, 0.03f));

    /// <summary>
    /// Decay here is the time to fall 60 dB, whereas in the FM presets it is a time constant, about
    /// a seventh of that time; the two cannot be compared directly.
    /// </summary>
    public static PluckSpec Guitar(int seed) => new(Brightness: 0.55f, Decay: 1.4f, Release: 0.08f, Seed: seed);

    public static PluckSpec Harp(int seed) => new(Brightness: 0.7f, Decay: 2.2f, Release: 0.3f, Seed: seed);

    public static PluckSpec UprightBass(int seed) => new(Brightness: 0.22f, Decay: 1.2f, Release: 0.07f, Seed: seed);
}
