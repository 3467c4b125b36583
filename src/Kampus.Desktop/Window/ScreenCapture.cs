using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>Saves what has been drawn so far this frame as a PNG, replacing a file already there only with a whole picture.</summary>
public static class ScreenCapture
{
    /// <summary>Call before EndDrawing: the back buffer still holds the frame then.</summary>
    public static bool Save(string path, out string? problem)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // Raylib's own screenshot call keeps only the file name; reading the screen keeps the folder.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try { return CheckedPng.Raylib.Save(image, full, replace: true, out problem); }
        finally { Raylib.UnloadImage(image); }
    }
}
