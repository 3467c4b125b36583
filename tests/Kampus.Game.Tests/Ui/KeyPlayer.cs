using Kampus.Game.Scenes;
using Kampus.Game.Ui;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Core;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Ui;

/// <summary>What a player without a mouse does: keys (or pad buttons) only, never the pointer.</summary>
static class KeyPlayer
{
    const int MaxTabs = 80;
    static readonly PadButton[] PadWay = [PadButton.Right, PadButton.Down, PadButton.Left, PadButton.Up];

    /// <summary>A key down for one frame and up the next, as the desktop feeds it (Enter also submits a text field).</summary>
    public static void Key(this GameHarness game, NavKey key)
    {
        var pointer = game.Engine.Pointer;
        pointer.SetKey(key, true);
        if (key == NavKey.Confirm) game.Engine.TextInput.Press(TypingKey.Enter);
        game.Tick();
        pointer.SetKey(key, false);
        game.Tick();
    }

    public static void Pad(this GameHarness game, PadButton button)
    {
        game.Engine.Pointer.Pad.Set(button, true);
        game.Tick();
        game.Engine.Pointer.Pad.Set(button, false);
        game.Tick();
    }

    public static void Back(this GameHarness game)
    {
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);
        game.Tick();
    }

    public static string? FocusName(this GameHarness game) => game.Engine.Ui.Focus.Current?.Name;

    /// <summary>Tabs until the focus is on <paramref name="name"/>, then presses Enter (or A).</summary>
    public static void Choose(this GameHarness game, string name, bool pad = false)
    {
        game.TabTo(name, pad);
        if (pad) game.Pad(PadButton.A);
        else game.Key(NavKey.Confirm);
    }

    /// <summary>
    /// Tabs (or, on the pad, steps right, down, left, then up, as a player looking round the screen would) until
    /// the focus is on <paramref name="name"/>; fails naming what the focus went through.
    /// </summary>
    public static void TabTo(this GameHarness game, string name, bool pad = false)
    {
        var seen = new List<string?>();
        for (var i = 0; i < MaxTabs; i++)
        {
            if (game.FocusName() == name) return;
            seen.Add(game.FocusName());
            if (pad) game.Pad(PadWay[i * PadWay.Length / MaxTabs]);
            else game.Key(NavKey.Tab);
        }
        throw new Xunit.Sdk.XunitException(
            $"'{name}' cannot be reached by keys in scene '{game.Scene()}'; the focus went through: {string.Join(", ", seen.Distinct())}");
    }

    /// <summary>The talk by keys: Enter on the box completes and goes on, a line at a time, then its continue button.</summary>
    public static void TalkThroughByKeys(this GameHarness game, bool pad = false)
    {
        var onward = game.Object(DialogueBox.ContinueButton);
        for (var presses = 0; !onward.ActiveInHierarchy; presses++)
        {
            if (presses > 100) throw new Xunit.Sdk.XunitException($"the talk in '{game.Scene()}' never reached its last line by keys");
            game.Choose(DialogueBox.Box, pad);
        }
        game.Choose(DialogueBox.Box, pad);
        game.Choose(DialogueBox.ContinueButton, pad);
    }

    /// <summary>Enter on "Lanjut" scrolls the text on until its end, then goes on, as taps do.</summary>
    public static void ReadOnByKeys(this GameHarness game, string button, string view, bool pad = false)
    {
        var scroll = game.Object(view).Get<ScrollView>()!;
        for (var presses = 0; ScrollReading.HasMoreBelow(scroll); presses++)
        {
            if (presses > 20) throw new Xunit.Sdk.XunitException($"{view} never reached its end by keys");
            game.Choose(button, pad);
        }
        game.Choose(button, pad);
    }
}
