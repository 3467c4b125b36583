using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>
/// Put on an overlay (a dim box, a full-window card) behind which nothing needs to be seen moving
/// while it is up (active and not faded out): the 3D stage and every widget drawn before it, this
/// object's own picture included, stand still. A renderer may then draw all that once and show the
/// same image until the overlay goes, its own look changes or the window changes size; the object's
/// children, and whatever is drawn after it, stay live.
/// </summary>
public sealed class StillBehind : Component
{
    /// <summary>Shown: a faded-out overlay is waiting to come up and holds nothing still.</summary>
    public bool IsUp => Object.Get<UiRect>() is not { } rect || rect.TreeAlpha > 0f;

    protected override void OnEnabled() => Engine.Ui.AddStillOverlay(this);

    protected override void OnDisabled() => Engine.Ui.RemoveStillOverlay(this);
}
