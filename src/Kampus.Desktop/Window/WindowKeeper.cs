using Kampus.Desktop.Options;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Input;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// The window's size, place and fullscreen state across runs, its fullscreen keys (F11, Alt+Enter)
/// and the game's fullscreen switch, and whether it has the player's attention. The placement is
/// written only when it changed, and only on a switch or at exit, so a running game never writes it.
/// With <c>--size</c> the window is exactly as asked and nothing is remembered.
/// </summary>
public sealed class WindowKeeper
{
    readonly string dataFolder;
    readonly Display display;
    readonly Log log;
    readonly bool remembers;
    WindowPlacement? written;
    // The window's own size and place, kept while it fills the screen, so leaving fullscreen and the file get them back.
    int width, height, x, y;
    bool fullscreen;
    bool seenFocus;
    float writtenStageScale;

    WindowKeeper(string dataFolder, Display display, Log log, bool remembers)
    {
        this.dataFolder = dataFolder;
        this.display = display;
        this.log = log;
        this.remembers = remembers;
    }

    /// <summary>Call once the window is open: gives it its remembered (or fitted) size and place, and fullscreen if it was.</summary>
    public static WindowKeeper Start(LaunchOptions options, string dataFolder, Display display, Log log)
    {
        var keeper = new WindowKeeper(dataFolder, display, log, remembers: !options.SizeGiven);
        keeper.writtenStageScale = StageQuality.Load(dataFolder, log);
        display.SetStageScale(keeper.writtenStageScale);
        if (keeper.remembers) keeper.Restore(options.Width, options.Height);
        keeper.TakeWindowed();
        // A window left as it opened is nothing to remember: a start that only looked writes nothing.
        keeper.written ??= keeper.Current;
        return keeper;
    }

    void Restore(int firstWidth, int firstHeight)
    {
        var saved = written = WindowPlacement.Load(dataFolder, log);
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (w, h) = FirstWindowSize.Fit(saved?.Width ?? firstWidth, saved?.Height ?? firstHeight, screenWidth, screenHeight);
        if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight()) Raylib.SetWindowSize(w, h);
        var origin = Raylib.GetMonitorPosition(monitor);
        // A remembered place off every screen (a monitor since unplugged) gives way to the middle of this one.
        var onScreen = saved != null && saved.X >= origin.X && saved.Y >= origin.Y
            && saved.X + w <= origin.X + screenWidth && saved.Y + h <= origin.Y + screenHeight;
        if (onScreen) Raylib.SetWindowPosition(saved!.X, saved.Y);
        else if (screenWidth > 0 && screenHeight > 0)
            Raylib.SetWindowPosition((int)origin.X + (screenWidth - w) / 2, (int)origin.Y + (screenHeight - h) / 2);
        if (saved?.Fullscreen == true) Switch(true);
    }

    /// <summary>Once a frame, before the engine's tick: the keys (F11, and Alt+Enter as the input read it) and the game's request, then the window's attention.</summary>
    public void Poll(bool scripted, bool altEnter)
    {
        var request = display.TakeFullscreenRequest();
        if (!scripted && (altEnter || Raylib.IsKeyPressed(KeyboardKey.F11))) request = !fullscreen;
        if (request is { } on && on != fullscreen)
        {
            Switch(on);
            Remember();
        }
        if (!fullscreen) TakeWindowed();
        // A script owns the input, so a replay runs the same whatever the pointer does to the window's focus.
        var focused = scripted || Raylib.IsWindowFocused();
        seenFocus |= focused;
        // A window that never had the focus (a virtual screen with no window manager) is not in the background.
        display.SetFocused(scripted || (!Raylib.IsWindowMinimized() && (focused || !seenFocus)));
        // A new choice is written at once (a tap in the settings, never a steady frame), and tried once: a failure is one log line.
        if (display.StageScale == writtenStageScale) return;
        writtenStageScale = display.StageScale;
        StageQuality.Save(dataFolder, writtenStageScale, log);
    }

    /// <summary>At exit: the window's last size and place, if they changed.</summary>
    public void Remember()
    {
        if (!remembers) return;
        var placement = Current;
        if (placement == written || !placement.IsSane) return;
        if (WindowPlacement.Save(dataFolder, placement, log)) written = placement;
    }

    WindowPlacement Current => new() { Width = width, Height = height, X = x, Y = y, Fullscreen = fullscreen };

    // Borderless at the screen's own resolution: a lab screen's mode is never changed, and leaving it gives the window back as it was.
    void Switch(bool on)
    {
        if (on) TakeWindowed();
        Raylib.ToggleBorderlessWindowed();
        fullscreen = on;
        display.IsFullscreen = on;
    }

    void TakeWindowed()
    {
        width = Raylib.GetScreenWidth();
        height = Raylib.GetScreenHeight();
        var position = Raylib.GetWindowPosition();
        (x, y) = ((int)position.X, (int)position.Y);
    }
}
