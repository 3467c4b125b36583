using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// Department emblems for the main hall, one per clear rating: a medallion with the department's motif
/// over a ribbon of three star places. The rating shows by shape: one, two or three gold stars
/// (the others hollow), and a laurel wreath at three; an unplayed department is grey with hollow places.
/// </summary>
public static class Emblems
{
    public const float Size = 256f;

    /// <summary>The emblem for <paramref name="clearDigit"/> 0..3 (0 = not played yet, greyed).</summary>
    public static VectorPicture For(int department, int clearDigit)
    {
        var stars = Math.Clamp(clearDigit, 0, 3);
        var greyed = stars == 0;
        Rgba Tone(Rgba c) => greyed ? Palette.Greyed(c) : c;
        var colour = Tone(Palette.Department(department));
        var b = new PictureBuilder($"emblem-{department}-{stars}", Size, Size);

        if (stars == 3) Laurel(b);
        b.Circle(128, 112, 96, Tone(Palette.Shadow));
        b.Circle(128, 106, 96, Tone(Palette.Paper)).Outline(Palette.Ink, 8);
        b.Circle(128, 106, 82, Paint.Linear(colour.Lighter(0.2f), colour.Darker(0.15f), new(0.2f, 0), new(0.8f, 1)));
        b.Ring(128, 106, 78, 74, Palette.Paper.WithAlpha(0.45f));
        b.Motif(department, 78, 56, 100, Tone(Palette.Paper), colour, Tone(Palette.Gold));

        StarRibbon(b, greyed ? Palette.GreyDark : Palette.Navy, stars);
        return b.Build();
    }

    /// <summary>
    /// The ribbon of an emblem with its three places all hollow, in an emblem's frame. Laid over an
    /// emblem that is shown greyed for a department not played yet, so its star reads as empty too.
    /// </summary>
    public static VectorPicture EmptyStars()
    {
        var b = new PictureBuilder("emblem-empty-stars", Size, Size);
        StarRibbon(b, Palette.Navy, 0);
        return b.Build();
    }

    static void StarRibbon(PictureBuilder b, Rgba ribbon, int stars)
    {
        b.Ribbon(58, 168, 140, 60, ribbon, 6);
        for (var i = 0; i < 3; i++)
        {
            var middle = i == 1;
            b.RatingStar(88 + i * 40, middle ? 196 : 200, middle ? 25 : 20, i < stars, 4);
        }
    }

    /// <summary>Two branches of leaves curving up around the medallion.</summary>
    private static void Laurel(PictureBuilder b)
    {
        for (var side = 0; side < 2; side++)
        {
            b.Push();
            if (side == 1) b.MirrorX(128);
            b.Arc(128, 110, 110, 6, 100, 135, Palette.LeafDark);
            for (var k = 0; k < 8; k++)
            {
                var degrees = 106f + k * 17f;
                var radians = degrees * MathF.PI / 180f;
                var x = 128 + 110 * MathF.Cos(radians);
                var y = 110 + 110 * MathF.Sin(radians);
                b.Push().Rotate(degrees + 60f, x, y)
                    .Ellipse(x, y - 13, 10, 19, Paint.Vertical(Palette.Leaf.Lighter(0.2f), Palette.LeafDark)).Outline(Palette.Ink, 3)
                    .Pop();
            }
            b.Pop();
        }
    }
}
