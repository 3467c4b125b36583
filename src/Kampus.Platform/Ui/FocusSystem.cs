using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Input;

namespace Kampus.Platform.Ui;

/// <summary>
/// The keyboard's and the pad's way through the UI, beside the pointer router and run right after
/// it. The widgets a pointer could use take the focus (shown, interactable, not faded out, not
/// covered); Tab / Shift+Tab step through them in reading order, the arrows and the pad's
/// directions to the nearest one that way, Enter, Space or the pad's A activate the focused one.
/// The ring shows only after a focus key or the pad was used, and hides as soon as the pointer
/// moves or presses. Escape and the pad's B stay the back key (<see cref="Pointer.BackPressed"/>).
/// </summary>
public sealed partial class FocusSystem
{
    readonly Engine engine;
    readonly UiSystem ui;
    readonly List<KeyShortcut> shortcuts = new();
    readonly List<FirstFocus> pendingFirst = new();
    Vector2 lastPointer;
    bool pointerSeen;
    IFocusTarget? currentTarget;
    ScrollView? currentScroll;

    internal FocusSystem(Engine engine, UiSystem ui)
    {
        this.engine = engine;
        this.ui = ui;
    }

    /// <summary>The focused widget's object, or null.</summary>
    public SceneObject? Current { get; private set; }

    /// <summary>
    /// True while the ring is to be drawn: a focus key or the pad was used since the pointer last
    /// moved. Not around a widget hidden since the focus last moved (the focus leaves it at the next tick).
    /// </summary>
    public bool RingVisible => ringShown && Current is { ActiveInHierarchy: true };

    bool ringShown;

    /// <summary>Screens taking the arrows and Enter for themselves (<see cref="FocusKeysTaken"/>).</summary>
    internal int KeysTaken { get; set; }

    /// <summary>The focused widget's bounds in window pixels, for the ring.</summary>
    public Area CurrentScreenArea
    {
        get
        {
            var rect = Current?.Get<UiRect>();
            if (rect?.Canvas == null) return default;
            var r = rect.WorldRect;
            var s = rect.Canvas.ScaleFactor;
            return new Area(r.X * s, r.Y * s, r.Width * s, r.Height * s);
        }
    }

    /// <summary>Puts the focus on <paramref name="target"/> if it can take it; false otherwise.</summary>
    public bool Focus(SceneObject target)
    {
        if (!TryTarget(target, out var focusable, out var scroll) || !CanFocus(target, focusable, scroll)) return false;
        SetCurrent(target, focusable, scroll);
        return true;
    }

    internal void Add(KeyShortcut shortcut) => shortcuts.Add(shortcut);

    internal void Remove(KeyShortcut shortcut) => shortcuts.Remove(shortcut);

    internal void AddFirst(FirstFocus marker) => pendingFirst.Add(marker);

    internal void RemoveFirst(FirstFocus marker) => pendingFirst.Remove(marker);

    internal void Route()
    {
        var pointer = engine.Pointer;
        if (pointer.Pressed || (pointerSeen && pointer.Position != lastPointer)) ringShown = false;
        lastPointer = pointer.Position;
        pointerSeen = true;

        TakeNewFirstFocus();
        if (Current != null && !CanFocus(Current, currentTarget!, currentScroll)) ClearCurrent();
        var shortcutKeys = RunShortcuts(pointer);

        var move = ReadMove(pointer);
        var activate = ReadActivate(pointer, shortcutKeys);
        if (move == null && !activate)
        {
            if (Current == null && ringShown) PickFirst();
            return;
        }
        // While the ring is hidden, a first move only shows where the focus is; Enter acts at once.
        var reveal = !ringShown && !activate;
        ringShown = true;
        if (Current == null && (!PickFirst() || !activate)) return;
        if (reveal) return;
        if (activate) Activate();
        else Step(move!.Value);
    }

    void Activate()
    {
        try { currentTarget!.Activate(); }
        catch (Exception ex) { engine.ReportThrow((Component)currentTarget!, "Activate", ex); }
    }

    void Step(FocusMove move)
    {
        if (move is not (FocusMove.Next or FocusMove.Previous) && currentTarget!.Steer(move)) return;
        Gather();
        var next = move switch
        {
            FocusMove.Next => Neighbour(1),
            FocusMove.Previous => Neighbour(-1),
            _ => Nearest(move),
        };
        if (next >= 0) SetCurrent(entries[next]);
    }

    bool PickFirst()
    {
        Gather();
        var pick = FirstIndex();
        if (pick < 0) return false;
        SetCurrent(entries[pick]);
        return true;
    }

    /// <summary>
    /// A first focus newly shown takes the focus as soon as it can (once a curtain opened, a card
    /// over it went away), whatever had it; once, until it is hidden and shown again.
    /// </summary>
    void TakeNewFirstFocus()
    {
        for (var i = pendingFirst.Count - 1; i >= 0; i--)
            if (Focus(pendingFirst[i].Object)) pendingFirst.RemoveAt(i);
    }

    void SetCurrent(in FocusEntry entry) => SetCurrent(entry.Object, entry.Target, entry.Scroll);

    void SetCurrent(SceneObject target, IFocusTarget focusable, ScrollView? scroll)
    {
        Current = target;
        currentTarget = focusable;
        currentScroll = scroll;
        if (scroll != null) ScrollIntoView(scroll, target);
    }

    void ClearCurrent()
    {
        Current = null;
        currentTarget = null;
        currentScroll = null;
    }
}
