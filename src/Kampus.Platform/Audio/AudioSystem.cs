using Kampus.Platform.Time;

namespace Kampus.Platform.Audio;

/// <summary>
/// The engine's sound: the master volume and the sources that have played. Each frame advances
/// every play head (so <see cref="SoundSource.IsPlaying"/> and <see cref="SoundSource.Time"/> are
/// right with no device at all); a desktop backend pulls the sound itself with <see cref="Mix"/>,
/// on the main thread, between frames. With no backend the game is silent and nothing else changes.
/// </summary>
public sealed partial class AudioSystem
{
    readonly List<SoundSource> sources = new();
    float masterVolume = 1f;
    float timeScale = 1f;

    /// <summary>0..1, over every source.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    internal void Track(SoundSource source) => sources.Add(source);
    internal void Forget(SoundSource source) => sources.Remove(source);

    internal void Advance(Clock clock)
    {
        timeScale = clock.TimeScale;
        foreach (var s in sources)
        {
            var seconds = (double)clock.RealFrameTime * s.Rate(timeScale);
            s.Main.Advance(seconds, s.Loop);
            for (var i = 0; i < s.OneShots.Length; i++) s.OneShots[i].Advance(seconds, false);
        }
    }
}
