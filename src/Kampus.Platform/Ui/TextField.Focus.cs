namespace Kampus.Platform.Ui;

public sealed partial class TextField : IFocusTarget
{
    bool IFocusTarget.AcceptsFocus => IsActiveAndEnabled && FadeGroup.AllowsInteraction(Object);

    /// <summary>The field takes the typing already; Enter reaches it as its own submit key.</summary>
    void IFocusTarget.Activate() => Focused = true;

    bool IFocusTarget.TakesText => true;
}
