using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>Keeps a picture in the tint of another, so a layer drawn over a picture fades and lights up with it.</summary>
public sealed class SameTint : Component
{
    public Picture source = null!;
    Picture picture = null!;

    protected override void OnCreate() => picture = Get<Picture>()!;

    protected override void OnLateFrame() => picture.Tint = source.Tint;
}
