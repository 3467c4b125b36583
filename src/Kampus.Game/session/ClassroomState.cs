namespace Kampus.Game.Session;

/// <summary>The classroom's UIState: the ways out of the results.</summary>
public static class ClassroomState
{
    /// <summary>The session runs; no way out is chosen yet.</summary>
    public const int Playing = 0;
    public const int ToHall = 1;
    public const int PlayAgain = 2;
    /// <summary>On to the department's career presentation: after a first three-star clear, or by "Karier & Alumni" under a "Sesi Kelas" session's results.</summary>
    public const int ToPresentation = 3;
    /// <summary>"Selesai" of a practice run: back to the department's landing.</summary>
    public const int ToLanding = 4;

    /// <summary>The results panel is up.</summary>
    public const string EndGamePanel = "endGamePanel";
    /// <summary>The results are covered while the session ends.</summary>
    public const string Obstruct = "obstruct";
}

/// <summary>The curtain's <see cref="Parameter"/>: which switch it covers.</summary>
public static class CurtainMove
{
    public const string Parameter = "isTransitionID";
    public const int None = 0;
    public const int ToGame = 1;
    public const int ToNext = 2;
    public const int ToEnd = 3;
}

/// <summary>The walk between classes: the mover walks while <see cref="IsWalking"/>, to the class <see cref="Level"/> names.</summary>
public static class ClassWalk
{
    public const string IsWalking = "charaIsWalking";
    public const string Level = "currLevel";
    public const int ToSecondClass = 1;
    public const int ToThirdClass = 2;
}

/// <summary>The pause overlay's bool.</summary>
public static class PauseState
{
    public const string IsPaused = "isPaused";
}

/// <summary>The results' star controllers: each star's bool, and the badge's count of stars earned.</summary>
public static class ResultsState
{
    public const string IsAttained = "isAttained";
    public const string StarCount = "starNum";
}

/// <summary>The classroom models' bools: the walking student and the thrown eraser.</summary>
public static class ModelMotion
{
    public const string IsWalking = "isWalking";
    public const string IsThrown = "isThrown";
}
