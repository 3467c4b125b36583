using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Desktop.Ui;

/// <summary>
/// The pictures the on-screen canvases show and the sizes they rest at, read from the laid-out tree
/// without touching the GPU (so it can run before the window opens). Pictures still faded out or
/// masked away are about to show, so they count too.
/// </summary>
public static class PictureGather
{
    public static void Walk(Engine engine, Action<VectorPicture, Vector2> found)
    {
        var canvases = engine.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && !canvas.OffScreen) Visit(canvas.Object, canvas, found);
        }
    }

    static void Visit(SceneObject obj, Canvas canvas, Action<VectorPicture, Vector2> found)
    {
        if (obj.Get<UiRect>() is { } rect)
            for (var i = 0; i < obj.ComponentCount; i++)
                if (obj.GetComponentAt(i) is Picture { IsActiveAndEnabled: true, Sprite: { } sprite } picture)
                    found(sprite, RestSize(picture, UiProjection.Of(rect, canvas), canvas));
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.ActiveInHierarchy) Visit(child, canvas, found);
        }
    }

    /// <summary>
    /// The picture's size in window pixels with the scales below 1 above it undone: an animation that
    /// pops it in from nothing, or shrinks it for a moment, does not make it smaller than laid out.
    /// </summary>
    public static Vector2 RestSize(Picture picture, in UiProjection projection, Canvas canvas) =>
        picture.DrawArea().Size * MathF.Max(projection.PixelScale, canvas.ScaleFactor);
}
