/*
 * Feeds small scripts through ScriptFile.Parse into an engine and checks what a game would see
 * after a tick. A test assigns the parsed script to the engine's Pointer and advances time by hand
 * with Tick; events whose time has been reached show up as pointer, key, pad or text input.
 * Presses last one frame, so the tests read them straight after the tick and collect them in
 * lists. Malformed scripts are checked apart, by the line number and reason in the exception.
 */
using System.Numerics;
using Kampus.Desktop.Input;
using Kampus.Platform.Core;
using Kampus.Platform.Input;

namespace Kampus.Desktop.Tests.Options;

public class ScriptFileTests
{
    [Fact]
    public void A_script_replays_into_the_pointer_one_edge_per_frame()
    {
        var script = ScriptFile.Parse("""
            # a tap on a button, then back
            0.05 move 10 20
            0.10 click 640 360

            0.20 press 100 200
            0.25 move 110 210
            0.30 release 120 220
            0.40 key back
            """);
        var engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Pointer.Script = script;
        var seen = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            engine.Tick(0.02f);
            var p = engine.Pointer;
            if (p.Pressed) seen.Add($"press {p.Position.X} {p.Position.Y}");
            if (p.Released) seen.Add($"release {p.Position.X} {p.Position.Y}");
            if (p.BackPressed) seen.Add("back");
        }
        // The click line yields both a press and a release at its point, the move lines leave no
        // entry, and the last release reports its own position 120 220, not the 110 210 of the
        // move before it.
        Assert.Equal(["press 640 360", "release 640 360", "press 100 200", "release 120 220", "back"], seen);
        Assert.True(script.IsFinished);
    }

    [Fact]
    public void Held_back_key_and_moves_are_kept_apart()
    {
        var script = ScriptFile.Parse("0 key back down\n0.5 key back up\n1 move 3.5 4.25\n");
        Assert.Equal(3, script.Count);
        var engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Pointer.Script = script;
        // 0.25 s lies between the key going down at 0 and up at 0.5, so it must still be held. The
        // ten ticks below bring the time to 1.25 s, past the move at 1 s.
        engine.Tick(0.25f);
        Assert.True(engine.Pointer.BackHeld);
        for (var i = 0; i < 10; i++) engine.Tick(0.1f);
        Assert.False(engine.Pointer.BackHeld);
        Assert.Equal(new Vector2(3.5f, 4.25f), engine.Pointer.Position);
    }

    [Fact]
    public void Typed_text_and_editing_keys_reach_the_text_input()
    {
        // The two spaces in the typed text must survive, so the parser cannot rebuild it from
        // split words; "key Enter" shows that a key name may have a capital.
        var script = ScriptFile.Parse("0.1 type Dewi  Ani\n0.2 key backspace\n0.3 key Enter\n");
        var engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Pointer.Script = script;
        var typed = "";
        var keys = new List<TypingKey>();
        for (var frame = 0; frame < 20; frame++)
        {
            engine.Tick(0.05f);
            typed += engine.TextInput.Typed.ToString();
            foreach (var key in Enum.GetValues<TypingKey>())
                if (engine.TextInput.Pressed(key)) keys.Add(key);
        }
        Assert.Equal("Dewi  Ani", typed);
        Assert.Equal([TypingKey.Backspace, TypingKey.Enter], keys);
    }

    [Fact]
    public void Focus_keys_and_pad_buttons_reach_the_pointer_a_frame_each_and_can_be_held()
    {
        var script = ScriptFile.Parse(
            "0.1 key tab\n0.2 key shift+tab\n0.3 key up\n0.4 key 2\n0.5 pad a\n0.6 pad start\n0.7 key space down\n1.0 key space up\n1.1 pad b\n");
        var engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Pointer.Script = script;
        var pressed = new List<string>();
        var spaceHeldFrames = 0;
        var typed = "";
        for (var frame = 0; frame < 30; frame++)
        {
            engine.Tick(0.05f);
            // Entries within a frame are added in a fixed order: keys, then pad buttons, then
            // back. Pad b raises BackPressed too, hence "pad B", "back" at the end of the expected
            // list.
            foreach (var key in Enum.GetValues<NavKey>())
                if (engine.Pointer.KeyPressed(key)) pressed.Add(key.ToString());
            foreach (var button in Enum.GetValues<PadButton>())
                if (engine.Pointer.Pad.Pressed(button)) pressed.Add("pad " + button);
            if (engine.Pointer.BackPressed) pressed.Add("back");
            if (engine.Pointer.KeyHeld(NavKey.Space)) spaceHeldFrames++;
            typed += engine.TextInput.Typed.ToString();
        }
        Assert.Equal(["Tab", "TabBack", "Up", "Digit2", "pad A", "pad Start", "Space", "pad B", "back"], pressed);
        // Space is down from 0.7 to 1.0 s, which is 0.3 / 0.05 = 6 frames; the range allows one
        // either way for rounding in the summed time.
        Assert.InRange(spaceHeldFrames, 5, 7);
        // Space types a space, as the keyboard does into a text field.
        Assert.Equal(" ", typed);
    }

    [Fact]
    public void The_fullscreen_key_asks_the_window_to_switch_each_way()
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Pointer.Script = ScriptFile.Parse("0.1 key f11\n0.3 key F11\n");
        var requests = new List<bool?>();
        for (var frame = 0; frame < 8; frame++)
        {
            engine.Tick(0.05f);
            var request = engine.Display.TakeFullscreenRequest();
            // Plays the window's part: the second key press asks for the opposite of IsFullscreen,
            // so without this write-back it would not ask for false.
            if (request is { } on) engine.Display.IsFullscreen = on;
            requests.Add(request);
        }
        // With ticks of 0.05 s, 0.1 s falls in the second frame (index 1) and 0.3 s in the sixth
        // (index 5); the nulls show that a request is handed out once.
        Assert.Equal([null, true, null, null, null, false, null, null], requests);
    }

    [Theory]
    [InlineData("soon press 1 2", "line 1: time 'soon' is not a number")]
    [InlineData("-1 press 1 2", "line 1: the time is negative")]
    [InlineData("1", "line 1: an event needs a verb")]
    [InlineData("# ok\n1 jump 1 2", "line 2: unknown verb 'jump'")]
    [InlineData("1 press 1", "line 1: 'press' needs X and Y")]
    [InlineData("1 click 1 2 3", "line 1: 'click' needs X and Y")]
    [InlineData("1 move a 2", "line 1: X 'a' is not a number")]
    [InlineData("1 move 1 NaN", "line 1: Y 'NaN' is not a number")]
    [InlineData("1 key f12", "line 1: the keys are back, backspace, enter, space, tab")]
    [InlineData("1 key f11 down", "line 1: too many words")]
    [InlineData("1 pad x", "line 1: the pad buttons are a, b, start")]
    [InlineData("1 pad a sideways", "line 1: 'pad a' takes 'down', 'up' or nothing")]
    [InlineData("1 type", "line 1: 'type' needs the text to type")]
    [InlineData("1 key back sideways", "line 1: 'key back' takes 'down', 'up' or nothing")]
    public void Mistakes_name_their_line(string text, string message)
    {
        var error = Assert.Throws<FormatException>(() => ScriptFile.Parse(text));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void Events_are_replayed_in_time_order_whatever_the_file_order()
    {
        var script = ScriptFile.Parse("0.2 release 5 5\n0.1 press 5 5\n");
        var engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Pointer.Script = script;
        // 0.15 s reaches the press at 0.1 but not the release at 0.2, although the release comes
        // first in the text.
        engine.Tick(0.15f);
        Assert.True(engine.Pointer.Pressed);
        engine.Tick(0.1f);
        Assert.True(engine.Pointer.Released);
    }
}
