using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>The player's character strikes the pose of the current line, from the moment the line changes.</summary>
public sealed class Zy_TalkSyncro : Component
{
    public Zy_TextDisplayer textDisplayer = null!;
    /// <summary>[0] the male character's controller, [1] the female one's; each has the int <see cref="PoseState.Parameter"/>.</summary>
    public AnimationController[] animList = [];
    public AnimationController? usedAnim;

    protected override void OnFirstFrame() => usedAnim = animList[StoredValues.GenderIndex(Settings)];

    protected override void OnFrame() => usedAnim?.SetInt(PoseState.Parameter, textDisplayer.GetCurrPoseID());
}
