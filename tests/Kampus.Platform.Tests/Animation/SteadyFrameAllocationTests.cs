/*
 * Proves that a busy running scene allocates no managed memory per frame. The scene keeps
 * animation, events, transitions, triggers and looping sound going at once, with Stagehand
 * switching states and ContactCounter counting touches. After a warm-up the test compares the
 * thread's allocated bytes around 400 frames, then checks that events and contacts really
 * happened, since an idle scene would pass without proving anything.
 */
using System.Numerics;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Physics2D;

namespace Kampus.Platform.Tests.Animation;

/// <summary>
/// Tests that share a collection do not run in parallel with each other.
/// </summary>
[Collection(MeasuredAllocations.Name)]
public class SteadyFrameAllocationTests
{
    /// <summary>Answers the clip's events, flips the controller's parameter and counts contacts, all without allocating.</summary>
    sealed class Stagehand : Component
    {
        public AnimationController Anim = null!;
        public SoundSource Speaker = null!;
        public SoundClip Blip = null!;
        public int Events;
        public void Count(int step) => Events += step;
        public void Named(string name) => Events += name.Length;
        public void Beep() => Speaker.PlayOneShot(Blip, 0.5f);
        /// <summary>
        /// True for 120 frames, then false for 120, so the controller changes state about every 2
        /// s.
        /// </summary>
        protected override void OnFrame() => Anim.SetBool("fast", Clock.FrameCount % 240 < 120);
    }

    sealed class ContactCounter : Component
    {
        /// <summary>
        /// Beginnings and ends both count, so one pass of the handle over the target adds 2.
        /// </summary>
        public int Contacts;
        protected override void OnContactBegin(Trigger2D other) => Contacts++;
        protected override void OnContactEnd(Trigger2D other) => Contacts++;
    }

    [Fact]
    public void Frames_with_controllers_triggers_and_sound_allocate_nothing()
    {
        Stagehand hand = null!;
        ContactCounter counter = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var stage = e.Create("Stage");
            var handle = e.Create("Handle", stage);
            e.Create("Dial", stage);
            // The sweep carries this circle from -3 to 3 and back each second, across the target
            // on the way.
            handle.Add<CircleTrigger>(c => c.Radius = 0.25f);
            var target = e.Create("Target");
            target.Add<BoxTrigger>(c => c.IsTrigger = true);
            counter = target.Add<ContactCounter>();
            var speaker = stage.Add<SoundSource>(s => { s.Clip = SoundClip.Generate("hum", 1f, t => 0.1f * MathF.Sin((float)t * 880f)); s.Loop = true; });
            var anim = stage.Add<AnimationController>(a => a.Bool("fast"));
            hand = stage.Add<Stagehand>(h => { h.Anim = anim; h.Speaker = speaker; h.Blip = SoundClip.Generate("blip", 0.1f, _ => 0.2f); });
            var sweep = Clip.Named("Sweep", 1f).Looping()
                .Key("Handle", Property.Position, 0f, new Vector3(-3f, 0f, 0f))
                .Key("Handle", Property.Position, 0.5f, new Vector3(3f, 0f, 0f), Ease.InOut)
                .Key("Handle", Property.Position, 1f, new Vector3(-3f, 0f, 0f))
                .Event(0.25f, "Count", 1).Event(0.5f, "Named", "half").Event(0.75f, "Beep");
            var pulse = Clip.Named("Pulse", 0.3f).Looping().Scale("", Vector3.One, Vector3.One * 1.1f).Event(0.1f, "Count", 2);
            anim.Layer("Motion").State("Slow", sweep).State("Fast", sweep)
                .From("Slow").When("fast", Is.True).GoTo("Fast")
                .From("Fast").When("fast", Is.False).GoTo("Slow");
            anim.Layer("Pulse").State("Beat", pulse);
            var overlay = stage.Add<AnimationController>(a => a.UsesRealTime = true);
            overlay.Layer("Base").State("Spin", Clip.Named("Spin", 2f).Looping().Rotate("Dial", Vector3.Zero, new Vector3(0, 0, 360)));
            speaker.Play();
        });
        // One frame of stereo sound: 44100 / 60 = 735 samples for each of 2 channels.
        var mix = new float[1470];
        void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                engine.Tick(TestEngine.Frame);
                engine.Audio.Mix(mix, 44100, 2);
            }
        }
        // The warm-up is longer than the 240-frame cycle of "fast", so both transitions and the
        // one-time allocations of first use fall outside the measurement.
        Frames(300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var events = hand.Events;
        var contacts = counter.Contacts;
        Frames(400);
        // The difference is worked out before the assert is called, so what the assert allocates
        // is not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(hand.Events > events + 20);
        // 400 frames are about 6.7 sweeps with two passes each, or some 26 contacts, so more than
        // 20 leaves a small margin.
        Assert.True(counter.Contacts > contacts + 20);
    }
}
