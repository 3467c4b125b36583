using Kampus.Desktop.Stage;
using Kampus.Desktop.Text;
using Kampus.Platform.Core;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>Draws one frame of the engine's tree: the 3D stage if the scenes have one, then the UI over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    static readonly Color Backdrop = new(24, 26, 32, 255);

    readonly Engine engine;
    readonly StageRenderer stage = new();

    public FrameRenderer(Engine engine, TextAtlas atlas)
    {
        this.engine = engine;
        Text = new TextDrawer(atlas);
    }

    public TextDrawer Text { get; }

    public void Draw()
    {
        var size = GameWindow.Size;
        stage.Draw(engine, size);
        if (!stage.DrewStage) Raylib.ClearBackground(Backdrop);
    }

    public void Dispose() => stage.Dispose();
}
