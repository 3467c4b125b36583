using Kampus.Platform.Drawing;
using Raylib_cs;

namespace Kampus.Desktop.Drawing;

public sealed partial class PictureRenderer
{
    private const int SmallestRaster = 8;
    private const int LargestRaster = 4096;

    /// <summary>
    /// A picture's texture, big enough for the wanted size. The first raster is made at the exact size
    /// (crispest for a still screen); when a larger one is needed it grows to the next step of a
    /// ×1.19 ladder, so a picture that scales up in an animation is rasterized only a few times.
    /// Smaller draws reuse the texture through its mipmaps.
    /// </summary>
    private Texture2D TextureFor(VectorPicture picture, float width, float height)
    {
        var wantedWidth = Math.Clamp((int)MathF.Ceiling(width), SmallestRaster, LargestRaster);
        var wantedHeight = Math.Clamp((int)MathF.Ceiling(height), SmallestRaster, LargestRaster);
        if (_textures.TryGetValue(picture, out var existing))
        {
            if (existing.Width >= wantedWidth && existing.Height >= wantedHeight) return existing;
            wantedWidth = Math.Max(existing.Width, NextStep(wantedWidth));
            wantedHeight = Math.Max(existing.Height, NextStep(wantedHeight));
            Raylib.UnloadTexture(existing);
        }
        var texture = Rasterize(picture, wantedWidth, wantedHeight);
        _textures[picture] = texture;
        return texture;
    }

    private static int NextStep(int size)
    {
        var step = (float)SmallestRaster;
        while (step < size) step *= 1.1892f;
        return Math.Min((int)MathF.Ceiling(step), LargestRaster);
    }

    private unsafe Texture2D Rasterize(VectorPicture picture, int width, int height)
    {
        var pixels = _rasterizer.Render(picture, width, height);
        RasterCount++;
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
