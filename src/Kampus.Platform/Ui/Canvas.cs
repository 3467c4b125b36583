using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

public enum CanvasScaling
{
    /// <summary>Scale = min(w / ref w, h / ref h): the whole reference area is always visible and the
    /// canvas grows along the longer side (1024×768 gives a 1280×960 canvas).</summary>
    Fit,

    /// <summary>Blends, in log space, between matching the reference width (0) and height (1).</summary>
    MatchWidthOrHeight,
}

/// <summary>
/// The root of a UI tree. Its rectangle covers the window; one canvas unit is
/// <see cref="ScaleFactor"/> screen pixels. Canvases draw and take the pointer in
/// <see cref="SortOrder"/> (higher on top; equal orders by the order they were enabled).
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReference = new(1280f, 720f);
    int sortOrder;
    UiRect? rect;

    public Vector2 ReferenceResolution { get; set; } = DefaultReference;
    public CanvasScaling Scaling { get; set; } = CanvasScaling.Fit;

    /// <summary>0 matches the width, 1 the height, in between blends (used by <see cref="CanvasScaling.MatchWidthOrHeight"/>).</summary>
    public float MatchWidthOrHeight { get; set; }

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder == value) return;
            sortOrder = value;
            if (IsActiveAndEnabled) Engine.Ui.SortCanvases();
        }
    }

    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>
    /// A page drawn only off screen (by a <see cref="IPagePrinter"/>): laid out at its reference
    /// size whatever the window, never drawn on the window and never hit by the pointer.
    /// </summary>
    public bool OffScreen { get; set; }

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 Size { get; private set; } = DefaultReference;

    public UiRect Rect => rect ??= Object.Get<UiRect>() ?? Object.Add<UiRect>();

    public Vector2 ScreenToCanvas(Vector2 screenPixels) => screenPixels / ScaleFactor;
    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    /// <summary>Follows a window of the given size in pixels.</summary>
    public void Refresh(Vector2 screenSize)
    {
        if (OffScreen) screenSize = ReferenceResolution;
        var w = MathF.Max(1f, screenSize.X);
        var h = MathF.Max(1f, screenSize.Y);
        var byWidth = w / ReferenceResolution.X;
        var byHeight = h / ReferenceResolution.Y;
        ScaleFactor = Scaling == CanvasScaling.Fit
            ? MathF.Min(byWidth, byHeight)
            : MathF.Pow(2f, float.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), Math.Clamp(MatchWidthOrHeight, 0f, 1f)));
        Size = new Vector2(w, h) / ScaleFactor;
    }

    protected override void OnCreate() => _ = Rect;

    protected override void OnEnabled()
    {
        Refresh(Pointer.ScreenSize);
        Engine.Ui.AddCanvas(this);
    }

    protected override void OnDisabled() => Engine.Ui.RemoveCanvas(this);
}
