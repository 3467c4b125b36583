using Kampus.Game.Minigames;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

/// <summary>The spinner's zone lights up while the handle is in it, when the score is rising.</summary>
internal sealed class ZoneGlow : Component
{
    public Zy_SpinnerTarget target = null!;
    public Rgba inside;
    public Rgba outside;

    Picture picture = null!;

    protected override void OnCreate() => picture = Get<Picture>()!;

    protected override void OnLateFrame() => picture.Tint = target.GetSpinnerStatus() ? inside : outside;
}
