using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kampus.Platform.Diagnostics;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// raylib's own lines go through the game's log instead of straight to the console: its warnings (a
/// glyph taller than the font's size, a device it could not open) are for the log file, and only its
/// errors also reach the console. raylib's callback carries no context, so the sink is the one
/// process-wide field here; it is set once, before raylib is first called.
/// </summary>
internal static unsafe class NativeLog
{
    const int Capacity = 1024;
    static Action<LogLine>? sink;
    static delegate* unmanaged<byte*, nuint, sbyte*, sbyte*, int> format;

    public static void Route(Action<LogLine> to)
    {
        sink = to;
        format = FindFormatter();
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLine(int level, sbyte* text, sbyte* args)
    {
        var to = sink;
        if (to == null || text == null) return;
        string line;
        if (format != null)
        {
            var buffer = stackalloc byte[Capacity];
            var written = format(buffer, Capacity, text, args);
            line = written < 0 ? new string(text) : Marshal.PtrToStringUTF8((nint)buffer, Math.Min(written, Capacity - 1));
        }
        else line = new string(text);
        to(new LogLine(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Detail, "raylib: " + line));
    }

    /// <summary>The C library's <c>vsnprintf</c>, which fills in raylib's arguments; without one the line keeps its placeholders.</summary>
    static delegate* unmanaged<byte*, nuint, sbyte*, sbyte*, int> FindFormatter()
    {
        foreach (var name in (string[])["libc.so.6", "libSystem.dylib", "ucrtbase.dll", "msvcrt.dll"])
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "vsnprintf", out var export))
                return (delegate* unmanaged<byte*, nuint, sbyte*, sbyte*, int>)export;
        return null;
    }
}
