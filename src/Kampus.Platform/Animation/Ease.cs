namespace Kampus.Platform.Animation;

/// <summary>The curve by which a track arrives at a keyframe from the one before it.</summary>
public enum Ease
{
    Linear,
    InOut,
    /// <summary>Holds the previous value until the key's time, then jumps.</summary>
    Step,
}

internal static class Easing
{
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.InOut => t * t * (3f - 2f * t),
        Ease.Step => t >= 1f ? 1f : 0f,
        _ => t,
    };
}
