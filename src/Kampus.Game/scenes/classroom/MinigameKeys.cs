using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The minigames and the pause by keyboard and pad. Each key taps the same button a pointer would,
/// only while a pointer could tap it, so every rule of the game (order, distraction, time) holds alike.
/// </summary>
internal static class MinigameKeys
{
    /// <summary>A held push repeats ten times a second: as fast as a quick player taps, no faster.</summary>
    const float HoldRepeat = 0.1f;

    static readonly NavKey[] Digits = [NavKey.Digit1, NavKey.Digit2, NavKey.Digit3];

    /// <summary>The sequence's buttons by 1, 2 and 3, left to right.</summary>
    public static void Digit(Button button, int index) =>
        button.Object.Add<KeyShortcut>(k => (k.Button, k.Key) = (button, Digits[index]));

    /// <summary>Space or A taps the button, once per press.</summary>
    public static void Tap(Button button)
    {
        button.Object.Add<KeyShortcut>(k => (k.Button, k.Key, k.Pad) = (button, NavKey.Space, PadButton.A));
        button.Object.Add<FirstFocus>();
    }

    /// <summary>Space or A taps the button, and again and again while held.</summary>
    public static void Hold(Button button)
    {
        button.Object.Add<KeyShortcut>(k => (k.Button, k.Key, k.Pad, k.RepeatSeconds) = (button, NavKey.Space, PadButton.A, HoldRepeat));
        button.Object.Add<FirstFocus>();
    }

    /// <summary>Escape, B or Start taps the button: the pause opens, and closes again.</summary>
    public static void Pause(Button button) =>
        button.Object.Add<KeyShortcut>(k => (k.Button, k.Back, k.Pad) = (button, true, PadButton.Start));
}
