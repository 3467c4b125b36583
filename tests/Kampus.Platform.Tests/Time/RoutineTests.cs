/*
 * Checks how routines and delayed calls started on a component advance as the engine ticks. Setup
 * builds a one-object scene and hands back its Host, whose Marks and CallCount record what ran;
 * the tests then tick a known number of 1/60 s frames and compare. StartRoutine runs a body at
 * once up to its first yield, so a "start" mark appears before any tick, and later marks show
 * which frame resumed it. The small component classes start work from inside engine callbacks or
 * count fixed steps.
 */
using System.Collections;
using Kampus.Platform.Core;
using Kampus.Platform.Time;

namespace Kampus.Platform.Tests.Time;

[Collection(MeasuredAllocations.Name)]
public class RoutineTests
{
    sealed class Host : Component
    {
        public readonly List<string> Marks = new();
        public int CallCount;
        public void Ping() => CallCount++;
        public void Boom() => throw new InvalidOperationException("boom");
        public int Counted() => ++CallCount;
    }

    /// <summary>
    /// The host is caught from the scene's build callback, which has run by the time WithScene
    /// returns; one tick has passed by then too.
    /// </summary>
    static (Engine, Host) Setup()
    {
        Host host = null!;
        var engine = TestEngine.WithScene(e => host = e.Create("host").Add<Host>());
        return (engine, host);
    }

    static IEnumerator WaitThenMark(Host h, Wait wait, string mark)
    {
        h.Marks.Add("start");
        yield return wait;
        h.Marks.Add(mark);
    }

    /// <summary>
    /// The expected count is the wait divided by the time gained per frame: at half speed 1 s /
    /// (0.5 / 60 s) = 120 frames, while real time ignores the scale and stays at 60.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 60)]   // one second of game time at full speed
    [InlineData(0.5f, false, 120)] // half speed: twice the frames
    [InlineData(0f, false, -1)]   // paused: never
    [InlineData(0f, true, 60)]    // real time runs through a pause
    [InlineData(0.5f, true, 60)]
    public void Waits_count_game_or_real_time(float timeScale, bool real, int expectedFrames)
    {
        var (engine, host) = Setup();
        engine.Clock.TimeScale = timeScale;
        host.StartRoutine(WaitThenMark(host, real ? Wait.RealSeconds(1f) : Wait.Seconds(1f), "done"));
        Assert.Equal(new[] { "start" }, host.Marks);
        var frames = 0;
        // The "start" mark is already there, so a second one means the wait is over. The limit of
        // 400 frames ends the paused case, which is then reported as -1.
        while (host.Marks.Count < 2 && frames < 400) { engine.Tick(TestEngine.Frame); frames++; }
        Assert.Equal(expectedFrames, host.Marks.Count == 2 ? frames : -1);
    }

    static IEnumerator Outer(Host h)
    {
        h.Marks.Add("outer-a");
        yield return Inner(h);
        h.Marks.Add("outer-b");
        yield return null;
        h.Marks.Add("outer-c");
    }

    static IEnumerator Inner(Host h)
    {
        h.Marks.Add("inner-a");
        yield return null;
        h.Marks.Add("inner-b");
    }

