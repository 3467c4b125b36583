using Kampus.Platform.Audio;
using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>A scene's music and effects; asks the sound service for the music before the first frame.</summary>
public sealed class Zy_SoundLibrary : Component
{
    /// <summary>Null: the scene wants no music.</summary>
    public SoundClip? bgmMusic;
    public SoundClip[] sfxList = [];

    protected override void OnFirstFrame()
    {
        if (bgmMusic != null)
        {
            Zy_SoundManager.soundManager?.SwitchMusic(bgmMusic);
            Log.Info("Jazz music continues");
        }
        else
        {
            Zy_SoundManager.soundManager?.StopMusic();
            Log.Info("*jazz music stops*");
        }
    }

    public void PlaySFX(int ID)
    {
        if (ID < 0 || ID >= sfxList.Length)
        {
            Log.Warning($"{Object.Name}: the scene has no sound effect {ID}");
            return;
        }
        Zy_SoundManager.soundManager?.PlaySFX(sfxList[ID]);
    }
}
