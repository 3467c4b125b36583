using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>Department logos for the landing screen: the motif in white on a rounded plate of the department's colour.</summary>
public static class Logos
{
    public const float Size = 256f;

    public static VectorPicture For(int department)
    {
        var colour = Palette.Department(department);
        var b = new PictureBuilder($"logo-{department}", Size, Size);
        b.SoftShadow(16, 16, 224, 224, 56, 14);
        b.RoundedRect(16, 16, 224, 224, 56, Paint.Linear(colour.Lighter(0.22f), colour.Darker(0.12f), new(0, 0), new(1, 1)))
            .Outline(Palette.Ink, 8);
        b.RoundedRect(30, 30, 196, 196, 44, Rgba.Transparent).Outline(Palette.Paper.WithAlpha(0.5f), 4);
        b.Motif(department, 48, 48, 160, Palette.Paper, colour);
        return b.Build();
    }
}
