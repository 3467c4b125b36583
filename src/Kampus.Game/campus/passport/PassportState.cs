namespace Kampus.Game.Campus.Passport;

/// <summary>The passport's UIState, and the bool that opens the interest question.</summary>
public static class PassportState
{
    public const int ToHall = 1;
    /// <summary>Built again after an interest changed, so the ranking and the rows show it.</summary>
    public const int Refresh = 2;

    public const string QuestionOpen = "interestQuestion";
}
