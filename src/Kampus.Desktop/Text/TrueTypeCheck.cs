/*
 * Works out whether a font's bytes are laid out so that every table read stays in bounds, and
 * returns the first problem found as a phrase, or null. Problem reads the header and table
 * directory, then slices out the required tables and passes them to GlyphTablesProblem, which ends
 * in GlyphTableCheck, and only then to CharacterMapProblem. Tables outside the required list have
 * their extent checked but their contents left unread. Each step proves a length before reading,
 * because U16 and U32 throw on a span that is too short, so the order of the checks matters.
 */
using System.Buffers.Binary;

namespace Kampus.Desktop.Text;

/// <summary>
/// Checks a TrueType file's structure before raylib's loader sees it, since that loader follows every
/// offset it finds without a bounds check: a truncated or random file crashes the process. The glyphs
/// themselves are walked by <see cref="GlyphTableCheck"/>.
/// </summary>
public static class TrueTypeCheck
{
    const uint TrueTypeVersion = 0x00010000;
    const uint AppleTrueType = 0x74727565; // "true"
    const uint Collection = 0x74746366; // "ttcf"
    const uint HeadMagic = 0x5F0F3CF5;
    static readonly string[] Required = ["head", "hhea", "hmtx", "maxp", "cmap", "loca", "glyf"];

