using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>
/// Marks a screen's main action. When it is shown it takes the focus (as soon as it can: once it has
/// faded in and nothing covers it); when the focus has nowhere to be (a panel went away) it goes to the first
/// marked widget that can take it, in reading order, before any other.
/// </summary>
public sealed class FirstFocus : Component
{
    protected override void OnEnabled() => Engine.Ui.Focus.AddFirst(this);

    protected override void OnDisabled() => Engine.Ui.Focus.RemoveFirst(this);
}
