using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The settings' text size and motion choices, saved per player. A new text size shows at once;
/// less motion is authored into each screen as it is built, so it shows from the next screen on.
/// </summary>
public sealed class DisplaySettings : Component
{
    /// <summary>One per entry of <see cref="StoredValues.TextSizes"/>, in its order.</summary>
    public Button[] sizeButtons = [];
    public Button fullMotion = null!;
    public Button reducedMotion = null!;

    protected override void OnFirstFrame()
    {
        ShowTextSize(StoredValues.TextSize(Settings));
        ShowMotion(StoredValues.ReducedMotion(Settings));
    }

    public void SetTextSize(int percent)
    {
        Settings.SetInt(SettingsKeys.ukuranTeks, percent);
        TextSize.Apply(Engine);
        ShowTextSize(percent);
    }

    public void SetReducedMotion(bool reduced)
    {
        Settings.SetInt(SettingsKeys.kurangiGerak, reduced ? 1 : 0);
        ShowMotion(reduced);
    }

    /// <summary>The current choice is the one button that cannot be pressed.</summary>
    void ShowTextSize(int percent)
    {
        for (var i = 0; i < sizeButtons.Length; i++) sizeButtons[i].Interactable = StoredValues.TextSizes[i] != percent;
    }

    void ShowMotion(bool reduced)
    {
        fullMotion.Interactable = reduced;
        reducedMotion.Interactable = !reduced;
    }
}
