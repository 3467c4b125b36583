using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>The settings' text size choice, saved per player; a new size shows at once.</summary>
public sealed class DisplaySettings : Component
{
    /// <summary>One per entry of <see cref="StoredValues.TextSizes"/>, in its order.</summary>
    public Button[] sizeButtons = [];

    protected override void OnFirstFrame() => ShowTextSize(StoredValues.TextSize(Settings));

    public void SetTextSize(int percent)
    {
        Settings.SetInt(SettingsKeys.ukuranTeks, percent);
        TextSize.Apply(Engine);
        ShowTextSize(percent);
    }

    /// <summary>The current choice is the one button that cannot be pressed.</summary>
    void ShowTextSize(int percent)
    {
        for (var i = 0; i < sizeButtons.Length; i++) sizeButtons[i].Interactable = StoredValues.TextSizes[i] != percent;
    }
}
