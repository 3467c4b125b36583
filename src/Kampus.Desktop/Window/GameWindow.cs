using Kampus.Desktop.Branding;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>The one resizable, VSync'd window; closing it (or disposing this) ends raylib's context.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = Kampus.Game.GameInfo.Title;
    public const int MinWidth = 320;
    public const int MinHeight = 240;
    // Window managers scale it to each place it shows; 64 stays sharp in a task bar.
    public const int IconSize = 64;
    /// <summary>What raylib prints of its own: its warnings and errors.</summary>
    public const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    GameWindow() { }

    /// <summary>
    /// Opens the window; <paramref name="icon"/> gives its icon (<see cref="AppIconImage"/> pixels, drawn off
    /// the main thread). Throws <see cref="NoDesktopException"/> where the window cannot be made or offers
    /// less than OpenGL 3.3; the program checks the display first (<see cref="DisplayCheck"/>).
    /// </summary>
    public static GameWindow Open(int width, int height, bool vsync = true, Task<byte[]>? icon = null)
    {
        Raylib.SetTraceLogLevel(TraceLevel);
        var flags = ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) throw new NoDesktopException("the window could not be opened (is OpenGL 3.3 installed?)");
        if (Rlgl.GetVersion() < GlVersion.OpenGl33)
        {
            Raylib.CloseWindow();
            throw new NoDesktopException($"this one offers only {Rlgl.GetVersion()}");
        }
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        if (icon != null) SetIcon(icon.GetAwaiter().GetResult());
        // Escape is the game's back key, not a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>The title bar's and task bar's icon (macOS takes the icon of the app bundle instead).</summary>
    static unsafe void SetIcon(byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = data,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public static System.Numerics.Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Dispose() => Raylib.CloseWindow();
}
