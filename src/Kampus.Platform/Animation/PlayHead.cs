namespace Kampus.Platform.Animation;

/// <summary>
/// Time comparisons of a play head. Frame times such as 1/60 s do not add up exactly, so a time
/// within <see cref="Tolerance"/> of a mark counts as having reached it; events, keys and exit
/// times then agree on the frame in which a mark is passed.
/// </summary>
internal static class PlayHead
{
    public const double Tolerance = 1e-5;

    public static bool Reached(double mark, double head) => mark <= head + Tolerance;

    /// <summary>The time within a loop of <paramref name="length"/>; just short of a loop's end counts as its start.</summary>
    public static double Wrap(double time, double length)
    {
        var wrapped = time % length;
        return length - wrapped <= Tolerance ? 0 : wrapped;
    }
}
