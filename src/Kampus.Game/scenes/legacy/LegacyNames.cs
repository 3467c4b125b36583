/*
 * Holds the names that classic mode objects are created under, so the code that builds an object
 * and the code that looks it up share one spelling. LegacyScene passes them as the name argument
 * when it creates panels, buttons and texts. The constants carry no behaviour, but a changed value
 * renames the object itself, so a lookup by a literal string would stop matching.
 */
namespace Kampus.Game.Scenes.Legacy;

/// <summary>Names of the classic mode's objects that its controller and tests reach.</summary>
internal static class LegacyNames
{
    public const string Splash = "PanelSplash";
    public const string Tutorial = "PanelTutorial";
    public const string TutorialPage = "TutorialPage";
    public const string Previous = "BtnPrevious";
    public const string Next = "BtnNext";
    public const string Play = "BtnPlay";
    public const string Jurusan = "PanelJurusan";
    public const string JurusanA = "BtnJurusanA";
    public const string Confirmation = "PanelConfirmation";
    public const string Yes = "BtnYes";
    public const string No = "BtnNo";
    public const string MataKuliah = "PanelMataKuliah";
    public const string Course = "BtnMataKuliah";
    public const string Jobs = "BtnJobs";
    public const string BackToJurusan = "BtnBackToJurusan";
    public const string Loading = "PanelLoading";
    public const string LoadingIndicator = "ImageL";
    public const string PlayClicker = "BtnPlayClicker";
    public const string Clicker = "PanelClicker";
    /// <summary>
    /// The student picture is itself the button that takes the taps; it sits on the card inside the
    /// Clicker panel.
    /// </summary>
    public const string Student = "BtnClicker";
    public const string Kuis = "BtnKuis";
    /// <summary>
    /// On the clicker card, and hidden there; the result card's way back is BackToMataKuliah, a
    /// different button.
    /// </summary>
    public const string BackToMatkul = "BtnBackToMatkul";
    public const string QuizPanel = "PanelKuis";
    /// <summary>
    /// A stem, not a whole name: QuizPanel appends A, B or C, so the second answer is
    /// "BtnJawabanB".
    /// </summary>
    public const string Answer = "BtnJawaban";
    /// <summary>
    /// Names the coloured banner, not the text on it, which is a child called "Caption".
    /// </summary>
    public const string Correct = "TextCorrectAnswer";
    public const string Wrong = "TextWrongAnswer";
    public const string Sequencer = "PanelSequencer";
    public const string SequenceButton = "SequenceButton";
    public const string Spinner = "PanelSpinner";
    public const string Wheel = "Wheel";
    public const string Hub = "MinigameHub";
    public const string CourseHud = "CourseHud";
    public const string GiveUp = "BtnGiveUp";
    public const string Transition = "Transition";
    public const string Result = "PanelHasilClicker";
    public const string ResultText = "TextHasilClicker";
    public const string ResultTextIndonesian = "TextHasilIndonesia";
    public const string FinalGrade = "FinalGradeText";
    /// <summary>
    /// The object's name only; the sentence it shows comes from the LegacyScene field that is also
    /// called TitleRule.
    /// </summary>
    public const string TitleRule = "TitleRule";
    public const string BackToMataKuliah = "BtnBackToMataKuliah";
    public const string JobsPanel = "PanelJobs";
    public const string Badge = "BtnBadge";
    public const string JobsBack = "BtnJobsBack";
    public const string BadgePanel = "PanelBadge";
    public const string BadgeBack = "BtnBadgeBack";
    public const string Reset = "BtnReset";
    public const string ResetDialog = "ResetDialog";
    public const string ResetCancel = "BtnResetCancel";
    public const string ResetConfirm = "BtnResetConfirm";
    public const string ToTitle = "BtnToTitle";
}
