using Kampus.Platform.Core;
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Ui.Build;

/// <summary>
/// Scene-builder shorthands: each makes one named object under a parent, with its rectangle placed
/// and its widget set up, and returns the widget for wiring.
/// </summary>
public static partial class UiBuild
{
    public static Canvas Canvas(this Engine e, string name, int sortOrder = 0)
    {
        var obj = e.Create(name);
        obj.Add<UiRect>();
        return obj.Add<Canvas>(c => c.SortOrder = sortOrder);
    }

    /// <summary>An empty rectangle, to group and place others.</summary>
    public static UiRect Group(this Engine e, string name, UiParent parent, Place place)
    {
        var rect = e.Create(name, parent.Object).Add<UiRect>();
        place.ApplyTo(rect);
        return rect;
    }

    /// <summary>A coloured rectangle, or a sprite tinted with the colour.</summary>
    public static Picture Panel(this Engine e, string name, UiParent parent, Place place, Rgba color, VectorPicture? sprite = null) =>
        e.Group(name, parent, place).Object.Add<Picture>(p =>
        {
            p.Tint = color;
            p.Sprite = sprite;
        });

    public static Picture Picture(this Engine e, string name, UiParent parent, Place place, VectorPicture? sprite, bool preserveAspect = false) =>
        e.Group(name, parent, place).Object.Add<Picture>(p =>
        {
            p.Sprite = sprite;
            p.PreserveAspect = preserveAspect;
        });

    public static Label Label(this Engine e, string name, UiParent parent, Place place, string text, float size = 28f,
        Rgba? color = null, HorizontalAlign alignX = HorizontalAlign.Center, VerticalAlign alignY = VerticalAlign.Middle) =>
        e.Group(name, parent, place).Object.Add<Label>(l =>
        {
            l.Text = text;
            l.FontSize = size;
            l.Color = color ?? Rgba.Black;
            l.AlignX = alignX;
            l.AlignY = alignY;
        });

    /// <summary>Children top to bottom; with <paramref name="fit"/> the column grows to hold them.</summary>
    public static ColumnLayout Column(this Engine e, string name, UiParent parent, Place place, float spacing = 0f, Padding padding = default, bool fit = false) =>
        e.Group(name, parent, place).Object.Add<ColumnLayout>(c => SetUp(c, spacing, padding, fit));

    /// <summary>Children left to right; with <paramref name="fit"/> the row grows to hold them.</summary>
    public static RowLayout Row(this Engine e, string name, UiParent parent, Place place, float spacing = 0f, Padding padding = default, bool fit = false) =>
        e.Group(name, parent, place).Object.Add<RowLayout>(r => SetUp(r, spacing, padding, fit));

    /// <summary>A group whose subtree fades together (alpha) and may let the pointer through.</summary>
    public static FadeGroup Fade(this Engine e, string name, UiParent parent, Place place, float alpha = 1f, bool blocksPointer = true) =>
        e.Group(name, parent, place).Object.Add<FadeGroup>(f =>
        {
            f.Alpha = alpha;
            f.BlocksPointer = blocksPointer;
        });

    static void SetUp(LayoutGroup group, float spacing, Padding padding, bool fit)
    {
        group.Spacing = spacing;
        group.Padding = padding;
        group.FitToContent = fit;
    }
}
