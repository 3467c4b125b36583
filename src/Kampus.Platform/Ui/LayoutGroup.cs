using System.Numerics;

namespace Kampus.Platform.Ui;

/// <summary>
/// Places the active children one after another along an axis. The layout takes over the
/// children's anchors (top-left of this rectangle), positions and, where it controls them, sizes.
/// Controlling the width of a row (the height of a column) shares the length evenly; controlling
/// the other side stretches each child across. <see cref="FitToContent"/> sizes this rectangle
/// along the axis to hold its children and padding (from the children's own sizes).
/// </summary>
public abstract class LayoutGroup : UiWidget
{
    readonly List<UiRect> children = new();

    public float Spacing { get; set; }
    public Padding Padding { get; set; }
    public HorizontalAlign AlignX { get; set; }
    public VerticalAlign AlignY { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }
    public bool FitToContent { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    private protected abstract int MainAxis { get; }

    /// <summary>Lays this rectangle and its children out now (after adding or resizing children).</summary>
    public void RebuildNow() => Rect.RebuildNow();

    internal void FitToChildren(Area parentRect)
    {
        CollectChildren();
        var main = MainAxis;
        var length = Get(new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom), main)
                     + Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            if (child.Object.Get<LayoutGroup>() is { FitToContent: true, Enabled: true } nested) nested.FitToChildren(Rect.LocalRect);
            length += Get(child.SizeOffset, main);
        }
        var span = Get(Rect.AnchorMax - Rect.AnchorMin, main) * Get(parentRect.Size, main);
        Rect.SizeOffset = With(Rect.SizeOffset, main, length - span);
    }

    internal void ArrangeChildren()
    {
        CollectChildren();
        var n = children.Count;
        if (n == 0) return;
        int main = MainAxis, cross = 1 - MainAxis;
        var own = Rect.LocalRect;
        var inner = own.Inset(Padding.Left, Padding.Top, Padding.Right, Padding.Bottom);
        var controlMain = main == 0 ? ControlChildWidth : ControlChildHeight;
        var controlCross = main == 0 ? ControlChildHeight : ControlChildWidth;
        var innerMain = Get(inner.Size, main);
        var innerCross = Get(inner.Size, cross);
        var shared = (innerMain - Spacing * (n - 1)) / n;
        var total = Spacing * (n - 1);
        foreach (var child in children) total += controlMain ? shared : Get(child.SizeOffset, main);
        var align = new Vector2(AlignmentMath.Factor(AlignX), AlignmentMath.Factor(AlignY));
        var cursor = Get(inner.Min, main) + (innerMain - total) * Get(align, main);
        foreach (var child in children)
        {
            var length = controlMain ? shared : Get(child.SizeOffset, main);
            var across = controlCross ? innerCross : Get(child.SizeOffset, cross);
            var crossStart = Get(inner.Min, cross) + (innerCross - across) * Get(align, cross);
            var size = With(With(default, main, length), cross, across);
            var topLeft = With(With(default, main, cursor), cross, crossStart);
            child.AnchorAt(Vector2.Zero);
            child.SizeOffset = size;
            child.Position = topLeft - own.Min + child.Pivot * size;
            cursor += length + Spacing;
        }
    }

    void CollectChildren()
    {
        children.Clear();
        var obj = Object;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.ActiveInHierarchy && child.Get<UiRect>() is { } r) children.Add(r);
        }
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}

/// <summary>Children left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    private protected override int MainAxis => 0;
}

/// <summary>Children top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    private protected override int MainAxis => 1;
}
