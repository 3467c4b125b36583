namespace Kampus.Game.Scenes.Front;

/// <summary>Names of this area's objects that tests (and a player's scripted walk through the screens) reach by name, declared once.</summary>
internal static class FrontNames
{
    public const string AlumniButton = "AlumniButton";
    public const string Board = "Board";
    public const string Bubble = "Bubble";
    public const string CareersButton = "CareersButton";
    public const string CloseHead = "CloseHead";
    public const string CloseSettings = "CloseSettings";
    public const string Confirm = "Confirm";
    public const string DeleteProgress = "DeleteProgress";
    public const string DeleteTap = "DeleteTap";
    public const string DeletionBar = "DeletionBar";
    public const string DeptPanel = "DeptPanel";
    public const string DescText = "DescText";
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
    public const string OptionFemale = "OptionFemale";
    public const string OptionMale = "OptionMale";
    public const string PassportButton = "PassportButton";
    public const string PlayerName = "PlayerName";
    public const string PlayerOptions = "PlayerOptions";
    public const string Problem = "Problem";
    public const string QuitLayer = "QuitLayer";
    public const string QuitNo = "QuitNo";
    public const string QuitYes = "QuitYes";
    public const string ShortSessionButton = "ShortSessionButton";
    public const string SeeVoucher = "SeeVoucher";
    public const string SoundButton = "SoundButton";
    public const string StartClass = "StartClass";
    public const string StartClassroom = "StartClassroom";
    public const string SwitchPlayer = "SwitchPlayer";
    public const string TapArea = "TapArea";
    public const string Trivia = "Trivia";
    public const string Version = "Version";
    public const string VersionPlate = "VersionPlate";
    public const string VoucherButton = "VoucherButton";
    public const string YesButton = "YesButton";
}
