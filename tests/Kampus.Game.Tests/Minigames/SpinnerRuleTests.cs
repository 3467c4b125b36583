/*
 * Drives the spinner minigame on a live engine and checks its rules for the handle, the score, the
 * wandering target area, the difficulty and the final grade. Each test starts the minigame through
 * Enabled, sometimes overwrites its tuning fields, then advances the clock and reads the
 * component's state directly. xUnit creates a new instance of the class for each test, so each one
 * gets its own harness and Dispose ends it.
 */
using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Game.Tests.Session;

namespace Kampus.Game.Tests.Minigames;

public sealed class SpinnerRuleTests : IDisposable
{
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    Zy_SpinnerGameV2 Enabled(int level = 0)
    {
        return SessionTestScene.StartMinigame<Zy_SpinnerGameV2>(harness, level);
    }

    /// <summary>
    /// Converts elapsed minigame time to a whole number of fixed steps. Rounding removes the float
    /// error of the summed timer: 1 s at steps of 0.02 s gives 50.
    /// </summary>
    int Steps(Zy_SpinnerGameV2 spinner) => (int)MathF.Round(spinner.currTimer / harness.Engine.Clock.StepLength);

    [Fact]
    public void The_handle_rests_at_the_empty_end_and_stops_dead_at_the_full_end()
    {
        var spinner = Enabled();
        harness.RunSeconds(0.5f);
        Assert.Equal(0f, spinner.targetBar.Value);
        Assert.Equal(0f, spinner.speed);

        // The push is large enough to fill the bar within the 1 s limit. RunUntil stops at the
        // frame that fills it, so the speed is checked before the handle starts to fall back.
        spinner.AccelerateSpd(40000f);
        harness.RunUntil(() => spinner.targetBar.Value >= 1f, 1f);
        Assert.Equal(0f, spinner.speed);
        harness.RunSeconds(0.3f);
        Assert.True(spinner.targetBar.Value < 1f);
        Assert.True(spinner.speed < 0f);
    }

    [Fact]
    public void The_score_moves_a_fixed_amount_a_step_and_never_leaves_0_to_100()
    {
        var spinner = Enabled();
        (spinner.pointIncSpd, spinner.pointDecSpd) = (1f, 1f);
        // The moods still hold their starting value here, so the later match with the slider shows
        // that the spinner's steps passed the score on.
        Assert.Equal(0.3f, spinner.modelController.prevVal);
        harness.RunUntil(() => spinner.currTimer >= 1f, 2f);
        // Equal gain and loss rates make the score independent of where the handle is. At 1 point
        // a step, the score equals the step count, about 50 after 1 s.
        Assert.Equal(Steps(spinner), spinner.score, 3);
        Assert.Equal(spinner.score / 100f, spinner.scoreSlider.Value, 5);
        // Every step tells the classroom moods the score so far.
        Assert.Equal(spinner.scoreSlider.Value, spinner.modelController.prevVal);
        // At 3 s about 150 steps have run, so an unlimited score would be near 150.
        harness.RunUntil(() => spinner.currTimer >= 3f, 3f);
        Assert.Equal(100f, spinner.score);

        (spinner.pointIncSpd, spinner.pointDecSpd) = (-1f, -1f);
        // Three more seconds at -1 a step would take 100 to about -50, so this reaches the lower
        // limit.
        harness.RunUntil(() => spinner.currTimer >= 6f, 4f);
        Assert.Equal(0f, spinner.score);
        Assert.Equal(0f, spinner.scoreSlider.Value);
    }

    [Fact]
    public void The_target_area_wanders_only_between_its_limits_and_always_heads_back_across_the_middle()
    {
        var spinner = Enabled();
        var target = spinner.spinTarget.Transform;
        var (sawLeft, sawRight, courses) = (false, false, 0);
        for (var frame = 0; frame < 60 * 9; frame++)
        {
            // A frame of 1/60 s holds at most one step of 0.02 s, so this is where the step starts.
            var (startX, course) = (target.LocalPosition.X, spinner.targetSpeed);
            harness.Tick();
            var x = target.WorldPosition.X;
            Assert.InRange(x, spinner.limitLval, spinner.limitRval);
            Assert.Equal(0f, target.WorldPosition.Z);
            sawLeft |= x < 0f;
            sawRight |= x > 0f;
            // A changed speed marks a new course; frames without one have nothing more to check.
            if (spinner.targetSpeed == course) continue;
            courses++;
            // The new course must point from the step's starting side towards the middle. A start
            // at exactly 0 counts as the right side and heads left.
            Assert.True(startX < 0f ? spinner.targetSpeed > 0f : spinner.targetSpeed < 0f);
        }
        Assert.True(sawLeft && sawRight);
        Assert.True(courses > 3);
    }

    [Fact]
    public void At_level_20_the_area_is_half_as_wide_and_one_and_a_half_times_as_fast_for_the_same_draws()
    {
        var spinner = Enabled();
        (float Scale, float Speed) Draw(int level)
        {
            spinner.SetGameDifficulty(level);
            spinner.Object.SetActive(false);
            // Reseeding while the object is off gives the enabling and MoveTarget the same random
            // sequence at both levels, so the level alone explains the difference.
            harness.Engine.Dice.Reseed(77);
            spinner.Object.SetActive(true);
            spinner.MoveTarget();
            return (spinner.targetScale, spinner.targetSpeed);
        }
        var easy = Draw(0);
        var hard = Draw(20);
        Assert.Equal(easy.Scale * 0.5f, hard.Scale, 4);
        Assert.Equal(easy.Speed * 1.5f, hard.Speed, 4);
        Assert.True(easy.Speed < 0f, "an area at the origin heads left");
    }

    [Fact]
    public void The_grade_is_the_score_over_100_and_a_late_tap_only_adds_speed()
    {
        var spinner = Enabled();
        var master = harness.Single<Zy_MinigameMasterV2>();
        (spinner.pointIncSpd, spinner.pointDecSpd) = (0.5f, 0.5f);
        harness.RunUntil(() => harness.Engine.Clock.TimeScale == 0f, spinner.minigameDuration + 1f);
        Assert.Equal(1, master.level);
        Assert.Equal(1, master.score);
        Assert.Equal(100f, spinner.score);
        Assert.Equal(0f, spinner.currTimer);
        Assert.True(spinner.Object.ActiveSelf);
        // Time is frozen and the result is already reported, so this push may change the speed but
        // must leave the score alone.
        spinner.AccelerateSpd(10f);
        Assert.Equal(10f, spinner.speed);
        Assert.Equal(100f, spinner.score);
        // Leaves the bar dirty along with the speed and score, so that switching the object off
        // and on has to clear all three.
        spinner.targetBar.Value = 0.7f;
        spinner.Object.SetActive(false);
        spinner.Object.SetActive(true);
        Assert.Equal(0f, spinner.speed);
        Assert.Equal(0f, spinner.score);
        Assert.Equal(0f, spinner.targetBar.Value);
    }
}
