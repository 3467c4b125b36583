using Kampus.Desktop.Drawing;
using Kampus.Desktop.Text;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Ui;

/// <summary>
/// Draws the enabled canvases in order, each tree parents first and siblings in order: pictures
/// through the picture renderer, labels with the same measurer and lines that fitted them, masks as
/// scissors and fade groups as alpha. A picture wholly under a solid picture drawn later is left out,
/// one largely under it is drawn around it (<see cref="Covers"/>); under an overlay that holds still
/// what is behind it, the frame can be drawn in two parts, behind it and over it. It only reads the
/// tree, and creates nothing per frame.
/// </summary>
public sealed partial class UiRenderer(Engine engine, PictureRenderer pictures, TextDrawer text)
{
    readonly ClipStack clips = new();
    UiPart part;
    SceneObject? cut;
    bool passedCut;
    int currentOrder;

    /// <summary>
    /// Has every picture the canvases show rasterized at once on worker threads, so the first frame
    /// of a scene only uploads its textures.
    /// </summary>
    public void PreparePictures()
    {
        var wanted = new PreparedPictures();
        PictureGather.Walk(engine, wanted.Want);
        pictures.Prepare(wanted);
    }

    public void Draw() => DrawPart(UiPart.All, null);

    void DrawPart(UiPart part, SceneObject? overlay)
    {
        this.part = part;
        cut = overlay;
        passedCut = false;
        GatherCovers();
        passedCut = false;
        clips.Reset();
        var canvases = engine.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && !canvas.OffScreen) DrawNode(canvas.Object, canvas);
        }
        clips.Reset();
    }

    /// <summary>Draws one canvas, whatever its off-screen flag, into the target being drawn (a page's render texture).</summary>
    public void DrawCanvas(Canvas canvas)
    {
        part = UiPart.All;
        cut = null;
        covers.Clear();
        clips.Reset();
        DrawNode(canvas.Object, canvas);
        clips.Reset();
    }

    void DrawNode(SceneObject obj, Canvas canvas)
    {
        if (part == UiPart.Behind && passedCut) return;
        currentOrder = nodeOrder++;
        var drawing = part != UiPart.Over || passedCut;
        var rect = obj.Get<UiRect>();
        var masked = false;
        if (rect != null)
        {
            for (var i = 0; i < obj.ComponentCount; i++)
            {
                var component = obj.GetComponentAt(i);
                if (!component.IsActiveAndEnabled) continue;
                switch (component)
                {
                    case Picture picture when drawing: DrawPicture(picture, rect, canvas); break;
                    case Label label when drawing: DrawLabel(label, rect, canvas); break;
                    // Skipped widgets still clip, so what is drawn inside them later is clipped right.
                    case Mask: masked = true; break;
                }
            }
            if (masked) clips.Push(UiProjection.WindowBounds(rect.WorldRect, canvas.ScaleFactor));
        }
        if (obj == cut) passedCut = true;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.ActiveInHierarchy) DrawNode(child, canvas);
        }
        if (masked) clips.Pop();
    }

    /// <summary>False when the rectangle lies wholly outside the masks around it, so drawing it is wasted.</summary>
    bool IsVisible(UiRect rect, Canvas canvas) =>
        !clips.IsClipping || UiProjection.WindowBounds(rect.WorldRect, canvas.ScaleFactor).Overlaps(clips.Current);

    /// <summary>Runs a draw in the rectangle's drawing coordinates, with a transform only if it is turned or squashed.</summary>
    static void BeginTransform(in UiProjection projection)
    {
        if (projection.IsAxisAligned) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(System.Numerics.Matrix4x4.Transpose(projection.DrawingToWindow()));
    }

    static void EndTransform(in UiProjection projection)
    {
        if (projection.IsAxisAligned) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
    }

    static Color ToColor(Kampus.Platform.Drawing.Rgba c, float alpha) =>
        new(c.R, c.G, c.B, (byte)MathF.Round(c.A * Math.Clamp(alpha, 0f, 1f)));
}
