using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

public sealed partial class Zy_SpinnerGameV2
{
    // Trigger contacts, like drawing, follow an object's UI rectangle when it has one, and its transform
    // only when it has none. The target area moves by its transform (its travel is set by transforms),
    // so its rectangle is kept on it; the handle's rectangle is placed by the slider, and its transform
    // is kept at the bar's value too, for a handle placed by its transform alone.
    SceneObject? handle;

    void PlaceHandle()
    {
        handle ??= FindHandle();
        if (handle == null) return;
        var x = (targetBar.Value - 0.5f) * targetBar.Rect.SizeOffset.X;
        handle.Transform.LocalPosition = new Vector3(x, 0f, 0f);
    }

    void ShowTarget()
    {
        var rect = spinTarget.Object.Get<UiRect>();
        if (rect == null) return;
        var t = spinTarget.Transform;
        rect.Position = new Vector2(t.LocalPosition.X, rect.Position.Y);
        rect.Scale = new Vector2(t.LocalScale.X, 1f);
    }

    SceneObject? FindHandle()
    {
        var bar = targetBar.Object;
        for (var i = 0; i < bar.ChildCount; i++)
            if (bar.GetChild(i).CompareTag(Zy_SpinnerTarget.HandleTag)) return bar.GetChild(i);
        return null;
    }
}
