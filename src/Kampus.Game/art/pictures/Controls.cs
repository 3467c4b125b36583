using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

public enum PanelStyle
{
    /// <summary>A warm light card for reading.</summary>
    Light,

    /// <summary>A deep navy card for overlays.</summary>
    Dark,
}

public enum ButtonStyle
{
    Primary,
    Secondary,
    Accent,
    Danger,

    /// <summary>A deep blue, for white captions that must read at full contrast (the strongest answers of a scale).</summary>
    Deep,
}

/// <summary>
/// Panels, buttons and bars, made for the size they are shown at (in reference pixels of the
/// 1280 × 720 canvas), so corners and outlines keep their thickness whatever the proportions.
/// </summary>
public static class Controls
{
    public const int ScrollMoreWidth = 760;
    public const int ScrollMoreHeight = 64;

    /// <summary>
    /// The foot of a text box whose text goes on below: the paper fades the cut line away, and a
    /// chevron on a pill says that the box scrolls.
    /// </summary>
    public static VectorPicture ScrollMore()
    {
        const float w = ScrollMoreWidth, h = ScrollMoreHeight;
        var b = new PictureBuilder("scroll-more", w, h);
        b.Rect(0, 0, w, h, Paint.Vertical(Palette.Paper.WithAlpha(0f), Palette.Paper));
        b.RoundedRect(w / 2 - 34, h - 34, 68, 30, 15, Palette.Primary).Outline(Palette.Ink, 3);
        b.Polyline(6, Palette.Paper, true, w / 2 - 12, h - 25, w / 2, h - 14, w / 2 + 12, h - 25);
        return b.Build();
    }

    public const int ScrollCueHeight = 84;
    /// <summary>Where the scroll cue's fade turns solid, so its words and chevron sit on plain paper.</summary>
    public const float ScrollCueSolidFrom = 0.5f;

    /// <summary>The foot of a scrolling text while more follows: the cut line fades into the paper; it stretches to any width.</summary>
    public static VectorPicture ScrollFade()
    {
        const float w = 64, h = ScrollCueHeight, solid = h * ScrollCueSolidFrom;
        var b = new PictureBuilder("scroll-fade", w, h);
        b.Rect(0, 0, w, solid, Paint.Vertical(Palette.Paper.WithAlpha(0f), Palette.Paper));
        b.Rect(0, solid, w, h - solid, Palette.Paper);
        return b.Build();
    }

    /// <summary>The chevron on a pill that says a text goes on below.</summary>
    public static VectorPicture ScrollChevron()
    {
        var b = new PictureBuilder("scroll-chevron", 72, 34);
        b.RoundedRect(2, 2, 68, 30, 15, Palette.Primary).Outline(Palette.Ink, 3);
        b.Polyline(6, Palette.Paper, true, 24, 11, 36, 22, 48, 11);
        return b.Build();
    }

    /// <summary>A panel's plate starts this far inside its picture, the room kept for its shadow.</summary>
    const float PanelMargin = 14f;
    const float PanelOutline = 5f;

    /// <summary>From a panel picture's edge to the inside of its outline: what sits on the plate stays this far in.</summary>
    public const float PanelInside = PanelMargin + PanelOutline / 2f;

    public static VectorPicture Panel(PanelStyle style, int width, int height)
    {
        var b = new PictureBuilder($"panel-{style.ToString().ToLowerInvariant()}-{width}x{height}", width, height);
        const float margin = PanelMargin;
        b.SoftShadow(margin, margin, width - margin * 2, height - margin * 2, 28, 10);
        var fill = style == PanelStyle.Light
            ? Paint.Vertical(Palette.Cream, Palette.Sand.Lighter(0.4f))
            : Paint.Vertical(Palette.Navy.Lighter(0.08f), Palette.Navy.Darker(0.15f));
        b.RoundedRect(margin, margin, width - margin * 2, height - margin * 2, 28, fill).Outline(Palette.Ink, PanelOutline);
        b.RoundedRect(margin + 8, margin + 8, width - margin * 2 - 16, height - margin * 2 - 16, 22, Rgba.Transparent)
            .Outline(style == PanelStyle.Light ? Palette.Paper : Palette.Paper.WithAlpha(0.15f), 3);
        return b.Build();
    }

