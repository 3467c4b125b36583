using System.Numerics;
using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>
/// Keeps a picture of fixed proportions covering its parent, cropping the longer side, so scenery
/// fills a 4:3 window as well as a 16:9 one without being stretched.
/// </summary>
public sealed class CoverParent : UiWidget
{
    public Vector2 aspectSize = new(1280f, 720f);

    protected override void OnLateFrame()
    {
        var parent = Object.Parent?.Get<UiRect>();
        if (parent == null) return;
        var room = parent.Size;
        // Before the first layout the parent has no size; lay it out now, so the first frame is covered too.
        if (room.X <= 0f || room.Y <= 0f)
        {
            parent.RebuildNow();
            room = parent.Size;
        }
        var scale = MathF.Max(room.X / aspectSize.X, room.Y / aspectSize.Y);
        Rect.SizeOffset = aspectSize * scale;
    }
}
