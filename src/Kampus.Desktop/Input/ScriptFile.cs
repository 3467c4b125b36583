/*
 * Parse turns script text into a list of input events and wraps it in an InputScript. It hands
 * each line that is neither blank nor a # comment to ParseLine, which reads the time and picks by
 * verb how to append one or more events to the shared list. Events stay in file order, as nothing
 * here sorts them by time. Helpers throw FormatException with a bare reason, and Parse rethrows it
 * with the line number and text, so one bad line rejects the whole script.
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
            // Counted before blank and comment lines are skipped, so the number in an error
            // matches the one in an editor.
            lineNumber++;
            // Trimming also removes the carriage return that a Windows line ending leaves after
            // the split on '\n'.
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            try { ParseLine(line, events); }
            catch (FormatException e) { throw new FormatException($"line {lineNumber}: {e.Message} in '{line}'"); }
        }
        return new InputScript(events);
    }

    static void ParseLine(string line, List<InputEvent> events)
    {
        // A null separator splits on any white space, so tabs and runs of spaces work; the line is
        // not blank, so words[0] exists.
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
            case "type": Type(line, time, events); break;
            default: throw new FormatException($"unknown verb '{words[1]}' (move, press, release, click, key, type)");
        }
    }

    /// <summary>Everything after the verb and one space is typed as it stands, spaces included.</summary>
    static void Type(string line, double time, List<InputEvent> events)
    {
        // Works on the whole line because splitting into words would lose repeated spaces. The 5
        // skips the four letters and one separator: in "2 type  hi" the verb is at 2, so the text
        // starts at 7 and is " hi". Parse has already trimmed the line's end.
        var verb = line.IndexOf("type", StringComparison.OrdinalIgnoreCase);
        var text = line.Length > verb + 5 ? line[(verb + 5)..] : "";
        if (text.Length == 0) throw new FormatException("'type' needs the text to type");
        foreach (var c in text) events.Add(InputEvent.Typed(time, c));
    }

    static void Key(string[] words, double time, List<InputEvent> events)
    {
        // Enum.TryParse also accepts numbers, so the int check keeps "key 0" from passing as a key
        // name.
        if (words.Length == 3 && Enum.TryParse<TypingKey>(words[2], ignoreCase: true, out var typing) && !int.TryParse(words[2], out _))
        {
            events.Add(InputEvent.Pressed(time, typing));
            return;
        }
        if (words.Length < 3 || !words[2].Equals("back", StringComparison.OrdinalIgnoreCase))
            throw new FormatException("the keys are 'back', 'backspace' and 'enter'");
        // With no fourth word the phase is a tap, which adds a down and an up at the same time, in
        // that order.
        var phase = words.Length > 3 ? words[3].ToLowerInvariant() : "tap";
        if (words.Length > 4) throw new FormatException("too many words");
        switch (phase)
        {
            case "down": events.Add(new InputEvent(time, InputEventKind.BackDown, default)); break;
            case "up": events.Add(new InputEvent(time, InputEventKind.BackUp, default)); break;
            case "tap":
                events.Add(new InputEvent(time, InputEventKind.BackDown, default));
                events.Add(new InputEvent(time, InputEventKind.BackUp, default));
                break;
            default: throw new FormatException($"'key back' takes 'down', 'up' or nothing, not '{words[3]}'");
        }
    }

    static Vector2 Position(string[] words)
    {
        if (words.Length != 4) throw new FormatException($"'{words[1]}' needs X and Y");
        return new Vector2((float)Number(words[2], "X"), (float)Number(words[3], "Y"));
    }

    static double Number(string word, string what)
    {
        // Invariant culture keeps the decimal point the same on every system; the finite check
        // refuses "NaN" and "Infinity", which parse as doubles.
        if (!double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value))
            throw new FormatException($"{what} '{word}' is not a number");
        return value;
    }
}
