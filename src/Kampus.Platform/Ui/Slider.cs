/*
 * Turns pointer positions and assigned numbers into one stored value, then shows it by moving the
 * anchors of two other rectangles. Every write, whether from the pointer, a property or a change
 * of range, ends in Set, which clamps, rounds, stores, redraws and then notifies. Pointer
 * positions become a fraction of the rectangle that NormalizedValue maps onto the range; ShowValue
 * goes the other way, from value to fraction to anchors.
 */
using System.Numerics;

namespace Kampus.Platform.Ui;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    TopToBottom,
    BottomToTop,
}

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by pressing or dragging
/// along the slider's rectangle. The fill rectangle stretches from the start to the value and the
/// handle sits at the value (both through their anchors, children of the slider's tree).
/// </summary>
public sealed partial class Slider : UiWidget, IPressHandler, IDragBeginHandler, IDragMoveHandler
{
    float minValue;
    float maxValue = 1f;
    float value;
    bool wholeNumbers;

    public float MinValue
    {
        get => minValue;
        set { minValue = value; Set(this.value, true); }
    }

    public float MaxValue
    {
        get => maxValue;
        // Refits the stored value at once, so order counts: setting Value to 50 before raising
        // MaxValue from 1 to 100 leaves 1.
        set { maxValue = value; Set(this.value, true); }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Set(this.value, true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // An empty range reads as 0, which avoids dividing by zero.
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public SliderDirection Direction { get; set; }
    public UiRect? FillRect { get; set; }
    public UiRect? HandleRect { get; set; }
    public bool Interactable { get; set; } = true;
    public UiEvent<float> ValueChanged { get; } = new();

    /// <summary>
    /// Gates the pointer and the arrow keys; assigning Value from code works regardless.
    /// </summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && FadeGroup.AllowsInteraction(Object);

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public void OnPress(PointerEvent e) => FollowPointer(e);
    public void OnDragBegin(PointerEvent e) => FollowPointer(e);
    public void OnDragMove(PointerEvent e) => FollowPointer(e);

    protected override void OnCreate() => ShowValue();

    void FollowPointer(PointerEvent e)
    {
        if (!IsInteractable) return;
        var p = Rect.NormalizedPoint(e.Position);
        // Flipped where the value grows leftwards or upwards: with BottomToTop, p.Y 0.25 gives
        // 0.75. The setter clamps points beyond the ends.
        NormalizedValue = Direction switch
        {
            SliderDirection.RightToLeft => 1f - p.X,
            SliderDirection.TopToBottom => p.Y,
            SliderDirection.BottomToTop => 1f - p.Y,
            _ => p.X,
        };
    }

    void Set(float newValue, bool notify)
    {
        // Sorted because Math.Clamp throws when its minimum exceeds its maximum, as can happen
        // while the two ends are set in turn.
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        var v = Math.Clamp(newValue, low, high);
        if (wholeNumbers) v = MathF.Round(v);
        var changed = v != value;
        value = v;
        // Shown even when unchanged: a new range moves the same value along the track.
        ShowValue();
        // Comes last, so listeners find the value stored and the rectangles moved.
        if (changed && notify) ValueChanged.Invoke(v);
    }

    void ShowValue()
    {
        var n = NormalizedValue;
        // At n 0.25, BottomToTop fills y 0.75 to 1 and puts the handle at 0.75.
        var (fillMin, fillMax, at) = Direction switch
        {
            SliderDirection.RightToLeft => (new Vector2(1f - n, 0f), Vector2.One, new Vector2(1f - n, 0f)),
            SliderDirection.TopToBottom => (Vector2.Zero, new Vector2(1f, n), new Vector2(0f, n)),
            SliderDirection.BottomToTop => (new Vector2(0f, 1f - n), Vector2.One, new Vector2(0f, 1f - n)),
            _ => (Vector2.Zero, new Vector2(n, 1f), new Vector2(n, 0f)),
        };
        if (FillRect != null)
        {
            FillRect.AnchorMin = fillMin;
            FillRect.AnchorMax = fillMax;
        }
        if (HandleRect == null) return;
        var vertical = Direction is SliderDirection.TopToBottom or SliderDirection.BottomToTop;
        // Equal anchors along the track pin the handle to one point; across it they span 0 to 1.
        HandleRect.AnchorMin = at;
        HandleRect.AnchorMax = vertical ? at with { X = 1f } : at with { Y = 1f };
    }
}
