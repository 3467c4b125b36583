namespace Kampus.Platform.Time;

/// <summary>
/// A pause for a routine to yield. It holds only a length, so one instance can be made once and
/// yielded again and again without allocating.
/// </summary>
public sealed class Wait
{
    Wait(float seconds, bool realTime)
    {
        // NaN never compares as reached, so it would hold a routine forever.
        Duration = float.IsNaN(seconds) ? 0f : seconds;
        RealTime = realTime;
    }

    public float Duration { get; }
    /// <summary>True: counts real time, so it runs on while the time scale is 0.</summary>
    public bool RealTime { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);
    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
