using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>Text holders with character: the speech bubble, the dialogue box, the voucher and the title plate.</summary>
public static class Cards
{
    /// <summary>A white bubble with a tail at the lower left, for short lines spoken in the scene.</summary>
    public static VectorPicture SpeechBubble(int width, int height)
    {
        var b = new PictureBuilder($"bubble-{width}x{height}", width, height);
        var body = height * 0.8f;
        b.RoundedRect(10, 14, width - 20, body - 14, 30, Palette.Shadow);
        b.Path(Palette.Paper, p => p.MoveTo(40, body - 20).LineTo(28, height - 4).LineTo(96, body - 20));
        b.RoundedRect(10, 8, width - 20, body - 16, 30, Palette.Paper).Outline(Palette.Ink, 5);
        b.Path(Palette.Paper, p => p.MoveTo(44, body - 18).LineTo(32, height - 8).LineTo(90, body - 18)).Outline(Palette.Ink, 5);
        b.Rect(46, body - 30, 40, 14, Palette.Paper);
        return b.Build();
    }

    /// <summary>The solid box dialogue sits on; the speaker's name tab is drawn apart, so it can grow with the name.</summary>
    public static VectorPicture DialogueBox(int width, int height)
    {
        var b = new PictureBuilder($"dialogue-{width}x{height}", width, height);
        b.SoftShadow(8, 34, width - 16, height - 44, 24, 8);
        b.RoundedRect(8, 34, width - 16, height - 44, 24, Paint.Vertical(Palette.Paper, Palette.Cream)).Outline(Palette.Ink, 5);
        b.Polygon(Palette.Accent, width - 60, height - 44, width - 36, height - 44, width - 48, height - 30).Outline(Palette.Ink, 3);
        return b.Build();
    }

    public const int TabHeight = 52;
    public const int TabEndWidth = 26;
    /// <summary>The ink edge along the tab's top and bottom.</summary>
    public const int TabEdge = 5;

    /// <summary>One rounded end of the speaker's name tab (the left one, or mirrored the right one).</summary>
    public static VectorPicture TabEnd(bool left)
    {
        var b = new PictureBuilder($"tab-end-{(left ? "left" : "right")}", TabEndWidth, TabHeight);
        // The rounded rectangle runs past the cut edge, so only its rounded end shows.
        var x = left ? 2.5f : -TabEndWidth;
        b.RoundedRect(x, TabEdge / 2f, TabEndWidth * 2f - TabEdge / 2f, TabHeight - TabEdge, 18, Palette.Primary).Outline(Palette.Ink, TabEdge);
        return b.Build();
    }

    /// <summary>A ticket-shaped voucher card with a perforated stub and a gold star seal.</summary>
    public static VectorPicture Voucher()
    {
        var b = new PictureBuilder("voucher", 640, 320);
        b.SoftShadow(20, 20, 600, 280, 28, 12);
        b.RoundedRect(20, 20, 600, 280, 28, Paint.Linear(Palette.Primary.Lighter(0.1f), Palette.Navy, new(0, 0), new(1, 1))).Outline(Palette.Ink, 6);
        b.Circle(460, 20, 22, Palette.Mist).Outline(Palette.Ink, 6).Circle(460, 300, 22, Palette.Mist).Outline(Palette.Ink, 6);
        for (var y = 56f; y <= 264f; y += 26f) b.RoundedRect(456, y, 8, 14, 4, Palette.Paper.WithAlpha(0.7f));
        b.RoundedRect(48, 48, 384, 224, 18, Rgba.Transparent).Outline(Palette.Gold, 4);
        b.Star(540, 160, 58, 28, 8, Palette.GoldDark).Star(540, 154, 58, 28, 8, Palette.Gold).Outline(Palette.Ink, 5);
        b.Circle(540, 154, 26, Palette.Gold.Lighter(0.3f)).Outline(Palette.GoldDark, 4);
        b.Star(540, 154, 16, 7, 5, Palette.GoldDark);
        return b.Build();
    }

    /// <summary>The plate behind the game's name on the title screen: a campus gate between two department colours.</summary>
    public static VectorPicture TitlePlate()
    {
        var b = new PictureBuilder("title-plate", 720, 260);
        b.SoftShadow(20, 40, 680, 190, 60, 14);
        b.RoundedRect(20, 40, 680, 190, 60, Paint.Vertical(Palette.Paper, Palette.Cream)).Outline(Palette.Ink, 8);
        b.RoundedRect(36, 56, 648, 158, 48, Rgba.Transparent).Outline(Palette.Accent, 4);
        b.Circle(360, 44, 44, Palette.Primary).Outline(Palette.Ink, 6);
        b.Polygon(Palette.Paper, 328, 50, 360, 26, 392, 50);
        b.Rect(334, 50, 52, 18, Palette.Paper);
        for (var i = 0; i < 4; i++) b.Rect(338 + i * 13, 52, 5, 14, Palette.Primary);
        for (var d = 0; d < Palette.DepartmentCount; d++)
            b.Circle(168 + d * 64, 232, 12, Palette.Department(d)).Outline(Palette.Ink, 4);
        return b.Build();
    }
}
