using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The settings' fullscreen switch: it asks the window to fill the screen or give it back, and
/// follows the window when a key (F11, Alt+Enter) switches it instead.
/// </summary>
public sealed class FullscreenSetting : Component
{
    public Toggle toggle = null!;

    bool shown;

    protected override void OnCreate() => toggle.ValueChanged.Bind(Display.RequestFullscreen);

    protected override void OnEnabled() => Show();

    // Only a change of the window's state is shown: the switch's own request takes a frame to apply.
    protected override void OnFrame()
    {
        if (Display.IsFullscreen != shown) Show();
    }

    void Show()
    {
        shown = Display.IsFullscreen;
        toggle.SetIsOnWithoutNotify(shown);
    }
}
