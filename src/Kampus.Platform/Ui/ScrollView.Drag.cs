using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Kampus.Platform.Ui;

public partial class ScrollView
{
    Vector2 pointerStart;
    Vector2 contentStart;

    /// <summary>The pointer went down on the view: a glide in progress stops.</summary>
    public virtual void OnDragInit(PointerEvent e)
    {
        if (IsActiveAndEnabled) Velocity = Vector2.Zero;
    }

    /// <summary>
    /// Whether a pointer may move the content: not under a fade group that takes no input (a screen
    /// leaving, a panel closing), as buttons, sliders and toggles already behave there.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Content))]
    bool TakesPointer => IsActiveAndEnabled && Content != null && FadeGroup.AllowsInteraction(Object);

    public virtual void OnDragBegin(PointerEvent e)
    {
        if (!TakesPointer) return;
        pointerStart = ViewRect.CanvasToLocal(e.Position);
        contentStart = Content.Position;
        IsDragging = true;
    }

    public virtual void OnDragMove(PointerEvent e)
    {
        if (!IsDragging || !IsActiveAndEnabled || Content == null) return;
        var current = Content.Position;
        var target = contentStart + (ViewRect.CanvasToLocal(e.Position) - pointerStart);
        if (!Horizontal) target.X = current.X;
        if (!Vertical) target.Y = current.Y;
        if (Movement != ScrollMovement.Free)
        {
            // OffsetFor adds its argument to the content's present area, so it needs the
            // difference, not the target.
            var offset = OffsetFor(target - current);
            target += offset;
            if (Movement == ScrollMovement.Elastic)
            {
                // Pulled past the bounds, the content follows less and less far.
                var view = ViewRect.LocalRect.Size;
                if (offset.X != 0f) target.X -= RubberBand(offset.X, view.X);
                if (offset.Y != 0f) target.Y -= RubberBand(offset.Y, view.Y);
            }
        }
        Content.Position = target;
    }

    public virtual void OnDragEnd(PointerEvent e) => IsDragging = false;

    /// <summary>
    /// The result keeps the overshoot's sign and approaches the view size: 100 units pulled in a
    /// 400-unit view give about 48.
    /// </summary>
    static float RubberBand(float overshoot, float viewSize) =>
        viewSize <= 0f ? overshoot : (1f - 1f / (MathF.Abs(overshoot) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overshoot);
}
