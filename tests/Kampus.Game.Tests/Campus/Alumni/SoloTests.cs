/*
 * Checks the scene that shows a single entry, either one alumnus or a department's careers. Each
 * test picks the entry through the static Zy_TempPlayerProgress fields, loads the scene, ticks
 * once and compares what is shown with the shared content.
 */
using Kampus.Game.Campus.Alumni;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Alumni;

public class SoloTests
{
    static AluJobList Content => GameHarness.SharedAssets.Content.AluJobList;

    [Fact]
    public void The_career_mode_ignores_the_alumnus_index_and_shows_the_department_s_careers()
    {
        // The three statics are the scene's input, so they are set before the load. Here
        // aluJobStat 1 asks for the careers of department 5, and aluID 40 must have no effect.
        using var game = GameHarness.WithGameScenes();
        (Zy_TempPlayerProgress.IDJurusan, Zy_TempPlayerProgress.aluJobStat, Zy_TempPlayerProgress.aluID) = (5, 1, 40);
        game.Load(SceneCatalog.AluJobSolo);
        game.Tick();
        var solo = game.Single<Zy_MultSoloJobAlu>();

        Assert.Equal(AluJobHeading.Careers, game.Text(AluJobSoloNames.Heading));
        Assert.Same(Content.deptList[5].alumniJob.jobPic, solo.imgEntryJob.Sprite);
        Assert.True(solo.imgEntryJob.Object.ActiveSelf);
        Assert.False(solo.imgEntryAlu.Object.ActiveSelf);
        Assert.Equal(Content.deptList[5].alumniJob.jobDesc, solo.descText.Text);
        Assert.Equal(1, game.Engine.Log.Count("Single entry of department 5"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_back_key_returns_to_the_list()
    {
        using var game = GameHarness.WithGameScenes();
        (Zy_TempPlayerProgress.IDJurusan, Zy_TempPlayerProgress.aluJobStat, Zy_TempPlayerProgress.aluID) = (2, 0, 1);
        game.Load(SceneCatalog.AluJobSolo);
        game.Tick();
        Assert.Equal(Content.deptList[2].alumniList[1].nama, game.Text(AluJobSoloNames.EntryName));
        Assert.Equal(1, game.Engine.Log.Count("Single entry of department 2"));

        // The key is held for one tick and then let go, so the scene gets a single press; the
        // change of scene may take several more ticks.
        game.Engine.Pointer.SetBackKey(true);
        game.Tick();
        game.Engine.Pointer.SetBackKey(false);

        game.RunUntilScene(SceneCatalog.AluJobList);
    }
}
