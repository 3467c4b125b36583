using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>Counts revealed stars into the badge's animation; run by an event of each star's reveal.</summary>
public sealed class Zy_StarBadgeSync : Component
{
    public AnimationController badge = null!;

    public void AddBadgesEarned() => badge.SetInt(ResultsState.StarCount, badge.GetInt(ResultsState.StarCount) + 1);
}
