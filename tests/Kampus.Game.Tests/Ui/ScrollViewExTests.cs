/*
 * Checks how a ScrollViewEx nested in other views shares drags with them. Nested builds the list
 * inside two enclosing objects whose Recorder components write to one common log, so the log shows
 * who was called and in which order. The tests call the list's drag methods directly, in the order
 * init, begin, move and end, with made-up pointer events. The direction of the movement passed to
 * OnDragBegin decides whether the list scrolls or hands the drag on.
 */
using System.Numerics;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Ui;

public class ScrollViewExTests
{
    /// <summary>Takes every drag phase and writes down who got which.</summary>
    sealed class Recorder : Component, IDragInitHandler, IDragBeginHandler, IDragMoveHandler, IDragEndHandler
    {
        /// <summary>
        /// Has to be assigned when the component is added, because every handler writes to it
        /// without a null check. Sharing one list keeps the order across recorders.
        /// </summary>
        public List<string> log = null!;
        public string label = "";

        public void OnDragInit(PointerEvent e) => log.Add(label + " init");
        public void OnDragBegin(PointerEvent e) => log.Add(label + " begin");
        public void OnDragMove(PointerEvent e) => log.Add(label + " move");
        public void OnDragEnd(PointerEvent e) => log.Add(label + " end");
    }

    /// <summary>A list inside two enclosing objects, the nearer with two handlers and the farther with one.</summary>
    static (ScrollViewEx List, List<string> Log) Nested(GameHarness game, bool horizontal, bool vertical)
    {
        var log = new List<string>();
        var outer = game.Engine.Create("Outer");
        outer.Add<UiRect>();
        outer.Add<Recorder>(r => { r.log = log; r.label = "outer"; });
        var inner = game.Engine.Create("Inner", outer);
        inner.Add<UiRect>();
        // Two recorders on the same object show that all handlers of an enclosing object are
        // called, not just the first one found.
        inner.Add<Recorder>(r => { r.log = log; r.label = "inner A"; });
        inner.Add<Recorder>(r => { r.log = log; r.label = "inner B"; });
        var listObject = game.Engine.Create("List", inner);
        listObject.Add<UiRect>();
        var content = game.Engine.Create("Content", listObject).Add<UiRect>();
        var list = listObject.Add<ScrollViewEx>(s => { s.Content = content; s.Horizontal = horizontal; s.Vertical = vertical; });
        return (list, log);
    }

    /// <summary>
    /// Only the delta is filled in, since the direction of the movement is what these tests vary.
    /// </summary>
    static PointerEvent Moved(float x, float y) => new() { Delta = new Vector2(x, y) };

    /// <summary>
    /// A vertical list gives up a drag of (5, 3) because it is mostly sideways, but keeps (3, 5)
    /// and also the tie (4, 4). A horizontal list does the reverse, handing on (0, 5). A list that
    /// scrolls both ways keeps even (9, 1).
    /// </summary>
    [Theory]
    [InlineData(false, true, 5f, 3f, true)]
    [InlineData(false, true, 3f, 5f, false)]
    [InlineData(false, true, 4f, 4f, false)]
    [InlineData(true, false, 0f, 5f, true)]
    [InlineData(true, false, 5f, 0f, false)]
    [InlineData(true, true, 9f, 1f, false)]
    public void The_first_movement_decides_whether_the_drag_belongs_to_the_enclosing_views(
        bool horizontal, bool vertical, float dx, float dy, bool enclosing)
    {
        using var game = new GameHarness();
        var (list, log) = Nested(game, horizontal, vertical);

        list.OnDragBegin(Moved(dx, dy));
        list.OnDragMove(Moved(dx, dy));

        Assert.Equal(enclosing, list.routeToParent);
        Assert.Equal(!enclosing, list.IsDragging);
        // When the drag is handed on, each phase passes through all three recorders, nearest
        // first, before the next phase follows. When the list keeps it, the enclosing views hear
        // nothing.
        Assert.Equal(enclosing ? ["inner A begin", "inner B begin", "outer begin", "inner A move", "inner B move", "outer move"] : [], log);
    }

    [Fact]
    public void The_press_goes_to_every_enclosing_handler_nearest_first_and_stops_the_list_s_glide_too()
    {
        using var game = new GameHarness();
        var (list, log) = Nested(game, false, true);
        // Gives the list a glide in progress, so the zero velocity afterwards shows that the press
        // is handled by the list itself as well as passed on.
        list.Velocity = new Vector2(0f, 300f);

        list.OnDragInit(Moved(0f, 0f));

        Assert.Equal(["inner A init", "inner B init", "outer init"], log);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void After_a_handed_on_drag_ends_the_next_drag_is_decided_afresh()
    {
        using var game = new GameHarness();
        var (list, log) = Nested(game, false, true);

        list.OnDragBegin(Moved(6f, 1f));
        list.OnDragEnd(Moved(0f, 0f));
        // The end must still reach the enclosing views before the routing flag is cleared,
        // otherwise their drag would stay open. Both are checked here.
        Assert.False(list.routeToParent);
        Assert.Contains("outer end", log);
        // Emptied so that the final check covers only the second drag, which is mostly vertical
        // and belongs to the list.
        log.Clear();

        list.OnDragBegin(Moved(1f, 6f));
        list.OnDragMove(Moved(1f, 6f));
        list.OnDragEnd(Moved(0f, 0f));

        Assert.Empty(log);
        Assert.False(list.IsDragging);
    }
}
