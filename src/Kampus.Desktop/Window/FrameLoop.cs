using Kampus.Desktop.Audio;
using Kampus.Desktop.Input;
using Kampus.Desktop.Options;
using Kampus.Platform.Core;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// Poll input → tick the engine → feed the audio → draw the stage and the UI → present, until the
/// window closes, the game quits or the frame budget of <c>--frames</c> is spent.
/// </summary>
public sealed class FrameLoop(Engine engine, FrameRenderer renderer, AudioOutput audio, LaunchOptions options)
{
    public const float FixedFrameTime = 1f / 60f;

    /// <summary>Runs to the end; false when the screenshot asked for could not be saved.</summary>
    public bool Run()
    {
        var frames = 0;
        var saved = true;
        // A run of known length reports what its second half allocated: a steady frame allocates nothing.
        var steadyFrom = options.Frames / 2 ?? int.MaxValue;
        var allocatedBefore = 0L;
        while (true)
        {
            // A close request still draws this frame, so a screenshot shows the last state.
            var closing = Raylib.WindowShouldClose();
            if (frames == steadyFrom) allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            Prepare();
            frames++;
            var last = closing || engine.QuitRequested || frames >= options.Frames;
            // Counted before the screenshot, which is no part of a steady frame.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            if (last && options.ScreenshotPath != null) saved = SaveScreenshot(options.ScreenshotPath);
            Raylib.EndDrawing();
            if (frames == 1) engine.Log.Info($"Window: first frame presented {StartUp.MillisecondsSinceStart()} ms after start.");
            if (!last) continue;
            if (frames > steadyFrom) engine.Log.Info($"Window: {allocated} bytes allocated in the last {frames - steadyFrom} frames.");
            return saved;
        }
    }

    /// <summary>
    /// One frame short of presenting it: input, the engine's tick, the sound, and the drawing. The
    /// caller ends it with <c>Raylib.EndDrawing()</c>, so it can read the frame first.
    /// </summary>
    public void Prepare()
    {
        // A script owns the pointer: the real mouse would move or release it between scripted events.
        WindowInput.Poll(engine.Pointer, scripted: engine.Pointer.Script != null);
        WindowInput.PollTyping(engine.TextInput, scripted: engine.Pointer.Script != null);
        engine.Tick(options.FixedStep ? FixedFrameTime : Raylib.GetFrameTime());
        audio.Feed();
        Raylib.BeginDrawing();
        renderer.Draw();
    }

    bool SaveScreenshot(string path)
    {
        if (ScreenCapture.Save(path)) return true;
        engine.Log.Error($"Window: could not save the screenshot to {path}.");
        return false;
    }
}
