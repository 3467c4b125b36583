/*
 * Checks the sequencer and the spinner of the classic mode, each shown by itself through Show,
 * along with the score keeper and grader that go with the spinner. Show runs an optional setup
 * step before the panel is activated and then ticks once, and that tick is part of the drain sums
 * in the tests. Taps take frames as well, two for each TapLabel, so the expected green is worked
 * out from the frames passed. The spinner tests steer it through its fields, or switch it off, so
 * that the wheel, the area and the score can be judged apart.
 */
using System.Numerics;
using Kampus.Game.Legacy;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.Session;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Legacy;

public class FirstMinigameTests
{
    /// <summary>One of the hub's minigames shown by itself, as the hub shows it.</summary>
    static Reference Show(GameHarness game, string panel, Action<Reference>? before = null)
    {
        var refer = game.OpenLegacy();
        // Runs while the panel is still hidden, so that a shorter timer or a disabled component is
        // in place when the minigame starts.
        before?.Invoke(refer);
        game.Object(panel).SetActive(true);
        game.Tick();
        return refer;
    }

    /// <summary>
    /// Finds the button that carries the label now, counted from 1. Labels are dealt anew after a
    /// full or a wrong sequence, so the button has to be looked up for each tap and not kept.
    /// </summary>
    static void TapLabel(GameHarness game, MiniGameManager sequencer, int label)
    {
        var button = sequencer.btnClick[label - 1]!;
        game.Tap(button.Name);
    }

    [Fact]
    public void The_first_sequencer_starts_at_half_green_drains_five_a_second_and_a_full_sequence_adds_its_gain()
    {
        using var game = GameHarness.WithGameScenes();
        Show(game, LegacyNames.Sequencer);
        var sequencer = game.Single<MiniGameManager>();
        Assert.Equal(50f, sequencer.curGreen, 0.2f);
        // Sixty frames at 5 a second take 50 to 45; the tolerance covers the tick spent in Show.
        game.RunSeconds(1f);
        Assert.Equal(45f, sequencer.curGreen, 0.2f);

        var before = sequencer.curGreen;
        TapLabel(game, sequencer, 1);
        TapLabel(game, sequencer, 2);
        TapLabel(game, sequencer, 3);
        game.Tick();
        // Six frames of taps drain 0.5; the sequence adds 10 and deals new labels.
        Assert.Equal(before + 10f - 7 * GameHarness.Frame * 5f, sequencer.curGreen, 0.1f);
        Assert.All(sequencer.buttons, b => Assert.True(b.Get<Button>()!.Interactable));
    }

    [Fact]
    public void A_wrong_first_tap_deals_new_labels_and_costs_no_green()
    {
        using var game = GameHarness.WithGameScenes();
        Show(game, LegacyNames.Sequencer);
        var sequencer = game.Single<MiniGameManager>();
        TapLabel(game, sequencer, 2);
        Assert.All(sequencer.buttons, b => Assert.False(b.Get<ButtonClick>()!.clicked));
        // Only the ordinary drain is missing: one frame in Show and two for the tap make 3 / 60 x
        // 5 = 0.25, so 49.75 is left.
        Assert.Equal(50f - 3 * GameHarness.Frame * 5f, sequencer.curGreen, 0.1f);
    }

    [Fact]
    public void When_its_own_timer_runs_out_the_sequencer_shows_its_score_and_ignores_taps()
    {
        using var game = GameHarness.WithGameScenes();
        Show(game, LegacyNames.Sequencer, _ => game.Single<MiniGameManager>().maxTimer = 1f);
        var sequencer = game.Single<MiniGameManager>();
        game.RunSeconds(1.1f);
        Assert.Equal(0f, sequencer.curTimer);
        Assert.True(sequencer.txtScore.Object.ActiveSelf);
        // One second of play drains 5 from the opening 50, and the drain stops with the timer; the
        // extra tenth of a second does not lower the score.
        Assert.Equal(MiniGameManager.ScorePrefix + "45", sequencer.txtScore.Text);

        var green = sequencer.curGreen;
        TapLabel(game, sequencer, 1);
        TapLabel(game, sequencer, 2);
        TapLabel(game, sequencer, 3);
        Assert.Equal(green, sequencer.curGreen);
        // The button still notes that it was tapped, but the sequencer no longer acts on it: it
        // adds no green, deals no labels and disables nothing.
        Assert.True(sequencer.btnClick[0]!.Get<ButtonClick>()!.clicked);
        Assert.True(sequencer.btnClick[0]!.Get<Button>()!.Interactable);
    }

