/*
 * Drives the pointer through press, move and release and checks which objects get clicks, drags,
 * releases and state changes. The tests share ButtonsScreen, where Clicks counts clicks by name
 * and ReleaseProbe records releases on an item, its list and the canvas. Pointer calls alone are
 * not enough: a following Tick, Run or Tap lets the engine act on them before the asserts read the
 * outcome.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

public class PointerRoutingTests
{
    /// <summary>
    /// Counts the releases that reach its object and keeps the press target of the latest one, so a
    /// test can tell where the release arrived from what was pressed.
    /// </summary>
    sealed class ReleaseProbe : Component
    {
        public int Releases;
        public SceneObject? PressTarget;
        protected override void OnPointerRelease(PointerEvent e)
        {
            Releases++;
            PressTarget = e.PressTarget;
        }
    }

    /// <summary>
    /// A name gets an entry at its first click, so Of falls back to 0 for a button that was not
    /// clicked, and summing the values shows clicks on any button, not just the expected one.
    /// </summary>
    sealed class Clicks
    {
        public readonly Dictionary<string, int> Count = new();
        public Action For(string name) => () => Count[name] = Count.GetValueOrDefault(name) + 1;
        public int Of(string name) => Count.GetValueOrDefault(name);
    }

    // A plain button centred at (340, 360) and a vertical list at x 800..1100, y 100..600 of 80-unit items.
    static Engine ButtonsScreen(Clicks clicks, float w = 1280, float h = 720) => UiHarness.Screen(e =>
    {
        var canvas = e.Canvas("Canvas");
        canvas.Object.Add<ReleaseProbe>();
        e.Panel("Back", canvas, Place.Fill, Rgba.White);
        e.Button("Button", canvas, Place.At(Anchor.TopLeft, 240, 310, 200, 100), "Mulai", clicks.For("Button"));
        var list = e.ScrollView("List", canvas, Place.At(Anchor.TopLeft, 800, 100, 300, 500), horizontal: false, vertical: true);
        list.Object.Add<ReleaseProbe>();
        // Ten items of 80 make 800 units in a 500-unit view, so 300 are hidden and the list has
        // room to scroll.
        for (var i = 0; i < 10; i++) e.Button("Item" + i, list.Content!, Place.Center(300, 80), "Item " + i, clicks.For("Item" + i));
        e.Find("Item0")!.Add<ReleaseProbe>();
    }, w, h);

    // Distances in screen pixels; the threshold is 10 canvas units (8 pixels at 1024×768).
    [Theory]
    [InlineData(1280, 720, "Button", 0, true, false)]
    [InlineData(1280, 720, "Button", 30, true, false)]   // nothing to drag: still a click when released on it
    [InlineData(1280, 720, "Item0", 0, true, false)]
    [InlineData(1280, 720, "Item0", 9, true, false)]
    [InlineData(1280, 720, "Item0", 10, false, true)]
    [InlineData(1280, 720, "Item0", 30, false, true)]
    [InlineData(1024, 768, "Item0", 7, true, false)]
    [InlineData(1024, 768, "Item0", 9, false, true)]
    public void A_press_that_moves_past_the_threshold_drags_and_does_not_click(float w, float h, string target, float move, bool clicked, bool dragged)
    {
        var clicks = new Clicks();
        var engine = ButtonsScreen(clicks, w, h);
        var scale = engine.Ui.Canvases[0].ScaleFactor;
        // WorldRect is in canvas units and the pointer in screen pixels, so the centre is
        // multiplied by the scale: Item0's (950, 140) becomes (760, 112) at 1024×768.
        var at = engine.Find(target)!.Get<UiRect>()!.WorldRect.Center * scale;
        // The threshold applies to the distance from the press, not to a single step: 10 pixels in
        // three steps still start a drag. Reaching it is enough, as 9 clicks and 10 drags. A
        // 30-pixel move ends at y 110, within Item0's original bounds, so it is the drag that
        // stops the click and not leaving the button.
        engine.Drag(at, at + new Vector2(0, -move), steps: 3, release: false);
        Assert.Equal(dragged, engine.Ui.IsDragging);
        Assert.Equal(dragged, engine.Find<ScrollView>("List").IsDragging);
        engine.Pointer.Release(at + new Vector2(0, -move));
        engine.Tick(TestEngine.Frame);
        Assert.Equal(clicked ? 1 : 0, clicks.Of(target));
        Assert.False(engine.Ui.IsDragging);
    }

    [Fact]
    public void A_drag_on_a_list_button_scrolls_the_list_and_a_tap_clicks_the_button()
    {
        var clicks = new Clicks();
        var engine = ButtonsScreen(clicks);
        var content = engine.Find<ScrollView>("List").Content!;
        engine.Drag(new Vector2(950, 500), new Vector2(950, 300), steps: 10, release: false);
        // The drag began at the first 20-unit step, so the content followed the other 180.
        Assert.Equal(-180f, content.Position.Y, 1);
        engine.Pointer.Release(new Vector2(950, 300));
        engine.Tick(TestEngine.Frame);
        Assert.Equal(0, clicks.Count.Values.Sum());

        // Lets the list come to rest, since a moving item could slip away from the tap. Item5 is
        // in view whether the content stays at −180 (y 320..400) or glides to its end at −300 (y
        // 200..280), and its centre is read only afterwards.
        engine.Run(120);
        var item = engine.Find("Item5")!.Get<UiRect>()!.WorldRect.Center;
        engine.Tap(item);
        Assert.Equal(1, clicks.Of("Item5"));
        Assert.Equal(1, clicks.Count.Values.Sum());
    }

    [Fact]
    public void A_press_released_off_the_button_is_no_click_but_still_a_release_of_the_pressed_object()
    {
        var clicks = new Clicks();
        var engine = ButtonsScreen(clicks);
        var probes = new[] { "Item0", "List", "Canvas" }.Select(n => engine.Find<ReleaseProbe>(n)).ToArray();
        engine.Pointer.Press(new Vector2(950, 140));
        engine.Tick(TestEngine.Frame);
        // This point is below the button and left of the list, so nothing under the pointer leads
        // to the probes on Item0 and List. They can hear of the release only through the pressed
        // object and its parents.
        engine.Pointer.MoveTo(new Vector2(300, 650));
        engine.Tick(TestEngine.Frame);
        Assert.All(probes, p => Assert.Equal(0, p.Releases));
        engine.Pointer.Release(new Vector2(300, 650));
        engine.Tick(TestEngine.Frame);
        Assert.Equal(0, clicks.Of("Item0"));
        Assert.All(probes, p => Assert.Equal(1, p.Releases));
        Assert.All(probes, p => Assert.Equal("Item0", p.PressTarget?.Name));

        engine.Tap(new Vector2(340, 360));
        Assert.Equal(1, clicks.Of("Button"));
        // The second press began on Button, outside the list: its release reaches the canvas,
        // which now has two, but not Item0.
        Assert.Equal(1, probes[0].Releases);
        Assert.Equal(2, probes[2].Releases);
    }

    [Fact]
    public void Button_state_follows_hover_press_and_interactability()
    {
        var clicks = new Clicks();
        var engine = ButtonsScreen(clicks);
        var button = engine.Find<Button>("Button");
        var target = button.Target!;
        Assert.Equal(ButtonState.Normal, button.State);

        engine.Pointer.MoveTo(new Vector2(340, 360));
        engine.Tick(TestEngine.Frame);
        Assert.Equal(ButtonState.Highlighted, button.State);
        engine.Pointer.Press(new Vector2(340, 360));
        // The state is checked after a single tick elsewhere in this test, but the tint only after
        // ten frames, which gives it time to reach its final value.
        engine.Run(10);
        Assert.Equal(ButtonState.Pressed, button.State);
        Assert.Equal(button.PressedTint, target.StateTint);
        // Leaving the button while the pointer is still held ends the pressed look; the later
        // release at this spot must not count as a click.
        engine.Pointer.MoveTo(new Vector2(20, 20));
        engine.Tick(TestEngine.Frame);
        Assert.Equal(ButtonState.Normal, button.State);
        engine.Pointer.Release(new Vector2(20, 20));
        engine.Run(10);
        Assert.Equal(button.NormalTint, target.StateTint);

        // The group goes on the button's parent, so the button is disabled from above while its
        // own Interactable is untouched.
        var group = button.Object.Parent!.Add<FadeGroup>(g => g.Interactable = false);
        engine.Run(10);
        Assert.Equal(ButtonState.Disabled, button.State);
        Assert.Equal(button.DisabledTint, target.StateTint);
        engine.Tap(new Vector2(340, 360));
        Assert.Equal(0, clicks.Of("Button"));

        // The two switches are tested apart: with the group on again, the button's own flag must
        // block a tap and a direct Click() alike. A click counts only when both are on.
        group.Interactable = true;
        button.Interactable = false;
        engine.Tap(new Vector2(340, 360));
        button.Click();
        Assert.Equal(0, clicks.Of("Button"));
        button.Interactable = true;
        engine.Tap(new Vector2(340, 360));
        Assert.Equal(1, clicks.Of("Button"));
    }

    [Fact]
    public void A_tap_between_two_frames_is_a_click()
    {
        var clicks = new Clicks();
        var engine = ButtonsScreen(clicks);
        // Press and release both come before any tick, so the engine must keep the two events;
        // looking only at the pointer's state at frame time would miss the press.
        engine.Pointer.Press(new Vector2(340, 360));
        engine.Pointer.Release(new Vector2(340, 360));
        engine.Run(2);
        Assert.Equal(1, clicks.Of("Button"));
    }
}
