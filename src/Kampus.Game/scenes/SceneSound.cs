using Kampus.Game.Services;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;

namespace Kampus.Game.Scenes;

/// <summary>
/// The sound objects every scene holds: a sound service (the first one made lives on, later ones
/// remove themselves) and the scene's own music and effects.
/// </summary>
public static class SceneSound
{
    public static Zy_SoundLibrary Add(Engine engine, SoundClip? bgmMusic, params SoundClip[] sfxList)
    {
        var service = engine.Create("SoundManager");
        // Both sources play in real time: the music goes on under the pause overlay, and the
        // effect of a minigame's result sounds while game time is frozen.
        var music = service.Add<SoundSource>(s => { s.Loop = true; s.Volume = 1f; s.IsMusic = true; });
        var effects = service.Add<SoundSource>();
        service.Add<Zy_SoundManager>(m => { m.musicSource = music; m.effectSource = effects; });
        return engine.Create("SoundLibrary").Add<Zy_SoundLibrary>(l => { l.bgmMusic = bgmMusic; l.sfxList = sfxList; });
    }
}
