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

    /// <summary>The music's level; anything but a finite number in [0, 1] reads as full.</summary>
    public static float MusicVolume(SettingsStore settings) => SoundLevel(settings, SettingsKeys.musicVolume);

    /// <summary>The effects' level; anything but a finite number in [0, 1] reads as full.</summary>
    public static float EffectsVolume(SettingsStore settings) => SoundLevel(settings, SettingsKeys.effectsVolume);

    static float SoundLevel(SettingsStore settings, string key)
    {
        var level = settings.GetFloat(key, SettingsKeys.soundLevelDefault);
        return float.IsFinite(level) && level is >= 0f and <= 1f ? level : SettingsKeys.soundLevelDefault;
    }

    /// <summary>
    /// The ending is due: every department is at three stars (the stored value exactly 3333333) and
    /// no department has been chosen yet.
    /// </summary>
    public static bool EndingDue(SettingsStore settings) =>
        settings.GetInt(SettingsKeys.hasChosenDept, SettingsKeys.hasChosenDeptDefault) == 0
        && settings.GetInt(SettingsKeys.clearStatus, SettingsKeys.clearStatusDefault) == ClearStatus.AllCleared;

    public const int InterestSteps = 5;

    /// <summary>The interest given to a department, 1..5, or 0 when none is given (a value outside 1..5 counts as none).</summary>
    public static int Interest(SettingsStore settings, int department)
    {
        var interest = settings.GetInt(SettingsKeys.minatJurusan(department), 0);
        return interest is >= 1 and <= InterestSteps ? interest : 0;
    }

    /// <summary>The choice 0..2 last given to a class's question, or -1 when none is stored (a value outside 0..2 counts as none).</summary>
    public static int ClassAnswer(SettingsStore settings, int department, int classIndex)
    {
        var choice = settings.GetInt(SettingsKeys.jawabanKelas(department, classIndex), -1);
        return choice is >= 0 and < ClassLessons.Choices ? choice : -1;
    }

    /// <summary>Sessions finished in a department; a negative stored count reads as 0.</summary>
    public static int SessionsPlayed(SettingsStore settings, int department) =>
        Math.Max(0, settings.GetInt(SettingsKeys.sesiJurusan(department), 0));

    /// <summary>At least one session of the department was finished, however it went: its careers are open to the player.</summary>
    public static bool HasFinishedSession(SettingsStore settings, int department) => SessionsPlayed(settings, department) > 0;

    /// <summary>The text sizes offered, in percent, smallest first.</summary>
    public static readonly int[] TextSizes = [100, 125, 150];

    /// <summary>The player's text size in percent; anything but an offered size reads as 100.</summary>
    public static int TextSize(SettingsStore settings)
    {
        var size = settings.GetInt(SettingsKeys.ukuranTeks, SettingsKeys.ukuranTeksDefault);
        return Array.IndexOf(TextSizes, size) >= 0 ? size : SettingsKeys.ukuranTeksDefault;
    }

    /// <summary>The player asked for less motion; any stored value but 1 means the usual motion.</summary>
    public static bool ReducedMotion(SettingsStore settings) =>
        settings.GetInt(SettingsKeys.kurangiGerakan, SettingsKeys.kurangiGerakanDefault) == 1;

    /// <summary>The player chose "Sesi Kelas": three classes of four minigames instead of ten. Any stored value but 1 means full sessions.</summary>
    public static bool ShortSession(SettingsStore settings) =>
        settings.GetInt(SettingsKeys.sesiKelas, SettingsKeys.sesiKelasDefault) == 1;

    /// <summary>The best star rating 0..3 of each department in "Sesi Kelas", decoded as the clear status is.</summary>
    public static int[] ShortSessionStars(SettingsStore settings) =>
        ClearStatus.Decode(settings.GetInt(SettingsKeys.bintangSesiKelas, SettingsKeys.bintangSesiKelasDefault));

    /// <summary>The player chose "Bantuan": a wider, slower zone and slower drains. Any stored value but 1 means the normal rules.</summary>
    public static bool Assist(SettingsStore settings) =>
        settings.GetInt(SettingsKeys.bantuan, SettingsKeys.bantuanDefault) == 1;

    /// <summary>The department's best full-session stars were earned with "Bantuan". Any stored value but 1 means without.</summary>
    public static bool StarsWithAssist(SettingsStore settings, int department) =>
        settings.GetInt(SettingsKeys.bantuanJurusan(department), 0) == 1;
}
