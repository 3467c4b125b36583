/*
 * Compares the icon files in the source tree with what AppIconImage.Render draws now, and checks
 * the colour of that drawing's soft edge. The first test walks the ICO and ICNS containers by
 * hand, cuts out each embedded image and passes it to AssertIsTheIcon, which renders the same size
 * and compares bytes. The second test reads rendered pixels only and needs no file.
 */
using System.Buffers.Binary;
using System.Text;
using Kampus.Desktop.Branding;
using Kampus.Desktop.Tests.Window;

namespace Kampus.Desktop.Tests.Branding;

/// <summary>The checked-in icon files, read back with a decoder of their own, against the icon picture drawn now.</summary>
public class IconFileTests
{
    /// <summary>
    /// Points into the repository, not the test output, so the files under test are the ones to
    /// commit.
    /// </summary>
    static readonly string Folder = Path.Combine(DesktopProcess.RepositoryRoot, "src", "Kampus.Desktop", "Branding");

    [Fact]
    public void The_png_ico_and_icns_hold_the_icon_picture_at_each_of_their_sizes()
    {
        AssertIsTheIcon(Read(IconFiles.PngName), IconFiles.PngSize, IconFiles.PngName);

        var ico = File.ReadAllBytes(Path.Combine(Folder, IconFiles.IcoName));
        // An ICO file opens with a reserved 0, the type 1 for icons and the image count, as
        // little-endian 16-bit numbers; 16-byte entries follow from byte 6.
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var icoSizes = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The side is stored in one byte, which cannot hold 256, so the format writes that as
            // 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            AssertIsTheIcon(PngImage.Load(ico.AsSpan(offset, length).ToArray(), $"ico {side}"), side, $"{IconFiles.IcoName} at {side}");
            icoSizes.Add(side);
        }
        Assert.Equal(IconFiles.IcoSizes, icoSizes);

        var icns = File.ReadAllBytes(Path.Combine(Folder, IconFiles.IcnsName));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var icnsTypes = new List<string>();
        // An entry is a four-letter type, a big-endian length and the data. The length includes
        // those 8 header bytes: 108 means 100 bytes of image, with the next entry 108 bytes on.
        for (var at = 8; at < icns.Length;)
        {
            var type = Encoding.ASCII.GetString(icns, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            // Single throws on a type that is not listed, so an unexpected entry fails the test.
            var side = IconFiles.IcnsEntries.Single(e => e.Type == type).Size;
            AssertIsTheIcon(PngImage.Load(icns.AsSpan(at + 8, length - 8).ToArray(), $"icns {type}"), side, $"{IconFiles.IcnsName} {type}");
            icnsTypes.Add(type);
            at += length;
        }
        Assert.Equal(IconFiles.IcnsEntries.Select(e => e.Type), icnsTypes);
    }

    [Fact]
    public void Edge_pixels_keep_the_outline_colour_at_partial_alpha()
    {
        // The window system and the icon files take straight alpha: a half-covered outline pixel is ink, half opaque, not a darker ink.
        // At 100 pixels the edge falls between pixel rows.
        const int size = 100;
        var pixels = AppIconImage.Render(size);
        var partial = 0;
        // Looks down the middle column through the top eight rows, where the outline's upper edge
        // lies.
        for (var y = 0; y < 8; y++)
        {
            // Four bytes per pixel: row 3 gives (3 * 100 + 50) * 4 = 1400.
            var i = (y * size + size / 2) * 4;
            if (pixels[i + 3] is < 32 or 255) continue;
            partial++;
            Assert.True(Colours.Near((pixels[i], pixels[i + 1], pixels[i + 2]), (0x1F, 0x2A, 0x44), 6), $"row {y}: {pixels[i]},{pixels[i + 1]},{pixels[i + 2]} at alpha {pixels[i + 3]}");
        }
        // Without this the test would pass when the loop had skipped every row.
        Assert.True(partial > 0, "the icon's top edge has no anti-aliased pixel to look at");
    }

    static PngImage Read(string name) => PngImage.Load(Path.Combine(Folder, name));

    static void AssertIsTheIcon(PngImage image, int size, string what)
    {
        Assert.Equal((size, size), (image.Width, image.Height));
        var expected = AppIconImage.Render(size);
        var actual = image.Rgba;
        // Channels may differ by up to 2. The index counts bytes, so at size 16 byte 1000 is pixel
        // 250, reported as 10,15.
        for (var i = 0; i < expected.Length; i++)
            if (Math.Abs(expected[i] - actual[i]) > 2)
                Assert.Fail($"{what} differs from the icon picture at pixel {i / 4 % size},{i / 4 / size}: run tools/icons and commit the files");
    }
}
