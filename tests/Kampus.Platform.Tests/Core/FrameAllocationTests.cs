/*
 * Checks that an engine with 300 busy components runs 600 frames without allocating managed memory
 * on the calling thread. Each component uses the frame, fixed-step and late-frame callbacks and
 * runs two endless routines.
 */
using System.Collections;
using Kampus.Platform.Core;
using Kampus.Platform.Time;

namespace Kampus.Platform.Tests.Core;

[Collection(MeasuredAllocations.Name)]
public class FrameAllocationTests
{
    sealed class Busy : Component
    {
        /// <summary>
        /// Waits are created once and shared, so yielding them in the loops allocates nothing.
        /// </summary>
        static readonly Wait Tick = Wait.Seconds(0.1f);
        static readonly Wait RealTick = Wait.RealSeconds(0.07f);
        public float Sum;
        protected override void OnFirstFrame()
        {
            StartRoutine(Loop(Tick));
            StartRoutine(Loop(RealTick));
        }
        protected override void OnFrame() => Sum += Clock.FrameTime;
        protected override void OnFixedStep() => Sum += Clock.DeltaTime;
        protected override void OnLateFrame() => Sum -= 0.001f;
        static IEnumerator Loop(Wait w)
        {
            while (true)
            {
                yield return w;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var engine = TestEngine.WithScene(e =>
        {
            for (var i = 0; i < 300; i++) e.Create("busy" + i).Add<Busy>();
        });
        // Start-up allocations, such as the routines' iterators, must fall before the measurement;
        // one second also lets both waits elapse several times.
        engine.Run(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
