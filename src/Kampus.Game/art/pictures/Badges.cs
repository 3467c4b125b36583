/*
 * Builds the award pictures, each 256 by 256. For picks one of three frames by index and sets the
 * department's motif into it in Paper and the department's colour, while BestRibbon draws a
 * rosette that belongs to no department. Within each, shadows, ribbons and tails come first so
 * that the main shape covers their ends.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// Each department's three badges for the ending: a hexagonal patch, a medal on a ribbon and a shield
/// of stars, all carrying the department's motif; and the "best" rosette.
/// </summary>
public static class Badges
{
    public const int PerDepartment = 3;

    /// <summary>
    /// Index 0 is the patch and 1 the medal. The shield is the default branch, so 2 and any
    /// out-of-range index draw it too, without an error.
    /// </summary>
    public static VectorPicture For(int department, int index)
    {
        var colour = Palette.Department(department);
        var b = new PictureBuilder($"badge-{department}-{index}", 256, 256);
        switch (index)
        {
            case 0:
                b.Star(128, 132, 118, 102, 6, Palette.Shadow, 30);
                // A six-pointed star looks like a hexagon when its inner radius is the outer one
                // times cos 30°: 118 × 0.866 is about 102, and likewise 100 gives 87. Change one
                // radius and the edges bend.
                b.Star(128, 124, 118, 102, 6, colour.Darker(0.2f), 30).Outline(Palette.Ink, 8);
                b.Star(128, 124, 100, 87, 6, Paint.Vertical(colour.Lighter(0.25f), colour), 30);
                // The motif is placed by its top left corner and size: 68 + 120 / 2 = 128 and 64 +
                // 60 = 124, the patch's centre.
                b.Motif(department, 68, 64, 120, Palette.Paper, colour);
                break;
            case 1:
                b.Polygon(Palette.Primary, 80, 0, 124, 0, 116, 120, 70, 110).Outline(Palette.Ink, 6);
                b.Polygon(Palette.Danger, 176, 0, 132, 0, 140, 120, 186, 110).Outline(Palette.Ink, 6);
                b.Circle(128, 160, 88, Palette.GoldDark).Outline(Palette.Ink, 8);
                b.Circle(128, 156, 74, Paint.Vertical(Palette.Gold.Lighter(0.3f), Palette.Gold));
                b.Circle(128, 156, 60, colour).Outline(Palette.GoldDark, 4);
                b.Motif(department, 88, 116, 80, Palette.Paper, colour);
                break;
            default:
                b.Path(Palette.Shadow, p => p.MoveTo(36, 40).LineTo(220, 40).LineTo(220, 126).QuadTo(216, 206, 128, 250).QuadTo(40, 206, 36, 126));
                b.Path(Paint.Vertical(colour.Lighter(0.2f), colour.Darker(0.1f)),
                    p => p.MoveTo(36, 30).LineTo(220, 30).LineTo(220, 118).QuadTo(216, 198, 128, 242).QuadTo(40, 198, 36, 118)).Outline(Palette.Ink, 8);
                b.Motif(department, 78, 84, 100, Palette.Paper, colour);
                // The stars sit at x = 84, 128 and 172, centred on the shield.
                for (var i = 0; i < 3; i++) b.RatingStar(84 + i * 44, 58, 16, true, 3);
                break;
        }
        return b.Build();
    }

    /// <summary>A gold rosette with two tails: the best result.</summary>
    public static VectorPicture BestRibbon()
    {
        var b = new PictureBuilder("badge-best", 256, 256);
        b.Polygon(Palette.Danger, 92, 120, 132, 136, 100, 250, 84, 226, 58, 232).Outline(Palette.Ink, 6);
        b.Polygon(Palette.Danger.Darker(0.15f), 164, 120, 124, 136, 156, 250, 172, 226, 198, 232).Outline(Palette.Ink, 6);
        b.Star(128, 108, 100, 84, 16, Palette.GoldDark).Outline(Palette.Ink, 6);
        b.Circle(128, 104, 72, Paint.Vertical(Palette.Gold.Lighter(0.35f), Palette.Gold)).Outline(Palette.Ink, 5);
        b.Ring(128, 104, 60, 55, Palette.GoldDark);
        b.RatingStar(128, 104, 38, true, 4);
        return b.Build();
    }
}
