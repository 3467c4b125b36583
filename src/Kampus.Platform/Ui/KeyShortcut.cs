using Kampus.Platform.Core;
using Kampus.Platform.Input;

namespace Kampus.Platform.Ui;

/// <summary>
/// A key, a pad button or the back key (Escape, the pad's B) that tap a button wherever the focus is, while a pointer could tap it
/// (shown, interactable, not covered). Held, it taps again every <see cref="RepeatSeconds"/> of real
/// time when that is above 0. A key it tapped does not also activate the focused widget.
/// </summary>
public sealed class KeyShortcut : Component
{
    public Button Button { get; set; } = null!;
    public NavKey? Key { get; set; }
    public PadButton? Pad { get; set; }
    public bool Back { get; set; }
    public float RepeatSeconds { get; set; }

    internal double NextRepeat { get; set; }

    protected override void OnEnabled() => Engine.Ui.Focus.Add(this);

    protected override void OnDisabled() => Engine.Ui.Focus.Remove(this);
}
