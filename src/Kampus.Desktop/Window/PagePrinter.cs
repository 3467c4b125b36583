using Kampus.Desktop.Ui;
using Kampus.Platform.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// Prints an off-screen canvas: its tree drawn into a render texture of the page's size on white,
/// read back and exported as a PNG the way screenshots are, through a temp file renamed into place
/// so an existing file is never replaced.
/// </summary>
public sealed class PagePrinter(UiRenderer ui) : IPagePrinter
{
    static readonly Color Paper = new(255, 255, 255, 255);

    /// <summary>The XDG pictures folder on Linux (read by .NET from user-dirs.dirs), "Pictures" under the user's folder on Windows.</summary>
    public string? PicturesFolder
    {
        get
        {
            var folder = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            return folder.Length > 0 && Directory.Exists(folder) ? folder : null;
        }
    }

    public bool Print(Canvas page, string path, out string? problem)
    {
        var width = (int)page.ReferenceResolution.X;
        var height = (int)page.ReferenceResolution.Y;
        var full = Path.GetFullPath(path);
        var temp = Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp.png");
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Paper);
            ui.DrawCanvas(page);
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // Render textures are stored bottom row first.
                Raylib.ImageFlipVertical(ref image);
                if (!Raylib.ExportImage(image, temp)) { problem = "the picture could not be written"; return false; }
            }
            finally { Raylib.UnloadImage(image); }
            File.Move(temp, full, overwrite: false);
            problem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
            if (File.Exists(temp)) File.Delete(temp);
        }
    }
}
