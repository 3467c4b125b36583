namespace Kampus.Platform.Audio;

public sealed partial class AudioSystem
{
    float musicLevel = 1f;
    float effectsLevel = 1f;

    /// <summary>0..1, over the sources marked <see cref="SoundSource.IsMusic"/>, beneath the master volume.</summary>
    public float MusicLevel
    {
        get => musicLevel;
        set => musicLevel = Level(value);
    }

    /// <summary>0..1, over every other source, beneath the master volume.</summary>
    public float EffectsLevel
    {
        get => effectsLevel;
        set => effectsLevel = Level(value);
    }

    /// <summary>What a source's sound is multiplied by besides its own volume.</summary>
    float GainOver(SoundSource source) => (source.IsMusic ? musicLevel : effectsLevel) * masterVolume;

    static float Level(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
}
