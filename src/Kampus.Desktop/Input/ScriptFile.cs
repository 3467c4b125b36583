/*
 * Turns script text into the list of timed input events that an InputScript holds. Parse walks the
 * lines and ParseLine reads the time and verb of each, then hands the rest to Position, Key, Pad
 * or Type. They all append to the one list that Parse made, so events stand in the order of the
 * lines and nothing here sorts them by time. Any mistake is thrown as a FormatException, and the
 * first one ends the reading with no partial script.
 */
using System.Globalization;
using System.Numerics;
using Kampus.Platform.Input;

namespace Kampus.Desktop.Input;

/// <summary>
/// Reads the text format of <c>--script</c>: one event per line, <c>TIME VERB [ARGS]</c>, time in seconds
/// of real time since the start and positions in window pixels (the pointer's own units).
/// </summary>
public static class ScriptFile
{
    public static InputScript Parse(string text)
    {
        var events = new List<InputEvent>();
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counted before blank lines and comments are skipped, so the number in an error is
            // the one a text editor shows.
            lineNumber++;
            // Trimming also drops the '\r' that a Windows line ending leaves after the split, and
            // with it any spaces at the end of a 'type' text.
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            // The helpers know nothing of line numbers, so their message is wrapped here with the
            // number and the trimmed line.
            try { ParseLine(line, events); }
            catch (FormatException e) { throw new FormatException($"line {lineNumber}: {e.Message} in '{line}'"); }
        }
        return new InputScript(events);
    }

    static void ParseLine(string line, List<InputEvent> events)
    {
        // Splits on any run of whitespace. The line is trimmed and not empty here, so words[0]
        // always exists; the verb does not, hence the length check before words[1].
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var time = Number(words[0], "time");
        if (time < 0) throw new FormatException("the time is negative");
        if (words.Length < 2) throw new FormatException("an event needs a verb after the time");
        var verb = words[1].ToLowerInvariant();
        switch (verb)
        {
            case "move": events.Add(new InputEvent(time, InputEventKind.Move, Position(words))); break;
            case "press": events.Add(new InputEvent(time, InputEventKind.Press, Position(words))); break;
            case "release": events.Add(new InputEvent(time, InputEventKind.Release, Position(words))); break;
            case "click":
                var at = Position(words);
                // Same time: the script replays one edge per frame, so the release lands a frame later.
                events.Add(new InputEvent(time, InputEventKind.Press, at));
                events.Add(new InputEvent(time, InputEventKind.Release, at));
                break;
            case "key": Key(words, time, events); break;
            case "pad": Pad(words, time, events); break;
            case "type": Type(line, time, events); break;
            default: throw new FormatException($"unknown verb '{words[1]}' (move, press, release, click, key, pad, type)");
        }
    }

    /// <summary>Everything after the verb and one space is typed as it stands, spaces included.</summary>
    static void Type(string line, double time, List<InputEvent> events)
    {
        // Works on the whole line because the split words have lost their spacing. The time before
        // the verb has already parsed as a finite number and so cannot contain "type", which makes
        // the first match the verb. The 5 skips the verb and one separator: in "1.5 type  hi" the
        // verb is at 4, so the text starts at 9 and is " hi", with the second space kept.
        var verb = line.IndexOf("type", StringComparison.OrdinalIgnoreCase);
        var text = line.Length > verb + 5 ? line[(verb + 5)..] : "";
        if (text.Length == 0) throw new FormatException("'type' needs the text to type");
        foreach (var c in text) events.Add(InputEvent.Typed(time, c));
    }

    static readonly Dictionary<string, NavKey> NavKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        ["enter"] = NavKey.Confirm, ["space"] = NavKey.Space, ["tab"] = NavKey.Tab, ["shift+tab"] = NavKey.TabBack,
        ["up"] = NavKey.Up, ["down"] = NavKey.Down, ["left"] = NavKey.Left, ["right"] = NavKey.Right,
        ["1"] = NavKey.Digit1, ["2"] = NavKey.Digit2, ["3"] = NavKey.Digit3,
    };

    static readonly Dictionary<string, PadButton> PadButtons = new(StringComparer.OrdinalIgnoreCase)
    {
        ["a"] = PadButton.A, ["b"] = PadButton.B, ["start"] = PadButton.Start,
        ["up"] = PadButton.Up, ["down"] = PadButton.Down, ["left"] = PadButton.Left, ["right"] = PadButton.Right,
    };

    static void Key(string[] words, double time, List<InputEvent> events)
    {
        if (words.Length < 3) throw new FormatException("'key' needs a key");
        var key = words[2];
        // Backspace and F11 are single events with no release, so a fourth word such as 'down' is
        // refused instead of going to Edges.
        if (key.Equals("backspace", StringComparison.OrdinalIgnoreCase))
        {
            if (words.Length > 3) throw new FormatException("too many words");
            events.Add(InputEvent.Pressed(time, TypingKey.Backspace));
            return;
        }
        if (key.Equals("f11", StringComparison.OrdinalIgnoreCase))
        {
            if (words.Length > 3) throw new FormatException("too many words");
            events.Add(InputEvent.FullscreenKey(time));
            return;
        }
        if (key.Equals("back", StringComparison.OrdinalIgnoreCase))
        {
            // Back has no NavKey in the table: it travels as its own pair of event kinds, with a
            // default position.
            Edges(words, time, events, new InputEvent(time, InputEventKind.BackDown, default), new InputEvent(time, InputEventKind.BackUp, default));
            return;
        }
        if (!NavKeys.TryGetValue(key, out var nav))
            throw new FormatException("the keys are back, backspace, enter, space, tab, shift+tab, up, down, left, right, 1, 2, 3 and f11");
        Edges(words, time, events, InputEvent.KeyEdge(time, nav, true), InputEvent.KeyEdge(time, nav, false));
    }

    static void Pad(string[] words, double time, List<InputEvent> events)
    {
        if (words.Length < 3 || !PadButtons.TryGetValue(words[2], out var button))
            throw new FormatException("the pad buttons are a, b, start, up, down, left and right");
        Edges(words, time, events, InputEvent.PadEdge(time, button, true), InputEvent.PadEdge(time, button, false));
    }

    /// <summary>A key or button goes down and comes up a frame later, or, with 'down' or 'up', only that.</summary>
    static void Edges(string[] words, double time, List<InputEvent> events, InputEvent down, InputEvent up)
    {
        // Without a fourth word the phase is "tap", which adds both edges at the same time: "2 key
        // enter" gives down and up at 2, "2 key enter down" only the first.
        var phase = words.Length > 3 ? words[3].ToLowerInvariant() : "tap";
        if (words.Length > 4) throw new FormatException("too many words");
        switch (phase)
        {
            case "down": events.Add(down); break;
            case "up": events.Add(up); break;
            case "tap":
                events.Add(down);
                events.Add(up);
                break;
            // Reading words[3] cannot overrun: without a fourth word the phase is "tap", which
            // never gets here.
            default: throw new FormatException($"'{words[1]} {words[2]}' takes 'down', 'up' or nothing, not '{words[3]}'");
        }
    }

    static Vector2 Position(string[] words)
    {
        // Exactly four words, as in "0.5 move 10 20", so a missing Y and a stray fifth word are
        // both refused.
        if (words.Length != 4) throw new FormatException($"'{words[1]}' needs X and Y");
        return new Vector2((float)Number(words[2], "X"), (float)Number(words[3], "Y"));
    }

    static double Number(string word, string what)
    {
        // The invariant culture makes "1.5" read the same whatever the computer's language. The
        // finite check is needed because "NaN" and "Infinity" parse successfully.
        if (!double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value))
            throw new FormatException($"{what} '{word}' is not a number");
        return value;
    }
}
