/*
 * Gives the classroom builders the strings they pass as object names, so a lookup using the same
 * constant follows a rename. Most are complete names, but ClassBar and QuizChoice are prefixes
 * that get a number per object.
 */
namespace Kampus.Game.Scenes.Classroom;

/// <summary>Names of this area's objects that tests (and a player's scripted walk through the screens) reach by name, declared once.</summary>
internal static class ClassroomNames
{
    public const string Advice = "Advice";
    public const string ReadySign = "ReadySign";
    /// <summary>"Karier & Alumni" beside "Lanjut", under a "Sesi Kelas" session's results only.</summary>
    public const string CareersButton = "CareersButton";
    /// <summary>
    /// The builder appends a zero-based index, giving "ClassBar0" to "ClassBar2" for the classes
    /// captioned "Kelas 1" to "Kelas 3".
    /// </summary>
    public const string ClassBar = "ClassBar";
    public const string ClassPlate = "ClassPlate";
    public const string ClassroomUi = "ClassroomUi";
    /// <summary>
    /// The badge clips also target the label by this name to write its text: a star count of 2
    /// gives "2 dari 3 bintang".
    /// </summary>
    public const string Count = "Count";
    public const string DevEndButton = "DevEndButton";
    /// <summary>
    /// Three objects share this name, one under each star, so a search has to start from "Star0",
    /// "Star1" or "Star2".
    /// </summary>
    public const string Gold = "Gold";
    public const string GradeBar = "GradeBar";
    public const string HallButton = "HallButton";
    public const string Handle = "Handle";
    public const string Holder_Fokus = "Holder_Fokus";
    public const string Holder_Zona = "Holder_Zona";
    public const string Mark = "Mark";
    public const string Minigames = "Minigames";
    public const string NextButton = "NextButton";
    public const string Obstruct = "Obstruct";
    public const string Overlay = "Overlay";
    /// <summary>
    /// Made only for a session; in practice the pause interface is not built.
    /// </summary>
    public const string PauseButton = "PauseButton";
    public const string PracticePlate = "PracticePlate";
    public const string PracticeDone = "PracticeDone";
    public const string PushButton = "PushButton";
    public const string Reason = "Reason";
    public const string StarRule = "StarRule";
    public const string RestartButton = "RestartButton";
    public const string ResultPanel = "ResultPanel";
    public const string ResumeButton = "ResumeButton";
    public const string StartButton = "StartButton";
    public const string Students = "Students";
    public const string TapButton = "TapButton";
    public const string Teachers = "Teachers";
    public const string TotalScore = "TotalScore";
    public const string Walker = "Walker";
    public const string TalkPanel = "TalkPanel";
    public const string TalkNext = "TalkNext";
    public const string TalkSkip = "TalkSkip";
    public const string StepsInOrder = "StepsInOrder";
    public const string StepCaption = "StepCaption";
    public const string QuantityCaption = "QuantityCaption";
    public const string LessonLine = "LessonLine";
    public const string QuizPanel = "QuizPanel";
    /// <summary>
    /// Numbered from one, unlike ClassBar: choice index 0 becomes "QuizChoice1", while its click
    /// still passes 0 to the quiz.
    /// </summary>
    public const string QuizChoice = "QuizChoice";
    public const string QuizNext = "QuizNext";
    public const string QuizExplanation = "QuizExplanation";
}
