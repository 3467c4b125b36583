using System.Numerics;
using Raylib_cs;

namespace Kampus.Desktop.Text;

/// <summary>Draws runs of characters from the atlas, glyph by glyph, with the measurer's advances.</summary>
public sealed class TextDrawer(TextAtlas atlas)
{
    public TextAtlas Atlas { get; } = atlas;

    /// <summary>
    /// Draws one line whose line box (one <paramref name="pixelSize"/> tall) starts at <paramref name="topLeft"/>,
    /// in window pixels (or pixel-sized units under a transform, then unsnapped).
    /// </summary>
    public void DrawLine(ReadOnlySpan<char> text, Vector2 topLeft, float pixelSize, Color color, bool snapToPixels = true)
    {
        var face = Atlas.Face;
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
                var x = penX + offset.X * scale;
                var y = topLeft.Y + offset.Y * scale;
                // Whole-pixel origins keep glyphs drawn at their own size exactly on the pixel grid.
                if (snapToPixels)
                {
                    x = MathF.Round(x);
                    y = MathF.Round(y);
                }
                var dest = new Rectangle(x, y, source.Width * scale, source.Height * scale);
                Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, color);
            }
            penX += face.Advance(c) * pixelSize;
        }
    }
}
