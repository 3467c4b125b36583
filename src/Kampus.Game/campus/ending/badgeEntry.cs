using Kampus.Platform.Drawing;

namespace Kampus.Game.Campus.Ending;

/// <summary>One department's badges, with the name and meaning the badge screen shows under each.</summary>
public sealed class badgeEntry
{
    public VectorPicture[] badgeList = [];
    public string[] badgeNames = [];
    public string[] badgeMeanings = [];
}
