using Kampus.Desktop.Drawing;
using Kampus.Desktop.Stage;
using Kampus.Desktop.Text;
using Kampus.Desktop.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Window;

/// <summary>
/// Draws one frame of the engine's tree: the 3D stage if the scenes have one, at the window's size or
/// scaled up from the smaller one the settings chose (<see cref="ScaledStage"/>), then the UI over it;
/// under an overlay that holds still what is behind it, the image of that made once (<see cref="StillImage"/>).
/// Make it after the window opens; it hands the engine the measurer of the font it draws with. On
/// the first frame of a scene <see cref="PrepareNewScene"/> lets go of the textures no loaded scene
/// shows and rasterizes the new scene's pictures on worker threads before drawing.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    static readonly Color Backdrop = new(24, 26, 32, 255);

    readonly Engine engine;
    readonly StageRenderer stage = new();
    readonly PictureRenderer pictures = new();
    readonly StillImage still = new();
    readonly ScaledStage scaled = new();
    readonly UiRenderer ui;
    int seenLoads;

    public FrameRenderer(Engine engine, TextAtlas atlas)
    {
        this.engine = engine;
        engine.Ui.TextMeasurer = new TextMeasurer(atlas.Face);
        ui = new UiRenderer(engine, pictures, new TextDrawer(atlas));
        engine.Printer = new PagePrinter(ui, CheckedPng.Raylib);
    }

    public PictureRenderer Pictures => pictures;

    /// <summary>
    /// On the first frame of a scene, before its drawing: lets go of the textures no loaded scene shows
    /// and makes the new scene's pictures. True when it did.
    /// </summary>
    public bool PrepareNewScene()
    {
        if (engine.Scenes.LoadCount == seenLoads) return false;
        seenLoads = engine.Scenes.LoadCount;
        pictures.KeepOnly(PicturesOf(engine));
        ui.PreparePictures();
        return true;
    }

    public void Draw()
    {
        var overlay = engine.Ui.TopStillOverlay;
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // A minimized window has no size to make an image at.
        if (overlay == null || width <= 0 || height <= 0)
        {
            still.Release();
            DrawBehind(width, height);
            ui.Draw();
        }
        else
        {
            if (!still.Shows(overlay, engine.Scenes.LoadCount, width, height))
            {
                // Render targets do not nest: a scaled stage is drawn before the image is begun.
                var stageScaled = DrawScaledStage(width, height);
                still.BeginMaking(width, height);
                ShowStage(width, height, stageScaled);
                var complete = ui.DrawBehind(overlay.Object);
                still.EndMaking(overlay, engine.Scenes.LoadCount, complete);
            }
            still.Draw();
            ui.DrawOver(overlay.Object);
        }
        FocusRing.Draw(engine);
        pictures.EndFrame();
    }

    void DrawBehind(int width, int height) => ShowStage(width, height, DrawScaledStage(width, height));

    /// <summary>Collects the stage and, at a scale below full, draws it into its own target; true when it did.</summary>
    bool DrawScaledStage(int width, int height)
    {
        stage.Collect(engine, GameWindow.Size);
        var scale = engine.Display.StageScale;
        if (scale >= 1f) scaled.Release();
        if (scale >= 1f || !stage.DrewStage || width <= 0 || height <= 0) return false;
        scaled.BeginDrawing(width, height, scale);
        stage.DrawCollected(GameWindow.Size);
        scaled.EndDrawing();
        return true;
    }

    /// <summary>The collected stage over the window (scaled up when it was drawn smaller), or the backdrop when there is none.</summary>
    void ShowStage(int width, int height, bool stageScaled)
    {
        if (stageScaled) scaled.Draw(width, height);
        else stage.DrawCollected(GameWindow.Size);
        if (!stage.DrewStage) Raylib.ClearBackground(Backdrop);
        stage.EndFrame(engine);
    }

    /// <summary>Every picture the loaded scenes can show, hidden panels included.</summary>
    static HashSet<VectorPicture> PicturesOf(Engine engine)
    {
        var all = new List<Picture>();
        for (var i = 0; i < engine.RootCount; i++) engine.GetRoot(i).FindAllInChildren(all, includeInactive: true);
        var sprites = new HashSet<VectorPicture>();
        foreach (var picture in all)
            if (picture.Sprite != null) sprites.Add(picture.Sprite);
        return sprites;
    }

    public void Dispose()
    {
        still.Dispose();
        scaled.Dispose();
        pictures.Dispose();
        stage.Dispose();
    }
}
