using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>Shows <see cref="hint"/> while a vertical list has more below what is in view.</summary>
public sealed class ScrollMoreHint : Component
{
    public ScrollView view = null!;
    public SceneObject hint = null!;

    protected override void OnLateFrame()
    {
        var more = view.Content is { } content && content.Size.Y > view.ViewRect.Size.Y + 1f && view.ScrollFraction.Y < 0.98f;
        if (hint.ActiveSelf != more) hint.SetActive(more);
    }
}
