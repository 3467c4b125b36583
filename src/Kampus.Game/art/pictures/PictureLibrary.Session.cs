/*
 * Serves the classroom session's pictures, which SessionArt draws, from the library's shared
 * cache. Most keys are constants; the grade badges and verdict marks pick theirs from the
 * argument.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

public sealed partial class PictureLibrary
{
    /// <summary>
    /// Also sets the upper limit of the index clamp in GradeBadge: index 7 shares the key
    /// "target-2", and SessionArt draws the third badge for it.
    /// </summary>
    public const int GradeBadgeCount = 3;

    /// <summary>[0] for the grade 0.3, [1] for 0.5, [2] for 0.8.</summary>
    public VectorPicture GradeBadge(int index) =>
        cache.GetOrBuild($"target-{Math.Clamp(index, 0, GradeBadgeCount - 1)}", () => SessionArt.GradeBadge(index));

    /// <summary>All minimum-grade badges in grade order, as the session master's list takes them.</summary>
    public VectorPicture[] GradeBadges()
    {
        // The array is new on each call, so a caller may change it, but the pictures in it are the
        // cached ones.
        var badges = new VectorPicture[GradeBadgeCount];
        for (var i = 0; i < badges.Length; i++) badges[i] = GradeBadge(i);
        return badges;
    }

    public VectorPicture DistractionCard() => cache.GetOrBuild("distraction", SessionArt.DistractionCard);

    /// <summary>
    /// The plate is drawn white and tinted later, so one entry serves both zone colours.
    /// </summary>
    public VectorPicture ZonePlate() => cache.GetOrBuild("spinner-zone", SessionArt.ZonePlate);

    public VectorPicture SpinnerHandle() => cache.GetOrBuild("spinner-handle", SessionArt.Handle);

    public VectorPicture LostFill() => cache.GetOrBuild("class-bar-lost", SessionArt.StripedLoss);

    public VectorPicture VerdictMark(bool won) => cache.GetOrBuild(won ? "verdict-won" : "verdict-lost", () => SessionArt.VerdictMark(won));

    public VectorPicture Curtain() => cache.GetOrBuild("curtain", SessionArt.Drape);
}
