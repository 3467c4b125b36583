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
        var more = ScrollReading.HasMoreBelow(view);
        if (hint.ActiveSelf != more) hint.SetActive(more);
    }
}
