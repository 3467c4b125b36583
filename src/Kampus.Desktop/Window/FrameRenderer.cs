using Kampus.Desktop.Drawing;
using Kampus.Desktop.Stage;
using Kampus.Desktop.Text;
using Kampus.Desktop.Ui;
using Kampus.Platform.Core;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// Draws one frame of the engine's tree: the 3D stage if the scenes have one, then the UI over it.
/// Make it after the window opens; it hands the engine the measurer of the font it draws with.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    static readonly Color Backdrop = new(24, 26, 32, 255);

    readonly Engine engine;
    readonly StageRenderer stage = new();
    readonly PictureRenderer pictures = new();
    readonly UiRenderer ui;

    public FrameRenderer(Engine engine, TextAtlas atlas)
    {
        this.engine = engine;
        engine.Ui.TextMeasurer = new TextMeasurer(atlas.Face);
        ui = new UiRenderer(engine, pictures, new TextDrawer(atlas));
        engine.Printer = new PagePrinter(ui);
    }

    public void Draw()
    {
        stage.Draw(engine, GameWindow.Size);
        if (!stage.DrewStage) Raylib.ClearBackground(Backdrop);
        ui.Draw();
    }

    public void Dispose()
    {
        pictures.Dispose();
        stage.Dispose();
    }
}
