using Kampus.Platform.Storage;

namespace Kampus.Game.State;

/// <summary>
/// Reads of stored values that readers use as indices or levels, so that a value the game never
/// writes (an edited or damaged file) cannot crash a screen.
/// </summary>
public static class StoredValues
{
    public const int Male = 1;
    public const int Female = 2;

    /// <summary>
    /// The stored gender, 1 or 2. <paramref name="absent"/> is returned when no gender is stored;
    /// any stored value other than 1 or 2 is taken as 1.
    /// </summary>
    public static int Gender(SettingsStore settings, int absent = SettingsKeys.GenderDefault)
    {
        if (!settings.HasKey(SettingsKeys.Gender)) return absent;
        var gender = settings.GetInt(SettingsKeys.Gender, Male);
        return gender is Male or Female ? gender : Male;
    }

    /// <summary>Position in lists that hold one entry per gender, male first.</summary>
    public static int GenderIndex(SettingsStore settings) => Gender(settings) - 1;

    /// <summary>
    /// The department chosen at the ending, 0..6. <paramref name="fallback"/>, the reader's own
    /// default, stands for an absent value and for one outside the departments; the store keeps what it holds.
    /// </summary>
    public static int ChosenDeptID(SettingsStore settings, int fallback)
    {
        var department = settings.GetInt(SettingsKeys.chosenDeptID, fallback);
        return department is >= 0 and < Departments.Count ? department : fallback;
    }

    /// <summary>The stored volume; anything but a finite number in [0, 1] reads as the default.</summary>
    public static float Volume(SettingsStore settings)
    {
        var volume = settings.GetFloat(SettingsKeys.volume, SettingsKeys.volumeDefault);
        return float.IsFinite(volume) && volume is >= 0f and <= 1f ? volume : SettingsKeys.volumeDefault;
    }
}
