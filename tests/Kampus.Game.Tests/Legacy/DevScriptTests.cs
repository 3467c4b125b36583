/*
 * Runs the developer scripts in game time and reads their outcome from the engine log, once in a
 * scene holding nothing else and once in the classic scene.
 */
using Kampus.Game.Legacy;
using Kampus.Game.Scenes;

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
        // The two runs bracket the limit: 2.9 s is still silent, 3.1 s has logged the end line
        // once.
        Assert.False(game.Engine.Log.Contains(Zy_TestScript.EndLine));
        game.RunSeconds(0.2f);
        Assert.Equal(1, game.Engine.Log.Count(Zy_TestScript.EndLine));
        game.RunSeconds(1f);
        Assert.False(game.Engine.Log.Contains(Zy_TestScript.NoRoutineLine));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developer_scripts_are_in_the_classic_scene_only_for_developers(bool developer)
    {
        using var game = new GameHarness(e => SceneCatalog.Register(e, GameHarness.SharedAssets, developerControls: developer));
        game.OpenLegacy();
        // Inactive objects are searched too, so a null means the script is absent from the scene,
        // not just switched off.
        Assert.Equal(developer, game.Engine.Scenes.FindSingle<SaveSystem>(includeInactive: true) != null);
        Assert.Equal(developer, game.Engine.Scenes.FindSingle<Zy_TestScript>(includeInactive: true) != null);
        game.RunSeconds(3.2f);
        Assert.Equal(developer, game.Engine.Log.Contains(Zy_TestScript.EndLine));
        Assert.Empty(game.Errors);
    }
}
