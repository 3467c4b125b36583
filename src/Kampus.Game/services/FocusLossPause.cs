using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Services;

/// <summary>
/// Pauses the session when the window goes to the background or is minimised, whenever the player
/// could have paused it with the pause button, so a timed minigame never runs on unseen; the pause
/// panel is up when the player comes back.
/// </summary>
public sealed class FocusLossPause : Component
{
    public Zy_PauseManager pauseManager = null!;
    public Button pauseButton = null!;

    bool wasFocused = true;

    protected override void OnFrame()
    {
        var focused = Display.Focused;
        if (wasFocused && !focused && pauseButton.IsInteractable) pauseManager.SetPauseStatus(true);
        wasFocused = focused;
    }
}
