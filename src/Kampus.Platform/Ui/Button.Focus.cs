/*
 * Lets focus-driven activation share the tap path, so Click rechecks interactability.
 */
namespace Kampus.Platform.Ui;

public sealed partial class Button : IFocusTarget
{
    bool IFocusTarget.AcceptsFocus => IsInteractable;

    void IFocusTarget.Activate() => Click();
}
