using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Front;

/// <summary>Brings a group of buttons in and out through its controller's bool <see cref="HallTools.ButtonsIn"/>.</summary>
public sealed class Zy_Anim_MajorButton : Component
{
    public AnimationController anim = null!;

    public void HideButtons() => anim.SetBool(HallTools.ButtonsIn, false);

    public void ShowButtons() => anim.SetBool(HallTools.ButtonsIn, true);
}
