/*
 * Caches the guide's portrait per pose; Pictures.Guide is the drawing class, not this method.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

public sealed partial class PictureLibrary
{
    public VectorPicture Guide(AvatarPose pose = AvatarPose.Neutral) =>
        cache.GetOrBuild($"guide-{pose.ToString().ToLowerInvariant()}", () => Pictures.Guide.Portrait(pose));
}
