/*
 * Pins down what the engine's ReducedMotion does to clips: moves and scalings become jumps between
 * held values, while fades and events keep their timing. Play runs a clip frame by frame and
 * records position, alpha and event frames, so the same clip can be compared with the setting off
 * and on. Curtain serves both that comparison and a closer check of the frames at which the jumps
 * happen.
 */
using System.Numerics;
using Kampus.Platform.Animation;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Tests.Animation;

public class ReducedMotionTests
{
    static readonly Vector2 Away = new(1300, 0);

    /// <summary>The panel's position and alpha at every frame of one second of the clip, and the frames its events fired in.</summary>
    static (List<Vector2> Places, List<float> Alphas, List<int> EventFrames) Play(Func<Clip, Clip> author, bool reduced)
    {
        var rig = AnimationRig.Build(a =>
        {
            // Child 0 is Panel, which the rig creates before it calls this delegate. Its rest
            // place of (5, 5) differs from zero, so a clip that leaves from the current place can
            // be told from one that starts at zero.
            var panel = a.Object.GetChild(0);
            panel.Add<UiRect>().Position = new Vector2(5, 5);
            panel.Add<FadeGroup>();
            a.Layer("Base").State("Play", author(Clip.Named("Clip", 1f)).Event(0.5f, "Ping").Event(1f, "Ping"));
        });
        rig.Engine.ReducedMotion = reduced;
        var (places, alphas, events) = (new List<Vector2>(), new List<float>(), new List<int>());
        // 70 frames run 10 past the end of the clip, so the event at 1 s and the final place are
        // recorded too.
        for (var frame = 0; frame < 70; frame++)
        {
            // Taken before the tick, so that a higher count afterwards means an event fired in
            // this very frame.
            var calls = rig.Host.Calls.Count;
            rig.Engine.Tick(TestEngine.Frame);
            places.Add(rig.Panel.Get<UiRect>()!.Position);
            alphas.Add(rig.Panel.Get<FadeGroup>()!.Alpha);
            if (rig.Host.Calls.Count > calls) events.Add(frame);
        }
        return (places, alphas, events);
    }

    public static TheoryData<string, Func<Clip, Clip>, Vector2[]> Clips => new()
    {
        // Arriving with a fade: in place from the first frame while the fade plays.
        { "slide in", c => c.Move("Panel", Away, Vector2.Zero, Ease.InOut).Fade("Panel", 0f, 1f), [Vector2.Zero] },
        // Leaving with a fade: stays while it fades, leaves at the end.
        { "slide out", c => c.To("Panel", Property.RectPosition, Away, Ease.InOut).Fade("Panel", 1f, 0f), [new Vector2(5, 5), Away] },
        // A curtain: held away, covering for its authored stretch, away again.
        { "curtain", Curtain, [Away, Vector2.Zero, Away] },
    };

    /// <summary>
    /// Held away until 0.3 s, closing until 0.5, covering until 0.7, opening until 1. With reduced
    /// motion the closing counts as done from 0.3 and the opening from 0.7.
    /// </summary>
    static Clip Curtain(Clip c) => c.Key("Panel", Property.RectPosition, 0f, Away).Key("Panel", Property.RectPosition, 0.3f, Away)
        .Key("Panel", Property.RectPosition, 0.5f, Vector2.Zero).Key("Panel", Property.RectPosition, 0.7f, Vector2.Zero)
        .Key("Panel", Property.RectPosition, 1f, Away);

    [Theory]
    [MemberData(nameof(Clips))]
    public void Moves_jump_between_their_held_places_and_fades_and_events_keep_their_times(string what, Func<Clip, Clip> author, Vector2[] places)
    {
        var moving = Play(author, reduced: false);
        var still = Play(author, reduced: true);

        // Runs of equal places shrink to one, so only the order of jumps counts: away, away, zero,
        // zero, away becomes away, zero, away. Any in-between place would show up as an extra
        // entry.
        var seen = new List<Vector2>();
        foreach (var p in still.Places)
            if (seen.Count == 0 || seen[^1] != p) seen.Add(p);
        Assert.True(places.SequenceEqual(seen), $"{what}: {string.Join(" → ", seen)}");
        Assert.Equal(moving.Alphas, still.Alphas);
        Assert.Equal(moving.EventFrames, still.EventFrames);
        Assert.Equal(moving.Places[^1], still.Places[^1]);
    }

    [Fact]
    public void The_curtain_covers_from_its_closing_until_its_opening_starts()
    {
        var (places, _, _) = Play(Curtain, reduced: true);
        // Frame f shows the clip at (f + 1) / 60 s: covered over (0.3, 0.7].
        Assert.Equal(Away, places[16]);
        // Frame 16 is at 0.283 s, 18 at 0.317, 40 at 0.683 and 43 at 0.733. The frames right on
        // 0.3 and 0.7 are left out, where rounding could decide.
        Assert.Equal(Vector2.Zero, places[18]);
        Assert.Equal(Vector2.Zero, places[40]);
        Assert.Equal(Away, places[43]);
    }

    [Fact]
    public void A_pop_in_appears_at_its_final_size_and_holds_its_start_before_its_first_key()
    {
        var rig = AnimationRig.Build(a =>
        {
            a.Object.GetChild(0).Add<UiRect>();
            a.Layer("Base").State("Play", Clip.Named("Pop", 1f)
                .Key("Panel", Property.RectScale, 0.5f, Vector2.Zero)
                .Key("Panel", Property.RectScale, 0.7f, Vector2.One * 1.15f, Ease.InOut)
                .Key("Panel", Property.RectScale, 0.8f, Vector2.One, Ease.InOut));
        });
        // Set after the build but before the first frame that is recorded.
        rig.Engine.ReducedMotion = true;
        var scales = new List<Vector2>();
        for (var frame = 0; frame < 60; frame++)
        {
            rig.Engine.Tick(TestEngine.Frame);
            scales.Add(rig.Panel.Get<UiRect>()!.Scale);
        }
        // The first 28 frames end at 0.467 s, before the key at 0.5. From frame 30, at 0.517 s,
        // the scale must be 1 at once, so the overshoot to 1.15 may not appear.
        Assert.All(scales.Take(28), s => Assert.Equal(Vector2.Zero, s));
        Assert.All(scales.Skip(30), s => Assert.Equal(Vector2.One, s));
    }
}
