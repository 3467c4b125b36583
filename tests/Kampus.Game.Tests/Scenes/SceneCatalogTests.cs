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

    public static TheoryData<string> Placeholders => new(BuildOrder.Where(n => n is not "Classroom" and not "MainHall"));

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

    [Fact]
    public void The_hall_stand_in_leads_into_the_classroom_and_its_music_carries_on_from_the_splash_only_when_it_is_the_same()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Splash);
        game.Load(SceneCatalog.MainHall);
        game.Tick();
        game.Tap("NextButton");
        game.Tick();

        Assert.Equal(SceneCatalog.Classroom, game.Engine.Scenes.Active.Name);
        Assert.True(game.Engine.Log.Contains("*jazz music stops*"));
        Assert.Empty(game.Errors);
    }
}
