/*
 * Checks that a source is scaled by the music level or the effects level, depending on its IsMusic
 * flag, and by that one alone. A constant 0.4 clip makes each mixed value 0.4 × level, and a NaN
 * level gives silence.
 */
using Kampus.Platform.Audio;

namespace Kampus.Platform.Tests.Audio;

public class SoundLevelTests
{
    [Theory]
    [InlineData(true, 0.5f, 1f, 0.2f)]
    [InlineData(true, 1f, 0f, 0.4f)]
    [InlineData(false, 0.5f, 0.25f, 0.1f)]
    [InlineData(false, 0f, 1f, 0.4f)]
    [InlineData(false, 1f, float.NaN, 0f)]
    public void A_source_follows_the_music_level_or_the_effects_level_only(bool music, float musicLevel, float effectsLevel, float expected)
    {
        var (engine, source) = SoundTests.Rig(s => { s.Clip = SoundTests.Constant(0.4f, 1f); s.IsMusic = music; });
        engine.Audio.MusicLevel = musicLevel;
        engine.Audio.EffectsLevel = effectsLevel;
        source.Play();
        var buffer = new float[256];
        engine.Audio.Mix(buffer, 44100, 2);
        Assert.All(buffer, v => Assert.Equal(expected, v, 5));
    }
}
