using System.Numerics;
using Raylib_cs;

namespace Kampus.Desktop.Text;

/// <summary>Every glyph at every size packed into one grey-alpha image, with the face that maps characters into it.</summary>
public sealed record GlyphSheet(byte[] Pixels, int Height, TextFace Face, Rectangle WhitePatch)
{
    /// <summary>The font's name as it gives it, for the settings to show.</summary>
    public string? Name { get; init; }
}

public sealed partial class TextAtlas
{
    const int SheetWidth = 2048;
    // Two pixels keep bilinear sampling of one glyph from bleeding into its neighbour.
    const int Padding = 2;
    const int WhiteSide = 4;

    /// <summary><paramref name="data"/> has passed <see cref="TrueTypeCheck"/>: raylib's loader trusts every offset in it.</summary>
    static unsafe GlyphSheet RasterizeTrueType(string path, byte[] data)
    {
        var codepoints = Codepoints(data);
        // Glyphs of each size as rasterized by raylib's loader, freed once they are in the sheet.
        var rasters = new List<nint>();
        try
        {
            foreach (var size in TierSizes)
            {
                GlyphInfo* glyphs;
                fixed (byte* bytes = data)
                fixed (int* cps = codepoints)
                    glyphs = Raylib.LoadFontData(bytes, data.Length, size, cps, codepoints.Length, FontType.Default);
                if (glyphs == null) throw new InvalidDataException($"{Path.GetFileName(path)} is not a font raylib can read");
                rasters.Add((nint)glyphs);
            }
            return Assemble(rasters, codepoints) with { Name = FontDisplayName.Of(path, data) };
        }
        finally
        {
            foreach (var glyphs in rasters) Raylib.UnloadFontData((GlyphInfo*)glyphs, codepoints.Length);
        }
    }

    static unsafe GlyphSheet Assemble(List<nint> rasters, int[] codepoints)
    {
        var n = codepoints.Length;
        var sizes = new (int Width, int Height)[rasters.Count * n + 1];
        for (var t = 0; t < rasters.Count; t++)
        {
            var glyphs = (GlyphInfo*)rasters[t];
            for (var g = 0; g < n; g++) sizes[t * n + g] = (glyphs[g].Image.Width, glyphs[g].Image.Height);
        }
        sizes[^1] = (WhiteSide, WhiteSide);
        var places = ShelfPacker.Pack(sizes, SheetWidth, Padding, out var height);

        // Grey stays white everywhere and only alpha carries the glyph, so filtered edges never darken.
        var pixels = new byte[SheetWidth * height * 2];
        for (var i = 0; i < pixels.Length; i += 2) pixels[i] = 255;
        var tiers = new GlyphTier[rasters.Count];
        for (var t = 0; t < rasters.Count; t++)
        {
            var glyphs = (GlyphInfo*)rasters[t];
            var sources = new Rectangle[n];
            var offsets = new Vector2[n];
            for (var g = 0; g < n; g++)
            {
                var at = places[t * n + g];
                Blit(pixels, glyphs[g].Image, at.X, at.Y);
                sources[g] = new Rectangle(at.X, at.Y, glyphs[g].Image.Width, glyphs[g].Image.Height);
                offsets[g] = new Vector2(glyphs[g].OffsetX, glyphs[g].OffsetY);
            }
            tiers[t] = new GlyphTier(TierSizes[t], sources, offsets);
        }
        var white = places[^1];
        for (var y = 0; y < WhiteSide; y++)
            for (var x = 0; x < WhiteSide; x++) pixels[((white.Y + y) * SheetWidth + white.X + x) * 2 + 1] = 255;

        var face = new TextFace(tiers, LargestSizeAdvances((GlyphInfo*)rasters[^1], n), codepoints);
        // The patch's inner pixels only, so filtering never reaches the transparent border.
        var patch = new Rectangle(white.X + 1, white.Y + 1, WhiteSide - 2, WhiteSide - 2);
        return new GlyphSheet(pixels, height, face, patch);
    }

    static unsafe float[] LargestSizeAdvances(GlyphInfo* glyphs, int n)
    {
        var size = (float)TierSizes[^1];
        var advances = new float[n];
        for (var g = 0; g < n; g++)
            advances[g] = (glyphs[g].AdvanceX != 0 ? glyphs[g].AdvanceX : glyphs[g].Image.Width) / size;
        return advances;
    }

    static unsafe void Blit(byte[] pixels, Image image, int left, int top)
    {
        var source = (byte*)image.Data;
        if (source == null) return;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                pixels[((top + y) * SheetWidth + left + x) * 2 + 1] = source[y * image.Width + x];
    }

    static unsafe Texture2D Upload(byte[] pixels, int height)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = SheetWidth, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
