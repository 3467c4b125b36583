using System.Numerics;
using Raylib_cs;

namespace Kampus.Desktop.Text;

public sealed partial class TextAtlas
{
    const int SheetWidth = 2048;
    // Two pixels keep bilinear sampling of one glyph from bleeding into its neighbour.
    const int Padding = 2;
    const int WhiteSide = 4;

    /// <summary>Glyphs of one face at one size as rasterized by raylib's loader, freed after the upload.</summary>
    unsafe readonly struct Raster(int face, int tier, GlyphInfo* glyphs)
    {
        public readonly int Face = face;
        public readonly int Tier = tier;
        public readonly GlyphInfo* Glyphs = glyphs;
    }

    static unsafe TextAtlas FromTrueType(FontFiles files)
    {
        var paths = files.Bold != null ? new[] { files.Regular, files.Bold } : new[] { files.Regular };
        var codepoints = Codepoints();
        var rasters = new List<Raster>();
        try
        {
            for (var face = 0; face < paths.Length; face++)
            {
                var data = File.ReadAllBytes(paths[face]);
                for (var tier = 0; tier < TierSizes.Length; tier++)
                {
                    GlyphInfo* glyphs;
                    fixed (byte* bytes = data)
                    fixed (int* cps = codepoints)
                        glyphs = Raylib.LoadFontData(bytes, data.Length, TierSizes[tier], cps, codepoints.Length, FontType.Default);
                    if (glyphs == null) throw new InvalidDataException($"{Path.GetFileName(paths[face])} is not a font raylib can read");
                    rasters.Add(new Raster(face, tier, glyphs));
                }
            }
            return Assemble(rasters, paths.Length, codepoints);
        }
        finally
        {
            foreach (var r in rasters) Raylib.UnloadFontData(r.Glyphs, codepoints.Length);
        }
    }

    static unsafe TextAtlas Assemble(List<Raster> rasters, int faceCount, int[] codepoints)
    {
        var n = codepoints.Length;
        var sizes = new (int Width, int Height)[rasters.Count * n + 1];
        for (var r = 0; r < rasters.Count; r++)
            for (var g = 0; g < n; g++)
                sizes[r * n + g] = (rasters[r].Glyphs[g].Image.Width, rasters[r].Glyphs[g].Image.Height);
        sizes[^1] = (WhiteSide, WhiteSide);
        var places = ShelfPacker.Pack(sizes, SheetWidth, Padding, out var height);

        // Grey stays white everywhere and only alpha carries the glyph, so filtered edges never darken.
        var pixels = new byte[SheetWidth * height * 2];
        for (var i = 0; i < pixels.Length; i += 2) pixels[i] = 255;
        var tiers = new GlyphTier[faceCount][];
        for (var f = 0; f < faceCount; f++) tiers[f] = new GlyphTier[TierSizes.Length];
        for (var r = 0; r < rasters.Count; r++)
        {
            var sources = new Rectangle[n];
            var offsets = new Vector2[n];
            for (var g = 0; g < n; g++)
            {
                ref readonly var glyph = ref rasters[r].Glyphs[g];
                var at = places[r * n + g];
                Blit(pixels, glyph.Image, at.X, at.Y);
                sources[g] = new Rectangle(at.X, at.Y, glyph.Image.Width, glyph.Image.Height);
                offsets[g] = new Vector2(glyph.OffsetX, glyph.OffsetY);
            }
            tiers[rasters[r].Face][rasters[r].Tier] = new GlyphTier(TierSizes[rasters[r].Tier], sources, offsets);
        }
        var white = places[^1];
        for (var y = 0; y < WhiteSide; y++)
            for (var x = 0; x < WhiteSide; x++) pixels[((white.Y + y) * SheetWidth + white.X + x) * 2 + 1] = 255;

        var faces = new TextFace[faceCount];
        for (var f = 0; f < faceCount; f++)
            faces[f] = new TextFace(tiers[f], LargestTierAdvances(rasters, f, n), codepoints);
        var texture = Upload(pixels, height);
        // The patch's inner pixels only, so filtering never reaches the transparent border.
        var patch = new Rectangle(white.X + 1, white.Y + 1, WhiteSide - 2, WhiteSide - 2);
        return new TextAtlas(texture, patch, faces[0], faces[^1], ownsTexture: true, isFallback: false);
    }

    static unsafe float[] LargestTierAdvances(List<Raster> rasters, int face, int n)
    {
        var largest = rasters.Last(r => r.Face == face);
        var size = (float)TierSizes[largest.Tier];
        var advances = new float[n];
        for (var g = 0; g < n; g++)
        {
            ref readonly var glyph = ref largest.Glyphs[g];
            advances[g] = (glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Image.Width) / size;
        }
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