    public static VectorPicture Button(ButtonStyle style, int width, int height)
    {
        var b = new PictureBuilder($"button-{style.ToString().ToLowerInvariant()}-{width}x{height}", width, height);
        var radius = height * 0.42f;
        var colour = style switch
        {
            ButtonStyle.Primary => Palette.Primary,
            ButtonStyle.Accent => Palette.Accent,
            ButtonStyle.Danger => Palette.Danger,
            ButtonStyle.Deep => Palette.PrimaryDeep,
            _ => Palette.Paper,
        };
        b.Plate(4, 4, width - 8, height - 14, radius, colour, 4);
        return b.Build();
    }

    /// <summary>A round button with its symbol: white on blue, big enough for a finger at 64 px and up.</summary>
    public static VectorPicture IconButton(Icon icon)
    {
        var b = new PictureBuilder($"icon-{icon.ToString().ToLowerInvariant()}", 128, 128);
        b.Circle(64, 70, 56, Palette.Primary.Darker(0.4f));
        b.Circle(64, 62, 56, Paint.Vertical(Palette.Primary.Lighter(0.2f), Palette.Primary)).Outline(Palette.Ink, 6);
        b.Ellipse(64, 30, 30, 12, Palette.Paper.WithAlpha(0.22f));
        b.Symbol(icon, 28, 26, 72, Palette.Paper, Palette.Primary);
        return b.Build();
    }

    /// <summary>A rating star; the empty one is a hollow outline, so earned and missing stars differ in shape.</summary>
    public static VectorPicture Star(bool filled)
    {
        var b = new PictureBuilder(filled ? "star-filled" : "star-empty", 128, 128);
        if (filled) return b.RatingStar(64, 64, 58, true, 6).Build();
        b.Star(64, 66, 56, 27, 5, Palette.Ink.WithAlpha(0.12f)).Outline(Palette.InkSoft, 7);
        return b.Build();
    }

    public static VectorPicture ProgressFrame(int width, int height)
    {
        var b = new PictureBuilder($"progress-frame-{width}x{height}", width, height);
        b.RoundedRect(0, 0, width, height, height * 0.5f, Palette.Ink);
        b.RoundedRect(5, 5, width - 10, height - 10, (height - 10) * 0.5f, Palette.Navy.Lighter(0.15f));
        return b.Build();
    }

    /// <summary>The bar inside a <see cref="ProgressFrame"/> of the same size; shown with a horizontal fill.</summary>
    public static VectorPicture ProgressFill(int width, int height) =>
        BarFill($"progress-fill-{width}x{height}", width, height, Paint.Vertical(Palette.Gold.Lighter(0.3f), Palette.Accent));

    /// <summary>A <see cref="ProgressFill"/> in another colour, for bars that must not read as the gold progress.</summary>
    public static VectorPicture ProgressFill(int width, int height, Rgba colour) =>
        BarFill($"progress-fill-{width}x{height}-{colour}", width, height, Paint.Vertical(colour.Lighter(0.25f), colour));

    private static VectorPicture BarFill(string name, int width, int height, Paint paint)
    {
        var b = new PictureBuilder(name, width, height);
        b.RoundedRect(7, 7, width - 14, height - 14, (height - 14) * 0.5f, paint);
        b.RoundedRect(7 + height * 0.3f, 9, width - 14 - height * 0.6f, (height - 14) * 0.3f, (height - 14) * 0.15f, Palette.Paper.WithAlpha(0.4f));
        return b.Build();
    }
}
