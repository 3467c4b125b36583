/*
 * Pins the game's scenes and their order by comparing one written-out list with both the scenes
 * registered in a running engine and SceneCatalog.Names.
 */
using Kampus.Game.Scenes;

namespace Kampus.Game.Tests.Scenes;

public class SceneCatalogTests
{
    static readonly string[] BuildOrder =
    [
        "Splash", "Title", "Intro", "MainHall", "DeptLanding", "Classroom", "CareerPresentation",
        "AluJobList", "AluJobSolo", "Ending", "Congrats", "Badges", "Voucher", "Legacy", "Players", "Passport", "ClassOverview",
    ];

    [Fact]
    public void Every_scene_of_the_game_is_registered_in_build_order()
    {
        using var game = GameHarness.WithGameScenes();
        // Names are read by index, so a missing, extra or moved scene fails.
        var names = Enumerable.Range(0, game.Engine.Scenes.Count).Select(game.Engine.Scenes.NameOf);
        Assert.Equal(BuildOrder, names);
        Assert.Equal(BuildOrder, SceneCatalog.Names);
    }
}
