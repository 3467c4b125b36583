using Kampus.Platform.Diagnostics;
using Raylib_cs;

namespace Kampus.Desktop.Text;

/// <summary>
/// The text font at every size in one texture, with a white patch that shapes are drawn from, so a
/// screen of panels and labels goes to the GPU in one batch.
/// </summary>
public sealed partial class TextAtlas : IDisposable
{
    /// <summary>Pixel sizes rasterized, about 1.4 apart so no size is drawn much smaller than its bitmaps.</summary>
    internal static readonly int[] TierSizes = [13, 18, 25, 35, 49, 69, 96];

    readonly bool ownsTexture;

    TextAtlas(Texture2D texture, Rectangle whitePatch, TextFace face, bool ownsTexture)
    {
        Texture = texture;
        WhitePatch = whitePatch;
        Face = face;
        this.ownsTexture = ownsTexture;
    }

    public Texture2D Texture { get; }
    public Rectangle WhitePatch { get; }
    public TextFace Face { get; }

    /// <summary>The codepoints always loaded: Latin-1 and the typographic punctuation the texts use.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2192]);
        return list.ToArray();
    }

    /// <summary>
    /// Letters a player's name may need beyond Latin-1, loaded where the font has them (a name field
    /// refuses the rest): Latin Extended-A, and of the later blocks only what names use — Vietnamese
    /// (Ơ ơ Ư ư and its toned vowels), pinyin's toned vowels, Romanian's Ș ș Ț ț. The whole of
    /// Extended-B and Extended Additional would double the atlas for letters names hardly use.
    /// </summary>
    static readonly (int First, int Last)[] NameLetters =
        [(0x0100, 0x017F), (0x01A0, 0x01A1), (0x01AF, 0x01B0), (0x01CD, 0x01DC), (0x0218, 0x021B), (0x1EA0, 0x1EF9)];

    /// <summary>The codepoints loaded from <paramref name="font"/>: <see cref="Codepoints()"/> and the name letters it has.</summary>
    internal static int[] Codepoints(byte[] font)
    {
        var list = new List<int>(Codepoints());
        if (CharacterMap.Read(font) is not { } map) return list.ToArray();
        foreach (var (first, last) in NameLetters)
            for (var c = first; c <= last; c++)
                if (map.Has(c)) list.Add(c);
        return list.ToArray();
    }

    /// <summary>
    /// The CPU half of loading: finds nothing on the GPU, so it can run on another thread while the
    /// window opens. Takes the first of <paramref name="fontPaths"/> that passes its checks and
    /// raylib's loader; the problem names each font that did not (null when the first one served),
    /// and a null sheet means <see cref="Load"/> falls back to raylib's built-in font.
    /// </summary>
    public static (GlyphSheet? Sheet, string? Problem) Rasterize(IReadOnlyList<string> fontPaths)
    {
        if (fontPaths.Count == 0) return (null, "Fonts: no TrueType font found; using raylib's built-in font.");
        var skipped = new List<string>();
        foreach (var path in fontPaths)
        {
            try
            {
                if (FontFile.TryRead(path, out var data, out var problem))
                {
                    var sheet = RasterizeTrueType(path, data);
                    return (sheet, skipped.Count == 0 ? null : $"Fonts: {string.Join("; ", skipped)}; using {path}.");
                }
                skipped.Add($"{path} cannot be used ({problem})");
            }
            catch (InvalidDataException e)
            {
                skipped.Add($"{path} cannot be used ({e.Message})");
            }
        }
        return (null, $"Fonts: {string.Join("; ", skipped)}; using raylib's built-in font.");
    }

    /// <summary>The GPU half, after the window opens: uploads the sheet, or says why not once and uses raylib's font.</summary>
    public static TextAtlas Load((GlyphSheet? Sheet, string? Problem) rasterized, Log log)
    {
        if (rasterized.Problem != null) log.Warning(rasterized.Problem);
        if (rasterized.Sheet is { } sheet)
        {
            var atlas = new TextAtlas(Upload(sheet.Pixels, sheet.Height), sheet.WhitePatch, sheet.Face, ownsTexture: true);
            Raylib.SetShapesTexture(atlas.Texture, atlas.WhitePatch);
            return atlas;
        }
        return FromDefaultFont();
    }

    /// <summary>Raylib's built-in font already is the shapes texture, with its own white patch.</summary>
    static unsafe TextAtlas FromDefaultFont()
    {
        var font = Raylib.GetFontDefault();
        var sources = new Rectangle[font.GlyphCount];
        var offsets = new System.Numerics.Vector2[font.GlyphCount];
        var advances = new float[font.GlyphCount];
        var codepoints = new int[font.GlyphCount];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            sources[i] = font.Recs[i];
            offsets[i] = new(glyph.OffsetX, glyph.OffsetY);
            // Raylib spaces its built-in font by one pixel in ten.
            var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
            advances[i] = (advance + 1f) / font.BaseSize;
            codepoints[i] = glyph.Value;
        }
        var face = new TextFace([new GlyphTier(font.BaseSize, sources, offsets)], advances, codepoints);
        return new TextAtlas(font.Texture, Raylib.GetShapesTextureRectangle(), face, ownsTexture: false);
    }

    public void Dispose()
    {
        if (ownsTexture) Raylib.UnloadTexture(Texture);
    }
}
