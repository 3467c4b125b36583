namespace Kampus.Platform.Storage;

public enum SaveProblemKind
{
    /// <summary>The data folder may not be written (permissions, a read-only disk).</summary>
    ReadOnly,
    /// <summary>The disk or the user's quota is full.</summary>
    Full,
    /// <summary>The file would pass the size cap that a load holds files to.</summary>
    TooLarge,
    /// <summary>Anything else the system refused.</summary>
    Other,
}

/// <summary>Why the last save failed, sorted so the game can tell the player in words of its own.</summary>
public sealed record SaveProblem(SaveProblemKind Kind, string Detail)
{
    // errno values on Linux and macOS, and the low word of Windows' HRESULTs, that .NET passes on in HResult.
    const int EROFS = 30;
    const int ENOSPC = 28;
    const int EDQUOT_Linux = 122;
    const int EDQUOT_Mac = 69;
    const int ERROR_HANDLE_DISK_FULL = 0x27;
    const int ERROR_DISK_FULL = 0x70;
    const int ERROR_WRITE_PROTECT = 0x13;

    public static SaveProblem From(Exception e) => new(KindOf(e), e.Message);

    static SaveProblemKind KindOf(Exception e)
    {
        if (e is FileTooLargeException) return SaveProblemKind.TooLarge;
        if (e is UnauthorizedAccessException) return SaveProblemKind.ReadOnly;
        var code = OperatingSystem.IsWindows() ? e.HResult & 0xFFFF : e.HResult;
        if (OperatingSystem.IsWindows())
            return code switch
            {
                ERROR_HANDLE_DISK_FULL or ERROR_DISK_FULL => SaveProblemKind.Full,
                ERROR_WRITE_PROTECT => SaveProblemKind.ReadOnly,
                _ => SaveProblemKind.Other,
            };
        if (code == ENOSPC || code == (OperatingSystem.IsMacOS() ? EDQUOT_Mac : EDQUOT_Linux)) return SaveProblemKind.Full;
        return code == EROFS ? SaveProblemKind.ReadOnly : SaveProblemKind.Other;
    }
}
