using Kampus.Platform.Core;
using Raylib_cs;

namespace Kampus.Desktop.Ui;

/// <summary>
/// The focus ring over everything: a thick dark band outside a light one, so it stands out on light
/// and dark screens alike and says "here" by its shape, not by a colour.
/// </summary>
public static class FocusRing
{
    const float OuterGap = 9f;
    const float OuterWidth = 5f;
    const float InnerGap = 4f;
    const float InnerWidth = 4f;
    static readonly Color Dark = new(20, 24, 38, 255);
    static readonly Color Light = new(255, 214, 64, 255);

    public static void Draw(Engine engine)
    {
        var focus = engine.Ui.Focus;
        if (!focus.RingVisible) return;
        var area = focus.CurrentScreenArea;
        Band(area.X - OuterGap, area.Y - OuterGap, area.Width + 2f * OuterGap, area.Height + 2f * OuterGap, OuterWidth, Dark);
        Band(area.X - InnerGap, area.Y - InnerGap, area.Width + 2f * InnerGap, area.Height + 2f * InnerGap, InnerWidth, Light);
    }

    static void Band(float x, float y, float w, float h, float width, Color color) =>
        Raylib.DrawRectangleLinesEx(new Rectangle(x, y, w, h), width, color);
}
