/*
 * Keeps the object names in one place, so that the code building an object and the code looking it
 * up cannot drift apart; PassportPage, for one, names its canvas with Page.
 */
namespace Kampus.Game.Scenes.Passport;

/// <summary>Objects of the passport and of the interest question that tests reach.</summary>
internal static class PassportNames
{
    public const string Save = "SavePassportButton";
    public const string Back = "BackToHallButton";
    public const string SavedPath = "SavedPath";
    public const string OpenFolder = "OpenFolderButton";
    public const string Best = "BestFits";
    public const string Page = "PassportPage";
    public const string Question = "InterestQuestion";
    public const string Later = "InterestLater";
    public const string Assisted = "StarsAssisted";

    /// <summary>
    /// Appends the index without a separator: Step(2) gives "Interest2".
    /// </summary>
    public static string Step(int interest) => "Interest" + interest;
    public static string Change(int department) => "ChangeInterest" + department;
    public static string Department(int department) => "PassportDept" + department;
}
