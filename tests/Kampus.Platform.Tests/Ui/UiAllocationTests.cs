/*
 * Checks that running UI frames allocates no managed memory on the test's thread. Each test first
 * runs frames that let the screen warm up, then reads the thread's allocation counter before and
 * after the measured frames and expects no difference. Click, scroll, slider and hover results are
 * checked as well, so a screen that ignored its input could not pass.
 */
using System.Numerics;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

[Collection(MeasuredAllocations.Name)]
public class UiAllocationTests
{
    /// <summary>
    /// A class, so that the callbacks bound in BuildScreen and the test that reads the counts share
    /// one instance.
    /// </summary>
    sealed class Tally
    {
        public int Clicks;
        public float Volume;
        public int Scrolls;
    }

    static void BuildScreen(Engine e, Tally tally)
    {
        var canvas = e.Canvas("Canvas");
        var panel = e.Fade("Panel", canvas, Place.Fill);
        e.Panel("Back", panel, Place.Fill, Rgba.FromHex("#F4F1EA"));
        var title = e.Label("Title", panel, Place.Top(80), "Alumni dan Peluang Karir", 40);
        title.BestFit = true;
        var list = e.ScrollView("List", panel, Place.At(Anchor.TopLeft, 40, 100, 500, 560), horizontal: false, vertical: true, spacing: 8);
        list.ValueChanged.Bind(_ => tally.Scrolls++);
        // Forty entries 90 high with gaps of 8 come to 3912, far more than the 560 of the view,
        // which leaves the flicks room to scroll.
        for (var i = 0; i < 40; i++)
        {
            var entry = e.Button("Entry" + i, list.Content!, Place.Center(0, 90), "Alumni angkatan " + i, () => tally.Clicks++);
            entry.Caption()!.BestFit = true;
        }
        var volume = e.Slider("Volume", panel, Place.At(Anchor.TopLeft, 700, 200, 400, 40), 0, 1, 0.5f, v => tally.Volume = v);
        var row = e.Row("Tabs", panel, Place.At(Anchor.TopLeft, 600, 600, 640, 80), 10);
        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        for (var i = 0; i < 4; i++) e.Button("Tab" + i, row, Place.Center(0, 0), "Tab " + i, () => tally.Clicks++);
        var badge = e.Panel("Badge", panel, Place.At(Anchor.TopRight, -20, 20, 64, 64), Rgba.White);
        badge.Fill = FillMethod.Radial;
        var pulse = badge.Object.Add<AnimationController>();
        // The clip loops, so the controller has scale and fill to animate throughout the measured
        // frames.
        pulse.Layer("Base").State("Pulse", Clip.Named("Pulse", 0.5f).Looping().Scale("", Vector2.One, Vector2.One * 1.2f).Fill("", 0f, 1f));
    }

    /// <summary>A 60-frame cycle: a flick on the list, a tap on an entry, a slider drag, a tap on a tab.</summary>
    static void Gesture(Engine engine, int frame)
    {
        var p = engine.Pointer;
        var f = frame % 60;
        var listX = 290f;
        // The flick changes direction every cycle: frames 0 to 11 drag from y 500 to 225, frames
        // 60 to 71 from 200 to 475. The list is thus moved back and forth instead of running to
        // one end and staying there.
        var up = frame / 60 % 2 == 0;
        switch (f)
        {
            case 0: p.Press(new Vector2(listX, up ? 500 : 200)); break;
            case < 12: p.MoveTo(new Vector2(listX, (up ? 500 : 200) + (up ? -25 : 25) * f)); break;
            case 12: p.Release(p.Position); break;
            case 20: p.Press(new Vector2(listX, 300)); break;
            case 21: p.Release(new Vector2(listX, 300)); break;
            case 30: p.Press(new Vector2(750, 220)); break;
            // The arms are tried in order, so this one also takes frames 13 to 19 and 22 to 29,
            // where no press is held and the pointer only hovers. During the drag, frames 31 to 39
            // move x from 780 to 1020.
            case < 40: p.MoveTo(new Vector2(750 + 30 * (f - 30), 220)); break;
            case 40: p.Release(p.Position); break;
            case 50: p.Press(new Vector2(700, 640)); break;
            case 51: p.Release(new Vector2(700, 640)); break;
            default: p.MoveTo(new Vector2(400 + f, 400)); break;
        }
    }

    [Fact]
    public void Frames_of_a_screen_with_drags_taps_and_a_running_controller_allocate_nothing()
    {
        var tally = new Tally();
        var engine = UiHarness.Screen(e => BuildScreen(e, tally));
        var frame = 0;
        // Four full cycles of warm-up cover both flick directions twice, so that first-time work
        // is done before anything is measured.
        for (; frame < 240; frame++)
        {
            Gesture(engine, frame);
            engine.Tick(TestEngine.Frame);
        }
        // These snapshots leave the warm-up out. The 480 measured frames are eight cycles with two
        // taps each, one on an entry and one on a tab, which gives the 16 clicks expected below.
        var clicks = tally.Clicks;
        var scrolls = tally.Scrolls;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (; frame < 240 + 480; frame++)
        {
            Gesture(engine, frame);
            engine.Tick(TestEngine.Frame);
        }
        // The counter is read before the asserts that follow, because building their interpolated
        // messages allocates.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The gestures did what they look like.
        Assert.True(tally.Clicks - clicks >= 16, $"{tally.Clicks - clicks} clicks");
        Assert.True(tally.Scrolls - scrolls > 100, $"{tally.Scrolls - scrolls} scroll changes");
        // The drag ends at x 1020, which is 320 along a slider 400 wide starting at 700, hence
        // 0.8.
        Assert.Equal(0.8f, tally.Volume, 3);
    }

    /// <summary>
    /// A pointer that first comes over a deep part of a screen late (a panel opened under it, or
    /// another window closed above it) enters a chain of hover targets deeper than any the router
    /// held before: still no allocation.
    /// </summary>
    [Fact]
    public void A_first_hover_deeper_than_any_before_allocates_nothing()
    {
        SceneObject? deepPanel = null;
        var engine = UiHarness.Screen(e =>
        {
            var canvas = e.Canvas("Canvas");
            e.Button("Shallow", canvas, Place.At(Anchor.TopLeft, 0, 0, 100, 60), "Kembali");
            UiParent parent = deepPanel = e.Fade("Panel", canvas, Place.Fill).Object;
            for (var depth = 0; depth < 40; depth++) parent = e.Fade("Level" + depth, parent, Place.Fill);
            e.Button("Deep", parent, Place.At(Anchor.TopLeft, 600, 400, 200, 80), "Lanjut");
            deepPanel.SetActive(false);
        });
        // This is the centre of the Deep button, but its panel is still hidden, so nothing is
        // hovered and the deep chain has not been entered yet.
        engine.Pointer.MoveTo(new Vector2(700, 440));
        engine.Run(30);
        Assert.Null(engine.Ui.Hovered);
        engine.Pointer.MoveTo(new Vector2(50, 30));
        engine.Run(30);
        Assert.Equal("Shallow", engine.Ui.Hovered?.Name);
        // The panel runs for 30 frames with the pointer elsewhere, which keeps the cost of showing
        // it out of the measurement. What is left to measure is the move into more than 40 nested
        // levels.
        deepPanel!.SetActive(true);
        engine.Run(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Pointer.MoveTo(new Vector2(700, 440));
        engine.Run(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Deep", engine.Ui.Hovered?.Name);
    }
}
