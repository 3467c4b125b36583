using System.Numerics;

namespace Kampus.Platform.Ui;

public enum ScrollMovement
{
    /// <summary>The content may be pulled past its bounds and springs back.</summary>
    Elastic,
    Clamped,
    Free,
}

/// <summary>
/// Moves <see cref="Content"/> (a child of <see cref="Viewport"/>, or of this object when there is no
/// viewport) by dragging, with inertia and elastic bounds, in real time so it scrolls while the game
/// is paused. The four drag phases are public so a component can hand a drag on to an enclosing view;
/// they are virtual so a scroll view can decide per drag whether to keep it.
/// <see cref="ScrollFraction"/>: x 0 shows the content's left edge, 1 its right; y 0 its top, 1 its bottom.
/// </summary>
public partial class ScrollView : UiWidget, IDragInitHandler, IDragBeginHandler, IDragMoveHandler, IDragEndHandler
{
    public UiRect? Content { get; set; }
    public UiRect? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly the seconds the content takes to spring back inside its bounds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed the gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per second of the content, in the viewport's space.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Called with the normalized position whenever the content moved in a frame.</summary>
    public UiEvent<Vector2> ValueChanged { get; } = new();

    public UiRect ViewRect => Viewport ?? Rect;

    public Vector2 ScrollFraction
    {
        get
        {
            if (Content == null) return Vector2.Zero;
            var view = ViewRect.LocalRect;
            var content = Content.AreaInParent(view);
            return new Vector2(Normalized(view.X, view.Width, content.X, content.Width), Normalized(view.Y, view.Height, content.Y, content.Height));
        }
        set
        {
            if (Content == null) return;
            var view = ViewRect.LocalRect;
            var content = Content.AreaInParent(view);
            var shift = new Vector2(
                Horizontal ? Shift(view.X, view.Width, content.X, content.Width, value.X) : 0f,
                Vertical ? Shift(view.Y, view.Height, content.Y, content.Height, value.Y) : 0f);
            Content.Position += shift;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    protected override void OnDisabled()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    static float Normalized(float viewMin, float viewSize, float contentMin, float contentSize)
    {
        var hidden = contentSize - viewSize;
        return hidden <= 0f ? 0f : (viewMin - contentMin) / hidden;
    }

    static float Shift(float viewMin, float viewSize, float contentMin, float contentSize, float normalized)
    {
        var hidden = contentSize - viewSize;
        return hidden <= 0f ? 0f : viewMin - normalized * hidden - contentMin;
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, has to move back to sit in its bounds.</summary>
    Vector2 OffsetFor(Vector2 delta)
    {
        var view = ViewRect.LocalRect;
        var content = Content!.AreaInParent(view);
        return new Vector2(
            Horizontal ? AxisOffset(view.X, view.Right, content.X + delta.X, content.Width) : 0f,
            Vertical ? AxisOffset(view.Y, view.Bottom, content.Y + delta.Y, content.Height) : 0f);
    }

    /// <summary>Content shorter than the view rests at the view's start. Rounding noise counts as in bounds.</summary>
    static float AxisOffset(float viewMin, float viewMax, float contentMin, float contentSize)
    {
        var contentMax = contentMin + contentSize;
        var offset = contentSize <= viewMax - viewMin || contentMin > viewMin ? viewMin - contentMin
            : contentMax < viewMax ? viewMax - contentMax
            : 0f;
        return MathF.Abs(offset) < 0.001f ? 0f : offset;
    }
}
