using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// Shows a mark on a choice button while it is the current choice. A choice is made current by
/// making its button non-interactable, and a dimmed button alone reads as "unavailable".
/// </summary>
public sealed class ChosenMark : Component
{
    public Button button = null!;
    public SceneObject mark = null!;

    protected override void OnLateFrame()
    {
        var chosen = !button.Interactable;
        if (mark.ActiveSelf != chosen) mark.SetActive(chosen);
    }
}
