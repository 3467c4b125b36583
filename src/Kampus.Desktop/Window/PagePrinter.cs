using Kampus.Desktop.Ui;
using Kampus.Platform.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// Prints an off-screen canvas: its tree drawn into a render texture of the page's size on white,
/// read back and saved through <see cref="CheckedPng"/>, so an existing file is never replaced and a
/// page reported saved is whole.
/// </summary>
public sealed class PagePrinter(UiRenderer ui, CheckedPng png) : IPagePrinter
{
    static readonly Color Paper = new(255, 255, 255, 255);

    public string? PagesFolder => UserFolders.ForPages();

    public bool OpenFolder(string folder, out string? problem) => FolderOpener.Open(folder, out problem);

    public bool Print(Canvas page, string path, out string? problem)
    {
        var width = (int)page.ReferenceResolution.X;
        var height = (int)page.ReferenceResolution.Y;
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
                return png.Save(image, path, replace: false, out problem);
            }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
