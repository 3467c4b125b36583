namespace Kampus.Game.Campus.Front;

/// <summary>The splash's <see cref="Parameter"/>: its animation leads on to the title once it is 1.</summary>
public static class SplashState
{
    public const string Parameter = "SceneState";
    public const int Waiting = 0;
    public const int ToTitle = 1;
}

/// <summary>The title's UIState: where the start bar (or a button) leads.</summary>
public static class TitleState
{
    public const int ToIntro = 1;
    public const int ToHall = 2;
    public const int ToEnding = 3;
    public const int ToLegacy = 4;
    public const int ToPlayers = 5;

    /// <summary>The settings panel is open over the title.</summary>
    public const string SettingOpen = "settingStatus";
}

/// <summary>
/// The introduction's UIState: choosing a student, confirming the choice, then the talk, after
/// which the confirming state's number leads on to the hall.
/// </summary>
public static class IntroState
{
    public const int Choosing = 0;
    public const int Talking = 1;
    public const int Confirming = 2;
    public const int ToHall = Confirming;
}

/// <summary>The hall's UIState: 1..7 a department's panel, and the ways out of the hall.</summary>
public static class HallState
{
    public const int Hall = 0;
    public const int ToLanding = 8;
    public const int ToAlumniList = 11;
    public const int ToVoucher = 12;
    public const int ToPassport = 13;
    /// <summary>The voucher's way while the ending is due.</summary>
    public const int ToEnding = 14;
    /// <summary>"Ganti Pemain" in the hall's settings: back to the player list.</summary>
    public const int ToPlayers = 15;

    /// <summary>The panel of department <paramref name="department"/> (0..6).</summary>
    public static int Department(int department) => department + 1;

    /// <summary>The receptionist's first talk is running.</summary>
    public const string PreIntro = "preIntro";
    /// <summary>The settings panel (or the voucher card, which shares its layer) is open.</summary>
    public const string SettingOpen = "settingIsOn";
    /// <summary>The department emblems are shown.</summary>
    public const string EmblemsShown = "badgeShow";
    /// <summary>A department's description is loaded into its panel.</summary>
    public const string DescLoaded = "isDescLoaded";
    /// <summary>Every department is cleared with three stars, so the voucher opens.</summary>
    public const string VoucherAvailable = "voucherIsAvailable";
}

/// <summary>The hall's tool buttons' controller: in view while <see cref="ButtonsIn"/>.</summary>
public static class HallTools
{
    public const string ButtonsIn = "isIn";
}

/// <summary>The department landing's UIState.</summary>
public static class LandingState
{
    public const int ToHall = 3;
    /// <summary>"Karier & Alumni": the department's career presentation, which comes back here.</summary>
    public const int ToCareers = 4;
    /// <summary>A minigame from the "Latihan" chooser, played in the classroom for practice; "Selesai" comes back here.</summary>
    public const int ToPractice = 5;
}

/// <summary>The landing's second view while the classroom loads: which of its two sequences plays.</summary>
public static class LandingPromo
{
    public const string Parameter = "showAd";
    public const int NotChosen = 0;
    public const int Stars = 1;
    public const int Departments = 2;
}

/// <summary>
/// The state that reloads the screen the settings panel sits on (the title or the hall), after the
/// character was changed or the progress deleted.
/// </summary>
public static class SettingsState
{
    public const int Reload = 9;

    /// <summary>The deletion question is open over the settings panel.</summary>
    public const string DeleteOpen = "deleteProgress";
}

/// <summary>The state the dressed character's binding sets: the way on of whichever screen shows the student.</summary>
public static class CharacterState
{
    public const int ToNext = 1;
}
