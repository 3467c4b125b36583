using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// The classroom session's own pictures: the three minimum-grade badges (one, two or three bars with
/// a ring, so the grade is told by shape as well as colour), the curtain, the distraction card, the
/// spinner's zone and handle and the striped fill of a class bar's lost minigames.
/// </summary>
public static class SessionArt
{
    /// <summary>The size of the distraction card; its words go right of the warning sign at its left.</summary>
    public const float DistractionWidth = 560f;
    public const float DistractionHeight = 220f;

    public const int ZoneWidth = 160;
    public const int ZoneHeight = 72;

    public static readonly Rgba Zone = Palette.Leaf;
    public static readonly Rgba ZoneLit = Palette.Leaf.Lighter(0.45f);

    /// <summary>The grades the badges stand for, in badge order: [0] for 0.3, [1] for 0.5, [2] for 0.8.</summary>
    public static VectorPicture GradeBadge(int index) => index switch
    {
        0 => GradeBadge("target-0", 1, Rgba.FromHex("#4CAF6E")),
        1 => GradeBadge("target-1", 2, Rgba.FromHex("#E8A33B")),
        _ => GradeBadge("target-2", 3, Rgba.FromHex("#D9453B")),
    };

    static VectorPicture GradeBadge(string name, int bars, Rgba colour)
    {
        var b = new PictureBuilder(name, 120f, 120f)
            .Circle(60f, 60f, 58f, Rgba.FromHex("#1F2433"))
            .Ring(60f, 60f, 56f, 48f, colour);
        for (var i = 0; i < 3; i++)
        {
            var height = 18f + i * 14f;
            var fill = i < bars ? colour : Rgba.FromHex("#4A5168");
            b.RoundedRect(30f + i * 22f, 86f - height, 16f, height, 4f, fill);
        }
        return b.Build();
    }

    /// <summary>A white plate with the ink outline, tinted by the spinner: <see cref="Zone"/> out of it, <see cref="ZoneLit"/> in it.</summary>
    public static VectorPicture ZonePlate() => Rounded("spinner-zone", ZoneWidth, ZoneHeight, 14f, 4f);

    public static VectorPicture Handle() => Rounded("spinner-handle", 22, 80, 8f, 4f);

    static VectorPicture Rounded(string name, int width, int height, float radius, float outline) =>
        new PictureBuilder(name, width, height)
            .RoundedRect(outline * 0.5f, outline * 0.5f, width - outline, height - outline, radius, Rgba.White).Outline(Palette.Ink, outline)
            .Build();

    /// <summary>A red card with a warning sign, for a distraction that a tap must not answer.</summary>
    public static VectorPicture DistractionCard()
    {
        var (w, h) = (DistractionWidth, DistractionHeight);
        var b = new PictureBuilder("distraction", w, h);
        b.SoftShadow(10f, 10f, w - 20f, h - 20f, 26f, 8f);
        b.RoundedRect(10f, 10f, w - 20f, h - 20f, 26f, Paint.Vertical(Palette.Danger.Lighter(0.1f), Palette.Danger.Darker(0.15f))).Outline(Palette.Ink, 5f);
        b.RoundedRect(18f, 18f, w - 36f, h - 36f, 20f, Rgba.Transparent).Outline(Palette.Paper.WithAlpha(0.35f), 3f);
        // A warning sign: a paper triangle with an ink exclamation mark.
        b.Polygon(Palette.Paper, 90f, 48f, 152f, 160f, 28f, 160f).Outline(Palette.Ink, 5f);
        b.RoundedRect(83f, 82f, 14f, 46f, 7f, Palette.Ink);
        b.Circle(90f, 143f, 8f, Palette.Ink);
        return b.Build();
    }

    /// <summary>A half of the curtain, pleated.</summary>
    public static VectorPicture Drape()
    {
        const float w = 650f, h = 1000f, pleat = 65f;
        var b = new PictureBuilder("curtain", w, h);
        for (var x = 0f; x < w; x += pleat)
            b.Rect(x, 0f, pleat, h, Paint.Horizontal(Palette.Navy.Lighter(0.16f), Palette.Navy.Darker(0.25f)));
        return b.Build();
    }

    /// <summary>
    /// The mark of a minigame's result: a tick in a green disc for a win, a cross in a red one for a
    /// loss, so the two differ in shape as well as colour.
    /// </summary>
    public static VectorPicture VerdictMark(bool won)
    {
        var b = new PictureBuilder(won ? "verdict-won" : "verdict-lost", 120f, 120f);
        b.Circle(60f, 64f, 56f, Palette.Ink.WithAlpha(0.18f));
        b.Circle(60f, 60f, 56f, won ? Palette.LeafDark : Palette.Danger.Darker(0.1f)).Outline(Palette.Ink, 4f);
        if (won) b.Polyline(16f, Palette.Paper, true, 32f, 62f, 52f, 82f, 88f, 40f);
        else b.Line(38f, 38f, 82f, 82f, 16f, Palette.Paper).Line(82f, 38f, 38f, 82f, 16f, Palette.Paper);
        return b.Build();
    }

    /// <summary>The red of a class bar's lost minigames, striped so it does not read by its colour alone.</summary>
    public static VectorPicture StripedLoss()
    {
        var b = new PictureBuilder("class-bar-lost", 160, 24);
        b.RoundedRect(7f, 7f, 146f, 10f, 5f, Palette.Danger);
        for (var x = 12f; x < 140f; x += 12f) b.Line(x, 17f, x + 8f, 7f, 3f, Palette.Paper.WithAlpha(0.55f), roundEnds: false);
        return b.Build();
    }
}
