/*
 * Drives keyboard and gamepad focus through a headless-style engine and checks which widget is
 * focused, when the ring is visible and which clicks result. Most tests build the same screen with
 * Grid, send input through Key or the pad, then read engine.Ui.Focus; clicks are recorded by name
 * in the Tally handed to the screen. Input is seen only when the engine ticks, so a state is set
 * first and a tick follows before the assertion. The scroll view and shortcut tests build smaller
 * screens of their own.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

// One of its tests counts the frames' allocated bytes, so the class runs with the other measured ones.
[Collection(MeasuredAllocations.Name)]
public class FocusTests
{
    sealed class Tally
    {
        /// <summary>
        /// Names in click order, with repeats kept, so a test can tell one activation from two as
        /// well as which button took it.
        /// </summary>
        public readonly List<string> Clicks = [];
    }

    /// <summary>
    /// Two rows of buttons (built out of reading order), a covered button under an overlay that does
    /// not cover the rest, a hidden one, a faded one, a switched-off one and a slider.
    /// </summary>
    static void BuildGrid(Engine e, Tally tally)
    {
        var canvas = e.Canvas("Canvas");
        // The name serves as object name, caption and click record, so Find, Focused and the tally
        // speak of the same string.
        void Button(string name, float x, float y) =>
            e.Button(name, canvas, Place.At(Anchor.TopLeft, x, y, 160, 60), name, () => tally.Clicks.Add(name));
        // B1 and B2 differ by 10 units in height, as do A1 and A2, yet are meant to count as one
        // row: sorting on the bare y would put B2 (100) before B1 (110). Creation order differs
        // from reading order too, so neither can pass for it.
        Button("B2", 400, 100);
        Button("A1", 100, 300);
        Button("A2", 400, 310);
        Button("B1", 100, 110);
        Button("Hidden", 700, 100);
        e.Find("Hidden")!.SetActive(false);
        var faded = e.Fade("Faded", canvas, Place.At(Anchor.TopLeft, 700, 300, 160, 60));
        faded.Alpha = 0f;
        e.Button("InFade", faded, Place.Fill, "x", () => tally.Clicks.Add("InFade"));
        Button("Off", 900, 100);
        e.Find("Off")!.Get<Button>()!.Interactable = false;
        Button("Covered", 100, 500);
        // Made after the button, so it draws over it: the panel spans 80..280 by 480..580 and
        // encloses the button's 100..260 by 500..560. It ends left of the slider at x 400 and
        // below A1, which must stay reachable.
        e.Panel("Cover", canvas, Place.At(Anchor.TopLeft, 80, 480, 200, 100), Rgba.White);
        // Whole numbers from 0 to 10, starting at 5, leave room for arrow steps both ways before
        // the range clamps them.
        e.Slider("Volume", canvas, Place.At(Anchor.TopLeft, 400, 520, 300, 40), 0, 10, 5, null).WholeNumbers = true;
    }

    static Engine Grid(Tally tally) => UiHarness.Screen(e => BuildGrid(e, tally));

    static void Key(Engine engine, NavKey key)
    {
        // The press and the release get a tick each. Without the second tick the key would still
        // count as held when the next call presses it, and a repeated key would not be a new
        // press.
        engine.Pointer.SetKey(key, true);
        engine.Tick(TestEngine.Frame);
        engine.Pointer.SetKey(key, false);
        engine.Tick(TestEngine.Frame);
    }

    static string? Focused(Engine engine) => engine.Ui.Focus.Current?.Name;

    [Fact]
    public void Tab_walks_what_a_pointer_could_use_in_reading_order_and_shift_tab_walks_back()
    {
        var engine = Grid(new Tally());
        var order = new List<string?>();
        // Five widgets are reachable, so the sixth Tab proves the wrap from the slider back to B1.
        for (var i = 0; i < 6; i++)
        {
            Key(engine, NavKey.Tab);
            order.Add(Focused(engine));
        }
        // The first key shows the focus where it starts; the hidden, faded, switched-off and covered ones are skipped.
        Assert.Equal(["B1", "B2", "A1", "A2", "Volume", "B1"], order);
        // The focus stands on B1 again, the first in order, so one step back has to wrap to the
        // last.
        Key(engine, NavKey.TabBack);
        Assert.Equal("Volume", Focused(engine));
    }

    /// <summary>
    /// A screen that hides the focused widget in its own frame (a talk giving way to the card under
    /// it) leaves the focus there until the next tick; the ring must not be drawn around the empty place.
    /// </summary>
    [Fact]
    public void The_ring_is_not_drawn_around_a_widget_hidden_since_the_focus_last_moved()
    {
        var engine = Grid(new Tally());
        Key(engine, NavKey.Tab);
        Assert.Equal("B1", Focused(engine));
        Assert.True(engine.Ui.Focus.RingVisible);
        // No tick runs between hiding the button and the next check, so RingVisible has to look at
        // the widget's present state and not at what the last tick found.
        engine.Find("B1")!.SetActive(false);
        Assert.False(engine.Ui.Focus.RingVisible);
        engine.Tick(TestEngine.Frame);
        Assert.NotEqual("B1", Focused(engine));
        Assert.True(engine.Ui.Focus.RingVisible);
    }

    [Theory]
    [InlineData("B1", NavKey.Right, "B2")]
    [InlineData("B1", NavKey.Down, "A1")]
    [InlineData("A2", NavKey.Up, "B2")]
    [InlineData("A2", NavKey.Left, "A1")]
    [InlineData("A2", NavKey.Down, "Volume")]
    public void Arrows_go_to_the_nearest_widget_that_way(string from, NavKey key, string to)
    {
        var engine = Grid(new Tally());
        // Focus reports whether the widget took the focus; a refusal here would make the arrow
        // checks below start from the wrong place.
        Assert.True(engine.Ui.Focus.Focus(engine.Find(from)!));
        // The first key only shows the ring where the focus is.
        Key(engine, key);
        Assert.Equal(from, Focused(engine));
        Key(engine, key);
        Assert.Equal(to, Focused(engine));
    }

    [Fact]
    public void Enter_space_and_pad_a_activate_the_focused_button_and_the_slider_takes_its_arrows()
    {
        var tally = new Tally();
        var engine = Grid(tally);
        // Unlike Tab and the arrows, the first Confirm is not spent on showing the ring: it clicks
        // B1, where the focus starts, and so the tally reaches three.
        Key(engine, NavKey.Confirm);
        Key(engine, NavKey.Space);
        engine.Pointer.Pad.Set(PadButton.A, true);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(["B1", "B1", "B1"], tally.Clicks);

        engine.Ui.Focus.Focus(engine.Find("Volume")!);
        // The ring is already up from the keys before, so the first arrow counts: 5, 6, 7, then
        // back to 6. Had it only shown the ring, the value would end at 5.
        Key(engine, NavKey.Right);
        Key(engine, NavKey.Right);
        Key(engine, NavKey.Left);
        Assert.Equal(6f, engine.Find<Slider>("Volume").Value);
        Assert.Equal("Volume", Focused(engine));
    }

    [Fact]
    public void The_ring_shows_after_a_key_and_hides_when_the_pointer_moves_or_presses()
    {
        var engine = Grid(new Tally());
        Assert.False(engine.Ui.Focus.RingVisible);
        Key(engine, NavKey.Tab);
        Assert.True(engine.Ui.Focus.RingVisible);
        engine.Pointer.MoveTo(new Vector2(5, 5));
        engine.Tick(TestEngine.Frame);
        Assert.False(engine.Ui.Focus.RingVisible);
        // Down stays held through the tap below, so a direction still pressed must not bring the
        // ring back.
        engine.Pointer.Pad.Set(PadButton.Down, true);
        engine.Tick(TestEngine.Frame);
        Assert.True(engine.Ui.Focus.RingVisible);
        engine.Tap(new Vector2(5, 5));
        Assert.False(engine.Ui.Focus.RingVisible);
    }

    [Fact]
    public void A_focused_widget_that_is_covered_or_hidden_gives_the_focus_up_to_the_first_focus()
    {
        var engine = Grid(new Tally());
        engine.Find("A2")!.Add<FirstFocus>();
        engine.Tick(TestEngine.Frame);
        Assert.Equal("A2", Focused(engine));
        // FirstFocus has pulled the focus to A2, so it is moved off to B2 before B2 is hidden;
        // otherwise the return to A2 would prove nothing.
        engine.Ui.Focus.Focus(engine.Find("B2")!);
        engine.Find("B2")!.SetActive(false);
        engine.Tick(TestEngine.Frame);
        // The ring is still hidden, so this Tab only shows it. Had it moved the focus as well, the
        // result would be Volume, the next after A2.
        Key(engine, NavKey.Tab);
        Assert.Equal("A2", Focused(engine));
    }

    [Fact]
    public void Moving_the_focus_into_a_scroll_view_scrolls_the_entry_into_view()
    {
        var engine = UiHarness.Screen(e =>
        {
            var canvas = e.Canvas("Canvas");
            var list = e.ScrollView("List", canvas, Place.At(Anchor.TopLeft, 100, 100, 400, 300), horizontal: false, vertical: true, spacing: 10);
            for (var i = 0; i < 12; i++) e.Button("Entry" + i, list.Content!, Place.Center(0, 90), "Entry " + i, null);
        });
        var view = engine.Find<ScrollView>("List").ViewRect.WorldRect;
        // The first Down shows the ring on Entry0 and the other nine move, ending at Entry9. With
        // 90-high entries and gaps of 10 it spans 900..990 in the content, far outside the 300
        // units visible at the start.
        for (var i = 0; i < 10; i++) Key(engine, NavKey.Down);
        Assert.Equal("Entry9", Focused(engine));
        var entry = engine.Find<UiRect>("Entry9").WorldRect;
        Assert.InRange(entry.Y, view.Y - 0.5f, view.Bottom);
        Assert.InRange(entry.Bottom, view.Y, view.Bottom + 0.5f);
    }

    [Fact]
    public void A_shortcut_taps_its_button_while_a_pointer_could_and_repeats_while_held()
    {
        var tally = new Tally();
        var engine = UiHarness.Screen(e =>
        {
            var canvas = e.Canvas("Canvas");
            var push = e.Button("Push", canvas, Place.At(Anchor.TopLeft, 100, 100, 200, 80), "Push", () => tally.Clicks.Add("Push"));
            // The shortcut sits on the button it taps; 0.1 is the time between repeats while Space
            // is held.
            push.Object.Add<KeyShortcut>(k => (k.Button, k.Key, k.RepeatSeconds) = (push, NavKey.Space, 0.1f));
            e.Button("Other", canvas, Place.At(Anchor.TopLeft, 100, 300, 200, 80), "Other", () => tally.Clicks.Add("Other"));
            e.Panel("Overlay", canvas, Place.Fill, Rgba.White).Object.SetActive(false);
        });
        // The focus goes to the other button so that Space has two possible takers.
        engine.Ui.Focus.Focus(engine.Find("Other")!);
        engine.Pointer.SetKey(NavKey.Space, true);
        engine.RunSeconds(0.5f);
        engine.Pointer.SetKey(NavKey.Space, false);
        engine.Tick(TestEngine.Frame);
        // Space was the shortcut's: the focused button did not take it as well.
        Assert.DoesNotContain("Other", tally.Clicks);
        // The press gives one click and half a second of holding gives repeats at 0.1, 0.2, 0.3
        // and 0.4; the one due at 0.5 may or may not fall inside the run, depending on frame
        // rounding.
        Assert.InRange(tally.Clicks.Count, 5, 6);

        tally.Clicks.Clear();
        engine.Find("Overlay")!.SetActive(true);
        engine.Tick(TestEngine.Frame);
        // With the overlay over both buttons neither the shortcut nor the focused button may act.
        Key(engine, NavKey.Space);
        Assert.Empty(tally.Clicks);
    }

    [Fact]
    public void Keys_taken_by_a_screen_leave_the_arrows_and_enter_to_it()
    {
        var tally = new Tally();
        var engine = Grid(tally);
        engine.Find("Canvas")!.Add<FocusKeysTaken>();
        engine.Ui.Focus.Focus(engine.Find("B1")!);
        Key(engine, NavKey.Right);
        // On the plain grid this key would click B1, so the empty tally below shows that the
        // component on the canvas held it back.
        Key(engine, NavKey.Confirm);
        Assert.Equal("B1", Focused(engine));
        Assert.Empty(tally.Clicks);
    }

    [Fact]
    public void Steady_frames_with_the_ring_shown_and_a_pad_connected_allocate_nothing()
    {
        var engine = Grid(new Tally());
        engine.Pointer.Pad.Connected = true;
        Key(engine, NavKey.Tab);
        void Round()
        {
            Key(engine, NavKey.Tab);
            engine.Pointer.Pad.Set(PadButton.Down, true);
            engine.Tick(TestEngine.Frame);
            engine.Pointer.Pad.Set(PadButton.Down, false);
            engine.Run(10);
        }
        // Warm-up rounds let one-time costs, such as compiling methods and growing lists, fall
        // before the count starts.
        for (var i = 0; i < 10; i++) Round();
        Assert.True(engine.Ui.Focus.RingVisible);
        // The counter covers the current thread only, so the rounds must run on the thread that
        // reads it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++) Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(engine.Ui.Focus.RingVisible);
    }
}
