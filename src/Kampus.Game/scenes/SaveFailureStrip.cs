using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes;

/// <summary>
/// The save-failure notice, made with the first scene and kept across loads, on a canvas above
/// every screen's own; the pointer passes through it.
/// </summary>
public static class SaveFailureStrip
{
    public const string CanvasName = "SaveFailureCanvas";
    public const string PlateName = "SaveFailureNotice";
    const int AboveEveryScreen = 1000;

    public static void Ensure(Engine e)
    {
        if (e.Find(CanvasName) != null) return;
        var canvas = e.Canvas(CanvasName, AboveEveryScreen);
        canvas.Object.KeepAcrossLoads();
        var plate = e.Panel(PlateName, canvas, Place.At(Anchor.Top, 0, 8, 700, 44), Palette.Ink.WithAlpha(0.92f));
        plate.BlocksPointer = false;
        var message = ScreenKit.Text(e, plate, "Text", Place.Fill, "", 24f, Rgba.White);
        message.BlocksPointer = false;
        canvas.Object.Add<SaveFailureNotice>(n =>
        {
            n.plate = plate.Object;
            n.message = message;
        });
    }
}
