/*
 * Focus activation flips the switch under the same test as a click.
 */
namespace Kampus.Platform.Ui;

public sealed partial class Toggle : IFocusTarget
{
    bool IFocusTarget.AcceptsFocus => IsInteractable;

    void IFocusTarget.Activate()
    {
        if (IsInteractable) IsOn = !IsOn;
    }
}
