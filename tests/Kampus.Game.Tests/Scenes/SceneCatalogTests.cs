using Kampus.Game.Scenes;

namespace Kampus.Game.Tests.Scenes;

public class SceneCatalogTests
{
    static readonly string[] BuildOrder =
    [
        "Splash", "Title", "Intro", "MainHall", "DeptLanding", "Classroom", "CareerPresentation",
        "AluJobList", "AluJobSolo", "Ending", "Congrats", "Badges", "Voucher", "Legacy",
    ];

    [Fact]
    public void Every_scene_of_the_game_is_registered_in_build_order()
    {
        using var game = GameHarness.WithGameScenes();
        var names = Enumerable.Range(0, game.Engine.Scenes.Count).Select(game.Engine.Scenes.NameOf);
        Assert.Equal(BuildOrder, names);
    }

    static readonly string[] Built = ["Splash", "Title", "Intro", "MainHall", "DeptLanding", "Classroom", "Legacy"];

    public static TheoryData<string> Placeholders => new(BuildOrder.Except(Built));

    [Theory]
    [MemberData(nameof(Placeholders))]
    public void A_screen_not_built_yet_says_what_comes_and_leads_back_to_the_hall(string scene)
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(scene);
        game.Tick();
        Assert.False(string.IsNullOrWhiteSpace(game.Object("WhatComes").Get<Kampus.Platform.Ui.Label>()!.Text));

        game.Tap("NextButton");
        game.Tick();

        Assert.Equal(SceneCatalog.MainHall, game.Engine.Scenes.Active.Name);
        Assert.Empty(game.Errors);
    }
}
