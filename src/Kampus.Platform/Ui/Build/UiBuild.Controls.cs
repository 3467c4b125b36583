using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Ui.Build;

public static partial class UiBuild
{
    static readonly Rgba Track = Rgba.FromHex("#D9D9D9");
    static readonly Rgba Accent = Rgba.FromHex("#1E6FB8");

    /// <summary>
    /// A button: a picture tinted <paramref name="color"/> with a caption label "Text" over it.
    /// <paramref name="onClick"/> is bound as the scene's own listener (it survives RemoveAllListeners).
    /// </summary>
    public static Button Button(this Engine e, string name, UiParent parent, Place place, string caption, Action? onClick = null,
        Rgba? color = null, VectorPicture? sprite = null, float captionSize = 28f)
    {
        var picture = e.Panel(name, parent, place, color ?? Rgba.White, sprite);
        var button = picture.Object.Add<Button>(b => b.Target = picture);
        if (onClick != null) button.Clicked.Bind(onClick);
        if (caption.Length > 0) e.Label("Text", picture, Place.Fill.Inset(8f), caption, captionSize);
        return button;
    }

    /// <summary>The caption label a built button carries, if any.</summary>
    public static Label? Caption(this Button button) => button.Object.FindChild("Text")?.Get<Label>();

    /// <summary>A left-to-right slider: a track, a "Fill" picture up to the value and a "Handle".</summary>
    public static Slider Slider(this Engine e, string name, UiParent parent, Place place, float min, float max, float value,
        Action<float>? onChange = null, bool wholeNumbers = false, float handleWidth = 24f)
    {
        var track = e.Panel(name, parent, place, Track);
        var fill = e.Panel("Fill", track, Place.Fill, Accent);
        var handle = e.Panel("Handle", track, new Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(handleWidth, 0f), Vector2.Zero), Rgba.White);
        var slider = track.Object.Add<Slider>(s =>
        {
            s.FillRect = fill.Rect;
            s.HandleRect = handle.Rect;
            s.MinValue = min;
            s.MaxValue = max;
            s.WholeNumbers = wholeNumbers;
            s.SetValueWithoutNotify(value);
        });
        if (onChange != null) slider.ValueChanged.Bind(onChange);
        return slider;
    }

    /// <summary>
    /// A one-line text field: a panel tinted <paramref name="color"/>, its text in a left-aligned label "Text" and a "Caret" bar after it.
    /// </summary>
    public static TextField TextField(this Engine e, string name, UiParent parent, Place place, int maxLength, float fontSize,
        Rgba color, Rgba textColor, float inset = 16f)
    {
        var box = e.Panel(name, parent, place, color);
        var label = e.Label("Text", box, Place.Fill.Inset(inset, 0f, inset, 0f), "", fontSize, textColor);
        label.AlignX = HorizontalAlign.Left;
        label.Wrap = false;
        var caret = e.Panel("Caret", box, Place.At(Anchor.Left, inset, 0f, 3f, fontSize * 1.2f), textColor);
        caret.BlocksPointer = false;
        return box.Object.Add<TextField>(f =>
        {
            f.Label = label;
            f.Caret = caret.Rect;
            f.CaretOffset = inset;
            f.MaxLength = maxLength;
        });
    }

    /// <summary>A box with a "Checkmark" picture shown while on.</summary>
    public static Toggle Toggle(this Engine e, string name, UiParent parent, Place place, bool isOn, Action<bool>? onChange = null)
    {
        var box = e.Panel(name, parent, place, Rgba.White);
        var mark = e.Panel("Checkmark", box, Place.Fill.Inset(6f), Accent);
        var toggle = box.Object.Add<Toggle>(t =>
        {
            t.Checkmark = mark.Object;
            t.SetIsOnWithoutNotify(isOn);
        });
        if (onChange != null) toggle.ValueChanged.Bind(onChange);
        return toggle;
    }

    /// <summary>
    /// A scroll view with a masked "Viewport" and its "Content". Scrolling one way only, the content is
    /// a list that grows with its children (a column for vertical, a row for horizontal) and spans the
    /// view across; scrolling both ways, it is a free rectangle at the top-left of <paramref name="place"/>'s
    /// size (set <see cref="Ui.ScrollView.Content"/>'s size to the real one).
    /// A clear picture on the view lets drags start between the entries.
    /// </summary>
    public static ScrollView ScrollView(this Engine e, string name, UiParent parent, Place place, bool horizontal, bool vertical,
        float spacing = 0f, Padding padding = default) =>
        e.ScrollView<ScrollView>(name, parent, place, horizontal, vertical, spacing, padding);

    /// <summary>The same with a scroll view type of the game's own (one that extends the drag phases).</summary>
    public static TView ScrollView<TView>(this Engine e, string name, UiParent parent, Place place, bool horizontal, bool vertical,
        float spacing = 0f, Padding padding = default) where TView : ScrollView, new()
    {
        var view = e.Panel(name, parent, place, Rgba.Transparent);
        var viewport = e.Group("Viewport", view, Place.Fill);
        viewport.Object.Add<Mask>();
        UiRect content;
        if (vertical && !horizontal)
        {
            var list = e.Column("Content", viewport, Place.Top(0f) with { Pivot = Vector2.Zero }, spacing, padding, fit: true);
            list.ControlChildWidth = true;
            content = list.Rect;
        }
        else if (horizontal && !vertical)
        {
            var list = e.Row("Content", viewport, Place.Left(0f) with { Pivot = Vector2.Zero }, spacing, padding, fit: true);
            list.ControlChildHeight = true;
            content = list.Rect;
        }
        else content = e.Group("Content", viewport, Place.Fill with { AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Size = place.Size });
        return view.Object.Add<TView>(s =>
        {
            s.Viewport = viewport;
            s.Content = content;
            s.Horizontal = horizontal;
            s.Vertical = vertical;
        });
    }
}
