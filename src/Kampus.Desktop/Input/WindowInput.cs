using Kampus.Platform.Input;
using Raylib_cs;

namespace Kampus.Desktop.Input;

/// <summary>Feeds the mouse and its wheel, the first touch, Escape, the navigation keys and the gamepad into the engine's pointer once per frame.</summary>
public static class WindowInput
{
    public static void Poll(Pointer pointer, AltEnterChord altEnter, bool scripted)
    {
        pointer.ScreenSize = new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (scripted) return;
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        altEnter.Read(alt, Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter),
            Raylib.IsKeyDown(KeyboardKey.Enter) || Raylib.IsKeyDown(KeyboardKey.KpEnter));
        var touching = Raylib.GetTouchPointCount() > 0;
        var position = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        if (touching || Raylib.IsMouseButtonDown(MouseButton.Left)) pointer.Press(position);
        else
        {
            // A click shorter than a frame: the pointer reads it as a press now and a release next frame.
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) pointer.Press(position);
            pointer.Release(position);
        }
        pointer.Scroll(Raylib.GetMouseWheelMove());
        pointer.SetBackKey(Raylib.IsKeyDown(KeyboardKey.Escape) || Raylib.IsKeyPressed(KeyboardKey.Escape));
        pointer.SetKey(NavKey.Left, Down(KeyboardKey.Left));
        pointer.SetKey(NavKey.Right, Down(KeyboardKey.Right));
        pointer.SetKey(NavKey.Confirm, altEnter.EnterDown);
        pointer.SetKey(NavKey.Up, Down(KeyboardKey.Up));
        pointer.SetKey(NavKey.Down, Down(KeyboardKey.Down));
        pointer.SetKey(NavKey.Space, Down(KeyboardKey.Space));
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        var tab = Down(KeyboardKey.Tab);
        pointer.SetKey(NavKey.Tab, tab && !shift);
        pointer.SetKey(NavKey.TabBack, tab && shift);
        pointer.SetKey(NavKey.Digit1, Down(KeyboardKey.One) || Down(KeyboardKey.Kp1));
        pointer.SetKey(NavKey.Digit2, Down(KeyboardKey.Two) || Down(KeyboardKey.Kp2));
        pointer.SetKey(NavKey.Digit3, Down(KeyboardKey.Three) || Down(KeyboardKey.Kp3));
        GamepadInput.Poll(pointer.Pad);
    }

    // A press shorter than a frame still counts.
    static bool Down(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyPressed(key);

    /// <summary>The characters typed this frame and the editing keys, with the keyboard's own repeat while a key is held; after <see cref="Poll"/>.</summary>
    public static void PollTyping(TextInput text, AltEnterChord altEnter, bool scripted)
    {
        if (scripted) return;
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c <= char.MaxValue) text.Type((char)c);
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) text.Press(TypingKey.Backspace);
        if (altEnter.EnterPressed) text.Press(TypingKey.Enter);
    }
}
