using Kampus.Game.Testing.Journey;
using Xunit.Abstractions;

namespace Kampus.Game.Tests.Journey;

/// <summary>The journey-length tool that README's "Lama bermain" comes from still plays the game to its end and measures something plausible.</summary>
public class JourneyTimeTests(ITestOutputHelper output)
{
    [Fact]
    public void A_typical_student_s_first_department_visit_ends_and_takes_minutes_of_a_lesson()
    {
        var run = JourneyRun.Play(GameHarness.SharedAssets, Pace.Typical, departments: 1);

        output.WriteLine($"start {run.StartSeconds / 60:F1} min, first department {run.DepartmentSeconds[0] / 60:F1} min, {run.PlayedToWin} of {run.Minigames} played to win, {run.CharactersRead} characters read, {run.Stars[0]} stars");
        Assert.InRange(run.DepartmentSeconds[0] / 60, 2, 30);
        Assert.InRange(run.StartSeconds / 60, 0.3, 10);
        Assert.True(run.Minigames > 0);
        Assert.True(run.CharactersRead > 1000);
    }
}
