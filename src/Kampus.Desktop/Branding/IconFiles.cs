using System.Buffers.Binary;
using System.Text;

namespace Kampus.Desktop.Branding;

/// <summary>
/// The icon files the releases carry, made from the icon picture: a PNG, a Windows ICO and a macOS ICNS.
/// They are checked in under Branding/ (the build embeds the ICO in the Windows executable);
/// tools/icons writes them again after the picture changes.
/// </summary>
public static class IconFiles
{
    public const string PngName = "kampus.png";
    public const string IcoName = "kampus.ico";
    public const string IcnsName = "kampus.icns";
    public const int PngSize = 256;

    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>ICNS entry types of the PNG-coded sizes a current macOS reads, with their pixel sizes.</summary>
    public static readonly (string Type, int Size)[] IcnsEntries = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var pngs = new Dictionary<int, byte[]>();
        byte[] PngOf(int size) => pngs.TryGetValue(size, out var png) ? png : pngs[size] = PngEncoder.Encode(AppIconImage.Render(size), size, size);

        File.WriteAllBytes(Path.Combine(folder, PngName), PngOf(PngSize));
        File.WriteAllBytes(Path.Combine(folder, IcoName), Ico(IcoSizes.Select(s => (s, PngOf(s)))));
        File.WriteAllBytes(Path.Combine(folder, IcnsName), Icns(IcnsEntries.Select(e => (e.Type, PngOf(e.Size)))));
    }

    /// <summary>An ICO whose images are PNG-coded, which every Windows since Vista reads.</summary>
    public static byte[] Ico(IEnumerable<(int Size, byte[] Png)> images)
    {
        var list = images.ToList();
        using var file = new MemoryStream();
        var entry = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(entry, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), (ushort)list.Count);
        file.Write(entry, 0, 6);
        var offset = 6 + 16 * list.Count;
        foreach (var (size, png) in list)
        {
            Array.Clear(entry);
            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(12), offset);
            file.Write(entry);
            offset += png.Length;
        }
        foreach (var (_, png) in list) file.Write(png);
        return file.ToArray();
    }

    public static byte[] Icns(IEnumerable<(string Type, byte[] Png)> images)
    {
        var list = images.ToList();
        using var file = new MemoryStream();
        var word = new byte[4];
        file.Write(Encoding.ASCII.GetBytes("icns"));
        BinaryPrimitives.WriteInt32BigEndian(word, 8 + list.Sum(i => 8 + i.Png.Length));
        file.Write(word);
        foreach (var (type, png) in list)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(word, 8 + png.Length);
            file.Write(word);
            file.Write(png);
        }
        return file.ToArray();
    }
}
