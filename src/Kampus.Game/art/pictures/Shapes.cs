using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>Shapes the game's pictures share: gears, ribbons, soft shadows and polished plates.</summary>
internal static class Shapes
{
    /// <summary>A gear with <paramref name="teeth"/> square-ish teeth and a hole of the given colour.</summary>
    public static PictureBuilder Gear(this PictureBuilder b, float cx, float cy, float radius, int teeth, Paint fill, Rgba holeColour, float holeRatio = 0.36f)
    {
        var points = new float[teeth * 8];
        var root = radius * 0.78f;
        for (var t = 0; t < teeth; t++)
        {
            var step = MathF.Tau / teeth;
            var a = t * step - MathF.PI / 2;
            float[] angles = [a - step * 0.28f, a - step * 0.17f, a + step * 0.17f, a + step * 0.28f];
            float[] radii = [root, radius, radius, root];
            for (var k = 0; k < 4; k++)
            {
                points[t * 8 + k * 2] = cx + radii[k] * MathF.Cos(angles[k]);
                points[t * 8 + k * 2 + 1] = cy + radii[k] * MathF.Sin(angles[k]);
            }
        }
        b.Polygon(fill, points);
        b.Circle(cx, cy, root * 0.98f, fill);
        return b.Circle(cx, cy, radius * holeRatio, holeColour);
    }

    /// <summary>A soft shadow under a rounded box: a few widening, fading layers.</summary>
    public static PictureBuilder SoftShadow(this PictureBuilder b, float x, float y, float w, float h, float radius, float spread)
    {
        for (var i = 3; i >= 1; i--)
        {
            var grow = spread * i / 3f;
            b.RoundedRect(x - grow * 0.5f, y - grow * 0.2f + spread * 0.6f, w + grow, h + grow, radius + grow * 0.5f, Palette.Ink.WithAlpha(0.07f));
        }
        return b;
    }

    /// <summary>A rounded plate with a lighter top, a darker lip and an ink outline: buttons and badges.</summary>
    public static PictureBuilder Plate(this PictureBuilder b, float x, float y, float w, float h, float radius, Rgba colour, float outline = 4f)
    {
        b.RoundedRect(x, y + outline * 1.5f, w, h, radius, colour.Darker(0.35f));
        b.RoundedRect(x, y, w, h, radius, Paint.Vertical(colour.Lighter(0.18f), colour)).Outline(Palette.Ink, outline);
        return b.RoundedRect(x + radius * 0.5f, y + h * 0.08f, w - radius, h * 0.22f, h * 0.11f, Palette.Paper.WithAlpha(0.22f));
    }

    /// <summary>A banner ribbon across (x, y, w, h) with forked tails folding behind.</summary>
    public static PictureBuilder Ribbon(this PictureBuilder b, float x, float y, float w, float h, Rgba colour, float outline = 4f)
    {
        var tail = h * 0.9f;
        var back = colour.Darker(0.3f);
        b.Polygon(back, x - tail, y + h * 0.3f, x + tail * 0.6f, y + h * 0.3f, x + tail * 0.6f, y + h * 1.3f, x - tail, y + h * 1.3f, x - tail * 0.55f, y + h * 0.8f)
            .Outline(Palette.Ink, outline);
        b.Polygon(back, x + w + tail, y + h * 0.3f, x + w - tail * 0.6f, y + h * 0.3f, x + w - tail * 0.6f, y + h * 1.3f, x + w + tail, y + h * 1.3f, x + w + tail * 0.55f, y + h * 0.8f)
            .Outline(Palette.Ink, outline);
        b.Polygon(colour.Darker(0.55f), x, y + h, x + tail * 0.6f, y + h * 1.3f, x + tail * 0.6f, y + h);
        b.Polygon(colour.Darker(0.55f), x + w, y + h, x + w - tail * 0.6f, y + h * 1.3f, x + w - tail * 0.6f, y + h);
        return b.RoundedRect(x, y, w, h, h * 0.12f, Paint.Vertical(colour.Lighter(0.15f), colour)).Outline(Palette.Ink, outline);
    }

    /// <summary>A rating star: gold and raised when earned, a dark hollow with a silver rim when not, so the count reads without colour.</summary>
    public static PictureBuilder RatingStar(this PictureBuilder b, float cx, float cy, float radius, bool earned, float outline = 4f)
    {
        if (earned)
        {
            b.Star(cx, cy + outline * 0.6f, radius, radius * 0.48f, 5, Palette.GoldDark);
            b.Star(cx, cy, radius, radius * 0.48f, 5, Paint.Vertical(Palette.Gold.Lighter(0.3f), Palette.Gold)).Outline(Palette.Ink, outline);
            return b.Star(cx - radius * 0.12f, cy - radius * 0.1f, radius * 0.35f, radius * 0.17f, 5, Palette.Paper.WithAlpha(0.55f));
        }
        b.Star(cx, cy, radius, radius * 0.48f, 5, Palette.Ink.WithAlpha(0.35f)).Outline(Palette.Silver, outline * 0.75f);
        return b;
    }
}
