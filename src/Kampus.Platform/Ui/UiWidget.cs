using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>A component that lives on a UI object and reaches that object's rectangle.</summary>
public abstract class UiWidget : Component
{
    UiRect? rect;

    /// <summary>The object's rectangle; one is added if the object has none yet.</summary>
    public UiRect Rect => rect ??= Object.Get<UiRect>() ?? Object.Add<UiRect>();
}