    /// <summary>
    /// A turn is the current angle less the previous one, and a full circle is added or taken off
    /// when it is larger than the buffer. From 170 to -170 is -340, which becomes 20. From 0 to 200
    /// becomes -160 with a buffer of 180, but stays 200 with one of 250.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 180f, 30f)]
    [InlineData(170f, -170f, 180f, 20f)]
    [InlineData(-170f, 170f, 180f, -20f)]
    [InlineData(0f, 200f, 180f, -160f)]
    [InlineData(0f, 200f, 250f, 200f)]
    public void A_wheel_s_turn_takes_the_short_way_across_the_seam(float prev, float curr, float buffer, float spin)
    {
        using var game = GameHarness.WithGameScenes();
        Show(game, LegacyNames.Spinner);
        var wheel = game.Single<Zy_Spinner>();
        (wheel.prevSpin, wheel.currSpin, wheel.spinBuffer) = (prev, curr, buffer);
        Assert.Equal(spin, wheel.GetSpin(), 0.001f);
    }

    [Fact]
    public void A_wheel_turned_clockwise_about_its_drawn_middle_speeds_the_handle_turns_in_place_and_released_mid_turn_keeps_its_last_turn()
    {
        using var game = GameHarness.WithGameScenes();
        Show(game, LegacyNames.Spinner);
        var wheel = game.Single<Zy_Spinner>();
        var spinner = game.Single<Zy_SpinnerGame>();
        Assert.Equal(Zy_Spinner.NotCaptured, wheel.startAngle);
        var rect = wheel.Get<UiRect>()!;
        // The middle of the wheel as drawn before any turn, in window pixels.
        var drawn = rect.WorldRect.Center;
        var centre = rect.Canvas!.CanvasToScreen(drawn);
        // A point 100 pixels from the centre at an angle counted anticlockwise from the right. The
        // sine is negated because window pixels count downwards.
        Vector2 At(float degrees) => centre + 100f * new Vector2(MathF.Cos(degrees * MathF.PI / 180f), -MathF.Sin(degrees * MathF.PI / 180f));

        // Clockwise on screen: the angle falls 10 degrees a frame.
        game.Engine.Pointer.Press(At(90f));
        // The press needs a frame of its own to be captured at 90 degrees, so that the first move
        // already measures a turn of -10.
        game.Tick();
        for (var a = 80f; a >= 40f; a -= 10f)
        {
            game.Engine.Pointer.MoveTo(At(a));
            game.Tick();
            Assert.Equal(-10f, wheel.GetSpin(), 0.01f);
            Assert.Equal(drawn, rect.WorldRect.Center, new Vector2Near(0.01f));
        }
        // Five moves from 90 to 40 degrees add up to -50, and the drawn rotation has the opposite
        // sign.
        Assert.Equal(-50f, wheel.currSpin, 0.01f);
        Assert.Equal(50f, rect.Rotation, 0.01f);
        game.Engine.Pointer.Release(At(40f));
        game.Tick();
        Assert.Equal(Zy_Spinner.NotCaptured, wheel.startAngle);

        // Read after the release, with the pointer no longer turning the wheel. The kept turn of
        // -10 still adds 10 to the speed each frame, hence 30 over three frames.
        var speed = spinner.speed;
        game.Tick(3);
        Assert.Equal(speed + 30f, spinner.speed, 0.01f);
    }

