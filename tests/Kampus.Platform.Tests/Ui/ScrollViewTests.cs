/*
 * Checks how a scroll view answers drags, flicks, the wheel and direct positioning, and how nested
 * views share one drag. Screens are built by ListScreen, ListInGroup and PagesScreen, and input
 * comes from simulated pointer drags that may leave the pointer down so that the state before
 * release can be read. Scrolling towards the end makes the content's position negative, from 0 at
 * the start to -600 at the end. HandingList is a test-only view that passes drags across its
 * direction on to its ancestors.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Platform.Tests.Ui;

public class ScrollViewTests
{
    // A vertical list at x 100..400, y 100..500 of 20 items 50 high: 600 units of content hidden.
    static Engine ListScreen() => UiHarness.Screen(e =>
    {
        var canvas = e.Canvas("Canvas");
        var list = e.ScrollView("List", canvas, Place.At(Anchor.TopLeft, 100, 100, 300, 400), horizontal: false, vertical: true);
        for (var i = 0; i < 20; i++) e.Panel("Item" + i, list.Content!, Place.Center(0, 50), Rgba.White);
    });

    // Rest NaN: anywhere inside the bounds.
    [Theory]
    [InlineData(-300f, 4, true, float.NaN)]     // a fast flick up glides on after the release
    [InlineData(-2000f, 4, false, -600f)]       // far past the end: springs back to the end
    [InlineData(300f, 30, false, 0f)]           // pulled down at the top: springs back to the top
    [InlineData(-40f, 30, false, float.NaN)]    // a slow push
    public void A_flick_settles_inside_the_bounds(float dy, int steps, bool glides, float rest)
    {
        var engine = ListScreen();
        var view = engine.Find<ScrollView>("List");
        var content = view.Content!;
        engine.Drag(new Vector2(250, 300), new Vector2(250, 300 + dy), steps);
        // Read right after the release, so whatever the content moves later is glide or spring and
        // not the drag itself.
        var atRelease = content.Position.Y;
        engine.RunSeconds(5f);
        // Exactly zero: the motion has to end rather than creep on with ever smaller steps.
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(content.Position.Y, -600.01f, 0.01f);
        Assert.InRange(view.ScrollFraction.Y, -0.0001f, 1.0001f);
        // NaN equals nothing, itself included, hence IsNaN to spot the rows without a fixed
        // resting place.
        if (!float.IsNaN(rest)) Assert.Equal(rest, content.Position.Y, 3);
        if (glides) Assert.True(content.Position.Y < atRelease - 50f, $"released at {atRelease}, rested at {content.Position.Y}");
        Assert.Equal(0f, content.Position.X);
    }

    // The list of ListScreen inside a fade group, as a screen that is leaving holds it.
    static Engine ListInGroup(bool interactable) => UiHarness.Screen(e =>
    {
        var canvas = e.Canvas("Canvas");
        var group = e.Fade("Group", canvas, Place.Fill);
        // The flag is set on the group and not on the list, so the list has to heed its ancestors.
        group.Interactable = interactable;
        var list = e.ScrollView("List", group, Place.At(Anchor.TopLeft, 100, 100, 300, 400), horizontal: false, vertical: true);
        for (var i = 0; i < 20; i++) e.Panel("Item" + i, list.Content!, Place.Center(0, 50), Rgba.White);
    });

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Under_a_fade_group_that_takes_no_input_neither_a_drag_nor_the_wheel_moves_the_content(bool interactable, bool moves)
    {
        var engine = ListInGroup(interactable);
        var view = engine.Find<ScrollView>("List");
        // The pointer stays down, so the position checked next comes from the drag alone, before
        // any glide.
        engine.Drag(new Vector2(250, 400), new Vector2(250, 200), steps: 8, release: false);
        Assert.Equal(moves, view.Content!.Position.Y < -50f);
        engine.Pointer.Release(new Vector2(250, 200));
        // Lets a glide die out first; otherwise leftover motion could be taken for the wheel's
        // work.
        engine.RunSeconds(2f);
        var rested = view.Content.Position.Y;
        // Called on the view directly, past the pointer's routing, so the view has to refuse the
        // wheel by itself when its group takes no input.
        view.OnWheel(2f);
        Assert.Equal(moves, view.Content.Position.Y != rested);
    }

    [Fact]
    public void Pulled_past_the_top_the_content_follows_less_and_springs_back_at_the_same_speed_when_paused()
    {
        var engine = ListScreen();
        var content = engine.Find<ScrollView>("List").Content!;
        engine.Drag(new Vector2(250, 150), new Vector2(250, 450), steps: 10, release: false);
        // The pointer travels 300 but the content must follow by at most 200: it gives way past
        // the edge, yet less than the pointer asks.
        Assert.InRange(content.Position.Y, 20f, 200f);
        // Stops game time, so the content can only get back to 0 within the second if the spring
        // runs on unscaled time.
        engine.Clock.TimeScale = 0f;
        engine.Pointer.Release(new Vector2(250, 450));
        engine.RunSeconds(1f);
        Assert.Equal(0f, content.Position.Y, 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -300f)]
    [InlineData(1f, -600f)]
    public void Normalized_position_maps_to_the_hidden_length(float normalized, float y)
    {
        var engine = ListScreen();
        var view = engine.Find<ScrollView>("List");
        var seen = new List<Vector2>();
        view.ValueChanged.AddListener(seen.Add);
        // The list does not scroll sideways, so the 0.7 must be ignored and x stay 0. Vertically
        // the fraction multiplies the 600 hidden units: 0.5 gives -300.
        view.ScrollFraction = new Vector2(0.7f, normalized);
        Assert.Equal(new Vector2(0f, y), view.Content!.Position);
        Assert.Equal(normalized, view.ScrollFraction.Y, 4);
        engine.Run(3);
        // Setting the fraction the view already has (0) is no change and reports nothing; the
        // others are reported once, not again in the following frames.
        Assert.Equal(normalized == 0f ? 0 : 1, seen.Count);
        if (seen.Count > 0) Assert.Equal(normalized, seen[0].Y, 4);
    }

    /// <summary>A list that hands drags across its own direction to the views around it, decided once per drag.</summary>
    sealed class HandingList : ScrollView
    {
        /// <summary>
        /// Chosen in OnDragBegin and kept until the drag ends, so a drag that bends halfway does
        /// not switch views.
        /// </summary>
        bool toParents;

        public override void OnDragInit(PointerEvent e)
        {
            // The direction is not known yet, so both the ancestors and this list are prepared;
            // whichever gets the drag has then seen its start.
            ForParents<IDragInitHandler>(h => h.OnDragInit(e));
            base.OnDragInit(e);
        }

        public override void OnDragBegin(PointerEvent e)
        {
            var d = e.Delta;
            // Both comparisons are strict, so a tie such as (-15, -15) stays here. For a vertical
            // list only the first half can hold: (-20, 1) goes to the ancestors, (1, -20) does
            // not. A view that scrolls both ways keeps its drags.
            toParents = (!Horizontal && MathF.Abs(d.X) > MathF.Abs(d.Y)) || (!Vertical && MathF.Abs(d.X) < MathF.Abs(d.Y));
            if (toParents) ForParents<IDragBeginHandler>(h => h.OnDragBegin(e));
            else base.OnDragBegin(e);
        }

        public override void OnDragMove(PointerEvent e)
        {
            if (toParents) ForParents<IDragMoveHandler>(h => h.OnDragMove(e));
            else base.OnDragMove(e);
        }

        public override void OnDragEnd(PointerEvent e)
        {
            if (toParents) ForParents<IDragEndHandler>(h => h.OnDragEnd(e));
            else base.OnDragEnd(e);
            // Cleared only after the end has been passed on, since the branch above still needs
            // the choice.
            toParents = false;
        }

        void ForParents<T>(Action<T> action) where T : class
        {
            // Starts at the parent, so the list never calls itself, and goes on up to the root:
            // all ancestors with a matching component get the event, not just the nearest.
            for (var o = Object.Parent; o != null; o = o.Parent)
                for (var i = 0; i < o.ComponentCount; i++)
                    if (o.GetComponentAt(i) is T handler) action(handler);
        }
    }

    // Two 600-wide pages side by side in a horizontal view at x 100..700, y 100..500, each a vertical list.
    static Engine PagesScreen() => UiHarness.Screen(e =>
    {
        var canvas = e.Canvas("Canvas");
        var pages = e.ScrollView("Pages", canvas, Place.At(Anchor.TopLeft, 100, 100, 600, 400), horizontal: true, vertical: false);
        for (var p = 0; p < 2; p++)
        {
            var page = e.Group("Page" + p, pages.Content!, Place.Center(600, 0));
            var list = e.ScrollView<HandingList>("List" + p, page, Place.Fill, horizontal: false, vertical: true);
            // The entries are buttons, so the drag starts on a widget that takes presses and must
            // still reach the list around it.
            for (var i = 0; i < 20; i++) e.Button($"Entry{p}.{i}", list.Content!, Place.Center(0, 50), "Entry");
        }
    });

    [Theory]
    [InlineData(-200f, 10f, -180f, 0f)]   // across the list: the pages turn
    [InlineData(10f, -200f, 0f, -180f)]   // along the list: the list scrolls
    [InlineData(-150f, -150f, 0f, -135f)] // a tie stays with the list
    public void A_list_hands_a_drag_across_its_direction_to_the_enclosing_view(float dx, float dy, float pagesX, float listY)
    {
        var engine = PagesScreen();
        var from = new Vector2(400, 400);
        // Ten steps move the content by nine: the first goes into starting the drag. A step of -20
        // thus gives -180, and one of -15 gives -135.
        engine.Drag(from, from + new Vector2(dx, dy), steps: 10, release: false);
        var pages = engine.Find<ScrollView>("Pages");
        var list = engine.Find<HandingList>("List0");
        Assert.Equal(pagesX, pages.Content!.Position.X, 1);
        Assert.Equal(listY, list.Content!.Position.Y, 1);
        // Only one of the two views may hold the drag, even though both were told of its start.
        Assert.Equal(pagesX != 0f, pages.IsDragging);
        Assert.Equal(listY != 0f, list.IsDragging);

        engine.Pointer.Release(from + new Vector2(dx, dy));
        engine.Tick(TestEngine.Frame);
        Assert.False(pages.IsDragging || list.IsDragging);
        Assert.Equal(0, engine.Log.Lines.Count(l => l.Level == Kampus.Platform.Diagnostics.LogLevel.Error));
    }
}
