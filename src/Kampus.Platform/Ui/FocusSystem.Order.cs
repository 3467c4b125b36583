using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>One widget that can take the focus now, with its bounds in window pixels.</summary>
readonly record struct FocusEntry(SceneObject Object, IFocusTarget Target, ScrollView? Scroll, Area Screen, bool First);

public sealed partial class FocusSystem
{
    readonly List<FocusEntry> entries = new();

    /// <summary>Collects the widgets that can take the focus now, in reading order: rows from the top, left to right in a row.</summary>
    void Gather()
    {
        entries.Clear();
        var canvases = ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.IsActiveAndEnabled && !c.OffScreen) Walk(c.Object, null);
        }
        SortReadingOrder();
    }

    void Walk(SceneObject obj, ScrollView? scroll)
    {
        IFocusTarget? target = null;
        for (var i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            if (!c.IsActiveAndEnabled) continue;
            if (c is FadeGroup { BlocksPointer: false }) return;
            if (target == null && c is IFocusTarget t) target = t;
        }
        if (target is ScrollView view)
        {
            var before = entries.Count;
            WalkChildren(obj, view);
            if (entries.Count == before) TryAdd(obj, target, scroll);
            return;
        }
        // A widget may hold another (a talk box and its continue button): both take the focus.
        if (target != null) TryAdd(obj, target, scroll);
        WalkChildren(obj, scroll);
    }

    void WalkChildren(SceneObject obj, ScrollView? scroll)
    {
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.ActiveInHierarchy) Walk(child, scroll);
        }
    }

    void TryAdd(SceneObject obj, IFocusTarget target, ScrollView? scroll)
    {
        if (!IsShown(obj, target, scroll)) return;
        var rect = obj.Get<UiRect>()!;
        var s = rect.Canvas!.ScaleFactor;
        var r = rect.WorldRect;
        entries.Add(new FocusEntry(obj, target, scroll, new Area(r.X * s, r.Y * s, r.Width * s, r.Height * s), obj.Get<FirstFocus>() is { Enabled: true }));
    }

    /// <summary>What the pointer could use: active, interactable, drawn, and not covered by anything else at its middle.</summary>
    bool CanFocus(SceneObject obj, IFocusTarget target, ScrollView? scroll)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending || !obj.ActiveInHierarchy || !((Component)target).IsActiveAndEnabled) return false;
        for (var o = obj; o != null; o = o.Parent)
            if (o.Get<FadeGroup>() is { BlocksPointer: false } g && g.IsActiveAndEnabled) return false;
        return IsShown(obj, target, scroll);
    }

    bool IsShown(SceneObject obj, IFocusTarget target, ScrollView? scroll)
    {
        var rect = obj.Get<UiRect>();
        if (rect?.Canvas == null || rect.TreeAlpha <= 0.01f || rect.WorldRect.Width <= 0f || rect.WorldRect.Height <= 0f) return false;
        if (!target.AcceptsFocus) return false;
        // An entry of a scroll view may sit outside its viewport: it is reached through the view.
        var (probe, owner) = scroll == null ? (rect, obj) : (scroll.ViewRect, scroll.Object);
        var canvas = probe.Canvas ?? rect.Canvas;
        var middle = probe.WorldRect.Center;
        // Slid off the screen (a page of a list turned away) is out of reach too.
        if (middle.X < 0f || middle.Y < 0f || middle.X > canvas.Size.X || middle.Y > canvas.Size.Y) return false;
        var hit = ui.HitTest(canvas.CanvasToScreen(middle));
        return hit == null || IsRelated(hit, owner);
    }

    /// <summary>The hit is the widget, inside it, or one of its containers: nothing else lies over it.</summary>
    static bool IsRelated(SceneObject hit, SceneObject owner)
    {
        for (var o = hit; o != null; o = o.Parent)
            if (o == owner) return true;
        for (var o = owner.Parent; o != null; o = o.Parent)
            if (o == hit) return true;
        return false;
    }

    static bool TryTarget(SceneObject obj, out IFocusTarget target, out ScrollView? scroll)
    {
        target = null!;
        scroll = null;
        for (var i = 0; i < obj.ComponentCount; i++)
        {
            if (obj.GetComponentAt(i) is not IFocusTarget t || !obj.GetComponentAt(i).IsActiveAndEnabled) continue;
            target = t;
            scroll = ScrollAround(obj);
            return true;
        }
        return false;
    }

    /// <summary>The nearest scroll view whose content holds the object.</summary>
    static ScrollView? ScrollAround(SceneObject obj)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
            if (o.Get<ScrollView>() is { } view && view.IsActiveAndEnabled) return view;
        return null;
    }

    int FirstIndex()
    {
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].First) return i;
        return entries.Count > 0 ? 0 : -1;
    }

    int IndexOfCurrent()
    {
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].Object == Current) return i;
        return -1;
    }

    int Neighbour(int step)
    {
        if (entries.Count == 0) return -1;
        var i = IndexOfCurrent();
        if (i < 0) return FirstIndex();
        return (i + step + entries.Count) % entries.Count;
    }

    /// <summary>The nearest widget that way, counting sideways distance thrice; past the last one, reading order goes on.</summary>
    int Nearest(FocusMove move)
    {
        var i = IndexOfCurrent();
        if (i < 0) return FirstIndex();
        var from = entries[i].Screen;
        var best = -1;
        var bestScore = float.MaxValue;
        for (var j = 0; j < entries.Count; j++)
        {
            if (j == i) continue;
            var to = entries[j].Screen;
            var d = to.Center - from.Center;
            var (ahead, side) = move switch
            {
                FocusMove.Up => (-d.Y, Gap(from.X, from.Right, to.X, to.Right)),
                FocusMove.Down => (d.Y, Gap(from.X, from.Right, to.X, to.Right)),
                FocusMove.Left => (-d.X, Gap(from.Y, from.Bottom, to.Y, to.Bottom)),
                _ => (d.X, Gap(from.Y, from.Bottom, to.Y, to.Bottom)),
            };
            if (ahead <= 1f) continue;
            var score = ahead + 3f * side;
            if (score >= bestScore) continue;
            bestScore = score;
            best = j;
        }
        if (best >= 0) return best;
        return Neighbour(move is FocusMove.Down or FocusMove.Right ? 1 : -1);
    }

    static float Gap(float aMin, float aMax, float bMin, float bMax) => MathF.Max(0f, MathF.Max(aMin - bMax, bMin - aMax));

    void SortReadingOrder()
    {
        // Insertion sorts: few entries, and nothing allocated.
        for (var i = 1; i < entries.Count; i++)
        {
            var e = entries[i];
            var j = i - 1;
            while (j >= 0 && entries[j].Screen.Y > e.Screen.Y)
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = e;
        }
        // A row: the entries whose tops lie above the middle of the row's first.
        for (var start = 0; start < entries.Count;)
        {
            var end = start + 1;
            var middle = entries[start].Screen.Center.Y;
            while (end < entries.Count && entries[end].Screen.Y < middle) end++;
            for (var i = start + 1; i < end; i++)
            {
                var e = entries[i];
                var j = i - 1;
                while (j >= start && entries[j].Screen.X > e.Screen.X)
                {
                    entries[j + 1] = entries[j];
                    j--;
                }
                entries[j + 1] = e;
            }
            start = end;
        }
    }

    /// <summary>Moves the view's content so the focused entry lies inside the viewport, its start first if it is larger.</summary>
    static void ScrollIntoView(ScrollView view, SceneObject target)
    {
        var rect = target.Get<UiRect>();
        if (view.Content == null || rect == null) return;
        var box = rect.WorldRect;
        var port = view.ViewRect.WorldRect;
        var shift = new Vector2(
            view.Horizontal ? Into(box.X, box.Right, port.X, port.Right) : 0f,
            view.Vertical ? Into(box.Y, box.Bottom, port.Y, port.Bottom) : 0f);
        if (shift == Vector2.Zero) return;
        view.StopMovement();
        view.Content.Position += shift;
        view.Content.RebuildNow();
    }

    static float Into(float min, float max, float portMin, float portMax) =>
        min < portMin || max - min > portMax - portMin ? portMin - min
        : max > portMax ? portMax - max
        : 0f;
}
