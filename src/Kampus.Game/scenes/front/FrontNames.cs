/*
 * Gives the front screens' objects one shared spelling of their names, so a builder that creates
 * an object and the code that later looks it up cannot drift apart. Fixed objects have constants,
 * while numbered ones get their name from a small method that appends an index or a percentage to
 * a prefix. A name is not necessarily unique in a scene, because some builders create one object
 * of that name per department, so a lookup may have to start from the right parent. The second
 * class does the same for the player choice, where the constant's own name and its text often
 * differ.
 */
namespace Kampus.Game.Scenes.Front;

/// <summary>Names of this area's objects that tests (and a player's scripted walk through the screens) reach by name, declared once.</summary>
internal static class FrontNames
{
    public const string AlumniButton = "AlumniButton";
    public const string BackToHall = "BackToHall";
    public const string Board = "Board";
    /// <summary>
    /// The main hall builds one bubble inside each head's introduction group, so this name occurs
    /// once per department there.
    /// </summary>
    public const string Bubble = "Bubble";
    public const string CareersButton = "CareersButton";
    public const string PracticeButton = "PracticeButton";
    public const string PracticeLayer = "PracticeLayer";
    /// <summary>The chooser's minigame buttons are this name and their place in the classroom's pool.</summary>
    public const string PracticeChoice = "PracticeChoice";
    public const string PracticeClose = "PracticeClose";
    public const string CloseHead = "CloseHead";
    public const string CloseSettings = "CloseSettings";
    /// <summary>
    /// Names the whole confirmation layer of the intro; the button that leads on from the picker is
    /// ConfirmChoice, and the one that accepts is YesButton.
    /// </summary>
    public const string Confirm = "Confirm";
    public const string ConfirmChoice = "ConfirmChoice";
    public const string DeleteProgress = "DeleteProgress";
    public const string DeleteTap = "DeleteTap";
    public const string DeletionBar = "DeletionBar";
    public const string DeptPanel = "DeptPanel";
    public const string DescText = "DescText";
    /// <summary>
    /// Occurs once on each department card, under that card's emblem, so reach it through the card
    /// named by Department.
    /// </summary>
    public const string EmptyStars = "EmptyStars";
    public const string EnterDept = "EnterDept";
    public const string GenderFemale = "GenderFemale";
    public const string GenderMale = "GenderMale";
    public const string GenderOption = "GenderOption";
    public const string Greeting = "Greeting";
    public const string HeadIntro = "HeadIntro";
    public const string LegacyButton = "LegacyButton";
    public const string LoadingPanel = "LoadingPanel";
    public const string MeetHead = "MeetHead";
    /// <summary>
    /// The intro's two student cards use OptionFemale and OptionMale, which are separate names from
    /// GenderFemale and GenderMale above.
    /// </summary>
    public const string OptionFemale = "OptionFemale";
    public const string OptionMale = "OptionMale";
    public const string PassportButton = "PassportButton";
    public const string PlayerName = "PlayerName";
    public const string PlayerOptions = "PlayerOptions";
    public const string Problem = "Problem";
    public const string QuitLayer = "QuitLayer";
    public const string QuitNo = "QuitNo";
    public const string QuitYes = "QuitYes";
    public const string SettingsButton = "SettingsButton";
    public const string ShortSessionButton = "ShortSessionButton";
    public const string AssistButton = "AssistButton";
    public const string SeeVoucher = "SeeVoucher";
    public const string SoundButton = "SoundButton";
    public const string StartClass = "StartClass";
    public const string SwitchPlayerButton = "SwitchPlayerButton";
    public const string StartClassroom = "StartClassroom";
    public const string SwitchPlayer = "SwitchPlayer";
    public const string TapArea = "TapArea";
    public const string Trivia = "Trivia";
    public const string Version = "Version";
    public const string VersionPlate = "VersionPlate";
    public const string VoucherButton = "VoucherButton";
    /// <summary>
    /// The text is "Voucher" without "Card", so a lookup must use the constant and not spell out
    /// its name.
    /// </summary>
    public const string VoucherCard = "Voucher";
    /// <summary>
    /// This and VoucherOpen are short, general words that name the two groups inside the voucher
    /// card; look for them beneath that card.
    /// </summary>
    public const string VoucherLocked = "Locked";
    public const string VoucherOpen = "Open";
    public const string YesButton = "YesButton";

    /// <summary>The hall's card of department <paramref name="department"/> (0..6).</summary>
    public static string Department(int department) => "Dept" + department;

    // The settings' second card.
    public const string SoundAndScreen = "SoundAndScreen";
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "EffectsVolume";
    public const string Fullscreen = "Fullscreen";
    public const string FontInUse = "FontInUse";
    public const string ReducedMotion = "ReducedMotion";
    /// <summary>
    /// The percentage itself goes into the name, not its position in the list of sizes: a size of
    /// 100 gives "TextSize100". Changing the offered sizes therefore changes the button names too.
    /// </summary>
    public static string TextSize(int percent) => "TextSize" + percent;
    /// <summary>The 3D quality's choice <paramref name="step"/> (0 full, 1 balanced, 2 light).</summary>
    public static string StageQuality(int step) => "StageQuality" + step;
}

/// <summary>Objects of the player choice that tests and clips reach.</summary>
internal static class PlayersNames
{
    /// <summary>
    /// The text carries a prefix or suffix that the constant's name lacks, as with several below,
    /// so the two are not interchangeable.
    /// </summary>
    public const string List = "PlayerList";
    public const string Play = "PlayButton";
    public const string NewPlayer = "NewPlayerButton";
    public const string NameField = "NameField";
    public const string SaveName = "SaveNameButton";
    public const string CancelName = "CancelNameButton";
    public const string NewPlayerLayer = "NewPlayerLayer";
    public const string DeleteLayer = "DeleteLayer";
    public const string ConfirmDelete = "ConfirmDeleteButton";
    public const string CancelDelete = "CancelDeleteButton";
    public const string ClassOverview = "ClassOverviewButton";
    /// <summary>On a row of a player that another computer is playing as.</summary>
    public const string InUse = "InUse";

    /// <summary>On a row whose name another player shares: when this one last played.</summary>
    public const string LastPlayed = "LastPlayed";

    /// <summary>
    /// Rows and their delete buttons take the same index: index 2 gives "Player2" here and
    /// "DeletePlayer2" below.
    /// </summary>
    public static string Row(int index) => "Player" + index;
    public static string Delete(int index) => "DeletePlayer" + index;
}
