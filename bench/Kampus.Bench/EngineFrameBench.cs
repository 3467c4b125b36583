/*
 * Measures one engine tick over a scene of objects that work each frame and routines that mostly
 * wait. Setup builds that scene and runs it in, and Frame then steps the same engine, so its state
 * carries over from one invocation to the next.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Kampus.Platform.Core;
using Kampus.Platform.Time;

namespace Kampus.Bench;

/// <summary>One frame of a scene with 1,000 objects acting every frame and 200 routines waiting in game time.</summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    Engine engine = null!;

    sealed class Spinner : Component
    {
        float angle;
        protected override void OnFrame()
        {
            angle += 90f * Clock.FrameTime;
            if (angle > 360f) angle -= 360f;
        }
    }

    sealed class Waiter : Component
    {
        static readonly Wait Pause = Wait.Seconds(0.25f);
        protected override void OnFirstFrame() => StartRoutine(Loop());
        static IEnumerator Loop()
        {
            while (true) yield return Pause;
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Scenes.Register("Bench", e =>
        {
            for (var i = 0; i < 1000; i++) e.Create("spinner").Add<Spinner>();
            for (var i = 0; i < 200; i++) e.Create("waiter").Add<Waiter>();
        });
        engine.Scenes.Load("Bench");
        // These ticks cover 2 s of game time, or eight of the 0.25 s pauses, so scene loading and
        // routine starts stay out of the figures.
        for (var i = 0; i < 120; i++) engine.Tick(1f / 60f);
    }

    [Benchmark]
    public void Frame() => engine.Tick(1f / 60f);
}
