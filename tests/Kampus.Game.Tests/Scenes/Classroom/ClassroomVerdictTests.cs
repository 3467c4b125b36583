/*
 * Checks what the classroom shows after a minigame's result and at the end of a session, running
 * the real scene in a GameHarness. Most tests load the classroom, hand a grade to the
 * Zy_MinigameMasterV2 or end the session through it, let game time pass and then read labels,
 * sprites and visibility by object name. Timing matters in these: a result is first held as a
 * verdict sign with the clock stopped, and the game goes on once the curtain has moved. The number
 * rounding is tested on its own, without a scene.
 */
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Scenes.Classroom;

/// <summary>What the player sees of a minigame's result and of a session's end.</summary>
public class ClassroomVerdictTests
{
    static GameHarness Classroom()
    {
        var game = GameHarness.WithGameScenes();
        // The department is static state that outlives a harness, so it is set for each game, and
        // before the load, so that the scene starts with it.
        Zy_TempPlayerProgress.IDJurusan = 2;
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        return game;
    }

    [Theory]
    [InlineData(0.9f, true, MinigameVerdict.Won)]
    [InlineData(0.1f, false, MinigameVerdict.Lost)]
    public void A_result_shows_its_verdict_until_the_curtain_has_closed_and_the_pause_button_goes_meanwhile(float grade, bool won, string title)
    {
        using var game = Classroom();
        var master = game.Single<Zy_MinigameMasterV2>();
        var pictures = GameHarness.SharedAssets.Pictures;
        var pause = game.Object(ClassroomNames.PauseButton);
        Assert.True(pause.ActiveInHierarchy);

        master.ReportGameFinish(grade);
        // Stops 0.1 s short of the hold's end, so the sign must still be up. RunSeconds moves the
        // game on even though TimeScale is 0 here.
        game.RunSeconds(SessionTransition.VerdictHold - 0.1f);
        var sign = game.Object(VerdictSign.Name);
        Assert.True(sign.ActiveInHierarchy);
        Assert.Equal(title, sign.FindDescendant("Title")!.Get<Label>()!.Text);
        Assert.Same(pictures.VerdictMark(won), sign.FindDescendant(ClassroomNames.Mark)!.Get<Picture>()!.Sprite);
        Assert.Equal(grade, sign.FindDescendant(ClassroomNames.GradeBar)!.Get<Slider>()!.Value, 3);
        Assert.False(pause.ActiveInHierarchy);
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        Assert.Equal(CurtainMove.ToNext, master.transitionManager.anim.GetInt(CurtainMove.Parameter));

        // Covers the last 0.1 s of the hold and leaves 1.1 s for the curtain; by then sign, pause
        // button and clock must all have changed back.
        game.RunSeconds(1.2f);
        Assert.False(sign.ActiveInHierarchy);
        Assert.True(pause.ActiveInHierarchy);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Grades are shown as whole percents within 0 to 100, so 1.4 gives 100 and -0.2 gives 0. A win
    /// must read above its target: 0.502 against 0.5 would round to 50 and is shown as 51. A loss
    /// may equal the target, as 0.296 against 0.3 does with 30 and 30.
    /// </summary>
    [Theory]
    [InlineData(true, 0.62f, 0.5f, 62, 50)]
    [InlineData(true, 0.502f, 0.5f, 51, 50)]
    [InlineData(true, 1.4f, 0.8f, 100, 80)]
    [InlineData(false, 0.5f, 0.5f, 50, 50)]
    [InlineData(false, 0.296f, 0.3f, 30, 30)]
    [InlineData(false, -0.2f, 0.3f, 0, 30)]
    public void The_sign_s_numbers_never_contradict_its_verdict(bool won, float grade, float target, int shownGrade, int shownTarget) =>
        Assert.Equal((shownGrade, shownTarget), MinigameVerdict.Shown(won, grade, target));

    [Fact]
    public void A_failed_class_says_which_it_was_what_it_needed_and_the_minigame_lost_most()
    {
        using var game = Classroom();
        var master = game.Single<Zy_MinigameMasterV2>();
        var clicker = game.Object(ClassroomNames.Holder_Fokus);
        var spinner = game.Object(ClassroomNames.Holder_Zona);
        // Two losses at the clicker and one at the spinner, then the tenth result leaves four wins.
        foreach (var holder in new[] { clicker, spinner, clicker })
        {
            // The current holder is set by hand before each report, so the loss counts for the
            // chosen minigame and not for whichever one the game has moved on to.
            master.currMiniMod = holder;
            master.ReportGameFinish(0f);
            game.RunSeconds(SessionTransition.VerdictHold + 1f);
        }
        // Level counts finished minigames from zero, so 9 makes the next report the tenth and last
        // of the class. With 4 wins and a need of 6, the class fails and the session ends.
        master.level = 9;
        master.score = 4;
        master.currMiniMod = spinner;
        // This loss brings the spinner to two as well, level with the clicker; the advice expected
        // below is still the clicker's, which was lost first.
        master.ReportGameFinish(0f);
        game.RunSeconds(SessionTransition.VerdictHold + 1.5f);

        Assert.True(game.Object(ClassroomNames.ResultPanel).ActiveSelf);
        Assert.Equal("Kelas 1 belum lulus: 4 dari 10 tugas berhasil; perlu 6", game.Object(ClassroomNames.Reason).Get<Label>()!.Text);
        Assert.Equal("Bintang 1, 2, 3: 18, 23, 27 dari 30 tugas berhasil", game.Object(ClassroomNames.StarRule).Get<Label>()!.Text);
        Assert.Equal(SessionReport.Practise(ClickerHolder.Title), game.Object(ClassroomNames.Advice).Get<Label>()!.Text);
        Assert.False(game.Object(ClassroomNames.PauseButton).ActiveInHierarchy);
        Assert.False(game.Object(ClassroomNames.ClassPlate).ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_perfect_session_says_all_classes_passed_and_gives_no_advice()
    {
        using var game = Classroom();
        game.Single<Zy_MinigameMasterV2>().DebugEndGame();
        game.RunSeconds(1f);

        Assert.Equal(SessionReport.AllPassed, game.Object(ClassroomNames.Reason).Get<Label>()!.Text);
        Assert.Equal("", game.Object(ClassroomNames.Advice).Get<Label>()!.Text);
    }

    [Fact]
    public void The_class_plate_lies_above_the_minigames_intro_shades_and_stays_in_play()
    {
        using var game = Classroom();
        var plate = game.Object(ClassroomNames.ClassPlate);
        var minigames = game.Object(ClassroomNames.Minigames);
        // Sibling order only compares children of one parent, so the shared parent is checked
        // along with the higher index.
        Assert.True(plate.Parent == minigames.Parent && plate.SiblingIndex > minigames.SiblingIndex);

        game.Single<Zy_MinigameMasterV2>().SwitchBG(1);
        game.Tick();
        Assert.True(plate.ActiveInHierarchy);
    }
}
