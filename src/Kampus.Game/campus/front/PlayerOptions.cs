using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Campus.Front;

/// <summary>
/// The current player's own options in the settings panel: "Sesi Kelas" (lesson-sized sessions) and
/// "Bantuan" (easier minigames). Each switch is stored the moment it is tapped and its caption says its state in words.
/// </summary>
public sealed class PlayerOptions : Component
{
    public const string On = "Aktif";
    public const string Off = "Mati";

    public Button shortSession = null!;
    public Button assist = null!;

    protected override void OnFirstFrame() => Show();

    /// <summary>Bound to the "Sesi Kelas" switch.</summary>
    public void ToggleShortSession()
    {
        Settings.SetInt(SettingsKeys.sesiKelas, StoredValues.ShortSession(Settings) ? 0 : 1);
        Show();
    }

    /// <summary>Bound to the "Bantuan" switch.</summary>
    public void ToggleAssist()
    {
        Settings.SetInt(SettingsKeys.bantuan, StoredValues.Assist(Settings) ? 0 : 1);
        Show();
    }

    void Show()
    {
        shortSession.Caption()!.Text = StoredValues.ShortSession(Settings) ? On : Off;
        assist.Caption()!.Text = StoredValues.Assist(Settings) ? On : Off;
    }
}
