/*
 * Load walks the chunks of a PNG, takes the size and colour type from IHDR and joins the IDAT data
 * into one zlib stream. Once inflated, the scanlines go through Unfilter, which undoes each row's
 * filter and widens the pixels to four bytes. The indexer and Rgba read that one array, so they
 * need not know which kind of file it came from.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// Reads the 8-bit RGB and RGBA PNGs that raylib writes, so a test can look at pixels without an
/// image library.
/// </summary>
public sealed class PngImage
{
    readonly byte[] pixels;

    PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        pixels = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // Page pixel (5, 5) at width 1240 starts at (5 * 1240 + 5) * 4 = 24820. Keep x below
            // Width: x == Width addresses the first pixel of the next row.
            var i = (y * Width + x) * 4;
            return (pixels[i], pixels[i + 1], pixels[i + 2]);
        }
    }

    /// <summary>Every pixel as R, G, B, A bytes, row by row (A is 255 for an RGB file).</summary>
    public ReadOnlySpan<byte> Rgba => pixels;

    public static PngImage Load(string path) => Load(File.ReadAllBytes(path), path);

    public static PngImage Load(byte[] bytes, string name)
    {
        if (bytes.Length < 8 || !bytes.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }))
            throw new InvalidDataException($"{name} is not a PNG");
        int width = 0, height = 0, channels = 0;
        // One zlib stream may be cut across several IDAT chunks at any byte, so they are joined
        // before inflating.
        using var compressed = new MemoryStream();
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced PNGs are read");
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {data[9]} is not read") };
            }
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
            // Length, type and checksum take 4 bytes each around the data: a 13-byte IHDR moves at
            // from 8 to 33.
            at += 12 + length;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var current = new byte[stride];
        // Zeros stand in for the row above the first one. After each row the two buffers swap, so
        // this holds the decoded row above.
        var previous = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Each row is one filter byte followed by stride bytes of data.
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, current, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // Left means the same channel one pixel back, hence channels bytes and not one;
                // beyond the left edge it counts as 0.
                int left = i >= channels ? current[i - channels] : 0, up = previous[i], upLeft = i >= channels ? previous[i - channels] : 0;
                // Decoding in place works because left has already been restored. The cast wraps
                // modulo 256, as PNG filters need: 250 + 10 gives 4.
                current[i] = (byte)(current[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"filter {filter} is not a PNG filter"),
                });
            }
            for (var x = 0; x < width; x++)
                for (var c = 0; c < 4; c++)
                    rgba[(y * width + x) * 4 + c] = c < channels ? current[x * channels + c] : (byte)255;
            (previous, current) = (current, previous);
        }
        return rgba;
    }

    static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c. For 10, 20, 12 that is 18, with distances 8, 2
        // and 6, so b wins. Ties must go to a, then b, or the rows decode wrongly.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
