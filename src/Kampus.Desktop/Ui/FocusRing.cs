using Kampus.Platform.Core;
using Raylib_cs;

namespace Kampus.Desktop.Ui;

/// <summary>
/// The focus ring over everything: a thick dark band outside a light one, so it stands out on light
/// and dark screens alike and says "here" by its shape, not by a colour. A widget as large as the
/// window (the title's tap area) gets its ring inside the window's edge.
/// </summary>
public static class FocusRing
{
    const float Gap = 9f;
    const float OuterWidth = 5f;
    const float InnerWidth = 4f;
    static readonly Color Dark = new(20, 24, 38, 255);
    static readonly Color Light = new(255, 214, 64, 255);

    public static void Draw(Engine engine)
    {
        var focus = engine.Ui.Focus;
        if (!focus.RingVisible) return;
        var area = focus.CurrentScreenArea;
        var left = MathF.Max(0f, area.X - Gap);
        var top = MathF.Max(0f, area.Y - Gap);
        var right = MathF.Min(Raylib.GetScreenWidth(), area.Right + Gap);
        var bottom = MathF.Min(Raylib.GetScreenHeight(), area.Bottom + Gap);
        var outer = new Rectangle(left, top, right - left, bottom - top);
        var inner = new Rectangle(left + OuterWidth, top + OuterWidth, outer.Width - 2f * OuterWidth, outer.Height - 2f * OuterWidth);
        Raylib.DrawRectangleLinesEx(outer, OuterWidth, Dark);
        Raylib.DrawRectangleLinesEx(inner, InnerWidth, Light);
    }
}
