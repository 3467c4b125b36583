namespace Kampus.Desktop.Window;

/// <summary>What this machine lacks for the window (a display, OpenGL 3.3), said in a few words for the one line the program prints.</summary>
public sealed class NoDesktopException(string problem) : Exception(problem);
