using Kampus.Game.Scenes;
using Kampus.Game.State;

namespace Kampus.Game.Testing.Journey;

/// <summary>What one student's journey took on the wall clock, part by part.</summary>
/// <param name="StartSeconds">From the splash to the hall: the new player, the character, the talks and "Tahukah kamu?".</param>
/// <param name="DepartmentSeconds">Each department's first visit, in the order played, from the hall back to it.</param>
/// <param name="Spent">The department visits' seconds by part of the game.</param>
/// <param name="WinsByKind">Sequence, clicker and spinner: minigames played to win, and of them won.</param>
public sealed record JourneyRun(Pace Pace, double StartSeconds, double[] DepartmentSeconds, int Minigames, int PlayedToWin, int[] Stars, long CharactersRead,
    Segments Spent, (int Played, int Won)[] WinsByKind)
{
    /// <summary>A new student at <paramref name="pace"/> who visits the first <paramref name="departments"/> departments once each, with full sessions or with "Sesi Kelas".</summary>
    public static JourneyRun Play(GameAssets assets, Pace pace, int departments = Departments.Count, bool shortSessions = false, int seed = 1234)
    {
        using var journey = new StudentJourney(assets, pace, seed);
        var start = journey.StartToHall();
        if (shortSessions) journey.ChooseShortSessions();
        var visits = new double[departments];
        for (var d = 0; d < departments; d++) visits[d] = journey.VisitDepartment(d);
        var stars = Enumerable.Range(0, departments).Select(journey.Stars).ToArray();
        return new JourneyRun(pace, start, visits, journey.Minigames, journey.PlayedToWin, stars, journey.CharactersRead, journey.Spent, journey.WinsByKind);
    }

    public double DepartmentsSeconds => DepartmentSeconds.Sum();
}
