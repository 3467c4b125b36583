/*
 * Measures wall-clock milliseconds from the process's start time to the call.
 */
using System.Diagnostics;

namespace Kampus.Desktop.Window;

internal static class StartUp
{
    public static long MillisecondsSinceStart() =>
        (long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}
