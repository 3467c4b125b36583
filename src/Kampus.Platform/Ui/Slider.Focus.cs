namespace Kampus.Platform.Ui;

public sealed partial class Slider : IFocusTarget
{
    /// <summary>Steps from one end to the other by the arrow keys (whole-number sliders step by one).</summary>
    const int KeySteps = 10;

    bool IFocusTarget.AcceptsFocus => IsInteractable;

    void IFocusTarget.Activate() { }

    /// <summary>The arrows along the slider move its value; the others move the focus on.</summary>
    bool IFocusTarget.Steer(FocusMove move)
    {
        var vertical = Direction is SliderDirection.TopToBottom or SliderDirection.BottomToTop;
        var sign = (vertical, move) switch
        {
            (false, FocusMove.Right) or (true, FocusMove.Up) => 1,
            (false, FocusMove.Left) or (true, FocusMove.Down) => -1,
            _ => 0,
        };
        if (sign == 0 || !IsInteractable) return false;
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) sign = -sign;
        var step = WholeNumbers ? 1f : (MaxValue - MinValue) / KeySteps;
        Value += sign * step;
        return true;
    }
}
