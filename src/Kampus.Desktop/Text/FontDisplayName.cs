using System.Buffers.Binary;
using System.Text;

namespace Kampus.Desktop.Text;

/// <summary>
/// The name a TrueType font gives itself (its full name in the "name" table), else its file name: what
/// the settings show, so a school that put its own font in the font folder sees that it is in use.
/// </summary>
public static class FontDisplayName
{
    const int FullName = 4;
    const int FamilyName = 1;
    const int Windows = 3;
    const int Macintosh = 1;
    /// <summary>Longer names are cut: the settings give them one line.</summary>
    public const int MaxLength = 48;

    /// <summary><paramref name="data"/> has passed <see cref="TrueTypeCheck"/>, so its table directory lies inside it; the name table is still read with every bound checked.</summary>
    public static string Of(string path, ReadOnlySpan<byte> data)
    {
        var name = FromNameTable(data);
        if (string.IsNullOrWhiteSpace(name)) name = Path.GetFileNameWithoutExtension(path);
        name = new string([.. name.Where(c => !char.IsControl(c))]).Trim();
        return name.Length <= MaxLength ? name : name[..MaxLength].TrimEnd() + "…";
    }

    static string? FromNameTable(ReadOnlySpan<byte> data)
    {
        if (!FindTable(data, "name"u8, out var table)) return null;
        if (table.Length < 6) return null;
        var count = U16(table, 2);
        var strings = U16(table, 4);
        string? best = null;
        var bestRank = int.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var at = 6 + i * 12;
            if (at + 12 > table.Length) break;
            var (platform, nameId) = (U16(table, at), U16(table, at + 6));
            var (length, offset) = (U16(table, at + 8), U16(table, at + 10));
            if (nameId is not (FullName or FamilyName) || platform is not (Windows or Macintosh)) continue;
            if (strings + offset + length > table.Length) continue;
            // The full name on Windows's records first; the Macintosh ones are single-byte, read as Latin-1.
            var rank = (nameId == FullName ? 0 : 2) + (platform == Windows ? 0 : 1);
            if (rank >= bestRank) continue;
            var bytes = table.Slice(strings + offset, length);
            best = platform == Windows ? Encoding.BigEndianUnicode.GetString(bytes) : Encoding.Latin1.GetString(bytes);
            bestRank = rank;
        }
        return best;
    }

    static bool FindTable(ReadOnlySpan<byte> data, ReadOnlySpan<byte> tag, out ReadOnlySpan<byte> table)
    {
        table = default;
        if (data.Length < 12) return false;
        var tables = U16(data, 4);
        for (var i = 0; i < tables; i++)
        {
            var at = 12 + i * 16;
            if (at + 16 > data.Length) return false;
            if (!data.Slice(at, 4).SequenceEqual(tag)) continue;
            var offset = BinaryPrimitives.ReadUInt32BigEndian(data[(at + 8)..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(data[(at + 12)..]);
            if (offset > (uint)data.Length || length > (uint)data.Length - offset) return false;
            table = data.Slice((int)offset, (int)length);
            return true;
        }
        return false;
    }

    static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
}
