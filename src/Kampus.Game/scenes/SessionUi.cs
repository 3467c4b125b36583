using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes;

/// <summary>
/// The few widget shapes the classroom session is made of, in the pictures' style of the front
/// screens, so its builders read like a layout.
/// </summary>
internal static class SessionUi
{
    public static readonly Rgba Ink = Palette.Ink;
    public static readonly Rgba InkSoft = Palette.InkSoft;
    /// <summary>Text on the dark plates and the desk.</summary>
    public static readonly Rgba Paper = Palette.Paper;
    public static readonly Rgba Accent = Palette.Primary;
    public static readonly Rgba Good = Palette.Leaf;
    /// <summary>The green of numbers on a light plate, dark enough to read there.</summary>
    public static readonly Rgba GoodInk = Palette.LeafDark;
    public static readonly Rgba Warn = Palette.Danger;
    public static readonly Rgba Shade = ScreenKit.Shade;

    /// <summary>How far a panel picture's shadow reaches past the plate it draws.</summary>
    const float PanelMargin = 14f;

    /// <summary>
    /// Where a minigame's pieces are placed from: the middle of the bottom edge, on the desk that
    /// covers the lower 470 units of the screen, so they keep their places on it at 16:9 and 4:3 alike.
    /// </summary>
    public static readonly Vector2 Desk = new(0.5f, 1f);

    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A rectangle of <paramref name="size"/> whose pivot sits at <paramref name="anchor"/> of the parent, moved by <paramref name="offset"/>.</summary>
    public static SceneObject Box(Engine e, SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        var o = e.Create(name, parent);
        o.Add<UiRect>(r =>
        {
            r.AnchorAt(anchor);
            r.Pivot = pivot ?? anchor;
            r.SizeOffset = size;
            r.Position = offset;
        });
        return o;
    }

    /// <summary>A rectangle covering its parent.</summary>
    public static SceneObject Cover(Engine e, SceneObject parent, string name)
    {
        var o = e.Create(name, parent);
        o.Add<UiRect>(r =>
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = Vector2.One;
            r.SizeOffset = Vector2.Zero;
        });
        return o;
    }

    public static Picture Fill(SceneObject o, Rgba tint, VectorPicture? sprite = null, bool blocks = true) =>
        o.Add<Picture>(p =>
        {
            p.Tint = tint;
            p.Sprite = sprite;
            p.BlocksPointer = blocks;
        });

    /// <summary>
    /// The rounded panel under <paramref name="box"/>, as its first child: drawn at the box's size
    /// plus the panel's shadow margin, so the plate's outline lies on the box's edges.
    /// </summary>
    public static Picture Plate(Engine e, PictureLibrary pictures, SceneObject box, PanelStyle style, float alpha = 1f, bool blocks = true)
    {
        var size = box.Get<UiRect>()!.SizeOffset + new Vector2(PanelMargin * 2f);
        var plate = Cover(e, box, "Plate");
        plate.Get<UiRect>()!.SizeOffset = new Vector2(PanelMargin * 2f);
        plate.MoveToIndex(0);
        return Fill(plate, Rgba.White.WithAlpha(alpha), pictures.Panel(style, (int)size.X, (int)size.Y), blocks);
    }

    public static Label Text(SceneObject o, string text, float size, Rgba color, HorizontalAlign align = HorizontalAlign.Center) =>
        o.Add<Label>(l =>
        {
            l.Text = text;
            l.FontSize = size;
            l.Color = color;
            l.AlignX = align;
            l.BestFit = true;
            l.MaxSize = size;
            l.MinSize = MathF.Min(size, ScreenKit.SmallestText);
        });

    /// <summary>
    /// A plate button drawn at its size with a centred caption above the plate's lip; ink on the
    /// light and orange plates, paper on the others. <paramref name="onClick"/> is its scene-bound call.
    /// </summary>
    public static Button TapButton(Engine e, PictureLibrary pictures, SceneObject parent, string name, string caption, Vector2 anchor, Vector2 size, Vector2 offset,
        ButtonStyle style, Action? onClick, float fontSize = 30f)
    {
        var o = Box(e, parent, name, anchor, size, offset, Middle);
        Fill(o, Rgba.White, pictures.Button(style, (int)size.X, (int)size.Y));
        var button = o.Add<Button>();
        if (onClick != null) button.Clicked.Bind(onClick);
        var text = Cover(e, o, "Caption");
        var rect = text.Get<UiRect>()!;
        rect.SizeOffset = new Vector2(-32f, -22f);
        rect.Position = new Vector2(0f, -5f);
        Text(text, caption, fontSize, style is ButtonStyle.Secondary or ButtonStyle.Accent ? Ink : Paper);
        return button;
    }

    /// <summary>
    /// A rounded bar: its frame, and a fill growing from the left in <paramref name="fillColor"/> (none when null).
    /// Code sets its value; the player cannot drag it.
    /// </summary>
    public static Slider Bar(Engine e, PictureLibrary pictures, SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Rgba? fillColor)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var o = Box(e, parent, name, anchor, size, offset, Middle);
        Fill(o, Rgba.White, pictures.ProgressFrame(width, height), blocks: false);
        var fill = Cover(e, o, "Fill");
        if (fillColor is { } colour)
        {
            // The fill rectangle grows with the value and clips a whole bar, so its rounded end is not squashed.
            fill.Add<Mask>();
            var whole = Box(e, fill, "Plate", new Vector2(0f, 0.5f), size);
            Fill(whole, Rgba.White, pictures.ProgressFill(width, height, colour), blocks: false);
        }
        return o.Add<Slider>(s =>
        {
            s.FillRect = fill.Get<UiRect>();
            s.Interactable = false;
        });
    }
}
