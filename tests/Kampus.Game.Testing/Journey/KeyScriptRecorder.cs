using System.Globalization;
using System.Text;
using Kampus.Platform.Core;
using Kampus.Platform.Input;

namespace Kampus.Game.Testing.Journey;

/// <summary>
/// Writes what a headless run's keyboard did, frame by frame, as the lines of a <c>--script</c> file, so
/// the window can replay the same run with <c>--fixed-step</c>. Call <see cref="Observe"/> after every tick.
/// A script replays one key edge per frame, so a run that puts two edges into one frame, or touches the
/// pointer or the pad, cannot be written and fails at once.
/// </summary>
public sealed class KeyScriptRecorder(Engine engine)
{
    static readonly NavKey[] Keys = Enum.GetValues<NavKey>();
    static readonly Dictionary<NavKey, string> Words = new()
    {
        [NavKey.Confirm] = "enter", [NavKey.Space] = "space", [NavKey.Tab] = "tab", [NavKey.TabBack] = "shift+tab",
        [NavKey.Up] = "up", [NavKey.Down] = "down", [NavKey.Left] = "left", [NavKey.Right] = "right",
        [NavKey.Digit1] = "1", [NavKey.Digit2] = "2", [NavKey.Digit3] = "3",
    };

    readonly StringBuilder script = new();
    readonly bool[] held = new bool[Keys.Length];
    // A key that went down last frame: if it comes up now, the two lines are one tap.
    int downLine = -1;
    NavKey downKey;
    bool backHeld;

    public int Frames { get; private set; }

    public string Script => script.ToString();

    public void Observe()
    {
        Frames++;
        var pointer = engine.Pointer;
        if (pointer.Pressed || pointer.Released || pointer.Pad.Pressed(PadButton.A) || pointer.Pad.Pressed(PadButton.B))
            throw new InvalidOperationException($"frame {Frames}: the pointer or the pad was used; a keys-only script cannot replay it");
        // A line time half a frame early lands in this frame whatever the rounding of the printed time.
        var time = engine.Clock.RealTime - 0.5 / 60;
        var edges = 0;
        var tapLine = downLine;
        downLine = -1;
        foreach (var typed in engine.TextInput.Typed) Line(time, "type " + typed);
        if (engine.TextInput.Pressed(TypingKey.Backspace)) Edge(time, "key backspace", ref edges);
        if (pointer.BackPressed) Edge(time, "key back down", ref edges);
        else if (backHeld && !pointer.BackHeld) Edge(time, "key back up", ref edges);
        backHeld = pointer.BackHeld;
        foreach (var key in Keys)
        {
            var i = (int)key;
            if (pointer.KeyPressed(key))
            {
                if (held[i]) throw new InvalidOperationException($"frame {Frames}: {Words[key]} came up and went down within one frame");
                Edge(time, $"key {Words[key]} down", ref edges);
                downLine = script.Length;
                downKey = key;
            }
            else if (held[i] && !pointer.KeyHeld(key))
            {
                // Down one frame and up the next is the script's plain tap.
                if (tapLine >= 0 && downKey == key)
                {
                    TrimTap(tapLine);
                    edges++;
                }
                else Edge(time, $"key {Words[key]} up", ref edges);
            }
            held[i] = pointer.KeyHeld(key);
        }
        if (edges > 1) throw new InvalidOperationException($"frame {Frames}: {edges} key edges in one frame; a script replays one a frame");
    }

    void Edge(double time, string what, ref int edges)
    {
        Line(time, what);
        edges++;
    }

    void Line(double time, string what) =>
        script.Append(time.ToString("F4", CultureInfo.InvariantCulture)).Append(' ').Append(what).Append('\n');

    /// <summary>The " down" of the line that starts at <paramref name="start"/> goes: a tap is down and up by itself.</summary>
    void TrimTap(int start)
    {
        var end = script.ToString(start, script.Length - start).IndexOf('\n') + start;
        const string down = " down";
        script.Remove(end - down.Length, down.Length);
    }
}
