using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>
/// While its object is active the screen reads the arrows, Enter, Space and the pad's A itself (a
/// choice strip stepped by ←/→): the focus system leaves them alone. Tab still moves the focus.
/// </summary>
public sealed class FocusKeysTaken : Component
{
    protected override void OnEnabled() => Engine.Ui.Focus.KeysTaken++;

    protected override void OnDisabled() => Engine.Ui.Focus.KeysTaken--;
}
