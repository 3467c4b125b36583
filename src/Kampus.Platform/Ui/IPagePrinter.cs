namespace Kampus.Platform.Ui;

/// <summary>
/// Draws an off-screen canvas (a printable page) at its reference size and saves it as a PNG. The
/// window backend provides one; without a window there is none.
/// </summary>
public interface IPagePrinter
{
    /// <summary>
    /// Where the player finds saved pages: their Pictures folder, else their Documents folder, made
    /// if missing; null when neither can be had.
    /// </summary>
    string? PagesFolder { get; }

    /// <summary>Shows <paramref name="folder"/> in the system's file manager. False with a reason when it cannot.</summary>
    bool OpenFolder(string folder, out string? problem);

    /// <summary>Saves the page at <paramref name="path"/>; never replaces a file already there. False with a reason on failure.</summary>
    bool Print(Canvas page, string path, out string? problem);
}
