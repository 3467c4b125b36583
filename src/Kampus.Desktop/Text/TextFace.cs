using System.Numerics;
using Raylib_cs;

namespace Kampus.Desktop.Text;

/// <summary>Where one face's glyphs sit in the atlas when rasterized at one pixel size.</summary>
internal sealed class GlyphTier(float size, Rectangle[] sources, Vector2[] offsets)
{
    public float Size { get; } = size;
    /// <summary>Glyph bitmaps in the atlas, by glyph index.</summary>
    public Rectangle[] Sources { get; } = sources;
    /// <summary>Top-left of each bitmap from the pen position at the top of the line box, in tier pixels.</summary>
    public Vector2[] Offsets { get; } = offsets;
}

/// <summary>
/// One typeface at several pixel sizes. Advances come from the largest size only and scale linearly,
/// so a line measures the same whichever size draws it: what best fit measured is what is drawn.
/// </summary>
public sealed class TextFace
{
    readonly GlyphTier[] tiers;
    readonly float[] advances;
    readonly int[] indexByCodepoint;
    readonly int fallbackIndex;

    internal TextFace(GlyphTier[] tiers, float[] advances, ReadOnlySpan<int> codepointOfGlyph)
    {
        this.tiers = tiers;
        this.advances = advances;
        var max = 0;
        foreach (var c in codepointOfGlyph) max = Math.Max(max, c);
        indexByCodepoint = new int[max + 1];
        Array.Fill(indexByCodepoint, -1);
        for (var i = 0; i < codepointOfGlyph.Length; i++)
            if (codepointOfGlyph[i] >= 0) indexByCodepoint[codepointOfGlyph[i]] = i;
        fallbackIndex = Math.Max(0, Lookup('?'));
    }

    /// <summary>Horizontal advance of <paramref name="codepoint"/> for a font size of 1.</summary>
    public float Advance(int codepoint) => advances[GlyphIndex(codepoint)];

    /// <summary>Whether the atlas holds <paramref name="codepoint"/> itself (otherwise it is drawn as "?").</summary>
    public bool Has(int codepoint) => Lookup(codepoint) >= 0;

    internal int GlyphIndex(int codepoint)
    {
        var index = Lookup(codepoint);
        return index >= 0 ? index : fallbackIndex;
    }

    /// <summary>The smallest size that is not enlarged much to reach <paramref name="pixelSize"/>: downscaled bitmaps stay sharp.</summary>
    internal GlyphTier TierFor(float pixelSize)
    {
        foreach (var tier in tiers)
            if (tier.Size >= pixelSize * 0.95f) return tier;
        return tiers[^1];
    }

    int Lookup(int codepoint) => (uint)codepoint < (uint)indexByCodepoint.Length ? indexByCodepoint[codepoint] : -1;
}
