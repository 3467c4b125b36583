using Kampus.Platform.Diagnostics;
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

    readonly Log log;

    internal AudioSystem(Log log) => this.log = log;

    internal void Track(SoundSource source) => sources.Add(source);
    internal void Forget(SoundSource source) => sources.Remove(source);

    internal void Advance(Clock clock)
    {
        StartMaking();
        timeScale = clock.TimeScale;
        foreach (var s in sources)
        {
            var seconds = (double)clock.RealFrameTime * s.Rate(timeScale);
            Advance(ref s.Main, seconds, s.Loop);
            for (var i = 0; i < s.OneShots.Length; i++) Advance(ref s.OneShots[i], seconds, false);
        }
    }

    void Advance(ref Voice voice, double seconds, bool loops)
    {
        if (voice.Clip is { IsReady: true, Failure: { } failure } clip)
        {
            log.Error($"Sound: '{clip.Name}' could not be made ({failure.Message}); it stays silent.");
            voice.Stop();
            return;
        }
        voice.Advance(seconds, loops);
    }
}
