/*
 * Walks each canvas depth first and places the rectangles of its active objects. A node is fitted
 * to its children if its group asks for that, then placed against the nearest rectangle above it,
 * then its group and label do their work, and only after that are its children placed. NodeParts
 * collects the components these steps need. RebuildNow runs the same steps for one subtree, or for
 * a whole canvas when there is no earlier layout to start from.
 */
using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

public sealed partial class UiSystem
{
    /// <summary>Lays out every canvas from the top down: a layout group places its children before they are placed.</summary>
    internal void LayOut()
    {
        for (var i = 0; i < canvases.Count; i++) LayOutCanvas(canvases[i]);
    }

    void LayOutCanvas(Canvas canvas)
    {
        canvas.Refresh(engine.Pointer.ScreenSize);
        var root = canvas.Object;
        var parts = NodeParts.Of(root);
        canvas.Rect.PlaceAsCanvasRoot(canvas, parts.Alpha);
        FinishNode(parts);
        ArrangeChildren(root, canvas.Rect, canvas);
    }

    void ArrangeChildren(SceneObject obj, UiRect parentRect, Canvas canvas)
    {
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (!child.ActiveInHierarchy) continue;
            var parts = NodeParts.Of(child);
            if (parts.Rect == null)
            {
                // An object without a rectangle takes no space of its own: its children are laid
                // out against the same parentRect.
                ArrangeChildren(child, parentRect, canvas);
                continue;
            }
            PlaceNode(parts, parentRect, canvas);
            ArrangeChildren(child, parts.Rect, canvas);
        }
    }

    static void PlaceNode(NodeParts parts, UiRect parentRect, Canvas canvas)
    {
        // The fit has to come before Place, which reads the rectangle's fields to compute its
        // size.
        if (parts.Group is { FitToContent: true } group) group.FitToChildren(parentRect.LocalRect);
        parts.Rect!.Place(parentRect, canvas, parts.Alpha);
        FinishNode(parts);
    }

    static void FinishNode(NodeParts parts)
    {
        // Runs once the node has its LocalRect and before its children are placed, so what the
        // group sets on them counts in the same pass.
        parts.Group?.ArrangeChildren();
        parts.Label?.Refresh();
    }

    /// <summary>Lays out one rectangle and its subtree now, against its parent's last layout.</summary>
    internal void RebuildNow(UiRect rect)
    {
        var canvas = rect.Canvas ?? FindCanvas(rect.Object);
        if (canvas == null) return;
        // A rectangle with no Canvas has not been laid out yet, so the ones above it may lack a
        // layout too; the whole canvas is done instead.
        if (canvas.Rect == rect || rect.Canvas == null)
        {
            LayOutCanvas(canvas);
            return;
        }
        var parentRect = FindParentRect(rect.Object);
        if (parentRect == null) return;
        PlaceNode(NodeParts.Of(rect.Object), parentRect, canvas);
        ArrangeChildren(rect.Object, rect, canvas);
    }

    static Canvas? FindCanvas(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.Get<Canvas>() is { } c) return c;
        return null;
    }

    static UiRect? FindParentRect(SceneObject obj)
    {
        // Starts above the object, unlike FindCanvas, so a rectangle is not taken for its own
        // parent. Objects without one are stepped over, as in ArrangeChildren.
        for (var o = obj.Parent; o != null; o = o.Parent)
            if (o.Get<UiRect>() is { } r) return r;
        return null;
    }

    /// <summary>The components of one object that layout cares about, found in one pass.</summary>
    readonly struct NodeParts
    {
        public UiRect? Rect { get; init; }
        public LayoutGroup? Group { get; init; }
        public Label? Label { get; init; }
        public float Alpha { get; init; }

        public static NodeParts Of(SceneObject obj)
        {
            UiRect? rect = null;
            LayoutGroup? group = null;
            Label? label = null;
            var alpha = 1f;
            // The first rectangle and the first enabled group and label win, while enabled fade
            // groups multiply: alphas 0.5 and 0.5 give 0.25.
            for (var i = 0; i < obj.ComponentCount; i++)
            {
                switch (obj.GetComponentAt(i))
                {
                    case UiRect r: rect ??= r; break;
                    case LayoutGroup g when g.Enabled: group ??= g; break;
                    case Label l when l.Enabled: label ??= l; break;
                    case FadeGroup f when f.Enabled: alpha *= f.Alpha; break;
                }
            }
            return new NodeParts { Rect = rect, Group = group, Label = label, Alpha = alpha };
        }
    }
}
