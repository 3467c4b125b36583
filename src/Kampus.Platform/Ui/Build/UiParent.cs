using Kampus.Platform.Core;

namespace Kampus.Platform.Ui.Build;

/// <summary>The object a built widget goes under: a scene object, or any component on one (a panel, a label).</summary>
public readonly struct UiParent
{
    public UiParent(SceneObject obj) => Object = obj;

    public SceneObject Object { get; }

    public static implicit operator UiParent(SceneObject obj) => new(obj);
    public static implicit operator UiParent(Component component) => new(component.Object);
}
