namespace Kampus.Game.Art.Sound;

/// <summary>
/// Every sound of the game, synthesized in code: mono samples in [-1, 1] at <see cref="SampleRate"/>.
/// Each call renders afresh and returns the same samples every time, so callers generate once and cache.
/// Music loops end where they begin and can be looped sample-for-sample; effects start and end on silence.
/// </summary>
public static partial class SoundArt
{
    public const int SampleRate = 44100;

    // Loudness of the music; the quieter chat loop sits under speech.
    private const float MusicRms = 0.16f;
    private const float UnderSpeechRms = 0.12f;
    private const float EffectPeak = 0.75f;

    /// <summary>Title and front screens: bright and welcoming, C major, 128 bpm.</summary>
    public static float[] TitleMusic() => Master.Loop(TitleSong.Render(), MusicRms);

    /// <summary>Main hall: a relaxed, lightly swung walk in F major, 100 bpm.</summary>
    public static float[] HallMusic() => Master.Loop(HallSong.Render(), MusicRms);

    /// <summary>Under the receptionist's talk: soft jazz in D major, 80 bpm, no busy melody.</summary>
    public static float[] ReceptionistChatMusic() => Master.Loop(ReceptionSong.Render(), UnderSpeechRms);

    /// <summary>Classroom minigames: a steady 120 bpm groove; clean enough to be sped up by raising its pitch.</summary>
    public static float[] ClassroomMusic() => Master.Loop(ClassroomSong.Render(), MusicRms);

    /// <summary>Ending: warm and quietly triumphant, D major, 90 bpm.</summary>
    public static float[] EndingMusic() => Master.Loop(EndingSong.Render(), MusicRms);

    /// <summary>Legacy mode: a small chiptune loop in G major, 150 bpm.</summary>
    public static float[] LegacyMusic() => Master.Loop(LegacySong.Render(), MusicRms);

    internal static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
