/*
 * Clicks and code that assigns IsOn both end in Set, which stores the state, shows or hides the
 * checkmark and then notifies listeners unless told not to.
 */
using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>An on/off switch flipped by a click; <see cref="Checkmark"/> is shown while it is on.</summary>
public sealed partial class Toggle : UiWidget, IClickHandler
{
    bool isOn;

    public bool Interactable { get; set; } = true;
    public SceneObject? Checkmark { get; set; }
    public UiEvent<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public bool IsInteractable => Interactable && IsActiveAndEnabled && FadeGroup.AllowsInteraction(Object);

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnClick(PointerEvent e)
    {
        if (IsInteractable) IsOn = !isOn;
    }

    /// <summary>
    /// Set skips an unchanged value, so the checkmark's starting visibility is matched to isOn
    /// here.
    /// </summary>
    protected override void OnCreate() => Checkmark?.SetActive(isOn);

    void Set(bool value, bool notify)
    {
        // A listener that writes the same value back stops here instead of raising ValueChanged
        // again.
        if (value == isOn) return;
        isOn = value;
        Checkmark?.SetActive(value);
        if (notify) ValueChanged.Invoke(value);
    }
}
