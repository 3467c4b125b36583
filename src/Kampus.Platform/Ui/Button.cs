using Kampus.Platform.Drawing;

namespace Kampus.Platform.Ui;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// A tappable rectangle. Clicks reach <see cref="Clicked"/> while the button is interactable (its own
/// flag, its object active, and no fade group above it switching interaction off). Its state tints
/// <see cref="Target"/> (the picture on the same object unless set), fading in real time, so buttons
/// of a pause overlay respond at time scale 0.
/// </summary>
public sealed partial class Button : UiWidget, IPressHandler, IClickHandler, IHoverHandler
{
    bool hovered;
    bool pressed;
    Rgba fadeFrom, fadeGoal;
    float fadeElapsed;

    public bool Interactable { get; set; } = true;
    public Picture? Target { get; set; }
    public Rgba NormalTint { get; set; } = Rgba.White;
    public Rgba HighlightedTint { get; set; } = new(245, 245, 245);
    public Rgba PressedTint { get; set; } = new(200, 200, 200);
    public Rgba DisabledTint { get; set; } = new(200, 200, 200, 128);

    /// <summary>Seconds of real time for the tint to follow a state change; 0 is at once.</summary>
    public float FadeDuration { get; set; } = 0.1f;

    public UiEvent Clicked { get; } = new();

    public bool IsInteractable => Interactable && IsActiveAndEnabled && FadeGroup.AllowsInteraction(Object);

    public ButtonState State =>
        !IsInteractable ? ButtonState.Disabled
        : pressed && hovered ? ButtonState.Pressed
        : hovered ? ButtonState.Highlighted
        : ButtonState.Normal;

    /// <summary>Acts as a tap would: calls the click listeners if the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable) Clicked.Invoke();
    }

    public void OnPress(PointerEvent e) => pressed = true;
    public void OnClick(PointerEvent e) => Click();
    public void OnHoverEnter() => hovered = true;
    public void OnHoverExit() => hovered = false;

    protected override void OnPointerRelease(PointerEvent e) => pressed = false;

    protected override void OnCreate()
    {
        Target ??= Get<Picture>();
        fadeGoal = TintOf(State);
        if (Target != null) Target.StateTint = fadeGoal;
    }

    protected override void OnDisabled()
    {
        hovered = false;
        pressed = false;
    }

    protected override void OnLateFrame()
    {
        if (Target == null) return;
        var goal = TintOf(State);
        if (goal != fadeGoal)
        {
            fadeFrom = Target.StateTint;
            fadeGoal = goal;
            fadeElapsed = 0f;
        }
        if (Target.StateTint == goal) return;
        fadeElapsed += Clock.RealFrameTime;
        var t = FadeDuration <= 0f ? 1f : fadeElapsed / FadeDuration;
        Target.StateTint = t >= 1f ? goal : Rgba.Lerp(fadeFrom, goal, t);
    }

    Rgba TintOf(ButtonState state) => state switch
    {
        ButtonState.Highlighted => HighlightedTint,
        ButtonState.Pressed => PressedTint,
        ButtonState.Disabled => DisabledTint,
        _ => NormalTint,
    };
}
