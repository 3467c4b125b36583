using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes;

/// <summary>The few widget shapes the classroom session is made of, so its builders read like a layout.</summary>
internal static class SessionUi
{
    public static readonly Rgba Ink = Rgba.FromHex("#1F2433");
    public static readonly Rgba Paper = Rgba.FromHex("#FFF8EC");
    public static readonly Rgba Accent = Rgba.FromHex("#2F6FDE");
    public static readonly Rgba Good = Rgba.FromHex("#2E9E5B");
    public static readonly Rgba Warn = Rgba.FromHex("#D9453B");
    public static readonly Rgba Shade = Rgba.FromHex("#10131C").WithAlpha(0.55f);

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
            r.SizeDelta = size;
            r.AnchoredPosition = offset;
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
            r.SizeDelta = Vector2.Zero;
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

    public static Label Text(SceneObject o, string text, float size, Rgba color, HorizontalAlign align = HorizontalAlign.Center) =>
        o.Add<Label>(l =>
        {
            l.Text = text;
            l.FontSize = size;
            l.Color = color;
            l.AlignX = align;
            l.BestFit = true;
            l.MaxSize = size;
            l.MinSize = MathF.Min(size, 18f);
        });

    /// <summary>A filled button with a centred caption; <paramref name="onClick"/> is its scene-bound call.</summary>
    public static Button TapButton(Engine e, SceneObject parent, string name, string caption, Vector2 anchor, Vector2 size, Vector2 offset, Rgba color, Action? onClick, float fontSize = 30f)
    {
        var o = Box(e, parent, name, anchor, size, offset, Middle);
        Fill(o, color);
        var button = o.Add<Button>();
        if (onClick != null) button.Clicked.Bind(onClick);
        Text(Cover(e, o, "Caption"), caption, fontSize, Rgba.White);
        return button;
    }

    /// <summary>A horizontal bar: a dark track and a fill growing from the left. Code sets its value; the player cannot drag it.</summary>
    public static Slider Bar(Engine e, SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Rgba fillColor)
    {
        var o = Box(e, parent, name, anchor, size, offset, Middle);
        Fill(o, Rgba.FromHex("#3A4257"), blocks: false);
        var fill = Cover(e, o, "Fill");
        Fill(fill, fillColor, blocks: false);
        return o.Add<Slider>(s =>
        {
            s.FillRect = fill.Get<UiRect>();
            s.Interactable = false;
        });
    }
}
