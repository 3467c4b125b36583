namespace Kampus.Game.Campus.Passport;

/// <summary>The passport's UIState, and the bool that opens the interest question.</summary>
public static class PassportState
{
    public const int ToHall = 1;
    /// <summary>Built again after an interest changed, so the ranking and the rows show it.</summary>
    public const int Refresh = 2;

    public const string QuestionOpen = "interestQuestion";
}

/// <summary>Objects of the passport and of the interest question that tests reach.</summary>
public static class PassportNames
{
    public const string Save = "SavePassportButton";
    public const string Back = "BackToHallButton";
    public const string SavedPath = "SavedPath";
    public const string OpenFolder = "OpenFolderButton";
    public const string Best = "BestFits";
    public const string Page = "PassportPage";
    public const string Question = "InterestQuestion";
    public const string Later = "InterestLater";

    public static string Step(int interest) => "Interest" + interest;
    public static string Change(int department) => "ChangeInterest" + department;
    public static string Department(int department) => "PassportDept" + department;
}
