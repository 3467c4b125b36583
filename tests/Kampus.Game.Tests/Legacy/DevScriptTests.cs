using Kampus.Game.Legacy;

namespace Kampus.Game.Tests.Legacy;

public class DevScriptTests
{
    [Fact]
    public void The_routine_test_ends_after_three_seconds_of_game_time_and_never_fights_the_power()
    {
        using var game = new GameHarness();
        game.AddScene("Dev", e => e.Create("Test").Add<Zy_TestScript>());
        game.Load("Dev");
        game.RunSeconds(2.9f);
        Assert.False(game.Engine.Log.Contains(Zy_TestScript.EndLine));
        game.RunSeconds(0.2f);
        Assert.Equal(1, game.Engine.Log.Count(Zy_TestScript.EndLine));
        game.RunSeconds(1f);
        Assert.False(game.Engine.Log.Contains(Zy_TestScript.NoRoutineLine));
    }
}
