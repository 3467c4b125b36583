using System.Buffers.Binary;
using System.Text;

namespace Kampus.Desktop.Tests.Text;

/// <summary>Finds a real font's glyphs by character and patches their bytes, to make damaged fonts from a sound one.</summary>
public sealed class FontSurgery(byte[] font)
{
    public byte[] Bytes { get; } = font;

    public int TableOffset(string tag)
    {
        int count = U16(4);
        for (var i = 0; i < count; i++)
            if (Encoding.ASCII.GetString(Bytes, 12 + 16 * i, 4) == tag) return (int)U32(12 + 16 * i + 8);
        throw new InvalidOperationException($"no '{tag}' table");
    }

    public int GlyphCount => U16(TableOffset("maxp") + 4);

    /// <summary>Where glyph <paramref name="glyph"/>'s bytes start in the file, and how many it has.</summary>
    public (int Offset, int Length) Glyph(int glyph)
    {
        var loca = TableOffset("loca");
        var longForm = U16(TableOffset("head") + 50) == 1;
        long Start(int g) => longForm ? U32(loca + 4 * g) : U16(loca + 2 * g) * 2L;
        return (TableOffset("glyf") + (int)Start(glyph), (int)(Start(glyph + 1) - Start(glyph)));
    }

    public bool IsComposite(int glyph) => Glyph(glyph) is { Length: >= 10 } g && (short)U16(g.Offset) < 0;

    /// <summary>The glyph of <paramref name="codepoint"/> through the font's Windows Unicode map (format 4).</summary>
    public int GlyphOf(int codepoint)
    {
        var cmap = TableOffset("cmap");
        int maps = U16(cmap + 2);
        for (var i = 0; i < maps; i++)
        {
            if (U16(cmap + 4 + 8 * i) != 3 || U16(cmap + 6 + 8 * i) != 1) continue;
            var table = cmap + (int)U32(cmap + 8 + 8 * i);
            var segments = U16(table + 6) / 2;
            var ends = table + 14;
            var startsAt = ends + 2 * segments + 2;
            var deltas = startsAt + 2 * segments;
            var ranges = deltas + 2 * segments;
            for (var s = 0; s < segments; s++)
            {
                if (codepoint > U16(ends + 2 * s) || codepoint < U16(startsAt + 2 * s)) continue;
                int range = U16(ranges + 2 * s);
                if (range == 0) return (codepoint + U16(deltas + 2 * s)) & 0xFFFF;
                var glyph = U16(ranges + 2 * s + range + 2 * (codepoint - U16(startsAt + 2 * s)));
                return glyph == 0 ? 0 : (glyph + U16(deltas + 2 * s)) & 0xFFFF;
            }
            return 0;
        }
        throw new InvalidOperationException("no Windows Unicode map");
    }

    /// <summary>Makes composite glyph <paramref name="glyph"/>'s first part the glyph itself.</summary>
    public void MakeRefersToItself(int glyph)
    {
        if (!IsComposite(glyph)) throw new ArgumentException($"glyph {glyph} is not made of parts");
        BinaryPrimitives.WriteUInt16BigEndian(Bytes.AsSpan(Glyph(glyph).Offset + 12), (ushort)glyph);
    }

    ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));
    uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(Bytes.AsSpan(at));
}
