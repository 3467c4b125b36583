/*
 * Walks the load commands of a library file until the build version command gives its minimum
 * system as text, and throws InvalidDataException if the magic number or that command is absent.
 */
namespace Kampus.Desktop.Tests.Release;

/// <summary>The oldest macOS a 64-bit Mach-O library was built for: its LC_BUILD_VERSION's minos.</summary>
public static class MachO
{
    const uint Magic64 = 0xfeedfacf;
    const uint BuildVersion = 0x32;

    public static string MinimumMacOS(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (BitConverter.ToUInt32(bytes, 0) != Magic64) throw new InvalidDataException($"{path} is not a 64-bit Mach-O file");
        var commands = BitConverter.ToUInt32(bytes, 16);
        // Load commands begin right after the 32-byte header; each gives its own size at offset 4,
        // which moves the walk on.
        var at = 32;
        for (var i = 0; i < commands; i++)
        {
            var command = BitConverter.ToUInt32(bytes, at);
            if (command == BuildVersion)
            {
                // The major version is in the upper 16 bits, the minor in the next 8, and the
                // patch is dropped: 0x000B0300 gives "11.3".
                var minos = BitConverter.ToUInt32(bytes, at + 12);
                return $"{minos >> 16}.{(minos >> 8) & 0xff}";
            }
            at += (int)BitConverter.ToUInt32(bytes, at + 4);
        }
        throw new InvalidDataException($"{path} has no LC_BUILD_VERSION");
    }
}
