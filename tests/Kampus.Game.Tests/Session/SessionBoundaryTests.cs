/*
 * Feeds grades to the session master and checks score, labels, rooms, curtain, music and saved
 * stars at the points where a class or the session ends. Start loads the test scene and returns
 * its master; settings and the department have to be stored before it. Result then plays one
 * round: a tick, a report, and normally a wait until game time runs again. Tests that look at a
 * boundary skip that wait and read the state the report leaves behind. Others set the level and
 * scores by hand to reach a late boundary without playing up to it.
 */
using Kampus.Game.Services;
using System.Numerics;
using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Game.State;

namespace Kampus.Game.Tests.Session;

/// <summary>Results fed straight to the session master, as the grader passes them, to check its books at each step.</summary>
public sealed class SessionBoundaryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so settings, log and scene
    /// start fresh and Dispose ends them.
    /// </summary>
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    Zy_MinigameMasterV2 Start()
    {
        harness.Load(SessionTestScene.Name);
        return harness.Single<Zy_MinigameMasterV2>();
    }

    /// <summary>One result through the grader, then the curtain runs until the next minigame is drawn (or the session ends).</summary>
    void Result(Zy_MinigameMasterV2 master, float grade, bool waitForDraw = true)
    {
        harness.Tick();
        master.ReportGameFinish(grade);
        // Time stands still on a result until the next minigame is up, so a scale of 1 marks the
        // draw. At the end of a session no draw follows, and callers pass false.
        if (waitForDraw) harness.RunUntil(() => harness.Engine.Clock.TimeScale == 1f, 3f);
    }

    /// <summary>
    /// Six wins in ten pass the class and five do not. Wins come first in the order, so the tenth
    /// result is a win just in the case of 10, and the score shown after nine results is capped at
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(10, true)]
    [InlineData(5, false)]
    [InlineData(0, false)]
    public void The_tenth_result_closes_the_first_class(int wins, bool passes)
    {
        var master = Start();
        for (var i = 0; i < 9; i++) Result(master, i < wins ? 1f : 0f);
        Assert.Equal(NumberText.Of(Math.Min(wins, 9) * 10), master.uiScore.Text);
        Assert.Equal("10/10", master.uiLevel.Text);
        Assert.False(master.obstructor.ActiveSelf);

        Result(master, wins == 10 ? 1f : 0f, waitForDraw: false);
        Assert.Equal(wins, master.scorePerClass[0]);
        Assert.Equal(10, master.level);
        var bar = master.classBarFill[0];
        // Green shows the share won, 0.6 for six wins, while red is full after ten results
        // whatever their outcome.
        Assert.Equal(wins / 10f, bar.greenBar.FillAmount, 4);
        Assert.Equal(1f, bar.redBar.FillAmount, 4);
        Assert.True(master.obstructor.ActiveSelf == passes);
        Assert.Equal(!passes, harness.Engine.Log.Contains("End called"));
        Assert.Equal(!passes, master.butt_EndGame.ActiveSelf);
        // A failed class ends the session on the spot, so the checks further down, on the second
        // class, apply to a pass alone.
        if (!passes)
        {
            Assert.Equal(CurtainMove.ToEnd, master.transitionManager.anim.GetInt(CurtainMove.Parameter));
            Assert.False(master.currMiniMod!.ActiveSelf);
            return;
        }
        Assert.Equal(CurtainMove.ToNext, master.transitionManager.anim.GetInt(CurtainMove.Parameter));
        // The running score restarts for the new class; the first class's wins remain in
        // scorePerClass[0].
        Assert.Equal(0, master.score);
        Assert.Equal("0", master.uiScore.Text);
        Assert.Equal("1/10", master.uiLevel.Text);
        Assert.True(harness.Engine.Log.Contains("currClass is 1"));
        Assert.True(master.levelMover.GetBool(ClassWalk.IsWalking));
        Assert.Equal(ClassWalk.ToSecondClass, master.levelMover.GetInt(ClassWalk.Level));
        Assert.Equal(0f, master.classBarFill[1].greenBar.FillAmount);
        Assert.Equal(1f, master.uiTimerBar.GetChild(0).Get<Kampus.Platform.Ui.UiRect>()!.Scale.X);
    }

    [Fact]
    public void Each_class_draws_from_its_own_pool_in_its_own_room_and_every_minigame_learns_its_session_level()
    {
        const int department = 3;
        Zy_TempPlayerProgress.IDJurusan = department;
        var master = Start();
        var rooms = master.envManager.Object;
        var classNames = master.deptClassList[department].className;
        // The middle class uses a different minigame from its neighbours, so drawing from the
        // wrong class's pool shows up at results 10 and 20.
        string[] pools = ["Holder_Zona", "Holder_Fokus", "Holder_Zona"];
        for (var k = 0; k < 3; k++) master.passingGradeTable.GradeEntryList[k].levelSelection = [harness.Object(pools[k])];
        var spinner = harness.Single<Zy_SpinnerGameV2>();
        var clicker = harness.Single<Zy_Minigame_DistractClicker>();
        // A value no level can have: the 0 read after the draw must have been written by it.
        spinner.diffMod = -1f;
        // Draws again, because the pools were replaced after the session had already started.
        master.CallNextMinigame();
        Assert.Equal(0f, spinner.diffMod);

        for (var played = 0; played < 30; played++)
        {
            Assert.Equal(pools[played / 10], master.currMiniMod!.Name);
            Assert.Equal(played, master.level);
            // Difficulty counts through the whole session, while the label restarts per class:
            // after 13 results the minigame gets 13 and the label says 4/10.
            Assert.Equal(played, played / 10 == 1 ? clicker.diffMod : spinner.diffMod);
            Assert.Equal(NumberText.OutOfTen(played % 10 + 1), master.uiLevel.Text);
            Assert.Equal(classNames[played / 10], master.uiClassName.Text);
            // Rooms are laid out three per department. For department 3, result 13 falls in the
            // second class, so the room is child 3 * 3 + 1 = 10.
            Assert.Same(rooms.GetChild(3 * department + played / 10), master.envManager.currActiveClass);
            Assert.Single(Enumerable.Range(0, rooms.ChildCount), i => rooms.GetChild(i).ActiveSelf);
            // A walk still under way when the session ends: the end itself stops it.
            if (played == 29) master.levelMover.SetBool(ClassWalk.IsWalking, true);
            Result(master, 1f, waitForDraw: played < 29);
        }
        // The last result counts on past the last class before the session ends.
        Assert.Equal("11/10", master.uiLevel.Text);
        Assert.Equal([10, 10, 10], master.scorePerClass);
        Assert.Equal(CurtainMove.ToEnd, master.transitionManager.anim.GetInt(CurtainMove.Parameter));
        // The total is filled in once the end panel opens, some time after the last report: 30
        // wins at 10 points each.
        harness.RunUntil(() => master.sceneLoader.anim.GetBool(ClassroomState.EndGamePanel), 3f);
        Assert.Equal("300", master.uiTotalScore.Text);
        Assert.False(master.levelMover.GetBool(ClassWalk.IsWalking));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 2)]
    public void A_failure_found_at_the_last_boundary_still_saves_the_full_session_s_rating(int winsInLastClass, int stars)
    {
        var master = Start();
        // One short of the last threshold, so a single result crosses it. Two full classes are
        // entered by hand, and the grade of 0 below leaves the last class at its preset wins.
        master.level = master.passingGradeTable.GetPassingTresh()[^1] - 1;
        master.scorePerClass[0] = master.scorePerClass[1] = 10;
        master.score = winsInLastClass;

        Result(master, 0f, waitForDraw: false);

        Assert.True(winsInLastClass < master.minimumPassingScore);
        Assert.True(harness.Engine.Log.Contains("End called"));
        // The rating uses all three classes: 20 wins give one star and 24 give two, although the
        // last class itself failed.
        Assert.Equal(stars, master.passingGradeTable.GetStarRating(20 + winsInLastClass));
        Assert.Equal(stars, ClearStatus.Decode(harness.Settings.GetInt(SettingsKeys.clearStatus, 0))[0]);
        Assert.True(harness.Engine.Log.Contains("Data saved "));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void SwitchBG_shows_the_classroom_for_0_and_the_minigame_for_anything_else(int id, bool classroom)
    {
        var master = Start();
        // Puts the screen in the opposite state first, so the call under test has to change
        // something to pass.
        master.SwitchBG(classroom ? 1 : 0);

        master.SwitchBG(id);

        Assert.Equal([classroom, classroom], master.backgroundObjects.Take(1).Concat(master.uiObjects.Take(1)).Select(o => o.ActiveSelf));
        // Index 0 of both arrays belongs to the classroom and the rest to the minigame. Two
        // expected values also mean that each array holds exactly two objects.
        Assert.Equal([!classroom, !classroom], master.backgroundObjects.Skip(1).Concat(master.uiObjects.Skip(1)).Select(o => o.ActiveSelf));
    }

    [Fact]
    public void The_music_quickens_while_the_timer_bar_is_low_and_eases_back_once_it_is_refilled()
    {
        var master = Start();
        Assert.True(master.musicSource.Loop);
        Assert.Same(master.bgmSong, master.musicSource.Clip);
        // Frames needed to go from normal pitch to the cap at one step per frame, rounded up for a
        // last partial step.
        var steps = (int)MathF.Ceiling((master.speedupMult - 1f) / master.speedupVal);
        master.tranTimerBar.Scale = new Vector2(master.speedupThresh - 0.01f, 1f);
        harness.Tick(3);
        Assert.Equal(1f + 3 * master.speedupVal, master.musicSource.Pitch, 4);
        // More frames than needed: the exact match shows that the pitch stops at the cap.
        harness.Tick(steps + 5);
        Assert.Equal(master.speedupMult, master.musicSource.Pitch);

        // Exactly at the threshold already counts as refilled, so the pitch falls from here, again
        // one step per frame.
        master.tranTimerBar.Scale = new Vector2(master.speedupThresh, 1f);
        harness.Tick(3);
        Assert.Equal(master.speedupMult - 3 * master.speedupVal, master.musicSource.Pitch, 4);
        harness.Tick(steps + 5);
        Assert.Equal(1f, master.musicSource.Pitch);
    }

    [Fact]
    public void The_grader_keeps_nothing_and_the_end_outranks_the_next_minigame_in_one_frame()
    {
        var master = Start();
        var grader = harness.Single<Zy_GraderClickerV2>();
        harness.Tick();
        // The grade goes straight to the master, where 0.95 counts as one win, and the grader
        // reads 0 again afterwards.
        grader.SetGrade(0.95f);
        Assert.Equal(0f, grader.GetGrade());
        Assert.Equal(1, master.score);

        var transition = master.transitionManager;
        // Both triggers are set before a frame runs, so the animator has to choose between them in
        // a single step.
        transition.TriggerTransition(2);
        transition.TriggerTransition(3);
        harness.Tick();
        Assert.Equal("ToEnd", transition.anim.CurrentStateName);

        transition.StopCharaWalk();
        Assert.True(harness.Engine.Log.Contains("Chara stop walking called"));
        Assert.False(transition.anim.GetBool(ClassWalk.IsWalking));
    }

    [Fact]
    public void A_perfect_session_of_a_department_cleared_before_shows_three_stars_but_saves_and_hands_over_nothing()
    {
        // Three stars for department 0, the lowest digit of the stored number. It must be there
        // before Start, which loads the scene that reads it.
        harness.Settings.SetInt(SettingsKeys.clearStatus, 3);
        var master = Start();
        Assert.True(master.hasClearedBefore);
        master.DebugEndGame();

        Assert.Equal("300", master.uiTotalScore.Text);
        Assert.True(harness.Engine.Log.Contains("3 3"));
        Assert.False(harness.Engine.Log.Contains("Data saved "));
        Assert.False(harness.Engine.Log.Contains("yay"));
        Assert.False(master.sceneLoader.anim.GetBool(ClassroomState.Obstruct));
        Assert.Equal(3, harness.Settings.GetInt(SettingsKeys.clearStatus, 0));
        // Leaves time for a delayed hand-over; the state still at 0 shows that none was started.
        harness.RunSeconds(3.5f);
        Assert.Equal(0, master.sceneLoader.anim.GetInt(Zy_SceneLoaderAnim.UIState));
    }
}
