/*
 * Turns the tick's key and pad presses into taps, focus steps and activations. Route calls
 * RunShortcuts first, which clicks buttons and returns the focus keys it used up; ReadActivate
 * then ignores those, so one Enter cannot both tap a shortcut's button and activate the focused
 * widget. KeysTaken silences the arrows and activation, but neither Tab nor the shortcuts.
 */
using Kampus.Platform.Input;

namespace Kampus.Platform.Ui;

public sealed partial class FocusSystem
{
    /// <summary>
    /// Powers of two, so one tick can report several keys: Confirm with PadA is 5.
    /// </summary>
    [Flags]
    enum ShortcutKeys
    {
        None = 0,
        Confirm = 1,
        Space = 2,
        PadA = 4,
    }

    /// <summary>
    /// Gives at most one step a tick, or null; the first match wins, so Up beats Left when both go
    /// down together.
    /// </summary>
    FocusMove? ReadMove(Pointer pointer)
    {
        var pad = pointer.Pad;
        if (pointer.KeyPressed(NavKey.Tab)) return FocusMove.Next;
        if (pointer.KeyPressed(NavKey.TabBack)) return FocusMove.Previous;
        if (KeysTaken > 0) return null;
        if (pointer.KeyPressed(NavKey.Up) || pad.Pressed(PadButton.Up)) return FocusMove.Up;
        if (pointer.KeyPressed(NavKey.Down) || pad.Pressed(PadButton.Down)) return FocusMove.Down;
        if (pointer.KeyPressed(NavKey.Left) || pad.Pressed(PadButton.Left)) return FocusMove.Left;
        if (pointer.KeyPressed(NavKey.Right) || pad.Pressed(PadButton.Right)) return FocusMove.Right;
        return null;
    }

    bool ReadActivate(Pointer pointer, ShortcutKeys taken)
    {
        if (KeysTaken > 0) return false;
        if (pointer.KeyPressed(NavKey.Confirm) && (taken & ShortcutKeys.Confirm) == 0) return true;
        if (pointer.Pad.Pressed(PadButton.A) && (taken & ShortcutKeys.PadA) == 0) return true;
        // In a text field Space is a typed character.
        return pointer.KeyPressed(NavKey.Space) && (taken & ShortcutKeys.Space) == 0 && currentTarget?.TakesText != true;
    }

    /// <summary>Taps the buttons whose shortcut went down (or is held past its repeat); returns the focus keys they used.</summary>
    ShortcutKeys RunShortcuts(Pointer pointer)
    {
        var taken = ShortcutKeys.None;
        var now = engine.Clock.RealTime;
        var backUsed = false;
        // Indexed with Count reread, since a click may enable or disable shortcuts and so change
        // this list, which would make a foreach throw.
        for (var i = 0; i < shortcuts.Count; i++)
        {
            var s = shortcuts[i];
            var pressed = (s.Key is { } k && pointer.KeyPressed(k)) || (s.Pad is { } p && pointer.Pad.Pressed(p)) || (s.Back && pointer.BackPressed);
            var held = (s.Key is { } h && pointer.KeyHeld(h)) || (s.Pad is { } q && pointer.Pad.Held(q));
            // Back is not part of held, so a shortcut with only Back set never repeats.
            var repeat = !pressed && held && s.RepeatSeconds > 0f && now >= s.NextRepeat;
            if ((!pressed && !repeat) || (s.Back && backUsed)) continue;
            if (!s.IsActiveAndEnabled || s.Button == null || !CanFocus(s.Button.Object, s.Button, ScrollAround(s.Button.Object))) continue;
            // A repeat marks nothing, because ReadActivate reacts to fresh presses only.
            if (pressed) taken |= KeyOf(s.Key) | (s.Pad == PadButton.A ? ShortcutKeys.PadA : ShortcutKeys.None);
            // The back key taps one button a frame: the pause's open and close share it.
            backUsed |= s.Back;
            // Counted from this tap: at 10.0 s with 0.25, the next comes on the first tick at or
            // after 10.25 s.
            s.NextRepeat = now + s.RepeatSeconds;
            s.Button.Click();
        }
        return taken;
    }

    /// <summary>
    /// Null and keys that never activate the focused widget map to None.
    /// </summary>
    static ShortcutKeys KeyOf(NavKey? key) => key switch
    {
        NavKey.Confirm => ShortcutKeys.Confirm,
        NavKey.Space => ShortcutKeys.Space,
        _ => ShortcutKeys.None,
    };
}
