using Kampus.Desktop.Input;

namespace Kampus.Desktop.Tests.Input;

/// <summary>Alt+Enter switches fullscreen and nothing else: the focused button and a text field never see its Enter.</summary>
public class AltEnterChordTests
{
    // One frame a letter pair: 'a' Alt down or not, then the Enter key: 'p' pressed this frame (and down), 'h' held, 'q' pressed and up within the frame, '-' up.
    // Expected per frame: 'F' fullscreen switch, 'E' Enter pressed for the game, 'e' Enter held for the game, '-' nothing.
    [Theory]
    [InlineData("-p -h -h --", "E e e -")]
    [InlineData("-q --", "E -")]
    [InlineData("ap ah ah a-", "F - - -")]
    [InlineData("aq --", "F -")]
    // Alt let go before Enter: the chord's Enter stays the window's until it is up.
    [InlineData("ap -h -h -- -p", "F - - - E")]
    // Enter first, then Alt: that Enter was the game's, and a held Enter is not a new chord.
    [InlineData("-p ah a- ap", "E e - F")]
    public void Enter_under_alt_goes_to_the_window_only(string frames, string expected)
    {
        var chord = new AltEnterChord();
        var seen = new List<char>();
        foreach (var frame in frames.Split(' '))
        {
            var (alt, enter) = (frame[0] == 'a', frame[1]);
            chord.Read(alt, enterPressed: enter is 'p' or 'q', enterDown: enter is 'p' or 'h');
            seen.Add(chord.Pressed ? (chord.EnterDown ? '!' : 'F') : chord.EnterPressed ? (chord.EnterDown ? 'E' : '?') : chord.EnterDown ? 'e' : '-');
        }
        Assert.Equal(expected, string.Join(' ', seen));
    }
}
