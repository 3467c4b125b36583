using System.Numerics;
using Kampus.Platform.Stage;
using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>
/// Keeps a widget over a point of the 3D stage, wherever the window's shape puts that point on the
/// screen. The widget is anchored at its canvas's top-left corner.
/// </summary>
public sealed class OnStagePoint : UiWidget
{
    public StageCamera camera = null!;
    public Canvas canvas = null!;
    public Vector3 world;

    protected override void OnLateFrame()
    {
        var point = camera.WorldToScreen(world, Pointer.ScreenSize);
        if (point.InFront) Rect.Position = canvas.ScreenToCanvas(point.Position);
    }
}
