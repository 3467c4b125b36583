using Kampus.Desktop.Audio;
using Kampus.Desktop.Input;
using Kampus.Desktop.Options;
using Kampus.Platform.Core;
using System.Diagnostics;
using System.Runtime;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// Poll input → tick the engine → feed the audio → draw the stage and the UI → present, until the
/// window closes, the game quits or the frame budget of <c>--frames</c> is spent.
/// </summary>
public sealed class FrameLoop(Engine engine, FrameRenderer renderer, AudioOutput audio, LaunchOptions options)
{
    public const float FixedFrameTime = 1f / 60f;

    readonly CollectionSchedule collections = new();
    readonly AltEnterChord altEnter = new();

    /// <summary>The window's fullscreen switch and attention, polled with the input; none in a test that drives the loop bare.</summary>
    public WindowKeeper? Window { get; set; }

    /// <summary>Runs to the end; false when the screenshot asked for could not be saved.</summary>
    public bool Run()
    {
        var frames = 0;
        var saved = true;
        // A run of known length reports what its second half allocated: a steady frame allocates nothing.
        var steadyFrom = options.Frames / 2 ?? int.MaxValue;
        var allocatedBefore = 0L;
        var firstPresented = 0L;
        var previous = 0L;
        var longest = 0L;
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
            var now = Stopwatch.GetTimestamp();
            if (frames == 1)
            {
                engine.Log.Info($"Window: first frame presented {StartUp.MillisecondsSinceStart()} ms after start.");
                firstPresented = now;
            }
            else longest = Math.Max(longest, now - previous);
            previous = now;
            if (!last) continue;
            if (frames > steadyFrom) engine.Log.Info($"Window: {allocated} bytes allocated in the last {frames - steadyFrom} frames.");
            if (frames > 1) LogFrameTimes(frames - 1, now - firstPresented, longest);
            return saved;
        }
    }

    /// <summary>What the frames after the first cost; with <c>--uncapped</c> that is their real cost, not the display's pace.</summary>
    void LogFrameTimes(int frames, long ticks, long longestTicks)
    {
        var total = ticks * 1000.0 / Stopwatch.Frequency;
        var longest = longestTicks * 1000.0 / Stopwatch.Frequency;
        engine.Log.Info(FormattableString.Invariant($"Window: {frames} frames after the first took {total:F0} ms ({total / frames:F2} ms a frame, the longest {longest:F1} ms)."));
    }

    /// <summary>
    /// One frame short of presenting it: input, the engine's tick, the sound, and the drawing. The
    /// caller ends it with <c>Raylib.EndDrawing()</c>, so it can read the frame first.
    /// </summary>
    public void Prepare()
    {
        // A script owns the pointer: the real mouse would move or release it between scripted events.
        var scripted = engine.Pointer.Script != null;
        WindowInput.Poll(engine.Pointer, altEnter, scripted);
        WindowInput.PollTyping(engine.TextInput, altEnter, scripted);
        Window?.Poll(scripted, altEnter.Pressed);
        engine.Tick(options.FixedStep ? FixedFrameTime : Raylib.GetFrameTime());
        var built = collections.AfterTick(engine.Scenes.LoadCount);
        var clipMade = collections.AfterBackgroundClip(engine.Audio.ClipsMadeInBackground);
        if (built || clipMade) Compact();
        // Songs are made once the scene has settled, not beside its first pictures.
        engine.Audio.HoldBackgroundMaking = collections.Settling;
        audio.Feed();
        Raylib.BeginDrawing();
        // What rasterizing the new scene's pictures left behind goes before the drawing adds its own.
        if (renderer.PrepareNewScene()) Compact();
        renderer.Draw();
        var settled = collections.AfterDraw();
        if (collections.AfterRasters(renderer.Pictures.RasterCount) || settled) Compact();
    }

    /// <summary>
    /// A compacting collection that gives what it frees back to the system instead of keeping it
    /// resident, and the same for what the driver freed on the native heap.
    /// </summary>
    static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    bool SaveScreenshot(string path)
    {
        if (ScreenCapture.Save(path, out var problem)) return true;
        engine.Log.Error($"Window: could not save the screenshot to {path} ({problem}).");
        return false;
    }
}
