using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Demo;

/// <summary>
/// White shapes that widgets tint, so one picture serves panels of every colour. Each panel is drawn
/// at the size it is shown at, so its corners stay round rather than stretched.
/// </summary>
internal static class DemoPictures
{
    public static readonly VectorPicture Header = Panel("demo-header", 760, 96, 18);
    public static readonly VectorPicture ListFrame = Panel("demo-list", 300, 250, 18);
    public static readonly VectorPicture ListItem = Panel("demo-item", 276, 48, 10);
    public static readonly VectorPicture Swatch = Panel("demo-swatch", 120, 120, 20);
    public static readonly VectorPicture Button = Panel("demo-button", 240, 64, 16);
    public static readonly VectorPicture Hint = Panel("demo-hint", 520, 34, 17);

    public static readonly VectorPicture Card = new PictureBuilder("demo-card", 380, 440)
        .RoundedRect(3, 3, 374, 434, 22, Rgba.White).Outline(Rgba.FromHex("#C9D3E0"), 4)
        .Build();

    public static readonly VectorPicture Ring = new PictureBuilder("demo-ring", 128, 128)
        .Ring(64, 64, 60, 42, Rgba.White)
        .Build();

    public static readonly VectorPicture Star = new PictureBuilder("demo-star", 100, 100)
        .Star(50, 52, 48, 20, 5, Paint.Vertical(Rgba.FromHex("#FFE08A"), Rgba.FromHex("#F2A33A"))).Outline(Rgba.FromHex("#B86B12"), 3)
        .Build();

    static VectorPicture Panel(string name, float width, float height, float radius) =>
        new PictureBuilder(name, width, height).RoundedRect(0, 0, width, height, radius, Rgba.White).Build();
}
