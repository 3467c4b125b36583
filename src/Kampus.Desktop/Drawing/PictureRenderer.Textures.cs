using Kampus.Platform.Drawing;
using Raylib_cs;

namespace Kampus.Desktop.Drawing;

public sealed partial class PictureRenderer
{
    private const int SmallestRaster = 8;
    private const int LargestRaster = 4096;

    private readonly RasterSchedule schedule = new();
    private readonly List<RasterSchedule.Due> due = new();
    private readonly Dictionary<VectorPicture, SolidCore> solidCores = new();
    private byte[] rasterBuffer = [];
    private bool rasterizedThisFrame;

    /// <summary>Whole pixels for a raster of a picture wanted at <paramref name="width"/> × <paramref name="height"/>, within the texture limits.</summary>
    public static (int Width, int Height) RasterSize(float width, float height) =>
        (Math.Clamp((int)MathF.Ceiling(width), SmallestRaster, LargestRaster),
         Math.Clamp((int)MathF.Ceiling(height), SmallestRaster, LargestRaster));

    /// <summary>The picture's texture; one is made at once only when it has none yet, larger ones when the schedule says.</summary>
    private Texture2D TextureFor(VectorPicture picture, int width, int height)
    {
        if (!schedule.Want(picture, width, height)) Rasterize(picture, width, height);
        return textures[picture];
    }

    /// <summary>Makes the larger rasters whose sizes have settled, then lets go of the rasterizer's scratch if it was used.</summary>
    public void EndFrame()
    {
        schedule.EndFrame(due);
        foreach (var settled in due) Rasterize(settled.Picture, settled.Width, settled.Height);
        due.Clear();
        if (!rasterizedThisFrame) return;
        rasterizedThisFrame = false;
        rasterizer.ReleaseScratch();
    }

    /// <summary>Uploads the raster that <paramref name="chain"/> starts with, with its mipmaps, in place of the picture's texture.</summary>
    private void Replace(VectorPicture picture, byte[] chain, int width, int height, int levels)
    {
        var texture = Upload(chain, width, height, levels);
        if (textures.Remove(picture, out var old)) Raylib.UnloadTexture(old);
        textures[picture] = texture;
        solidCores[picture] = SolidCore.Find(chain, width, height);
        schedule.Made(picture, texture.Width, texture.Height);
    }

    /// <summary>The fully opaque middle of the picture's texture, as fractions of it; empty while it has none or no texture yet.</summary>
    public SolidCore SolidCoreOf(VectorPicture picture) => solidCores.GetValueOrDefault(picture);

    /// <summary>Unloads the textures of pictures outside <paramref name="inUse"/>.</summary>
    public void KeepOnly(IReadOnlySet<VectorPicture> inUse)
    {
        foreach (var (picture, texture) in textures)
        {
            if (inUse.Contains(picture)) continue;
            Raylib.UnloadTexture(texture);
            textures.Remove(picture);
            solidCores.Remove(picture);
            schedule.Forget(picture);
        }
    }

    private void Rasterize(VectorPicture picture, int width, int height)
    {
        var length = MipChain.Size(width, height);
        if (rasterBuffer.Length < length) rasterBuffer = new byte[length];
        rasterizer.Render(picture, width, height, rasterBuffer);
        rasterizedThisFrame = true;
        Replace(picture, rasterBuffer, width, height, MipChain.Build(rasterBuffer, width, height));
    }

    /// <summary>Uploads a raster with its mipmaps (<see cref="MipChain"/>) as a trilinear, clamped texture.</summary>
    private unsafe Texture2D Upload(byte[] chain, int width, int height, int levels)
    {
        RasterCount++;
        Texture2D texture;
        fixed (byte* data = chain)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
