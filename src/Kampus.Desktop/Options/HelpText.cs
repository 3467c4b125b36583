/*
 * Builds the usage text that Program prints for --help. It is one fixed text with only the
 * program's name filled in, so nothing ties it to the code it describes: the option names and
 * limits are kept in OptionParser, the default size in LaunchOptions, and the verbs, keys and pad
 * buttons in ScriptFile. A change in any of those has to be repeated here by hand.
 */
namespace Kampus.Desktop.Options;

public static class HelpText
{
    /// <summary>
    /// In this raw string the indentation of the closing quotes is cut from every line, so text
    /// moved left of them does not compile. The blank line before the closing quotes gives the text
    /// its final line break, which is why the caller uses Write and not WriteLine. A single brace
    /// opens an interpolated value, so a literal one cannot simply be typed into the text.
    /// </summary>
    public static string For(string program) => $"""
        Kampus: meet the seven departments of the Fakultas Teknik.

        Usage: {program} [options]

          --scene NAME       start at the scene NAME instead of the first one
          --size WxH         window size in pixels (default 1280x720, at most 7680x4320); the window stays resizable
          --data-dir DIR     keep settings and saves in DIR (else KAMPUS_DATA_DIR, else the user data folder)
          --profile NAME     play as the player NAME (made if this computer has none), without the player choice
          --seed N           seed the random numbers, so a run can be repeated
          --frames N         quit after N frames
          --screenshot FILE  save the last frame as a PNG before quitting; a FILE already there is replaced,
                             only by a whole picture, so a run can be repeated into the same file
          --script FILE      play timed pointer and key events from FILE, a UTF-8 text file of at most 1 MiB
                             (mouse and keys are then ignored)
          --fixed-step       advance exactly 1/60 s per frame, so runs and screenshots repeat exactly
          --uncapped         turn VSync off and draw frames as fast as they are made (to measure frame cost)
          --department N     open the scene for department N (0..6), as if it had been chosen in the hall
          --help             show this text
          --version          show the game's version

        A script has one event per line: TIME VERB [X Y], TIME in seconds since the start,
        X and Y in window pixels from the top-left corner. Verbs:
          move X Y      move the pointer
          press X Y     press the pointer (mouse button or touch) at X Y
          release X Y   release it at X Y
          click X Y     press, then release one frame later
          key KEY       press a key, released one frame later; KEY is back (Escape), backspace,
                        enter, space, tab, shift+tab, up, down, left, right, 1, 2, 3 or f11
                        (f11 switches fullscreen, as the key does)
          key KEY down / key KEY up     hold or let go of a key (the spinner's push is held)
          pad BUTTON    press a gamepad button: a (south), b (east), start, up, down, left, right;
                        'down' or 'up' after it holds or lets go
          type TEXT     type TEXT (the rest of the line, spaces included)
        Blank lines and lines starting with # are ignored.

        A bad option (an unknown scene, a size too large, a script that is no small text file) prints
        the reason and exits with code 2 before any window opens.

        Environment: KAMPUS_DATA_DIR (data folder), KAMPUS_FONT_DIR (look for fonts only in this folder).

        """;
}
