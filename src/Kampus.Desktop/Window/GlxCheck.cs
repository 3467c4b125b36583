using System.Runtime.InteropServices;

namespace Kampus.Desktop.Window;

/// <summary>
/// Whether the X display makes an OpenGL 3.3 core context, tried with GLX before raylib does: when
/// raylib's window cannot get one, raylib goes on with no window and crashes natively.
/// </summary>
internal static unsafe class GlxCheck
{
    const int XRenderable = 0x8012, DrawableType = 0x8010, WindowBit = 1, RenderType = 0x8011, RgbaBit = 1, DoubleBuffer = 5;
    const int ContextMajor = 0x2091, ContextMinor = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>Null when a 3.3 context was made (and let go again), else what is missing.</summary>
    public static string? Problem(nint x11, nint display)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return "OpenGL (libGL.so.1) is not installed";
        var getProc = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var destroy = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");
        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var setErrorHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XSetErrorHandler");

        var configAttributes = stackalloc int[] { XRenderable, 1, DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, 1, 0 };
        int count;
        var configs = chooseConfig(display, defaultScreen(display), configAttributes, &count);
        if (configs == null || count == 0) return "this display offers no OpenGL window";
        var name = "glXCreateContextAttribsARB\0"u8;
        nint create;
        fixed (byte* n = name) create = getProc(n);
        if (create == 0)
        {
            free(configs);
            return "this display's OpenGL cannot make 3.3 contexts";
        }
        var contextAttributes = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ProfileMask, CoreProfile, 0 };
        // A refused context is an X error, whose default handler would end the process.
        var previous = setErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreXError);
        var context = ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)create)(display, configs[0], 0, 1, contextAttributes);
        sync(display, 0);
        setErrorHandler(previous);
        free(configs);
        if (context == 0) return "this display's OpenGL is older than 3.3";
        destroy(display, context);
        return null;
    }

    [UnmanagedCallersOnly]
    static int IgnoreXError(nint display, nint error) => 0;
}
