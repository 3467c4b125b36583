using System.Numerics;

namespace Kampus.Platform.Ui;

public partial class ScrollView : IWheelHandler
{
    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float WheelStep { get; set; } = 80f;

    /// <summary>
    /// The wheel scrolls the view along its vertical direction (along its horizontal one when it has
    /// only that), stopping at the content's ends instead of pulling past them.
    /// </summary>
    public virtual void OnWheel(float notches)
    {
        if (!TakesPointer || IsDragging) return;
        var step = notches * WheelStep;
        var delta = Vertical ? new Vector2(0f, step) : Horizontal ? new Vector2(step, 0f) : Vector2.Zero;
        if (delta == Vector2.Zero) return;
        Velocity = Vector2.Zero;
        Content.Position += delta + OffsetFor(delta);
    }
}
