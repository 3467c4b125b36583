using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Ui;

public sealed partial class UiRenderer
{
    readonly Covers covers = new();
    int nodeOrder;

    /// <summary>
    /// Walks the canvases as the drawing will, numbering the objects the same way, and keeps the solid
    /// box of each picture that paints one. Pictures under masks are left out: a mask may cut them.
    /// </summary>
    void GatherCovers()
    {
        covers.Clear();
        nodeOrder = 0;
        var canvases = engine.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && !canvas.OffScreen) GatherNode(canvas.Object, canvas, masked: false);
        }
        nodeOrder = 0;
    }

    void GatherNode(SceneObject obj, Canvas canvas, bool masked)
    {
        // The still image under an overlay is drawn whole: what covers it later may move while it is kept.
        if (part == UiPart.Behind && passedCut) return;
        var order = nodeOrder++;
        var rect = obj.Get<UiRect>();
        if (rect != null)
        {
            if (!masked && obj.Get<Picture>() is { IsActiveAndEnabled: true } picture) AddCover(order, picture, rect, canvas);
            masked |= obj.Get<Mask>() is { IsActiveAndEnabled: true };
        }
        if (obj == cut) passedCut = true;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.ActiveInHierarchy) GatherNode(child, canvas, masked);
        }
    }

    void AddCover(int order, Picture picture, UiRect rect, Canvas canvas)
    {
        if (rect.TreeAlpha < 1f || picture.DrawColor.A != 255 || (picture.Fill != FillMethod.None && picture.FillAmount < 1f)) return;
        var projection = UiProjection.Of(rect, canvas);
        if (!projection.IsAxisAligned) return;
        var dest = projection.DrawRect(picture.DrawArea());
        if (picture.Sprite == null)
        {
            covers.Add(order, Covers.Inward(dest.X, dest.Y, dest.X + dest.Width, dest.Y + dest.Height));
            return;
        }
        var core = pictures.SolidCoreOf(picture.Sprite);
        if (core.IsEmpty) return;
        covers.Add(order, Covers.Inward(dest.X + core.Left * dest.Width, dest.Y + core.Top * dest.Height,
            dest.X + core.Right * dest.Width, dest.Y + core.Bottom * dest.Height));
    }

    /// <summary>True when a solid box drawn later hides the whole of <paramref name="drawn"/>; <paramref name="hole"/> is set when it hides a worthwhile part.</summary>
    bool HiddenByCover(Rectangle drawn, out Rectangle hole)
    {
        hole = default;
        if (covers.Count == 0 || !covers.Hide(currentOrder, drawn, out var box, out var whole)) return false;
        if (whole) return true;
        hole = box;
        return false;
    }
}