    /// <summary>Null when the font can be handed over; otherwise what is wrong with it.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return "too short for a font";
        var version = U32(font, 0);
        if (version == Collection) return "a font collection, not a single font";
        if (version != TrueTypeVersion && version != AppleTrueType) return "not a TrueType font";
        int count = U16(font, 4);
        // The directory starts at byte 12 with 16 bytes per table, so 10 tables need 172 bytes.
        // This also keeps the slices in the loop below within the font.
        if (count == 0 || 12 + 16 * count > font.Length) return "its table directory runs past the end of the file";

        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var entry = font.Slice(12 + 16 * i, 16);
            var tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            var offset = U32(entry, 8);
            var length = U32(entry, 12);
            // The sum is taken in 64 bits because two large 32-bit values would wrap: 0xFFFFFFF0 +
            // 0x20 would become 0x10 and pass. Passing also means both values fit an int, which
            // the casts below rely on.
            if ((ulong)offset + length > (ulong)font.Length) return $"its '{tag}' table lies past the end of the file";
            // When a tag occurs twice the first entry is kept, though the later one must still lie
            // within the file.
            tables.TryAdd(tag, ((int)offset, (int)length));
        }
        foreach (var tag in Required)
            if (!tables.ContainsKey(tag)) return $"it has no '{tag}' table";

        return GlyphTablesProblem(Table(font, tables, "head"), Table(font, tables, "maxp"), Table(font, tables, "hhea"),
                Table(font, tables, "hmtx"), Table(font, tables, "loca"), Table(font, tables, "glyf"))
            ?? CharacterMapProblem(Table(font, tables, "cmap"));
    }

    /// <summary>
    /// Indexes the dictionary directly, so it may be called only for tags already found present.
    /// </summary>
    static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> tables, string tag) =>
        font.Slice(tables[tag].Offset, tables[tag].Length);

    /// <summary>The sizes the loader reads glyphs by: counts, metrics and every glyph's place in 'glyf'.</summary>
    static string? GlyphTablesProblem(ReadOnlySpan<byte> head, ReadOnlySpan<byte> maxp, ReadOnlySpan<byte> hhea,
        ReadOnlySpan<byte> hmtx, ReadOnlySpan<byte> loca, ReadOnlySpan<byte> glyf)
    {
        if (head.Length < 54 || U32(head, 12) != HeadMagic) return "its 'head' table is damaged";
        var longOffsets = U16(head, 50);
        if (longOffsets > 1) return "its 'head' table is damaged";
        if (maxp.Length < 6) return "its 'maxp' table is damaged";
        int glyphs = U16(maxp, 4);
        if (glyphs == 0) return "it has no glyphs";
        if (hhea.Length < 36) return "its 'hhea' table is damaged";
        int metrics = U16(hhea, 34);
        // The first metrics glyphs take 4 bytes each and the rest 2, so 3 glyphs with 1 metric
        // need 8 bytes. More metrics than glyphs would make the second term negative.
        if (metrics == 0 || metrics > glyphs || hmtx.Length < 4 * metrics + 2 * (glyphs - metrics))
            return "its 'hmtx' table is shorter than its glyph count";

        // Raylib sizes glyphs by the line box: a pixel size spread over ascent minus descent.
        var lineUnits = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]) - BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        // Descent is normally negative, so 800 and -200 give 1000 units. The result divides the
        // tier size below and must be positive.
        if (lineUnits <= 0) return "its 'hhea' table has no line height";

        var entrySize = longOffsets == 1 ? 4 : 2;
        // There is one entry more than there are glyphs, because a glyph ends where the next one
        // starts and the last needs an end too.
        if (loca.Length < (glyphs + 1) * entrySize) return "its 'loca' table is shorter than its glyph count";
        var starts = new long[glyphs + 1];
        for (var g = 0; g <= glyphs; g++)
        {
            // Short entries hold half the byte offset, so a stored 50 means byte 100.
            long at = longOffsets == 1 ? U32(loca, g * 4) : U16(loca, g * 2) * 2L;
            // Starts may repeat, which marks an empty glyph, but may not go backwards, so no glyph
            // gets a negative length.
            if (at < (g == 0 ? 0 : starts[g - 1]) || at > glyf.Length) return "its 'loca' table points outside 'glyf'";
            starts[g] = at;
        }
        return GlyphTableCheck.Problem(glyf, starts, (float)TextAtlas.TierSizes[^1] / lineUnits);
    }

    /// <summary>A Unicode map is needed to find any character; every one the loader may pick must fit its table.</summary>
    static string? CharacterMapProblem(ReadOnlySpan<byte> cmap)
    {
        if (cmap.Length < 4) return "its 'cmap' table is damaged";
        int count = U16(cmap, 2);
        if (4 + 8 * count > cmap.Length) return "its 'cmap' table is damaged";
        var unicode = false;
        for (var i = 0; i < count; i++)
        {
            int platform = U16(cmap, 4 + 8 * i);
            int encoding = U16(cmap, 6 + 8 * i);
            // Only these maps are checked and count as Unicode; records for other platforms or
            // encodings are skipped, even if their offsets are bad.
            if (platform != 0 && !(platform == 3 && encoding is 1 or 10)) continue;
            var offset = U32(cmap, 8 + 8 * i);
            // The range test must come first, as it makes the cast and slice valid. An offset
            // equal to the table's length gives an empty span, which SubtableFits rejects.
            if (offset > cmap.Length || !SubtableFits(cmap[(int)offset..])) return "its Unicode character map lies outside 'cmap'";
            unicode = true;
        }
        return unicode ? null : "it has no Unicode character map";
    }

    static bool SubtableFits(ReadOnlySpan<byte> table)
    {
        if (table.Length < 4) return false;
        long length;
        switch (U16(table, 0))
        {
            case 4:
                length = U16(table, 2);
                // Field 6 is twice the segment count, and four arrays of that many bytes follow 16
                // fixed bytes: 2 segments store 4 and need 32 bytes.
                return table.Length >= 14 && length <= table.Length && 16 + 4L * U16(table, 6) <= length;
            case 12:
            case 13:
                if (table.Length < 16) return false;
                length = U32(table, 4);
                // Groups take 12 bytes each after a 16-byte header, so 10 need 136. The long
                // arithmetic keeps a huge count from wrapping.
                return length <= table.Length && 16 + 12L * U32(table, 12) <= length;
            case 8:
            case 10:
                return table.Length >= 8 && U32(table, 4) <= (uint)table.Length;
            default:
                return U16(table, 2) <= table.Length;
        }
    }

    static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
    static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
