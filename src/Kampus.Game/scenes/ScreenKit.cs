using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Ui;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes;

/// <summary>
/// The widget shapes every screen is built from, in the pictures' style: backdrops that cover the
/// window, cards and plates, buttons with captions on their plates, icon buttons, bars, and body
/// text that stays at 22 px or more on the 1280 × 720 canvas.
/// </summary>
internal static class ScreenKit
{
    public const float BodySize = 26f;
    public const float SmallestText = 22f;
    public static readonly Rgba Ink = Palette.Ink;
    /// <summary>Captions and numbers that matter less than the ink beside them.</summary>
    public static readonly Rgba InkSoft = Palette.InkSoft;
    /// <summary>Text on dark plates.</summary>
    public static readonly Rgba Paper = Palette.Paper;
    public static readonly Rgba Accent = Palette.Primary;
    /// <summary>The blue of numbers on a light plate, dark enough to read there.</summary>
    public static readonly Rgba AccentInk = Palette.PrimaryDeep;
    public static readonly Rgba Good = Palette.Leaf;
    /// <summary>The green of numbers on a light plate, dark enough to read there.</summary>
    public static readonly Rgba GoodInk = Palette.LeafDark.Darker(0.15f);
    /// <summary>A shade behind overlays: the screen under it stays visible but takes no taps.</summary>
    public static readonly Rgba Shade = Palette.Ink.WithAlpha(0.6f);

    /// <summary>The middle of a rectangle, as an anchor or pivot.</summary>
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// Where a minigame's pieces are placed from: the middle of the bottom edge, on the desk that
    /// covers the foot of the screen, so they keep their places on it at 16:9 and 4:3 alike.
    /// </summary>
    public static readonly Vector2 Desk = new(0.5f, 1f);

    /// <summary>A box of the given size centred at (x, y) from the middle of the desk's bottom edge.</summary>
    public static Place OnDesk(float width, float height, float x, float y) =>
        Place.At(Desk, new Vector2(width, height), new Vector2(x, y)).PivotAt(Middle);

    /// <summary>How far a panel picture's shadow reaches past the plate it draws.</summary>
    const float PanelMargin = 14f;

    public static Picture Backdrop(Engine e, UiParent parent, VectorPicture picture)
    {
        var frame = e.Group("Backdrop", parent, Place.Fill);
        var scenery = e.Picture("Scenery", frame, Place.Center(Backdrops.Width, Backdrops.Height), picture);
        scenery.BlocksPointer = false;
        scenery.Object.Add<CoverParent>();
        return scenery;
    }

    public const float TopBarHeight = 96f;

    /// <summary>The navy bar across the top of a screen, for its heading and its ways back.</summary>
    public static Picture TopBar(Engine e, UiParent parent, string name = "TopBar", float height = TopBarHeight) =>
        e.Panel(name, parent, Place.Top(height), Palette.Navy.WithAlpha(0.94f));

    /// <summary>A full-window shade that catches every tap meant for what lies beneath.</summary>
    public static Picture Blocker(Engine e, UiParent parent, string name = "Shade") => e.Panel(name, parent, Place.Fill, Shade);

    /// <summary>
    /// A blocker under a card the screen waits on: nothing beneath it needs to be seen moving while it
    /// is up, so the window may draw what lies beneath once (<see cref="StillBehind"/>).
    /// </summary>
    public static Picture ModalBlocker(Engine e, UiParent parent, string name = "Shade")
    {
        var blocker = Blocker(e, parent, name);
        blocker.Object.Add<StillBehind>();
        return blocker;
    }

    /// <summary>
    /// A card the screen waits on: a <see cref="Layer"/> over the whole screen (hidden unless
    /// <paramref name="shown"/>) with its <see cref="ModalBlocker"/>, and a light card in its middle.
    /// </summary>
    public static (FadeGroup Layer, Picture Card) ModalCard(Engine e, PictureLibrary pictures, UiParent parent, string name, float width, float height, bool shown = false)
    {
        var layer = Layer(e, parent, name, shown);
        ModalBlocker(e, layer);
        return (layer, Card(e, pictures, layer, "Card", Place.Center(width, height)));
    }

    public static Picture Card(Engine e, PictureLibrary pictures, UiParent parent, string name, Place place, PanelStyle style = PanelStyle.Light) =>
        e.Picture(name, parent, place, pictures.Panel(style, (int)place.Size.X, (int)place.Size.Y));

