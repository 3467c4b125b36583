using System.Numerics;
using Raylib_cs;

namespace Kampus.Desktop.Text;

/// <summary>Draws runs of characters from the atlas, glyph by glyph, with the measurer's advances.</summary>
public sealed class TextDrawer(TextAtlas atlas)
{
    public TextAtlas Atlas { get; } = atlas;

    /// <summary>
    /// Draws one line whose line box (one <paramref name="pixelSize"/> tall) starts at <paramref name="topLeft"/>,
    /// in window pixels. Returns the pen position after the last character.
    /// </summary>
    public float DrawLine(TextFace face, ReadOnlySpan<char> text, Vector2 topLeft, float pixelSize, Color color)
    {
        var tier = face.TierFor(pixelSize);
        var scale = pixelSize / tier.Size;
        var texture = Atlas.Texture;
        var penX = topLeft.X;
        foreach (var c in text)
        {
            var index = face.GlyphIndex(c);
            var source = tier.Sources[index];
            if (source.Width > 0f && c != ' ')
            {
                var offset = tier.Offsets[index];
                // Whole-pixel origins keep glyphs drawn at their own size exactly on the pixel grid.
                var dest = new Rectangle(MathF.Round(penX + offset.X * scale), MathF.Round(topLeft.Y + offset.Y * scale),
                    source.Width * scale, source.Height * scale);
                Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, color);
            }
            penX += face.Advance(c) * pixelSize;
        }
        return penX;
    }
}
