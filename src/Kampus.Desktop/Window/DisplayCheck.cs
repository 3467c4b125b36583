using System.Runtime.InteropServices;

namespace Kampus.Desktop.Window;

/// <summary>
/// On Linux, whether an X display can be opened and makes OpenGL 3.3 before raylib tries: without
/// them raylib's window crashes the process natively, before the program can say why. raylib's library draws through X11
/// only, so a Wayland desktop needs XWayland (DISPLAY set).
/// </summary>
internal static class DisplayCheck
{
    public static unsafe void Require()
    {
        if (!OperatingSystem.IsLinux()) return;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            throw new NoDesktopException(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "there is no display here (DISPLAY and WAYLAND_DISPLAY are not set)"
                : "this Wayland desktop has no XWayland (DISPLAY is not set)");
        // Left loaded: raylib loads the same library next.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            throw new NoDesktopException("libX11 (package libx11-6) is not installed");
        // First, as raylib's window library does it first: Xlib takes no thread set-up once a display was opened.
        ((delegate* unmanaged<int>)NativeLibrary.GetExport(x11, "XInitThreads"))();
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var connection = open(0);
        if (connection == 0) throw new NoDesktopException($"the X display '{display}' cannot be opened");
        // Left open once GLX has made a context on it: closing it then made raylib's own connection fail now and then.
        var problem = GlxCheck.Problem(x11, connection);
        if (problem == null) return;
        close(connection);
        throw new NoDesktopException(problem);
    }
}