    /// <summary>
    /// A light card that is one button as a whole (a department, a player, a list entry): its panel
    /// is drawn at the place's size, or at <paramref name="pictureSize"/> where the place stretches.
    /// </summary>
    public static Button CardButton(Engine e, PictureLibrary pictures, UiParent parent, string name, Place place, Action? onClick, Vector2? pictureSize = null)
    {
        var size = pictureSize ?? place.Size;
        return e.Button(name, parent, place, "", onClick, Rgba.White, pictures.Panel(PanelStyle.Light, (int)size.X, (int)size.Y));
    }

    /// <summary>
    /// The rounded panel under <paramref name="box"/>, as its first child: drawn at the box's size
    /// plus the panel's shadow margin, so the plate's outline lies on the box's edges.
    /// </summary>
    public static Picture Plate(Engine e, PictureLibrary pictures, UiRect box, PanelStyle style, float alpha = 1f, bool blocks = true)
    {
        var size = box.SizeOffset + new Vector2(PanelMargin * 2f);
        var plate = e.Panel("Plate", box, Place.Fill.Inset(-PanelMargin), Rgba.White.WithAlpha(alpha), pictures.Panel(style, (int)size.X, (int)size.Y));
        plate.BlocksPointer = blocks;
        plate.Object.MoveToIndex(0);
        return plate;
    }

    /// <summary>A picture the pointer passes through, drawn as it is or tinted.</summary>
    public static Picture Decoration(Engine e, UiParent parent, string name, Place place, VectorPicture? sprite, Rgba? tint = null)
    {
        var picture = e.Panel(name, parent, place, tint ?? Rgba.White, sprite);
        picture.BlocksPointer = false;
        return picture;
    }

    /// <summary>Text that shrinks to fit its box, never below <see cref="SmallestText"/>.</summary>
    public static Label Text(Engine e, UiParent parent, string name, Place place, string text, float size = BodySize,
        Rgba? color = null, HorizontalAlign alignX = HorizontalAlign.Center, VerticalAlign alignY = VerticalAlign.Middle)
    {
        var label = e.Label(name, parent, place, text, size, color ?? Ink, alignX, alignY);
        label.BestFit = true;
        label.MaxSize = size;
        label.MinSize = MathF.Min(size, SmallestText);
        return label;
    }

    /// <summary>A plate button drawn at its size, its caption centred on the plate above the plate's lip.</summary>
    public static Button Button(Engine e, PictureLibrary pictures, UiParent parent, string name, Place place, string caption,
        ButtonStyle style, Action? onClick, float captionSize = 28f)
    {
        var sprite = pictures.Button(style, (int)place.Size.X, (int)place.Size.Y);
        var button = e.Button(name, parent, place, "", onClick, Rgba.White, sprite);
        // Paper on the orange accent plate is too faint to read; ink is not.
        var ink = style is ButtonStyle.Secondary or ButtonStyle.Accent ? Ink : Paper;
        Text(e, button, "Text", Place.Fill.Inset(16f, 6f, 16f, 16f), caption, captionSize, ink);
        return button;
    }

    public static Button IconButton(Engine e, PictureLibrary pictures, UiParent parent, string name, Place place, Icon icon, Action? onClick) =>
        e.Button(name, parent, place, "", onClick, Rgba.White, pictures.IconButton(icon));

    /// <summary>A group that fades as one, shown or hidden by a screen's controller. Its fade group blocks the pointer.</summary>
    public static FadeGroup Layer(Engine e, UiParent parent, string name, bool shown = true)
    {
        var group = e.Fade(name, parent, Place.Fill, shown ? 1f : 0f);
        group.Object.SetActive(shown);
        return group;
    }

    /// <summary>
    /// A <see cref="Layer"/> without the fade group: its widgets take taps as they would bare, as the
    /// classic mode's panels, which its components switch on and off, always have.
    /// </summary>
    public static UiRect BareLayer(Engine e, UiParent parent, string name, bool shown = true)
    {
        var layer = e.Group(name, parent, Place.Fill);
        layer.Object.SetActive(shown);
        return layer;
    }

