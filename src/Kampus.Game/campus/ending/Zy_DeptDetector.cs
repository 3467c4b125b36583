using Kampus.Platform.Core;
using Kampus.Platform.Physics2D;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Ending;

/// <summary>The fixed selection area: every choice that comes into it, dragged or easing, becomes the choice.</summary>
public sealed class Zy_DeptDetector : Component
{
    public Zy_EndingScene endingScene = null!;

    protected override void OnContactBegin(Trigger2D other)
    {
        if (!other.CompareTag(Zy_DeptChoice.Tag)) return;
        if (other.Object.Get<Zy_DeptChoice>() is not { } choice || other.Object.Get<UiRect>() is not { } rect) return;
        endingScene.SwapChoice(rect, choice.GetID());
    }
}
