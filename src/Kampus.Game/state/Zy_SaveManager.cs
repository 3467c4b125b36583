using Kampus.Platform.Core;

namespace Kampus.Game.State;

/// <summary>
/// The clear status as seven ratings and back, the progress reset, and the sound toggle. Every
/// instance works on the same store, so scenes place one wherever they need these operations.
/// </summary>
public sealed class Zy_SaveManager : Component
{
    /// <summary>The one place that applies the stored volume when the game starts.</summary>
    protected override void OnCreate() => Audio.MasterVolume = StoredValues.Volume(Settings);

    public int[] GetClearStatus() => loadClearStatus();

    int[] loadClearStatus() => ClearStatus.Decode(Settings.GetInt(SettingsKeys.clearStatus, SettingsKeys.clearStatusDefault));

    public void saveClearStatus(int[] toBeSaved) => Settings.SetInt(SettingsKeys.clearStatus, ClearStatus.Encode(toBeSaved));

    public void ClearSaveFile() => Settings.DeleteAll();

    /// <summary>Marks all seven departments cleared with three stars, touching no other key.</summary>
    public void SecretButton() => Settings.SetInt(SettingsKeys.clearStatus, ClearStatus.AllCleared);

    /// <summary>Flips the sound between the default volume and off.</summary>
    public void ToggleSound()
    {
        var next = StoredValues.Volume(Settings) < SettingsKeys.volumeDefault ? SettingsKeys.volumeDefault : 0f;
        Settings.SetFloat(SettingsKeys.volume, next);
        Audio.MasterVolume = next;
    }
}