    /// <summary>
    /// Compares points by distance, as the drawn middle may drift by rounding while the wheel
    /// turns.
    /// </summary>
    sealed class Vector2Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Points within the tolerance count as equal and equal values need equal hashes, so one
        /// constant serves all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>The spinner with its area held still in the bar's middle and the handle parked at <paramref name="value"/>.</summary>
    static (Zy_SpinnerGame Spinner, Zy_MinigameMaster Keeper) ParkedSpinner(GameHarness game, float value)
    {
        Show(game, LegacyNames.Spinner);
        var spinner = game.Single<Zy_SpinnerGame>();
        // Detaches the wheel, so that no turn feeds the speed. The zero speeds and the long timer
        // that follow keep the area from moving or choosing a new target during the test.
        spinner.spinner = null;
        (spinner.minSpeed, spinner.maxSpeed, spinner.currentSpeed, spinner.targetSpeed, spinner.targetTimer) = (0f, 0f, 0f, 0f, 1000f);
        spinner.spinTarget.Transform.LocalPosition = Vector3.Zero;
        spinner.speed = 0f;
        spinner.targetBar.Value = value;
        game.Tick(10);
        return (spinner, game.Single<Zy_MinigameMaster>());
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.02f, false)]
    public void The_score_keeper_gains_every_frame_the_handle_is_in_the_area_and_loses_every_frame_it_is_out(float handle, bool inside)
    {
        using var game = GameHarness.WithGameScenes();
        var (spinner, keeper) = ParkedSpinner(game, handle);
        Assert.Equal(inside, spinner.spinTarget.GetSpinnerStatus());
        // The ten ticks in ParkedSpinner have already moved the score, and ChangeScore takes a
        // difference, so this brings it back to exactly 50.
        keeper.ChangeScore(50f - keeper.score);
        game.Tick(20);
        // Half a point a frame in the area, a quarter lost out of it.
        Assert.Equal(inside ? 60f : 45f, keeper.score, 0.01f);
    }

    [Fact]
    public void The_sequencer_s_score_goes_away_after_a_moment_and_the_next_visit_opens_without_it()
    {
        using var game = GameHarness.WithGameScenes();
        Show(game, LegacyNames.Sequencer, _ => game.Single<MiniGameManager>().maxTimer = 1f);
        var sequencer = game.Single<MiniGameManager>();
        var score = sequencer.txtScore.Object;
        game.RunUntil(() => score.ActiveSelf, 2f);
        game.RunSeconds(1.6f);
        // Two more seconds, longer than the one-second timer, to catch a score that is shown a
        // second time in the same visit.
        for (var frame = 0; frame < 120; frame++)
        {
            Assert.False(score.ActiveSelf, $"shown again {frame} frames after it went");
            game.Tick();
        }

        // Stands for leaving the panel while the score is still up. Opening it again must hide the
        // score at once, before the first tick, and the timer must then run afresh until the new
        // score appears.
        score.SetActive(true);
        var panel = game.Object(LegacyNames.Sequencer);
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.False(score.ActiveSelf);
        game.Tick();
        Assert.False(score.ActiveSelf);
        game.RunUntil(() => score.ActiveSelf, 2f);
        Assert.Equal(MiniGameManager.ScorePrefix + NumberText.Whole(sequencer.curGreen), sequencer.txtScore.Text);
    }

    [Fact]
    public void The_first_spinner_has_no_difficulty_setting()
    {
        using var game = GameHarness.WithGameScenes();
        Show(game, LegacyNames.Spinner);
        Assert.Throws<NotImplementedException>(() => game.Single<Zy_SpinnerGame>().SetGameDifficulty(3));
    }

    [Fact]
    public void The_score_keeper_starts_at_fifty_stays_within_bounds_and_holds_once_its_time_is_up_and_the_spinner_grade_reads_it()
    {
        using var game = GameHarness.WithGameScenes();
        // The spinner would change the score every frame; with it off, only the test's own calls
        // do.
        Show(game, LegacyNames.Spinner, _ => game.Single<Zy_SpinnerGame>().Enabled = false);
        var keeper = game.Single<Zy_MinigameMaster>();
        var grader = game.Single<Zy_GraderSpinner>();
        Assert.Equal(50f, keeper.score);
        Assert.Equal(0.5f, keeper.scoreSlider.Value);
        // 50 + 80 is cut to 100, and the grade is that score as a share of 100. The later -250 is
        // cut to 0 in the same way.
        keeper.ChangeScore(80f);
        Assert.Equal(100f, keeper.score);
        Assert.Equal(1f, grader.GetGrade());
        keeper.ChangeScore(-250f);
        Assert.Equal(0f, keeper.score);

        // 0.05 seconds are three frames, so four ticks are sure to end the time. After that a gain
        // of 30 is dropped and the score stays at 0.
        keeper.time = 0.05f;
        game.Tick(4);
        Assert.False(keeper.isRunning);
        keeper.ChangeScore(30f);
        Assert.Equal(0f, keeper.score);
    }

    [Fact]
    public void The_target_area_stays_between_its_limits_and_changes_its_width_by_at_most_twice_its_rate_a_frame()
    {
        using var game = GameHarness.WithGameScenes();
        Show(game, LegacyNames.Spinner);
        var spinner = game.Single<Zy_SpinnerGame>();
        var area = spinner.spinTarget.Transform;
        var width = area.LocalScale.X;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Tick();
            Assert.InRange(area.WorldPosition.X, spinner.limitL.WorldPosition.X - 0.001f, spinner.limitR.WorldPosition.X + 0.001f);
            // Twice the rate is the bound because the scale step runs twice a frame; the small
            // extra allows for rounding.
            Assert.True(MathF.Abs(area.LocalScale.X - width) <= 2f * spinner.scaleChgRate + 1e-4f, $"frame {frame}: {width} to {area.LocalScale.X}");
            width = area.LocalScale.X;
        }
        Assert.InRange(width, spinner.minScale, spinner.maxScale);
        // The position is held both by the transform and by the UI rectangle, and the two have to
        // agree.
        Assert.Equal(area.LocalPosition.X, spinner.spinTarget.Get<UiRect>()!.Position.X);

        // Far from its drawn width, one step moves it by twice the rate: the scale step runs twice.
        spinner.targetTimer = 10f;
        spinner.targetScale = spinner.maxScale;
        area.LocalScale = new Vector3(spinner.minScale, 1f, 1f);
        spinner.MoveTarget();
        Assert.Equal(spinner.minScale + 2f * spinner.scaleChgRate, area.LocalScale.X, 0.0001f);
    }
}
