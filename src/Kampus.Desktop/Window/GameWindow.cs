using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>The one resizable, VSync'd window; closing it (or disposing this) ends raylib's context.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Kampus";
    const int MinWidth = 320;
    const int MinHeight = 240;

    GameWindow() { }

    public static GameWindow Open(int width, int height, bool vsync = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's back key, not a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    public static System.Numerics.Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Dispose() => Raylib.CloseWindow();
}
