using System.Runtime.InteropServices;

namespace Kampus.Platform.Storage;

/// <summary>The few C library calls that .NET has no managed form for: a folder's fsync and a file's type.</summary>
internal static unsafe class LibC
{
    public const int ENOENT = 2;
    public const int ENOTDIR = 20;
    public const int ELOOP = 40;
    public const int AT_FDCWD = -100;
    public const int AT_SYMLINK_NOFOLLOW = 0x100;
    public const uint STATX_TYPE = 0x1;
    /// <summary>Where <c>stx_mode</c> sits in <c>struct statx</c>, the same on every Linux architecture.</summary>
    public const int StatxModeOffset = 28;
    public const int StatxSize = 256;

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int fd);

    [DllImport("libc", SetLastError = true)]
    public static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* buffer);

    public static string ErrorText(int errno) => $"{Marshal.GetPInvokeErrorMessage(errno)} (errno {errno})";
}
