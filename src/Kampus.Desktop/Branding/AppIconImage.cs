using Kampus.Game.Art.Pictures;
using Kampus.Platform.Drawing;

namespace Kampus.Desktop.Branding;

/// <summary>The game's icon picture as straight-alpha RGBA pixels, the form window systems and icon files take.</summary>
public static class AppIconImage
{
    public static byte[] Render(int size)
    {
        var pixels = new PictureRasterizer().Render(AppIcon.Build(), size, size);
        Unpremultiply(pixels);
        return pixels;
    }

    static void Unpremultiply(Span<byte> rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = rgba[i + 3];
            if (alpha is 0 or 255) continue;
            for (var c = 0; c < 3; c++) rgba[i + c] = (byte)Math.Min(255, (rgba[i + c] * 255 + alpha / 2) / alpha);
        }
    }
}
