using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

public sealed partial class UiSystem
{
    readonly List<StillBehind> stillOverlays = new();

    /// <summary>
    /// The overlay drawn last among those shown that hold still what is behind them, or null: the
    /// image under it holds the most, which leaves the least to draw live.
    /// </summary>
    public StillBehind? TopStillOverlay
    {
        get
        {
            StillBehind? top = null;
            foreach (var overlay in stillOverlays)
                if (overlay.IsUp && (top == null || IsDrawnAfter(overlay.Object, top.Object))) top = overlay;
            return top;
        }
    }

    internal void AddStillOverlay(StillBehind overlay)
    {
        if (!stillOverlays.Contains(overlay)) stillOverlays.Add(overlay);
    }

    internal void RemoveStillOverlay(StillBehind overlay) => stillOverlays.Remove(overlay);

    /// <summary>True when <paramref name="a"/> is drawn after <paramref name="b"/>: a later canvas, or later in the same tree (a child after its parent).</summary>
    bool IsDrawnAfter(SceneObject a, SceneObject b)
    {
        var (canvasA, canvasB) = (CanvasIndex(a), CanvasIndex(b));
        if (canvasA != canvasB) return canvasA > canvasB;
        var (depthA, depthB) = (Depth(a), Depth(b));
        // Lifted to one depth; a descendant meets its ancestor there and is drawn after it.
        for (; depthA > depthB; depthA--) { a = a.Parent!; if (a == b) return true; }
        for (; depthB > depthA; depthB--) { b = b.Parent!; if (b == a) return false; }
        while (a.Parent != b.Parent)
        {
            a = a.Parent!;
            b = b.Parent!;
        }
        return a.SiblingIndex > b.SiblingIndex;
    }

    int CanvasIndex(SceneObject obj)
    {
        var canvas = obj.Get<UiRect>()?.Canvas;
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i] == canvas) return i;
        return -1;
    }

    static int Depth(SceneObject obj)
    {
        var depth = 0;
        for (var o = obj.Parent; o != null; o = o.Parent) depth++;
        return depth;
    }
}
