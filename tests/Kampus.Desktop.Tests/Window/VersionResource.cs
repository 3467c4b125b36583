using System.Reflection.PortableExecutable;
using System.Text;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The string fields of a Windows executable's version resource (what Explorer's Properties and Task
/// Manager show), read from the PE file itself: FileVersionInfo reads no resources off Windows.
/// </summary>
public static class VersionResource
{
    const int VersionType = 16;

    public static Dictionary<string, string> Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        using var pe = new PEReader(new MemoryStream(bytes));
        var directory = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        var section = pe.PEHeaders.SectionHeaders.Single(s => directory.RelativeVirtualAddress >= s.VirtualAddress
            && directory.RelativeVirtualAddress < s.VirtualAddress + s.VirtualSize);
        var root = directory.RelativeVirtualAddress - section.VirtualAddress + section.PointerToRawData;
        int ToFile(int rva) => rva - section.VirtualAddress + section.PointerToRawData;

        // Type, then name, then language: the first entry of each below the version type.
        var names = Entry(bytes, root, root, VersionType) ?? throw new InvalidDataException("no version resource");
        var languages = FirstEntry(bytes, root, names);
        var data = FirstEntry(bytes, root, languages);
        var block = ToFile(BitConverter.ToInt32(bytes, data));
        var fields = new Dictionary<string, string>();
        ReadBlock(bytes, block, fields);
        return fields;
    }

    /// <summary>The subdirectory (or data entry) under <paramref name="id"/> in the directory at <paramref name="at"/>.</summary>
    static int? Entry(byte[] bytes, int root, int at, int id)
    {
        var count = BitConverter.ToUInt16(bytes, at + 12) + BitConverter.ToUInt16(bytes, at + 14);
        for (var i = 0; i < count; i++)
        {
            var entry = at + 16 + 8 * i;
            if (BitConverter.ToInt32(bytes, entry) == id) return root + (BitConverter.ToInt32(bytes, entry + 4) & 0x7fffffff);
        }
        return null;
    }

    static int FirstEntry(byte[] bytes, int root, int at) => root + (BitConverter.ToInt32(bytes, at + 16 + 4) & 0x7fffffff);

    /// <summary>One block (length, value length, type, key, value, children), its text values collected by key.</summary>
    static void ReadBlock(byte[] bytes, int at, Dictionary<string, string> fields)
    {
        var length = BitConverter.ToUInt16(bytes, at);
        var valueLength = BitConverter.ToUInt16(bytes, at + 2);
        var isText = BitConverter.ToUInt16(bytes, at + 4) == 1;
        var keyStart = at + 6;
        var keyEnd = keyStart;
        while (BitConverter.ToUInt16(bytes, keyEnd) != 0) keyEnd += 2;
        var key = Encoding.Unicode.GetString(bytes, keyStart, keyEnd - keyStart);
        var value = Align(keyEnd + 2);
        var valueBytes = isText ? valueLength * 2 : valueLength;
        if (isText && valueLength > 0) fields[key] = Encoding.Unicode.GetString(bytes, value, valueBytes).TrimEnd('\0');
        for (var child = Align(value + valueBytes); child < at + length; )
        {
            var childLength = BitConverter.ToUInt16(bytes, child);
            if (childLength == 0) break;
            ReadBlock(bytes, child, fields);
            child = Align(child + childLength);
        }
    }

    static int Align(int offset) => (offset + 3) & ~3;
}
