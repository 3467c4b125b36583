using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>
/// A scroll view for a list inside another scroll view: a drag whose first movement runs mostly
/// across the list's own direction belongs to the enclosing views (a horizontal swipe on a vertical
/// list turns the page around it). The route is decided once per drag, at its beginning.
/// </summary>
public class ScrollViewEx : ScrollView
{
    public bool routeToParent;

    static readonly Action<IDragInitHandler, PointerEvent> Init = static (h, e) => h.OnDragInit(e);
    static readonly Action<IDragBeginHandler, PointerEvent> Begin = static (h, e) => h.OnDragBegin(e);
    static readonly Action<IDragMoveHandler, PointerEvent> Move = static (h, e) => h.OnDragMove(e);
    static readonly Action<IDragEndHandler, PointerEvent> End = static (h, e) => h.OnDragEnd(e);

    public override void OnDragInit(PointerEvent e)
    {
        DoForParents(Init, e);
        base.OnDragInit(e);
    }

    public override void OnDragBegin(PointerEvent e)
    {
        var across = MathF.Abs(e.Delta.X);
        var along = MathF.Abs(e.Delta.Y);
        routeToParent = (!Horizontal && across > along) || (!Vertical && across < along);
        if (routeToParent) DoForParents(Begin, e);
        else base.OnDragBegin(e);
    }

    public override void OnDragMove(PointerEvent e)
    {
        if (routeToParent) DoForParents(Move, e);
        else base.OnDragMove(e);
    }

    public override void OnDragEnd(PointerEvent e)
    {
        if (routeToParent) DoForParents(End, e);
        else base.OnDragEnd(e);
        routeToParent = false;
    }

    /// <summary>
    /// Gives the event to every component of every ancestor that handles this phase, nearest
    /// ancestor first and each ancestor's components in order; delivery does not stop at the first.
    /// A handler that is disabled, or on an inactive object, is skipped, as the pointer router
    /// skips it, so a hidden or switched-off view never takes part of a drag.
    /// </summary>
    public void DoForParents<THandler>(Action<THandler, PointerEvent> action, PointerEvent e) where THandler : class
    {
        for (var o = Object.Parent; o != null; o = o.Parent)
        {
            for (var i = 0; i < o.ComponentCount; i++)
                if (o.GetComponentAt(i) is THandler handler && o.GetComponentAt(i).IsActiveAndEnabled) action(handler, e);
        }
    }
}
