using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

public sealed partial class UiSystem
{
    /// <summary>
    /// The topmost object under a screen point with a pointer area that blocks the pointer: canvases
    /// from the highest sort order down, and in a tree later siblings and children above their
    /// parents, as they are drawn. Fade groups that do not block hide their subtree; masks clip theirs.
    /// </summary>
    public SceneObject? HitTest(Vector2 screenPixels) => HitTest(screenPixels, out _);

    public SceneObject? HitTest(Vector2 screenPixels, out Canvas? canvas)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled || c.OffScreen) continue;
            var hit = HitNode(c.Object, c.ScreenToCanvas(screenPixels));
            if (hit == null) continue;
            canvas = c;
            return hit;
        }
        canvas = null;
        return null;
    }

    static SceneObject? HitNode(SceneObject obj, Vector2 point)
    {
        UiRect? rect = null;
        var masked = false;
        var blocks = false;
        for (var i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            if (!c.Enabled) continue;
            switch (c)
            {
                case UiRect r: rect ??= r; break;
                case FadeGroup { BlocksPointer: false }: return null;
                case Mask: masked = true; break;
                case IPointerArea { BlocksPointer: true }: blocks = true; break;
            }
        }
        var inside = rect != null && rect.ContainsCanvasPoint(point);
        if (masked && !inside) return null;
        for (var i = obj.ChildCount - 1; i >= 0; i--)
        {
            var child = obj.GetChild(i);
            if (!child.ActiveInHierarchy) continue;
            var hit = HitNode(child, point);
            if (hit != null) return hit;
        }
        return blocks && inside ? obj : null;
    }
}