    /// <summary>
    /// A yielded enumerator begins at once, in the same call as its parent. When it ends, the
    /// parent goes on in that same tick, so inner-b and outer-b share a frame and nesting costs no
    /// extra one.
    /// </summary>
    [Fact]
    public void Nested_routines_run_inside_their_parent_frame_by_frame()
    {
        var (engine, host) = Setup();
        host.StartRoutine(Outer(host));
        Assert.Equal(new[] { "outer-a", "inner-a" }, host.Marks);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "outer-a", "inner-a", "inner-b", "outer-b" }, host.Marks);
        engine.Tick(TestEngine.Frame);
        Assert.Equal("outer-c", host.Marks[^1]);
    }

    [Fact]
    public void Stopping_one_or_all_and_deactivation_end_routines()
    {
        var (engine, host) = Setup();
        var a = host.StartRoutine(WaitThenMark(host, Wait.Seconds(0.1f), "a"));
        host.StartRoutine(WaitThenMark(host, Wait.Seconds(0.1f), "b"));
        host.StopRoutine(a);
        // 0.2 s is 12 ticks, twice the 0.1 s wait, so a routine still alive has time to leave its
        // mark.
        engine.RunSeconds(0.2f);
        Assert.Equal(new[] { "start", "start", "b" }, host.Marks);

        host.StartRoutine(WaitThenMark(host, Wait.Seconds(0.1f), "c"));
        host.StopAllRoutines();
        // Started after StopAllRoutines, so only the deactivation can end it; switching the object
        // on again must not resume it.
        host.StartRoutine(WaitThenMark(host, Wait.Seconds(0.1f), "d"));
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        engine.RunSeconds(0.2f);
        Assert.DoesNotContain("c", host.Marks);
        Assert.DoesNotContain("d", host.Marks);
        Assert.False(a.IsRunning);
    }

    [Fact]
    public void A_reused_wait_allocates_nothing_per_frame()
    {
        var (engine, host) = Setup();
        var wait = Wait.Seconds(0.05f);
        // Fifty routines yield the same Wait object, so one routine's progress must not disturb
        // another's.
        for (var i = 0; i < 50; i++) host.StartRoutine(Loop(wait));
        // A warm-up of half a second, about ten waits per routine, lets one-time allocations
        // happen before the measurement.
        engine.Run(30);
        // Counts this thread's allocations alone, which covers the ticks because Run calls them
        // from here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator Loop(Wait w)
        {
            while (true) yield return w;
        }
    }

    /// <summary>
    /// 30 frames are 0.5 s, past the 0.4 s delay. Under pause, 120 frames add no game time, so the
    /// call stays pending instead of being dropped.
    /// </summary>
    [Theory]
    [InlineData(1f, 30, 1)]
    [InlineData(0f, 120, 0)]
    public void Delayed_calls_run_in_game_time_and_halt_under_pause(float timeScale, int frames, int expectedCalls)
    {
        var (engine, host) = Setup();
        engine.Clock.TimeScale = timeScale;
        host.CallLater(nameof(Host.Ping), 0.4f);
        Assert.True(host.IsCallPending(nameof(Host.Ping)));
        engine.Run(frames);
        Assert.Equal(expectedCalls, host.CallCount);
        Assert.Equal(expectedCalls == 0, host.IsCallPending(nameof(Host.Ping)));
    }

    [Fact]
    public void Cancelled_and_unknown_calls_never_run()
    {
        var (engine, host) = Setup();
        host.CallLater(nameof(Host.Ping), 0.1f);
        host.CancelCalls(nameof(Host.Ping));
        // A name without a matching method must end in a log line, not in an exception that
        // reaches the test.
        host.CallLater("NoSuchOperation", 0.1f);
        engine.RunSeconds(0.5f);
        Assert.Equal(0, host.CallCount);
        Assert.Contains(engine.Log.Lines, l => l.Text.Contains("no public operation 'NoSuchOperation'"));
    }

    /// <summary>
    /// The rows imply a fixed step of 0.02 s: 60 frames at full speed are 1 s and 50 steps, at half
    /// speed 25. Three stalled frames count 0.1 s each, so 0.3 s gives 15.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 60, 50)]
    [InlineData(0.5f, 1f / 60f, 60, 25)]
    [InlineData(0f, 1f / 60f, 60, 0)]
    [InlineData(1f, 1f, 3, 15)] // a one-second stall counts as 0.1 s per frame
    public void Clock_accumulates_fixed_steps_of_scaled_time(float timeScale, float delta, int frames, int expectedSteps)
    {
        StepCounter counter = null!;
        var engine = TestEngine.WithScene(e => counter = e.Create("c").Add<StepCounter>());
        // The tick inside WithScene may already have made a step, so only the difference counts.
        var stepsBefore = counter.Steps;
        engine.Clock.TimeScale = timeScale;
        var gameBefore = engine.Clock.GameTime;
        engine.Run(frames, delta);
        // One step fewer is allowed, since rounding in the summed time can leave the last step
        // just short.
        Assert.InRange(counter.Steps - stepsBefore, expectedSteps - 1, expectedSteps);
        Assert.Equal(frames * Math.Min(delta, 0.1f) * timeScale, engine.Clock.GameTime - gameBefore, 3);
    }

    sealed class StepCounter : Component
    {
        public int Steps;
        protected override void OnFixedStep() => Steps++;
    }

    [Theory]
    [InlineData("destroy object", "OnDisabled")]
    [InlineData("destroy object", "OnDestroyed")]
    [InlineData("remove component", "OnDisabled")]
    [InlineData("remove component", "OnDestroyed")]
    public void A_routine_started_while_its_component_is_torn_down_never_runs(string how, string startedIn)
    {
        var marks = new List<string>();
        TeardownStarter starter = null!;
        // The callback fills in the fields the teardown hooks read, so they are set before
        // anything is torn down.
        var engine = TestEngine.WithScene(e => starter = e.Create("starter").Add<TeardownStarter>(s => { s.Marks = marks; s.StartIn = startedIn; }));
        if (how == "destroy object") starter.Object.Destroy(); else starter.Remove();
        engine.Run(5);
        // The single "start" proves that the hook ran and started the routine; a "step" would mean
        // it outlived its component.
        Assert.Equal(new[] { "start" }, marks);
    }

    sealed class TeardownStarter : Component
    {
        public List<string> Marks = null!;
        public string StartIn = "";

        protected override void OnDisabled() { if (StartIn == "OnDisabled") StartRoutine(Body()); }
        protected override void OnDestroyed() { if (StartIn == "OnDestroyed") StartRoutine(Body()); }

        IEnumerator Body()
        {
            Marks.Add("start");
            while (true)
            {
                yield return null;
                Marks.Add("step");
            }
        }
    }

    /// <summary>
    /// OnFrame starts the routine in the middle of a tick, and the null it yields must last until
    /// the next tick, not be resumed later in the same one.
    /// </summary>
    [Fact]
    public void A_routine_started_during_a_frame_waits_for_the_next_frame_after_yielding_null()
    {
        var (engine, host) = Setup();
        var starter = host.Object.Add<FrameStarter>(s => s.Host = host);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "start" }, host.Marks);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "start", "next" }, host.Marks);
    }

    sealed class FrameStarter : Component
    {
        public Host Host = null!;
        bool started;

        protected override void OnFrame()
        {
            // Starts one routine only; otherwise each frame would add another "start".
            if (started) return;
            started = true;
            // The null wait makes WaitThenMark yield null, which means one frame.
            StartRoutine(WaitThenMark(Host, null!, "next"));
        }
    }

    /// <summary>
    /// Both calls fall due at the same delay, so the exception from Boom must not keep Counted from
    /// running. The log line names the method's own exception, not a wrapper such as reflection
    /// adds.
    /// </summary>
    [Fact]
    public void A_delayed_call_that_throws_is_logged_as_itself_and_one_that_returns_a_value_still_runs()
    {
        var (engine, host) = Setup();
        host.CallLater(nameof(Host.Boom), 0.1f);
        host.CallLater(nameof(Host.Counted), 0.1f);
        engine.RunSeconds(0.2f);
        Assert.Contains(engine.Log.Lines, l => l.Text == "host (Host.Boom) threw InvalidOperationException: boom");
        Assert.Equal(1, host.CallCount);
    }

    /// <summary>
    /// Comparisons with NaN are false, so a plain "elapsed &gt;= delay" test would never let such a
    /// wait end. Both values must finish within one tick, for routines and for delayed calls.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_negative_or_undefined_delay_counts_as_no_delay(float seconds)
    {
        var (engine, host) = Setup();
        host.StartRoutine(WaitThenMark(host, Wait.Seconds(seconds), "done"));
        host.CallLater(nameof(Host.Ping), seconds);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "start", "done" }, host.Marks);
        Assert.Equal(1, host.CallCount);
    }
}
