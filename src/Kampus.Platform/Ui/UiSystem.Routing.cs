using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>
/// The pointer router, run once per frame after the fixed steps. A press goes to the nearest press
/// handler above the hit object, and the nearest drag-init handler; a press that moves
/// <see cref="DragThreshold"/> canvas units becomes a drag of the nearest drag-move handler and is
/// no click; a release calls <c>OnPointerRelease</c> on every component of the pressed object and
/// of its ancestors, then the click (when released over the same click handler) or the drag's end.
/// </summary>
public sealed partial class UiSystem
{
    enum Phase { Press, Click, DragInit, DragBegin, DragMove, DragEnd, HoverEnter, HoverExit, Release }

    readonly PointerEvent pointerEvent = new();
    // Room for any real screen's depth from the start: a first hover over a deeper part than before
    // (a panel opened under a still pointer) would otherwise grow the lists in a steady frame.
    const int HoverChainRoom = 64;
    readonly List<SceneObject> hoverChain = new(HoverChainRoom);
    readonly List<SceneObject> nextHoverChain = new(HoverChainRoom);
    SceneObject? pressTarget, clickHandler, dragHandler;
    Canvas? pressCanvas;
    Vector2 pressPosition, lastEventPosition;
    bool clickEligible;

    /// <summary>The topmost pointer target under the pointer this frame.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The object the held press landed on, or null.</summary>
    public SceneObject? PressTarget => pressTarget;

    public bool IsDragging { get; private set; }

    internal void RoutePointer()
    {
        var pointer = engine.Pointer;
        var hit = HitTest(pointer.Position, out var hitCanvas);
        UpdateHover(hit);
        if (pointer.Wheel != 0f) Wheel(hit, pointer.Wheel);
        // Release goes before Press, so a frame that reports both closes the old press before its
        // state is overwritten.
        if (pointer.Released && pressTarget != null) Release(hit);
        if (pointer.Pressed) Press(hit, hitCanvas);
        else if (pointer.Held && pressTarget != null) Track(hit);
    }

    void Press(SceneObject? hit, Canvas? canvas)
    {
        // A press on nothing stores no target, so Track is not run for it while it is held.
        if (hit == null || canvas == null) return;
        pressTarget = hit;
        pressCanvas = canvas;
        pressPosition = lastEventPosition = canvas.ScreenToCanvas(engine.Pointer.Position);
        // Handlers are chosen once, at the press; a drag stays with its handler even when the
        // pointer leaves it.
        clickHandler = FindHandler<IClickHandler>(hit);
        dragHandler = FindHandler<IDragMoveHandler>(hit);
        clickEligible = clickHandler != null;
        Fill(hit);
        Send(FindHandler<IPressHandler>(hit), Phase.Press);
        Send(FindHandler<IDragInitHandler>(hit), Phase.DragInit);
    }

    void Track(SceneObject? hit)
    {
        var position = pressCanvas!.ScreenToCanvas(engine.Pointer.Position);
        if (!IsDragging)
        {
            // Straight distance from the press point counts, not the path travelled. With a
            // threshold of 10, a move of (6, 8) starts a drag and (6, 7), about 9.2, does not.
            if (dragHandler == null || Vector2.Distance(position, pressPosition) < DragThreshold) return;
            // Set before Fill so the event already says it is a drag. No Fill has run since the
            // press, so this Delta covers the whole move so far.
            IsDragging = true;
            clickEligible = false;
            Fill(hit);
            Send(dragHandler, Phase.DragBegin);
        }
        else if (position != lastEventPosition)
        {
            Fill(hit);
            Send(dragHandler, Phase.DragMove);
        }
    }

    void Release(SceneObject? hit)
    {
        Fill(hit);
        // Goes up from the pressed object, wherever the pointer is now.
        for (var o = pressTarget; o != null; o = o.Parent) Send(o, Phase.Release);
        // Handlers are compared, not hit objects: pressing one child of a button and releasing
        // over another still clicks. The eligible flag keeps two null handlers from counting as a
        // match.
        if (clickEligible && FindHandler<IClickHandler>(hit) == clickHandler) Send(clickHandler, Phase.Click);
        if (IsDragging) Send(dragHandler, Phase.DragEnd);
        // Cleared after the sends, so handlers can still read PressTarget and IsDragging during
        // the release.
        pressTarget = clickHandler = dragHandler = null;
        pressCanvas = null;
        IsDragging = false;
        clickEligible = false;
    }

