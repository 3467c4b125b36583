namespace Kampus.Platform.Ui;

/// <summary>
/// A scroll view is a focus stop of its own only when nothing in it takes the focus (a long text);
/// there the arrows along its direction scroll it, a wheel notch at a time, until its end.
/// </summary>
public partial class ScrollView : IFocusTarget
{
    bool IFocusTarget.AcceptsFocus => TakesPointer;

    void IFocusTarget.Activate() { }

    bool IFocusTarget.Steer(FocusMove move)
    {
        if (Content == null) return false;
        var notches = move switch
        {
            FocusMove.Up when Vertical => 1f,
            FocusMove.Down when Vertical => -1f,
            FocusMove.Left when Horizontal && !Vertical => 1f,
            FocusMove.Right when Horizontal && !Vertical => -1f,
            _ => 0f,
        };
        if (notches == 0f) return false;
        var before = Content.Position;
        OnWheel(notches);
        return Content.Position != before;
    }
}
