using System.Text;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The files packed into a .NET single-file executable, read from the bundle manifest whose place the
/// host records just before its fixed 32-byte bundle signature.
/// </summary>
public sealed class BundleManifest
{
    static readonly byte[] Signature =
    [
        0x8b, 0x12, 0x02, 0xb9, 0x6a, 0x61, 0x20, 0x38, 0x72, 0x7b, 0x93, 0x02, 0x14, 0xd7, 0xa0, 0x32,
        0x13, 0xf5, 0xb9, 0xe6, 0xef, 0xae, 0x33, 0x18, 0xee, 0x3b, 0x2d, 0xce, 0x24, 0xb3, 0x6a, 0xae,
    ];

    readonly byte[] bytes;
    readonly Dictionary<string, (long Offset, long Size)> files = new(StringComparer.Ordinal);

    public BundleManifest(string executable)
    {
        bytes = File.ReadAllBytes(executable);
        var at = bytes.AsSpan().IndexOf(Signature);
        if (at < 8) throw new InvalidDataException($"{executable} is not a single-file bundle");
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        reader.BaseStream.Position = BitConverter.ToInt64(bytes, at - 8);
        var major = reader.ReadUInt32();
        reader.ReadUInt32();
        var count = reader.ReadInt32();
        reader.ReadString();
        // Offsets and sizes of the deps and runtimeconfig files, then the flags.
        if (major >= 2) reader.BaseStream.Position += 4 * sizeof(long) + sizeof(ulong);
        for (var i = 0; i < count; i++)
        {
            var offset = reader.ReadInt64();
            var size = reader.ReadInt64();
            // Newer bundles may compress a file; the release leaves them stored as they are.
            if (major >= 6 && reader.ReadInt64() != 0) throw new InvalidDataException("compressed bundle entries are not read");
            reader.ReadByte();
            files[reader.ReadString()] = (offset, size);
        }
    }

    public IReadOnlyCollection<string> Names => files.Keys;

    public byte[] Read(string name)
    {
        var (offset, size) = files[name];
        return bytes.AsSpan((int)offset, (int)size).ToArray();
    }
}
