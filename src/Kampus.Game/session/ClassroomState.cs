namespace Kampus.Game.Session;

/// <summary>The classroom's UIState: the ways out of the results.</summary>
public static class ClassroomState
{
    public const int ToHall = 1;
    public const int PlayAgain = 2;
    /// <summary>After a first three-star clear, on to the department's career presentation.</summary>
    public const int ToPresentation = 3;
}

/// <summary>The curtain's "isTransitionID": which switch it covers.</summary>
public static class CurtainMove
{
    public const int None = 0;
    public const int ToGame = 1;
    public const int ToNext = 2;
    public const int ToEnd = 3;
}
