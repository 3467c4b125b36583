namespace Kampus.Platform.Audio;

/// <summary>
/// A sound as mono samples at <see cref="SampleRate"/>. A generated clip computes its samples the
/// first time they are needed and keeps them; a pending clip gets them from a task running elsewhere
/// and is silent until they are there.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    float[]? samples;
    readonly Func<double, float>? generator;
    readonly Task<float[]>? pending;
    readonly int generatedCount;

    public SoundClip(string name, float[] samples)
    {
        Name = name;
        this.samples = samples;
    }

    SoundClip(string name, int sampleCount, Func<double, float> generator)
    {
        Name = name;
        generatedCount = sampleCount;
        this.generator = generator;
    }

    SoundClip(string name, Task<float[]> pending)
    {
        Name = name;
        this.pending = pending;
    }

    /// <summary>A clip of <paramref name="seconds"/> whose sample at time t (seconds) is <paramref name="sampleAt"/>(t).</summary>
    public static SoundClip Generate(string name, float seconds, Func<double, float> sampleAt) =>
        new(name, Math.Max(0, (int)MathF.Round(seconds * SampleRate)), sampleAt);

    /// <summary>
    /// A clip whose samples <paramref name="making"/> delivers, on another thread. Until it has, the clip
    /// is silent and a source playing it holds its play head at the start, so a song begins from its
    /// first note once it is ready. If the task fails the clip stays silent and <see cref="Failure"/> says why.
    /// </summary>
    public static SoundClip Pending(string name, Task<float[]> making) => new(name, making);

    public string Name { get; }

    /// <summary>False while a pending clip's samples are still being made.</summary>
    public bool IsReady => pending == null || pending.IsCompleted;

    /// <summary>Why a pending clip's samples could not be made; null otherwise.</summary>
    public Exception? Failure => pending is { IsFaulted: true } ? pending.Exception?.InnerException ?? pending.Exception : null;

    /// <summary>Waits for a pending clip's samples.</summary>
    public int SampleCount => generator != null ? generatedCount : Data.Length;

    /// <summary>Seconds; waits for a pending clip's samples.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Waits for a pending clip's samples.</summary>
    public ReadOnlySpan<float> Samples => Data;

    internal float[] Data => samples ??= pending != null ? Wait(pending) : Render();

    static float[] Wait(Task<float[]> making)
    {
        try { return making.GetAwaiter().GetResult(); }
        catch (Exception) { return []; }
    }

    float[] Render()
    {
        var data = new float[generatedCount];
        for (var i = 0; i < data.Length; i++) data[i] = generator!(i / (double)SampleRate);
        return data;
    }

    public override string ToString() => Name;
}
