using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Tests.Ui;

/// <summary>An engine with a window of a given size, a UI scene built by the builder API, and pointer gestures.</summary>
internal static class UiHarness
{
    public static Engine Screen(Action<Engine> build, float width = 1280f, float height = 720f)
    {
        var engine = TestEngine.Create();
        engine.Pointer.ScreenSize = new Vector2(width, height);
        engine.Ui.TextMeasurer = new FixedAdvanceMeasurer(0.5f);
        engine.Scenes.Register("Screen", build);
        engine.Scenes.Load("Screen");
        engine.Tick(TestEngine.Frame);
        return engine;
    }

    public static void Tap(this Engine engine, Vector2 at)
    {
        engine.Pointer.Press(at);
        engine.Tick(TestEngine.Frame);
        engine.Pointer.Release(at);
        engine.Tick(TestEngine.Frame);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in equal steps to <paramref name="to"/> one step per frame, releases there.</summary>
    public static void Drag(this Engine engine, Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        engine.Pointer.Press(from);
        engine.Tick(TestEngine.Frame);
        for (var i = 1; i <= steps; i++)
        {
            engine.Pointer.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            engine.Tick(TestEngine.Frame);
        }
        if (!release) return;
        engine.Pointer.Release(to);
        engine.Tick(TestEngine.Frame);
    }

    public static T Find<T>(this Engine engine, string name) where T : class =>
        engine.Find(name)?.Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{name}'.");
}
