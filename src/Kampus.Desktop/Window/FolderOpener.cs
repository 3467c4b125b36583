using System.ComponentModel;
using System.Diagnostics;

namespace Kampus.Desktop.Window;

/// <summary>
/// Opens a folder in the system's file manager: explorer on Windows, open on macOS, xdg-open
/// elsewhere. The program is started directly, the path passed as its one argument, never through
/// a shell, so no character in a path can become a command.
/// </summary>
public static class FolderOpener
{
    public static bool Open(string folder, out string? problem)
    {
        if (!Directory.Exists(folder))
        {
            problem = "folder tidak ada";
            return false;
        }
        try
        {
            using var process = Process.Start(StartInfo(folder));
            problem = process == null ? "pengelola berkas tidak bisa dibuka" : null;
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            problem = "pengelola berkas tidak bisa dibuka";
            return false;
        }
    }

    /// <summary>The program and its one argument, with no shell between.</summary>
    public static ProcessStartInfo StartInfo(string folder)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(Path.GetFullPath(folder));
        return start;
    }
}
