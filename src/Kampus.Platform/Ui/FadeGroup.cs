using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>
/// Fades a whole subtree: alphas multiply down the tree. A group that does not block the pointer
/// hides its subtree from hit tests; one that is not interactable switches off the controls in it.
/// </summary>
public sealed class FadeGroup : Component
{
    float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool BlocksPointer { get; set; } = true;
    public bool Interactable { get; set; } = true;

    /// <summary>False when an enabled group on the object or above it is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            for (var i = 0; i < o.ComponentCount; i++)
                if (o.GetComponentAt(i) is FadeGroup { Interactable: false } g && g.IsActiveAndEnabled) return false;
        }
        return true;
    }
}
