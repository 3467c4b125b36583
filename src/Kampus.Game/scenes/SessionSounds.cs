/*
 * Every clip comes from a formula: SoundClip.Generate takes a name, a length in seconds and a
 * function that gives the sample at time t. Tone plays note sequences, Buzz a fading square wave
 * and ClassroomSong the music. The properties read Lazy fields, so the first read runs the builder
 * and later reads return the same clip.
 */
using Kampus.Platform.Audio;

namespace Kampus.Game.Scenes;

/// <summary>The classroom session's music and effects, synthesized once on first use.</summary>
internal static class SessionSounds
{
    static readonly Lazy<SoundClip> correct = new(() => Tone("seq-benar", 0.12f, [880f]));
    static readonly Lazy<SoundClip> incorrect = new(() => Buzz("seq-salah", 0.25f, 150f));
    static readonly Lazy<SoundClip> score = new(() => Tone("seq-skor", 0.24f, [988f, 1319f]));
    static readonly Lazy<SoundClip> victory = new(() => Tone("menang", 0.45f, [659f, 784f, 1047f]));
    static readonly Lazy<SoundClip> defeat = new(() => Tone("kalah", 0.5f, [392f, 330f, 262f]));
    static readonly Lazy<SoundClip> music = new(ClassroomSong);

    public static SoundClip Correct => correct.Value;
    public static SoundClip Incorrect => incorrect.Value;
    public static SoundClip Score => score.Value;
    public static SoundClip Victory => victory.Value;
    public static SoundClip Defeat => defeat.Value;
    public static SoundClip Music => music.Value;

    /// <summary>Notes of equal length one after the other, each a soft sine with a quick fade.</summary>
    static SoundClip Tone(string name, float seconds, float[] notes) =>
        SoundClip.Generate(name, seconds, t =>
        {
            var step = seconds / notes.Length;
            // Rounding can bring t / step up to notes.Length at the very end, so the index is held
            // to the last note. In "seq-skor" a step is 0.12 s, and t = 0.15 gives index 1 and
            // local 0.03.
            var index = Math.Min(notes.Length - 1, (int)(t / step));
            var local = t - index * step;
            // The 5 ms ramp starts each note from silence; the sine runs on clip time, not local,
            // so a note may begin mid-wave.
            var envelope = Math.Min(1.0, local / 0.005) * Math.Exp(-local * 9.0);
            return (float)(0.35 * envelope * Math.Sin(2 * Math.PI * notes[index] * t));
        });

    static SoundClip Buzz(string name, float seconds, float pitch) =>
        SoundClip.Generate(name, seconds, t =>
        {
            var square = Math.Sin(2 * Math.PI * pitch * t) >= 0 ? 1.0 : -1.0;
            return (float)(0.18 * square * (1 - t / seconds));
        });

    /// <summary>A light eight-bar loop in C major: a plucked arpeggio over a soft bass, 112 beats a minute.</summary>
    static SoundClip ClassroomSong()
    {
        const double beat = 60.0 / 112.0;
        float[][] chords = [[262f, 330f, 392f], [220f, 262f, 330f], [175f, 220f, 262f], [196f, 247f, 294f]];
        var bars = 8;
        return SoundClip.Generate("kelas-musik", (float)(bars * 4 * beat), t =>
        {
            var bar = (int)(t / (4 * beat));
            var chord = chords[bar % chords.Length];
            var eighth = (int)(t / (beat / 2));
            var noteStart = eighth * beat / 2;
            var local = t - noteStart;
            // Six eighths climb the chord, then repeat it an octave higher, counted across bar
            // lines. Eighth 10 falls in bar 1: 10 % 3 picks 262 and 10 % 6 = 4 doubles it to 524
            // Hz.
            var note = chord[eighth % 3] * (eighth % 6 >= 3 ? 2f : 1f);
            var pluck = Math.Exp(-local * 7.0) * Math.Sin(2 * Math.PI * note * t);
            var bass = 0.5 * Math.Sin(2 * Math.PI * chord[0] / 2 * t);
            return (float)(0.16 * pluck + 0.08 * bass);
        });
    }
}
