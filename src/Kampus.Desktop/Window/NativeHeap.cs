using System.Runtime.InteropServices;

namespace Kampus.Desktop.Window;

/// <summary>
/// Gives the C heap's free pages back to the system. The software OpenGL driver keeps textures,
/// meshes and its upload copies on that heap, and glibc keeps what they free resident; trimmed at the
/// moments the window collects garbage, a scene change does not leave the last scene's share behind.
/// Only glibc on Linux has the call; elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (unavailable) return;
        try { _ = malloc_trim(0); }
        catch (EntryPointNotFoundException) { unavailable = true; }
        catch (DllNotFoundException) { unavailable = true; }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
