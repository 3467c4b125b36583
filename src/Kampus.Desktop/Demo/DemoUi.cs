using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Desktop.Demo;

/// <summary>Small helpers that make the demo's canvas read as a list of widgets.</summary>
internal static class DemoUi
{
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A rectangle pinned at one point of its parent, its pivot at the same point.</summary>
    public static SceneObject Pinned(Engine engine, SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = engine.Create(name, parent);
        obj.Add<UiRect>(r =>
        {
            r.AnchorAt(anchor);
            r.Pivot = anchor;
            r.Position = position;
            r.SizeOffset = size;
        });
        return obj;
    }

    /// <summary>A rectangle filling its parent less a margin on each side.</summary>
    public static SceneObject Filling(Engine engine, SceneObject parent, string name, float left, float top, float right, float bottom)
    {
        var obj = engine.Create(name, parent);
        obj.Add<UiRect>(r =>
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = Vector2.One;
            r.Pivot = TopLeft;
            r.Position = new Vector2(left, top);
            r.SizeOffset = new Vector2(-left - right, -top - bottom);
        });
        return obj;
    }

    public static Picture AddPicture(SceneObject obj, VectorPicture? sprite, string hex) =>
        obj.Add<Picture>(p =>
        {
            p.Sprite = sprite;
            p.Tint = Rgba.FromHex(hex);
        });

    public static Label AddLabel(SceneObject obj, string text, float size, string hex, HorizontalAlign alignX = HorizontalAlign.Left) =>
        obj.Add<Label>(l =>
        {
            l.Text = text;
            l.FontSize = size;
            l.Color = Rgba.FromHex(hex);
            l.AlignX = alignX;
        });
}
