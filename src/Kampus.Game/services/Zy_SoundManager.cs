using Kampus.Game.State;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Time;

namespace Kampus.Game.Services;

/// <summary>
/// The game's music and effects. The first manager created lives on through every later scene and
/// is reached through <see cref="soundManager"/>; managers placed in later scenes remove
/// themselves. Music changes fade in steps of game time, so a pause holds a fade where it is.
/// </summary>
public sealed partial class Zy_SoundManager : Component
{
    const float FadeStep = 0.1f;

    public static Zy_SoundManager? soundManager;

    public SoundSource musicSource = null!;
    public SoundSource effectSource = null!;
    public Routine? activeSong;
    public bool isSwitching;

    // One wait reused by every step of both routines, so a fade allocates nothing per step.
    readonly Wait waitTime = Wait.Seconds(0.1f);

    protected override void OnCreate()
    {
        if (soundManager != null && !soundManager.IsDestroyed)
        {
            // Each scene applies the levels again: the player, and with them their settings, may have changed.
            soundManager.ApplyLevels();
            Remove();
            return;
        }
        soundManager = this;
        Object.KeepAcrossLoads();
        ApplyLevels();
    }

    /// <summary>The player's music and effects levels, over every music source and every effect.</summary>
    public void ApplyLevels()
    {
        Audio.MusicLevel = StoredValues.MusicVolume(Settings);
        Audio.EffectsLevel = StoredValues.EffectsVolume(Settings);
    }

    /// <summary>Fades the music over to <paramref name="newClip"/>; the same clip only fades back up.</summary>
    public void SwitchMusic(SoundClip? newClip)
    {
        if (isSwitching) StopRoutine(activeSong);
        activeSong = StartRoutine(SwitchProcess(newClip));
    }

    /// <summary>Fades the music out and stops it, leaving its clip assigned at full volume.</summary>
    public void StopMusic()
    {
        if (isSwitching) StopRoutine(activeSong);
        activeSong = StartRoutine(EndSong());
    }

    /// <summary>Plays an effect over the music, cutting off the effect before it.</summary>
    public void PlaySFX(SoundClip? newClip)
    {
        effectSource.Stop();
        if (newClip != null) effectSource.PlayOneShot(newClip);
    }
}