    /// <summary>
    /// A rounded bar that code fills (the player cannot drag it): its frame, and a fill growing from
    /// the left in <paramref name="fillColor"/> (none when null).
    /// </summary>
    public static Slider Bar(Engine e, PictureLibrary pictures, UiParent parent, string name, Place place, Rgba? fillColor)
    {
        var (width, height) = ((int)place.Size.X, (int)place.Size.Y);
        var frame = Decoration(e, parent, name, place, pictures.ProgressFrame(width, height));
        var fill = e.Group("Fill", frame, Place.Fill);
        if (fillColor is { } colour)
        {
            // The fill rectangle grows with the value and clips a whole bar, so its rounded end is not squashed.
            fill.Object.Add<Mask>();
            Decoration(e, fill, "Plate", Place.At(new Vector2(0f, 0.5f), place.Size), pictures.ProgressFill(width, height, colour));
        }
        return frame.Object.Add<Slider>(s =>
        {
            s.FillRect = fill;
            s.Interactable = false;
        });
    }

    /// <summary>A rounded bar: its frame, and a "Fill" picture inside that grows from the left as its fill amount rises from 0.</summary>
    public static (Picture Frame, Picture Fill) ProgressBar(Engine e, PictureLibrary pictures, UiParent parent, string name, Place place)
    {
        var (width, height) = ((int)place.Size.X, (int)place.Size.Y);
        var frame = e.Picture(name, parent, place, pictures.ProgressFrame(width, height));
        frame.BlocksPointer = false;
        var fill = e.Picture("Fill", frame, Place.Fill, pictures.ProgressFill(width, height));
        fill.BlocksPointer = false;
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return (frame, fill);
    }

    /// <summary>
    /// Body text on a paper panel that scrolls when it is longer than its box: the label grows with
    /// its text inside a vertical scroll view.
    /// </summary>
    public static (ScrollView View, Label Text) ScrollingText(Engine e, PictureLibrary pictures, UiParent parent, string name, Place place, float size = BodySize)
    {
        e.Panel(name + "Back", parent, place, Paper);
        var view = e.ScrollView(name, parent, place, horizontal: false, vertical: true, padding: new Padding(20, 16, 20, 16));
        var text = e.Label(name + "Text", view.Content!, Place.Center(0, 100), "", size, Ink, HorizontalAlign.Left, VerticalAlign.Top);
        text.LineSpacing = 1.2f;
        text.Object.Add<TextHeightFitter>(f => f.label = text);
        ScrollCue(e, pictures, parent, name, place, view);
        return (view, text);
    }

    /// <summary>
    /// Over the text's foot while more follows: the cut line fades out, and words with a chevron say
    /// it scrolls; gone once the end is in view.
    /// </summary>
    static void ScrollCue(Engine e, PictureLibrary pictures, UiParent parent, string name, Place place, ScrollView view)
    {
        var cue = e.Group(name + ScrollCueSuffix, parent, place);
        Decoration(e, cue, "Fade", Place.Bottom(Controls.ScrollCueHeight), pictures.ScrollFade());
        var solid = Controls.ScrollCueHeight * (1f - Controls.ScrollCueSolidFrom);
        Text(e, cue, "Words", Place.At(Anchor.Bottom, -44, -2, 280, solid), "Gulir untuk membaca", SmallestText, InkSoft, HorizontalAlign.Right)
            .BlocksPointer = false;
        Decoration(e, cue, "Chevron", Place.At(Anchor.Bottom, 140, -5, 72, 34), pictures.ScrollChevron());
        view.Object.Add<ScrollMoreHint>(h => (h.view, h.hint) = (view, cue.Object));
    }

    /// <summary>The scroll cue of a <see cref="ScrollingText"/> is named after its view with this ending.</summary>
    public const string ScrollCueSuffix = "More";

    /// <summary>
    /// An overlay the controller shows while <paramref name="parameter"/> is true: a layer of its
    /// own fades <paramref name="shown"/> (a <see cref="Layer"/> built hidden) in and out.
    /// </summary>
    public static void OverlayLayer(AnimationController anim, SceneObject shown, string parameter)
    {
        var path = ClipPath.Of(anim.Object, shown);
        anim.Layer(shown.Name)
            .State("Closed")
            .State("Opening", Clip.Named(shown.Name + " in", 0.25f).Show(path).Fade(path, 0f, 1f))
            .State("Closing", Clip.Named(shown.Name + " out", 0.2f).Fade(path, 1f, 0f).Hide(path, 0.2f))
            .From("Closed").When(parameter, Is.True).GoTo("Opening")
            .From("Opening").When(parameter, Is.False).GoTo("Closing")
            .From("Closing").When(parameter, Is.True).GoTo("Opening");
    }
}
