using Kampus.Platform.Core;

namespace Kampus.Platform.Audio;

/// <summary>
/// Plays one clip at a time (<see cref="Play"/>) plus overlapping one-shots. It plays in real time
/// by default, so music goes on through a pause; with <see cref="UsesRealTime"/> false it follows
/// the time scale like a tape (slower and lower, silent at 0). Deactivating or disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    const int OneShotVoices = 8;

    internal Voice Main;
    internal readonly Voice[] OneShots = new Voice[OneShotVoices];
    SoundClip? clip;
    float volume = 1f;
    float pitch = 1f;
    bool tracked;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            clip = value;
            Main.Stop();
        }
    }

    /// <summary>How many one-shots this source has started, so a screen's effects can be counted.</summary>
    public int OneShotsStarted { get; private set; }

    /// <summary>The clip of the one-shot started last, so a screen's effect can be told from another.</summary>
    public SoundClip? LastOneShot { get; private set; }

    public bool Loop { get; set; }
    public bool UsesRealTime { get; set; } = true;

    /// <summary>Music follows the music level, everything else the effects level (<see cref="AudioSystem.MusicLevel"/>).</summary>
    public bool IsMusic { get; set; }

    /// <summary>0..1, beneath the engine's master volume. NaN counts as 0: it would spoil every source of the mix.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate: 2 plays twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>True while the clip or any one-shot sounds.</summary>
    public bool IsPlaying
    {
        get
        {
            if (Main.Active) return true;
            foreach (var v in OneShots)
                if (v.Active) return true;
            return false;
        }
    }

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Time => Main.Active ? (float)Main.Time : 0f;

    /// <summary>Plays the clip from its start; without a clip, nothing plays.</summary>
    public void Play()
    {
        if (clip == null || !CanPlay()) return;
        Main.Start(clip, 1f);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        Main.Stop();
        for (var i = 0; i < OneShots.Length; i++) OneShots[i].Stop();
    }

    /// <summary>Plays a clip once over whatever sounds; when all voices are busy the oldest one-shot gives way.</summary>
    public void PlayOneShot(SoundClip oneShot, float volumeScale = 1f)
    {
        if (!CanPlay()) return;
        var slot = 0;
        for (var i = 0; i < OneShots.Length; i++)
        {
            if (!OneShots[i].Active) { slot = i; break; }
            if (OneShots[i].Time > OneShots[slot].Time) slot = i;
        }
        OneShots[slot].Start(oneShot, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f);
        OneShotsStarted++;
        LastOneShot = oneShot;
    }

    /// <summary>Seconds of play head per real second this frame.</summary>
    internal float Rate(float timeScale) => UsesRealTime ? pitch : pitch * timeScale;

    bool CanPlay()
    {
        if (!Object.ActiveInHierarchy || !Enabled)
        {
            Log.Warning($"{Object.Name}: a sound source that is inactive or disabled cannot play");
            return false;
        }
        if (!tracked)
        {
            tracked = true;
            Audio.Track(this);
        }
        return true;
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed()
    {
        if (tracked) Audio.Forget(this);
    }
}
