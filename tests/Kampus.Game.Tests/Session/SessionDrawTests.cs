/*
 * Exercises the minigame master of the test classroom directly, with no scripted player, to check
 * how it draws holders and minimum grades, takes a result and passes difficulty on. A test first
 * calls Start, which loads the scene and returns the master, then calls the master's methods and
 * reads its public fields. Draws are repeated hundreds of times so that rare runs and grades turn
 * up. The log text "Praised" is how a test learns that the repeat limit has forced a switch.
 */
using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.Session;

public sealed class SessionDrawTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so clock, log and draw counts start fresh
    /// every time. The harness only knows the scenes here; nothing is loaded until Start.
    /// </summary>
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The load already draws the first holder, so currMiniMod is set and miniFreqCounter stands at
    /// 1 before a test asks for a draw.
    /// </summary>
    Zy_MinigameMasterV2 Start()
    {
        harness.Load(SessionTestScene.Name);
        return harness.Single<Zy_MinigameMasterV2>();
    }

    [Fact]
    public void No_holder_is_shown_four_times_in_a_row_over_many_draws()
    {
        var master = Start();
        SceneObject? previous = null;
        var run = 0;
        var longest = 0;
        for (var i = 0; i < 400; i++)
        {
            master.CallNextMinigame();
            // Counts equal draws in a row: A, A, B gives 1, 2, 1. On the first pass previous is
            // null, so the run starts at 1.
            run = master.currMiniMod == previous ? run + 1 : 1;
            longest = Math.Max(longest, run);
            previous = master.currMiniMod;
            Assert.True(master.currMiniMod!.ActiveSelf && master.currMiniMod.GetChild(0).ActiveSelf && !master.currMiniMod.GetChild(1).ActiveSelf);
        }
        // Equality checks both sides: a run of four breaks the limit, and a longest run of two
        // would mean the limit cuts in too early.
        Assert.Equal(3, longest);
        Assert.True(harness.Engine.Log.Contains("Praised"));
    }

    [Fact]
    public void A_holder_forced_in_by_the_repeat_limit_is_switched_away_when_it_is_drawn_again()
    {
        var master = Start();
        // Every grade entry gets the same two holders, so whichever entry is used the choice is
        // between two and the repeat limit is reached often.
        var pool = master.passingGradeTable.GradeEntryList[0].levelSelection[..2];
        foreach (var entry in master.passingGradeTable.GradeEntryList) entry.levelSelection = pool;
        var forced = 0;
        for (var i = 0; i < 400; i++)
        {
            // Counted before the draw, so a higher count afterwards shows that this very draw was
            // forced.
            var praised = harness.Engine.Log.Count("Praised");
            master.CallNextMinigame();
            if (harness.Engine.Log.Count("Praised") == praised) continue;
            // The count goes on from the forced switch, so the holder forced in is shown once and no more.
            forced++;
            var forcedIn = master.currMiniMod;
            master.CallNextMinigame();
            Assert.NotSame(forcedIn, master.currMiniMod);
        }
        // Unforced draws skip the assertion above, so without this check the test could pass
        // having tested nothing.
        Assert.True(forced > 10);
    }

    [Fact]
    public void A_pool_of_one_holder_draws_that_holder_again()
    {
        var master = Start();
        var only = master.currMiniMod!;
        foreach (var entry in master.passingGradeTable.GradeEntryList) entry.levelSelection = [only];
        for (var i = 0; i < 10; i++) master.CallNextMinigame();
        Assert.Same(only, master.currMiniMod);
        // One draw from the load and ten from the loop. The counter keeps rising because a pool of
        // one has nothing to switch to.
        Assert.Equal(11, master.miniFreqCounter);
        Assert.False(harness.Engine.Log.Contains("Praised"));
    }

    [Fact]
    public void Every_minimum_grade_drawn_is_one_of_the_three_and_shows_its_badge()
    {
        var master = Start();
        var seen = new HashSet<float>();
        for (var i = 0; i < 200; i++)
        {
            // Runs through levels 0 to 29 about six times, so grades are drawn at every level of a
            // session.
            master.level = i % 30;
            master.CallNextMinigame();
            seen.Add(master.minGrade);
            // Grade 0.8 wears sprite 2, 0.5 sprite 1 and any other value sprite 0. A stray value
            // would pass here as 0.3, but the set comparison at the end catches it.
            var expected = master.minGrade == 0.8f ? 2 : master.minGrade == 0.5f ? 1 : 0;
            Assert.Same(master.gradeSpriteList[expected], master.uiMinGrade.Sprite);
            Assert.Same(master.uiMinGrade.Sprite, master.uiMinGrade2.Sprite);
        }
        Assert.Equal(new HashSet<float> { 0.3f, 0.5f, 0.8f }, seen);
    }

    [Fact]
    public void A_result_freezes_time_once_and_the_next_draw_runs_it_again()
    {
        var master = Start();
        harness.Tick(3);
        master.ReportGameFinish(1f);
        // The second report comes while the first is still being handled and must change nothing:
        // score and level below stay at 1, not 2.
        master.ReportGameFinish(1f);
        Assert.Equal(0f, harness.Engine.Clock.TimeScale);
        Assert.Equal(1, master.score);
        Assert.Equal(1, master.level);
        // The label counts from one within a class of ten, so level 1 reads "2/10". The score
        // label shows ten points for each win, so score 1 reads "10".
        Assert.Equal("2/10", master.uiLevel.Text);
        Assert.Equal("10", master.uiScore.Text);
        Assert.Equal(CurtainMove.ToNext, master.transitionManager.anim.GetInt(CurtainMove.Parameter));
        harness.RunUntil(() => harness.Engine.Clock.TimeScale == 1f, 3f);
        Assert.Equal(CurtainMove.None, master.transitionManager.anim.GetInt(CurtainMove.Parameter));
        harness.Tick();
        // A grade exactly at the minimum is not a win: the level moves on to 2 while the score
        // stays at 1.
        master.ReportGameFinish(master.minGrade);
        Assert.Equal(1, master.score);
        Assert.Equal(2, master.level);
    }

    /// <summary>
    /// The rows fit together: targetGreen is 1 + level / 20, the width factor is its reciprocal and
    /// the speed factor is 2 minus the width. Level 10 gives 1.5, 2/3 and 4/3.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0.1f, 1f, 1f)]
    [InlineData(10, 1.5f, 0.275f, 4f / 3f, 2f / 3f)]
    [InlineData(20, 2f, 0.33333f, 1.5f, 0.5f)]
    public void Difficulty_grows_with_the_level(int level, float targetGreen, float uptime, float speedFactor, float widthFactor)
    {
        Start();
        var clicker = harness.Single<Zy_Minigame_DistractClicker>();
        var spinner = harness.Single<Zy_SpinnerGameV2>();
        clicker.SetGameDifficulty(level);
        spinner.SetGameDifficulty(level);
        Assert.Equal(targetGreen, clicker.targetGreen, 5);
        Assert.Equal(level, clicker.diffMod);
        Assert.Equal(speedFactor, spinner.SpeedFactor, 4);
        Assert.Equal(widthFactor, spinner.WidthFactor, 4);
        // The distracted share is drawn up when the run starts.
        clicker.Object.Parent!.SetActive(true);
        clicker.Object.SetActive(true);
        Assert.Equal(uptime, clicker.currUptime, 4);
    }
}