    /// <summary>The wheel goes to the nearest wheel handler under the pointer, pressed or not.</summary>
    void Wheel(SceneObject? hit, float notches)
    {
        var target = FindHandler<IWheelHandler>(hit);
        if (target == null) return;
        // Active wheel handlers on this one object are all called; one that throws is reported and
        // the rest still run.
        for (var i = 0; i < target.ComponentCount; i++)
        {
            var c = target.GetComponentAt(i);
            if (c is not IWheelHandler handler || !c.IsActiveAndEnabled) continue;
            try { handler.OnWheel(notches); }
            catch (Exception ex) { engine.ReportThrow(c, "Wheel", ex); }
        }
    }

    void Fill(SceneObject? hit)
    {
        var e = pointerEvent;
        // Needs pressCanvas. The position stays in that canvas's units even when the hit lies on
        // another canvas.
        var position = pressCanvas!.ScreenToCanvas(engine.Pointer.Position);
        e.ScreenPosition = engine.Pointer.Position;
        e.Position = position;
        e.Delta = position - lastEventPosition;
        e.PressPosition = pressPosition;
        e.Target = hit;
        e.PressTarget = pressTarget;
        e.Canvas = pressCanvas;
        e.IsDragging = IsDragging;
        lastEventPosition = position;
    }

    void UpdateHover(SceneObject? hit)
    {
        if (hit == Hovered) return;
        nextHoverChain.Clear();
        for (var o = hit; o != null; o = o.Parent) nextHoverChain.Add(o);
        foreach (var old in hoverChain)
            if (!Holds(nextHoverChain, old)) Send(old, Phase.HoverExit);
        for (var i = nextHoverChain.Count - 1; i >= 0; i--)
            if (!Holds(hoverChain, nextHoverChain[i])) Send(nextHoverChain[i], Phase.HoverEnter);
        hoverChain.Clear();
        hoverChain.AddRange(nextHoverChain);
        Hovered = hit;
    }

    // By identity, without the default comparer: its first use, at the first hover that leaves a
    // target, would allocate in a steady frame.
    static bool Holds(List<SceneObject> chain, SceneObject target)
    {
        foreach (var o in chain)
            if (ReferenceEquals(o, target)) return true;
        return false;
    }

    /// <summary>
    /// The search includes the start object and returns the object, not the component; a null start
    /// gives null.
    /// </summary>
    static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var o = start; o != null; o = o.Parent)
        {
            for (var i = 0; i < o.ComponentCount; i++)
                if (o.GetComponentAt(i) is T && o.GetComponentAt(i).IsActiveAndEnabled) return o;
        }
        return null;
    }

    void Send(SceneObject? target, Phase phase)
    {
        if (target == null) return;
        var e = pointerEvent;
        for (var i = 0; i < target.ComponentCount; i++)
        {
            var c = target.GetComponentAt(i);
            // Checked for each component just before its call, since an earlier handler may have
            // switched it off.
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Press: (c as IPressHandler)?.OnPress(e); break;
                    case Phase.Click: (c as IClickHandler)?.OnClick(e); break;
                    case Phase.DragInit: (c as IDragInitHandler)?.OnDragInit(e); break;
                    case Phase.DragBegin: (c as IDragBeginHandler)?.OnDragBegin(e); break;
                    case Phase.DragMove: (c as IDragMoveHandler)?.OnDragMove(e); break;
                    case Phase.DragEnd: (c as IDragEndHandler)?.OnDragEnd(e); break;
                    case Phase.HoverEnter: (c as IHoverHandler)?.OnHoverEnter(); break;
                    case Phase.HoverExit: (c as IHoverHandler)?.OnHoverExit(); break;
                    case Phase.Release: c.RunPointerRelease(e); break;
                }
            }
            catch (Exception ex)
            {
                // Catching per component lets the remaining handlers run and lets Release reach
                // the lines that reset its state.
                engine.ReportThrow(c, phase.ToString(), ex);
            }
        }
    }
}
