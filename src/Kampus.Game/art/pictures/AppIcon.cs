using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// The program's icon: the faculty hall of the title plate in white on a blue tile, over the seven
/// department colours. Bold shapes and a thick outline so it still reads at 16 pixels.
/// </summary>
public static class AppIcon
{
    public const float Size = 256f;

    public static VectorPicture Build()
    {
        var b = new PictureBuilder("app-icon", Size, Size);
        b.RoundedRect(8, 8, 240, 240, 52, Paint.Vertical(Palette.Primary.Lighter(0.12f), Palette.Navy)).Outline(Palette.Ink, 10);
        b.Polygon(Palette.Paper, 40, 100, 128, 40, 216, 100);
        b.Polygon(Palette.Primary, 84, 90, 128, 62, 172, 90);
        b.Rect(48, 104, 160, 16, Palette.Paper);
        for (var i = 0; i < 4; i++) b.Rect(62 + i * 38, 126, 20, 54, Palette.Paper);
        b.Rect(44, 184, 168, 14, Palette.Paper);
        for (var d = 0; d < Palette.DepartmentCount; d++)
            b.Circle(56 + d * 24, 220, 10, Palette.Department(d)).Outline(Palette.Paper, 3);
        return b.Build();
    }
}
