/*
 * Covers the department landing scene, the stop between the hall and the classroom. One helper
 * walks there from the hall by tapping, so the department arrives through the hall's own choice;
 * the trivia test sets the static department and loads the scene directly. The main test then
 * follows the loading panel across the scene change until the player dismisses it.
 */
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus;

public class DeptLandingTests
{
    static readonly GameContent Content = GameHarness.SharedAssets.Content;

    static GameHarness FromTheHall(int department)
    {
        var game = GameHarness.WithGameScenes();
        // Both flags go in before the hall opens, so it treats the player as one who has started
        // and met the receptionist.
        game.Settings.SetInt(SettingsKeys.hasStarted, 1);
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.OpenHall();
        game.Tap("Dept" + department);
        game.RunSeconds(0.5f);
        game.Tap("EnterDept");
        game.RunUntilScene(SceneCatalog.DeptLanding);
        game.RunSeconds(0.5f);
        return game;
    }

    [Fact]
    public void The_landing_loads_the_classroom_of_the_chosen_department_behind_a_panel_that_outlives_it()
    {
        using var game = FromTheHall(4);
        Assert.Equal(Content.AluJobList.deptList[4].namaDept, game.Object("DeptName").Get<Label>()!.Text);
        Assert.Same(GameHarness.SharedAssets.Pictures.Logo(4), game.Object("Logo").Get<Picture>()!.Sprite);
        // The trivia may be whichever entry the scene picked, so membership in the department's
        // list is checked, not a fixed line.
        Assert.Contains(game.Object("Trivia").Get<Label>()!.Text, Content.DepartmentTrivia[4].triviaList);
        Assert.False(game.Object("LoadingPanel").ActiveSelf);

        game.Tap("StartClass");
        // Keeps the landing's loader so that the same instance can be recognised once the
        // classroom has replaced the scene.
        var loader = game.Single<Zy_GameAsyncLoader>();
        Assert.True(game.Object("LoadingPanel").ActiveSelf);
        game.RunUntilScene(SceneCatalog.Classroom);
        // The scene change comes before the start button, so the wait goes on for up to two more
        // seconds.
        game.RunUntil(() => loader.startButton.ActiveSelf, 2f);

        Assert.Equal(4, Zy_TempPlayerProgress.IDJurusan);
        Assert.Same(loader, game.Single<Zy_GameAsyncLoader>());
        Assert.True(game.Object("LoadingPanel").ActiveInHierarchy);
        Assert.True(game.Engine.Log.Contains("rng is done setting"));
        // The bar rests short of full even though the start button is already showing.
        Assert.InRange(loader.loadingBar.FillAmount, 0.6f, 0.99f);
        Assert.True(loader.loadObject[1].ActiveSelf);
        Assert.False(loader.loadObject[0].ActiveSelf);
        Assert.False(loader.uiHeader.ActiveSelf);
        Assert.InRange(loader.adsAnim.GetInt("showAd"), 1, 2);

        game.Tap("StartClassroom");
        game.Tick();
        // Starting tears down the loader and its panel, while the classroom stays the current
        // scene.
        Assert.True(loader.IsDestroyed);
        Assert.Null(game.Engine.Find("LoadingPanel"));
        Assert.Equal(SceneCatalog.Classroom, game.Scene());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_back_key_leaves_the_landing_for_the_hall()
    {
        using var game = FromTheHall(1);

        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);

        // Read one tick after the key, while the landing's controller still exists; the hall loads
        // later.
        Assert.Equal(3, game.Controller().GetInt("UIState"));
        game.RunUntilScene(SceneCatalog.MainHall);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_department_s_trivia_is_drawn_from_its_own_list()
    {
        for (var d = 0; d < Departments.Count; d++)
        {
            using var game = GameHarness.WithGameScenes();
            Zy_TempPlayerProgress.IDJurusan = d;
            game.Load(SceneCatalog.DeptLanding);

            Assert.Contains(game.Object("Trivia").Get<Label>()!.Text, Content.DepartmentTrivia[d].triviaList);
            Assert.Equal(Content.AluJobList.deptList[d].namaDept, game.Object("DeptName").Get<Label>()!.Text);
        }
    }
}
