using Kampus.Platform.Input;
using Raylib_cs;

namespace Kampus.Desktop.Input;

/// <summary>The first gamepad as raylib reads it: the D-pad or the left stick for directions, A (south), B (east) and Start.</summary>
public static class GamepadInput
{
    const int Pad = 0;

    /// <summary>Stick travel below this reads as centred, so a worn stick does not drift the focus.</summary>
    const float DeadZone = 0.5f;

    public static void Poll(PadState pad)
    {
        pad.Connected = Raylib.IsGamepadAvailable(Pad);
        if (!pad.Connected)
        {
            for (var b = PadButton.A; b <= PadButton.Right; b++) pad.Set(b, false);
            return;
        }
        var x = Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX);
        var y = Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY);
        pad.Set(PadButton.A, Down(GamepadButton.RightFaceDown));
        pad.Set(PadButton.B, Down(GamepadButton.RightFaceRight));
        pad.Set(PadButton.Start, Down(GamepadButton.MiddleRight));
        pad.Set(PadButton.Up, Down(GamepadButton.LeftFaceUp) || y < -DeadZone);
        pad.Set(PadButton.Down, Down(GamepadButton.LeftFaceDown) || y > DeadZone);
        pad.Set(PadButton.Left, Down(GamepadButton.LeftFaceLeft) || x < -DeadZone);
        pad.Set(PadButton.Right, Down(GamepadButton.LeftFaceRight) || x > DeadZone);
    }

    // A press shorter than a frame still counts.
    static bool Down(GamepadButton button) => Raylib.IsGamepadButtonDown(Pad, button) || Raylib.IsGamepadButtonPressed(Pad, button);
}
