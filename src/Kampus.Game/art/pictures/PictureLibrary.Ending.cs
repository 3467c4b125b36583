/*
 * Caches the dean's portrait per pose; Pictures.Dean is the drawing class, not this method.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

public sealed partial class PictureLibrary
{
    public VectorPicture Dean(AvatarPose pose = AvatarPose.Neutral) =>
        cache.GetOrBuild($"dean-{pose.ToString().ToLowerInvariant()}", () => Pictures.Dean.Portrait(pose));
}
