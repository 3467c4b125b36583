namespace Kampus.Platform.Audio;

/// <summary>
/// A sound as mono samples at <see cref="SampleRate"/>. A generated clip computes its samples the
/// first time they are needed and keeps them.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    float[]? samples;
    readonly Func<double, float>? generator;

    public SoundClip(string name, float[] samples)
    {
        Name = name;
        this.samples = samples;
        SampleCount = samples.Length;
    }

    SoundClip(string name, int sampleCount, Func<double, float> generator)
    {
        Name = name;
        SampleCount = sampleCount;
        this.generator = generator;
    }

    /// <summary>A clip of <paramref name="seconds"/> whose sample at time t (seconds) is <paramref name="sampleAt"/>(t).</summary>
    public static SoundClip Generate(string name, float seconds, Func<double, float> sampleAt) =>
        new(name, Math.Max(0, (int)MathF.Round(seconds * SampleRate)), sampleAt);

    public string Name { get; }
    public int SampleCount { get; }
    /// <summary>Seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    public ReadOnlySpan<float> Samples => Data;

    internal float[] Data => samples ??= Render();

    float[] Render()
    {
        var data = new float[SampleCount];
        for (var i = 0; i < data.Length; i++) data[i] = generator!(i / (double)SampleRate);
        return data;
    }

    public override string ToString() => Name;
}
