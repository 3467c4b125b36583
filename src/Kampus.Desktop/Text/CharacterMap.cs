using System.Buffers.Binary;

namespace Kampus.Desktop.Text;

/// <summary>
/// Which characters a font has, read from its Unicode map (segment form 4 or group form 12) of a
/// font that has passed <see cref="TrueTypeCheck"/>, so the atlas holds only letters the font can draw.
/// </summary>
internal sealed class CharacterMap
{
    readonly byte[] font;
    readonly int table;
    readonly int format;

    CharacterMap(byte[] font, int table, int format)
    {
        this.font = font;
        this.table = table;
        this.format = format;
    }

    /// <summary>Null when the font has neither form (then every character is taken on trust, as raylib does).</summary>
    public static CharacterMap? Read(byte[] font)
    {
        int count = U16(font, 4);
        for (var i = 0; i < count; i++)
        {
            var entry = 12 + 16 * i;
            if (font[entry] != 'c' || font[entry + 1] != 'm' || font[entry + 2] != 'a' || font[entry + 3] != 'p') continue;
            var cmap = (int)U32(font, entry + 8);
            int maps = U16(font, cmap + 2);
            CharacterMap? found = null;
            for (var m = 0; m < maps; m++)
            {
                int platform = U16(font, cmap + 4 + 8 * m), encoding = U16(font, cmap + 6 + 8 * m);
                if (platform != 0 && !(platform == 3 && encoding is 1 or 10)) continue;
                var at = cmap + (int)U32(font, cmap + 8 + 8 * m);
                int kind = U16(font, at);
                // The full-range groups know every plane; otherwise the first segment map will do.
                if (kind == 12) return new CharacterMap(font, at, 12);
                if (kind == 4) found ??= new CharacterMap(font, at, 4);
            }
            return found;
        }
        return null;
    }

    public bool Has(int codepoint) => format == 12 ? InGroups(codepoint) : InSegments(codepoint);

    bool InSegments(int codepoint)
    {
        if (codepoint > 0xFFFF) return false;
        var segments = U16(font, table + 6) / 2;
        var ends = table + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var ranges = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            if (codepoint > U16(font, ends + 2 * s)) continue;
            int first = U16(font, starts + 2 * s);
            if (codepoint < first) return false;
            int range = U16(font, ranges + 2 * s);
            if (range == 0) return ((codepoint + U16(font, deltas + 2 * s)) & 0xFFFF) != 0;
            var at = ranges + 2 * s + range + 2 * (codepoint - first);
            return at + 2 <= font.Length && U16(font, at) != 0;
        }
        return false;
    }

    bool InGroups(int codepoint)
    {
        var groups = U32(font, table + 12);
        for (var g = 0; g < groups; g++)
        {
            var at = table + 16 + 12 * (int)g;
            if (codepoint >= U32(font, at) && codepoint <= U32(font, at + 4))
                return U32(font, at + 8) + (codepoint - U32(font, at)) != 0;
        }
        return false;
    }

    static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
    static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
