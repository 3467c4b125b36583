namespace Kampus.Platform.Ui;

/// <summary>
/// Draws an off-screen canvas (a printable page) at its reference size and saves it as a PNG. The
/// window backend provides one; without a window there is none.
/// </summary>
public interface IPagePrinter
{
    /// <summary>The player's pictures folder, or null when it cannot be found.</summary>
    string? PicturesFolder { get; }

    /// <summary>Saves the page at <paramref name="path"/>; never replaces a file already there. False with a reason on failure.</summary>
    bool Print(Canvas page, string path, out string? problem);
}
