namespace Kampus.Platform.Storage;

/// <summary>
/// Tells what is at a path without opening it: opening a FIFO blocks until a writer comes, and a
/// device can be read forever, so a reader must know it has a regular file first.
/// </summary>
public static class FileEntry
{
    const int TypeMask = 0xF000;
    const int Fifo = 0x1000;
    const int CharacterDevice = 0x2000;
    const int Directory = 0x4000;
    const int BlockDevice = 0x6000;
    const int Regular = 0x8000;
    const int Socket = 0xC000;

    public static EntryKind KindAt(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try { return LinuxKindAt(path); }
            // A C library or kernel without statx: fall back to what .NET can tell.
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        }
        return ManagedKindAt(path);
    }

    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.Missing => "nothing there",
        EntryKind.RegularFile => "a regular file",
        EntryKind.Directory => "a folder",
        EntryKind.BrokenLink => "a link to nothing",
        EntryKind.Fifo => "a FIFO",
        EntryKind.Device => "a device",
        EntryKind.Socket => "a socket",
        _ => "something that could not be examined",
    };

    static unsafe EntryKind LinuxKindAt(string path)
    {
        var buffer = stackalloc byte[LibC.StatxSize];
        if (LibC.statx(LibC.AT_FDCWD, path, 0, LibC.STATX_TYPE, buffer) == 0)
            return FromMode(*(ushort*)(buffer + LibC.StatxModeOffset));
        var errno = System.Runtime.InteropServices.Marshal.GetLastPInvokeError();
        if (errno == LibC.ELOOP) return EntryKind.BrokenLink;
        if (errno is not (LibC.ENOENT or LibC.ENOTDIR)) return EntryKind.Unknown;
        // The path or its target is missing; the link itself may still be there.
        return LibC.statx(LibC.AT_FDCWD, path, LibC.AT_SYMLINK_NOFOLLOW, LibC.STATX_TYPE, buffer) == 0
            ? EntryKind.BrokenLink
            : EntryKind.Missing;
    }

    static EntryKind FromMode(int mode) => (mode & TypeMask) switch
    {
        Regular => EntryKind.RegularFile,
        Directory => EntryKind.Directory,
        Fifo => EntryKind.Fifo,
        CharacterDevice or BlockDevice => EntryKind.Device,
        Socket => EntryKind.Socket,
        _ => EntryKind.Unknown,
    };

    /// <summary>Where the type cannot be asked for: everything that is not a folder counts as a file.</summary>
    static EntryKind ManagedKindAt(string path)
    {
        if (System.IO.Directory.Exists(path)) return EntryKind.Directory;
        if (File.Exists(path)) return EntryKind.RegularFile;
        return new FileInfo(path).LinkTarget != null ? EntryKind.BrokenLink : EntryKind.Missing;
    }
}
