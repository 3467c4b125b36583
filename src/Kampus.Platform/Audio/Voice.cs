namespace Kampus.Platform.Audio;

/// <summary>
/// One clip sounding on a source. <see cref="Time"/> is the play head the frame advances and the
/// game reads; <see cref="MixTime"/> is where the mixer reads samples. The mixer's cursor runs on
/// freely and is pulled back to the play head when the two drift apart.
/// </summary>
internal struct Voice
{
    const double MaxDrift = 0.1;

    public SoundClip? Clip;
    public double Time;
    public double MixTime;
    public float Gain;

    public readonly bool Active => Clip != null;

    public void Start(SoundClip clip, float gain)
    {
        Clip = clip;
        Gain = gain;
        Time = 0;
        MixTime = 0;
    }

    public void Stop() => Clip = null;

    public void Advance(double seconds, bool loops)
    {
        // A clip still being made holds the play head at its start.
        if (Clip is not { IsReady: true }) return;
        var length = (double)Clip.Length;
        Time += seconds;
        if (Time >= length)
        {
            if (!loops || length <= 0) { Stop(); return; }
            Time %= length;
        }
        var drift = MixTime - Time;
        if (loops) drift -= Math.Round(drift / length) * length;
        if (Math.Abs(drift) > MaxDrift) MixTime = Time;
    }
}
