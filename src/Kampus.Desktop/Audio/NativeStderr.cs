using System.Runtime.InteropServices;
using System.Text;

namespace Kampus.Desktop.Audio;

/// <summary>
/// Catches what native code prints to the standard error stream for a while (ALSA prints dozens of
/// lines on a machine without a sound card while raylib looks for one), so those lines can go to the
/// log file instead of the console. Unix only; elsewhere, or if the temp file cannot be made, nothing is caught.
/// </summary>
internal sealed partial class NativeStderr : IDisposable
{
    const int StandardError = 2;
    readonly FileStream capture;
    readonly int saved;
    bool restored;

    NativeStderr(FileStream capture, int saved)
    {
        this.capture = capture;
        this.saved = saved;
    }

    public static NativeStderr? Catch()
    {
        if (OperatingSystem.IsWindows()) return null;
        FileStream capture;
        try
        {
            capture = new FileStream(Path.Combine(Path.GetTempPath(), $"kampus-stderr-{Environment.ProcessId}-{Guid.NewGuid():N}"),
                FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, 4096, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var saved = Dup(StandardError);
        if (saved < 0 || Dup2((int)capture.SafeFileHandle.DangerousGetHandle(), StandardError) < 0)
        {
            if (saved >= 0) Close(saved);
            capture.Dispose();
            return null;
        }
        return new NativeStderr(capture, saved);
    }

    /// <summary>Gives the standard error stream back and returns the lines printed meanwhile.</summary>
    public string[] Release()
    {
        Restore();
        capture.Position = 0;
        using var reader = new StreamReader(capture, Encoding.UTF8, leaveOpen: true);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    void Restore()
    {
        if (restored) return;
        restored = true;
        Dup2(saved, StandardError);
        Close(saved);
    }

    public void Dispose()
    {
        Restore();
        capture.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
