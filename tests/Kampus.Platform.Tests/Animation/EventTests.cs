/*
 * Covers how a clip's events reach public operations on the components of the controller's object:
 * when they fire, with which argument, and what is logged when nothing matches. Each case builds a
 * rig, ticks the engine for a known time and compares the calls that EventHost wrote down, in
 * order. A frame is 1/60 s, which is what the frame counts rest on.
 */
using Kampus.Platform.Animation;
using Kampus.Platform.Diagnostics;

namespace Kampus.Platform.Tests.Animation;

public class EventTests
{
    static AnimationRig Playing(Clip clip) => AnimationRig.Build(a => a.Layer("Base").State("Play", clip));

    /// <summary>
    /// Answer returns a number, and its row shows that a return value does not keep an operation
    /// from being called.
    /// </summary>
    public static TheoryData<Func<Clip, Clip>, string> EachArgument => new()
    {
        { c => c.Event(0.1f, "Ping"), "Ping" },
        { c => c.Event(0.1f, "TakeInt", 7), "int 7" },
        { c => c.Event(0.1f, "TakeBool", true), "bool True" },
        { c => c.Event(0.1f, "TakeFloat", 2.5f), "float 2.5" },
        { c => c.Event(0.1f, "TakeString", "MainHall"), "string MainHall" },
        { c => c.Event(0.1f, "Answer"), "Answer" },
    };

    [Theory]
    [MemberData(nameof(EachArgument))]
    public void Events_call_the_named_operation_with_their_argument_once_the_play_head_passes(Func<Clip, Clip> author, string expected)
    {
        var rig = Playing(author(Clip.Named("Clip", 1f)));
        // 3 frames are 0.05 s, short of the event at 0.1 s. The 60 after them pass it once, as the
        // clip does not loop.
        rig.Engine.Run(3);
        Assert.Empty(rig.Host.Calls);
        rig.Engine.Run(60);
        Assert.Equal(new[] { expected }, rig.Host.Calls);
    }

    [Fact]
    public void Events_at_zero_fire_on_entry_and_a_looping_clip_fires_every_loop()
    {
        var rig = Playing(Clip.Named("Loop", 0.5f).Looping().Event(0f, "TakeInt", 0).Event(0.25f, "TakeInt", 1));
        // The event at 0 has fired by the time the rig is built, before this test ticks a frame.
        Assert.Equal(new[] { "int 0" }, rig.Host.Calls);
        // 1.1 s adds 1 at 0.25, 0 at 0.5, 1 at 0.75 and 0 at 1.0; the next would come at 1.25.
        rig.Engine.RunSeconds(1.1f);
        Assert.Equal(new[] { "int 0", "int 1", "int 0", "int 1", "int 0" }, rig.Host.Calls);
    }

    [Fact]
    public void Entering_a_state_fires_its_start_events_in_that_frame()
    {
        var rig = AnimationRig.Build(a => a.Int("screen").Layer("Base")
            .State("Idle")
            .State("Leaving", Clip.Named("Leave", 0.4f).Event(0f, "TakeString", "start").Event(0.4f, "TakeString", "MainHall"))
            .From("Idle").When("screen", Is.Equal(1)).GoTo("Leaving"));
        rig.Anim.SetInt("screen", 1);
        // This single frame must both take the transition and fire the event at 0. The one at 0.4
        // sits on the clip's very end and must still fire, once.
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal(new[] { "string start" }, rig.Host.Calls);
        rig.Engine.RunSeconds(1f);
        Assert.Equal(new[] { "string start", "string MainHall" }, rig.Host.Calls);
    }

    [Fact]
    public void A_missing_operation_is_reported_once_and_the_others_still_run()
    {
        var rig = Playing(Clip.Named("Loop", 0.2f).Looping().Event(0.1f, "Nope", 3).Event(0.1f, "Ping"));
        // The loop passes its events at 0.1, 0.3, 0.5, 0.7 and 0.9 s: five pings, but one error
        // line, although Nope is missing on every pass.
        rig.Engine.RunSeconds(1f);
        var error = "Screen: animation event Nope(Int32) at 0.1s of clip 'Loop' finds no public operation Nope(Int32) on the object's components";
        Assert.Equal(1, rig.Engine.Log.Count(error));
        Assert.Equal(LogLevel.Error, rig.Engine.Log.Lines.Single(l => l.Text == error).Level);
        Assert.Equal(5, rig.Host.Calls.Count(c => c == "Ping"));
    }

    [Fact]
    public void An_argument_of_the_wrong_type_does_not_match()
    {
        var rig = Playing(Clip.Named("Clip", 0.2f).Event(0.1f, "TakeInt", "seven"));
        // 30 frames are 0.5 s, well past the event. The string is not converted to the int that
        // TakeInt wants, so the call is logged as unmatched.
        rig.Engine.Run(30);
        Assert.Empty(rig.Host.Calls);
        Assert.True(rig.Engine.Log.Contains("Screen: animation event TakeInt(String) at 0.1s of clip 'Clip' finds no public operation TakeInt(String) on the object's components"));
    }
}
