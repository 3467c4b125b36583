/*
 * Checks how animation clips move, scale, rotate, show and hide objects as an engine is stepped
 * frame by frame. Tests build a rig holding one controller on "Screen", run a set number of
 * frames, then read the animated object's transform or active flag. A frame lasts a sixtieth of a
 * second, so frame counts in the tests stand for clip times: 15 frames are 0.25 s.
 */
using System.Numerics;
using Kampus.Platform.Animation;

namespace Kampus.Platform.Tests.Animation;

public class TrackTests
{
    static AnimationRig Playing(Clip clip, bool realTime = false) => AnimationRig.Build(a =>
    {
        a.UsesRealTime = realTime;
        a.Layer("Base").State("Play", clip);
    });

    static Vector3 X(float x) => new(x, 0f, 0f);

    /// <summary>
    /// With a one-second move from 0 to 1, the result is the eased progress itself. InOut matches
    /// 3t² - 2t³: at t = 0.25 that is 0.1875 - 0.03125 = 0.15625. Step keeps the old key until the
    /// next one is reached, hence 0 at frame 59 and 1 at frame 60.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 15, 0.25f)]
    [InlineData(Ease.Linear, 30, 0.5f)]
    [InlineData(Ease.InOut, 15, 0.15625f)]
    [InlineData(Ease.InOut, 45, 0.84375f)]
    [InlineData(Ease.Step, 59, 0f)]
    [InlineData(Ease.Step, 60, 1f)]
    public void Eases_shape_the_way_to_the_next_key(Ease ease, int frames, float expected)
    {
        var rig = Playing(Clip.Named("Move", 1f).Move("Panel", X(0), X(1), ease));
        rig.Engine.Run(frames);
        Assert.Equal(expected, rig.Panel.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.25f)]
    public void A_clip_holds_its_last_frame_or_loops(bool loops, float expected)
    {
        var clip = Clip.Named("Move", 1f).Move("Panel", X(0), X(1));
        if (loops) clip.Looping();
        var rig = Playing(clip);
        // 75 frames are 1.25 s, so a looping clip has wrapped to 0.25 while the other stays at its
        // end value.
        rig.Engine.Run(75);
        Assert.Equal(expected, rig.Panel.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, rig.Anim.CurrentClip!.Length);
    }

    [Fact]
    public void Several_keys_on_one_track_and_tracks_on_nested_objects()
    {
        // At 0.75 s the scale is halfway between the keys at 0.5 s (2) and 1 s (1), giving 1.5.
        // The empty path addresses the controller's own object, which has turned 0.75 × 90 = 67.5
        // degrees.
        var clip = Clip.Named("Pulse", 1f)
            .Key("Panel/Title", Property.Scale, 0f, Vector3.One)
            .Key("Panel/Title", Property.Scale, 0.5f, Vector3.One * 2f)
            .Key("Panel/Title", Property.Scale, 1f, Vector3.One)
            .Rotate("", Vector3.Zero, new Vector3(0, 0, 90));
        var rig = Playing(clip);
        rig.Engine.Run(45);
        Assert.Equal(1.5f, rig.Title.Transform.LocalScale.X, 3);
        Assert.Equal(67.5f, rig.Screen.Transform.LocalEulerDegrees.Z, 2);
    }

    [Fact]
    public void Show_and_hide_set_the_active_flag_at_their_time_and_leave_it_alone_before()
    {
        var rig = AnimationRig.Build(a =>
        {
            a.Layer("Base").State("Blink", Clip.Named("Blink", 1f).Hide("Panel", 0.5f).Show("Panel", 0.75f));
        });
        rig.Panel.SetActive(true);
        // Hide falls on frame 30 and Show on frame 45; the checks at frames 29, 31 and 46 sit just
        // beside them.
        rig.Engine.Run(29);
        Assert.True(rig.Panel.ActiveSelf);
        rig.Engine.Run(2);
        Assert.False(rig.Panel.ActiveSelf);
        rig.Engine.Run(15);
        Assert.True(rig.Panel.ActiveSelf);
    }

    [Fact]
    public void Keys_at_the_end_of_a_clip_land_when_an_exit_time_leaves_it_in_that_frame()
    {
        var rig = AnimationRig.Build(a => a.Layer("Base")
            .State("Curtain", Clip.Named("Curtain", 0.5f).Show("Panel").Move("Panel/Title", X(0), X(8)).Hide("Panel", 0.5f))
            .State("Open")
            .From("Curtain").ExitAt(1f).GoTo("Open"));
        // The exit at frame 30 coincides with the clip's last keys. Leaving the state must still
        // apply them, or the panel would stay visible and the title would stop short of 8.
        Assert.Equal(30, rig.FramesUntilStateChanges());
        Assert.False(rig.Panel.ActiveSelf);
        Assert.Equal(8f, rig.Title.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void To_starts_from_the_value_the_property_had_when_the_state_was_entered()
    {
        var rig = AnimationRig.Build(a => a.Int("screen").Layer("Base")
            .State("Idle")
            .State("Out", Clip.Named("Out", 1f).To("Panel", Property.Position, X(10)))
            .From("Idle").When("screen", Is.Equal(1)).GoTo("Out"));
        rig.Panel.Transform.LocalPosition = X(4);
        rig.Anim.SetInt("screen", 1);
        // This tick only enters "Out" and captures 4 as the start value. Thirty more frames are
        // half the clip: 4 + (10 - 4) × 0.5 = 7.
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal(4f, rig.Panel.Transform.LocalPosition.X, 3);
        rig.Engine.Run(30);
        Assert.Equal(7f, rig.Panel.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Real_time_controllers_play_while_the_time_scale_is_zero()
    {
        var clip = Clip.Named("Move", 1f).Move("Panel", X(0), X(1));
        var game = Playing(clip);
        var real = Playing(clip, realTime: true);
        foreach (var rig in new[] { game, real })
        {
            rig.Engine.Clock.TimeScale = 0f;
            rig.Engine.Run(30);
        }
        Assert.Equal(0f, game.Panel.Transform.LocalPosition.X);
        Assert.Equal(0.5f, real.Panel.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void An_inactive_controller_keeps_its_state_and_stands_still()
    {
        var rig = Playing(Clip.Named("Move", 1f).Move("Panel", X(0), X(1)));
        rig.Engine.Run(30);
        rig.Screen.SetActive(false);
        rig.Engine.Run(30);
        rig.Screen.SetActive(true);
        // Only the 30 frames before deactivation and this one count, hence 31/60.
        rig.Engine.Tick(TestEngine.Frame);
        Assert.Equal(31f / 60f, rig.Panel.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_track_whose_target_is_missing_is_reported_when_its_state_first_plays()
    {
        // The broken track comes first, which shows that it does not stop the valid track after
        // it.
        var rig = Playing(Clip.Named("Move", 1f).Move("Gone", X(0), X(1)).Move("Panel", X(0), X(1)));
        rig.Engine.Run(30);
        Assert.True(rig.Engine.Log.Contains("Screen: clip 'Move' animates 'Gone', which is not below the controller's object"));
        Assert.Equal(0.5f, rig.Panel.Transform.LocalPosition.X, 3);
    }
}
