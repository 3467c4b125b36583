/*
 * Turns the anchors, pivot, offsets, scale and rotation into a local rectangle, a matrix to canvas
 * units and bounds. Place needs a parent that is already placed, because it reads the parent's
 * LocalRect, WorldMatrix and TreeAlpha; PlaceAsCanvasRoot starts that chain. Both finish in
 * SetWorld, and the point conversions read what it stored until the next placement.
 */
using System.Numerics;

namespace Kampus.Platform.Ui;

public sealed partial class UiRect
{
    Matrix3x2 inverseWorld = Matrix3x2.Identity;

    /// <summary>This rectangle, scale included, in its parent's space, from the current fields.</summary>
    public Area AreaInParent(Area parentRect)
    {
        var (size, pivotPoint) = Resolve(parentRect);
        var scaled = size * Scale;
        return new Area(pivotPoint.X - Pivot.X * scaled.X, pivotPoint.Y - Pivot.Y * scaled.Y, scaled.X, scaled.Y);
    }

    (Vector2 Size, Vector2 PivotPoint) Resolve(Area parentRect)
    {
        // On one axis, a parent from -100 to 100 with anchors 0 and 1, SizeOffset -20, Pivot 0.5
        // and Position 0 gives a size of 200 - 20 = 180 and a pivot point at 0.
        var anchorMin = parentRect.Min + AnchorMin * parentRect.Size;
        var anchorMax = parentRect.Min + AnchorMax * parentRect.Size;
        var size = anchorMax - anchorMin + SizeOffset;
        var pivotPoint = anchorMin + (anchorMax - anchorMin) * Pivot + Position;
        return (size, pivotPoint);
    }

    internal void Place(UiRect parent, Canvas canvas, float ownAlpha)
    {
        Canvas = canvas;
        TreeAlpha = parent.TreeAlpha * ownAlpha;
        var (size, pivotPoint) = Resolve(parent.LocalRect);
        // The pivot is the origin: a width of 100 with pivot 0.5 runs from -50 to 50. Scale is
        // left to the matrix.
        LocalRect = new Area(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        // The left factor applies first, so scale and rotation act about the pivot before it moves
        // to its place in the parent.
        var local = Matrix3x2.CreateScale(Scale)
                    * Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(pivotPoint);
        SetWorld(local * parent.WorldMatrix);
    }

    /// <summary>The root of a canvas covers the whole canvas, top-left at the origin.</summary>
    internal void PlaceAsCanvasRoot(Canvas canvas, float ownAlpha)
    {
        Canvas = canvas;
        TreeAlpha = ownAlpha;
        LocalRect = new Area(0f, 0f, canvas.Size.X, canvas.Size.Y);
        SetWorld(Matrix3x2.Identity);
    }

    /// <summary>
    /// LocalRect must be set before this call, as the corners are taken from it.
    /// </summary>
    void SetWorld(Matrix3x2 world)
    {
        WorldMatrix = world;
        Matrix3x2.Invert(world, out inverseWorld);
        // Under rotation any corner can be the outermost one, so all four go into the bounds.
        var a = Vector2.Transform(LocalRect.Min, world);
        var b = Vector2.Transform(new Vector2(LocalRect.Right, LocalRect.Y), world);
        var c = Vector2.Transform(LocalRect.Max, world);
        var d = Vector2.Transform(new Vector2(LocalRect.X, LocalRect.Bottom), world);
        WorldRect = Area.FromCorners(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public Vector2 CanvasToLocal(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, inverseWorld);
    public Vector2 LocalToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public bool ContainsCanvasPoint(Vector2 canvasPoint) => LocalRect.Contains(CanvasToLocal(canvasPoint));

    /// <summary>Where a canvas point falls in this rectangle: (0,0) top-left, (1,1) bottom-right.</summary>
    public Vector2 NormalizedPoint(Vector2 canvasPoint)
    {
        var local = CanvasToLocal(canvasPoint) - LocalRect.Min;
        var size = LocalRect.Size;
        // An axis without size yields 0 instead of a division by zero; points outside the
        // rectangle are not clamped to 0..1.
        return new Vector2(size.X > 0f ? local.X / size.X : 0f, size.Y > 0f ? local.Y / size.Y : 0f);
    }
}
