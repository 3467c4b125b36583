/*
 * Checks the hub that runs a course: it switches minigames slice by slice, grades each slice, adds
 * time to the course clock and awards a title at the end. HubScene builds a bare hub over one
 * minigame with a settable grade, for exact checks of lengths, bar and bonuses; the other tests
 * play a course in the real scenes. The hub's score counts switches, so the tests detect a switch
 * by a change in it. Two clocks run side by side, one for the course and one for the slice, and
 * several tests set them just above zero to force an ending.
 */
using Kampus.Game.Legacy;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Tests.Legacy;

public class HubTests
{
    /// <summary>A minigame whose grade the test sets.</summary>
    sealed class FixedGrader : Zy_MinigameGrader
    {
        /// <summary>
        /// Read by the hub through GetGrade when a slice ends, so a test can set it at any time
        /// before that.
        /// </summary>
        public float grade;
        public override float GetGrade() => grade;
    }

    /// <summary>A hub over one minigame with a fixed grade, its labels and bar, inactive until the test starts it.</summary>
    static (Zy_MinigameMaster_Sub Hub, FixedGrader Game) HubScene(GameHarness game, float start, float min, float mod, float clock)
    {
        Zy_MinigameMaster_Sub hub = null!;
        FixedGrader grader = null!;
        game.AddScene("Hub", e =>
        {
            var canvas = e.Canvas("Canvas");
            var hud = e.Group("Hud", canvas, Place.Fill);
            Label Text(string name) => e.Label(name, hud, Place.Fill, "");
            var minigame = e.Group("Game", canvas, Place.Fill).Object;
            grader = minigame.Add<FixedGrader>();
            minigame.SetActive(false);
            var transition = e.Group("Transition", canvas, Place.Fill).Object;
            transition.SetActive(false);
            var bar = e.Group("Bar", hud, Place.Fill).Object;
            var hubObject = e.Create("Hub", canvas.Object);
            // Inactive before the hub is added, so that it does not start until its lists, labels
            // and timers are filled in and the test activates it.
            hubObject.SetActive(false);
            hub = hubObject.Add<Zy_MinigameMaster_Sub>(h =>
            {
                // With one minigame in the list, a switch leads back to the same one; the slice
                // timing can still be measured.
                h.minigameList = [minigame];
                (h.StartingTimer, h.startGameLength, h.minGameLength, h.GameLengthMod) = (clock, start, min, mod);
                (h.textGrade, h.timerText, h.scoreText, h.finalGradeText) = (Text("Grade"), Text("Timer"), Text("Score"), Text("Final"));
                h.transition = transition;
                h.matkulBar = bar;
            });
        });
        game.Load("Hub");
        return (hub, grader);
    }

    [Fact]
    public void Slices_last_ten_seconds_then_shrink_by_half_of_what_lies_above_the_shortest_plus_a_second()
    {
        using var game = new GameHarness();
        var (hub, _) = HubScene(game, start: 10f, min: 4f, mod: 2f, clock: 1000f);
        hub.Object.SetActive(true);
        var switches = new List<int>();
        // Frames count from 1, so the first switch's number is also the length of the first slice
        // in frames. The course clock of 1000 seconds outlasts all four slices.
        for (var frame = 1; switches.Count < 4 && frame < 5000; frame++)
        {
            var before = hub.score;
            game.Tick();
            if (hub.score != before) switches.Add(frame);
        }
        // The first slice has no switch before it and is put in front; the others are the gaps
        // between neighbouring switches.
        var lengths = switches.Zip(switches.Skip(1), (a, b) => (b - a) * GameHarness.Frame).Prepend(switches[0] * GameHarness.Frame).ToList();
        // The part above the shortest length of 4 is halved at each switch: 6, 3, 1.5, 0.75. The
        // extra second is added to the slice but not carried into the next halving, which gives
        // 10, 8, 6.5 and 5.75.
        float[] expected = [10f, 4f + 3f + 1f, 4f + 1.5f + 1f, 4f + 0.75f + 1f];
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], lengths[i], 0.05f);
    }

    [Fact]
    public void The_bar_shows_the_share_of_the_slice_left_and_stays_full_within_its_frame_through_a_switch_s_extra_second()
    {
        using var game = new GameHarness();
        var (hub, _) = HubScene(game, start: 10f, min: 4f, mod: 2f, clock: 1000f);
        hub.Object.SetActive(true);
        game.RunSeconds(5f);
        var bar = hub.matkulBar.Get<UiRect>()!;
        Assert.Equal(0.5f, bar.Scale.X, 0.01f);
        game.RunUntil(() => hub.score == 1, 6f);
        // The second slice runs 7 seconds plus the extra one, and 8 / 7 would draw the bar wider
        // than its frame; it is held at 1. 58 frames stay just inside that second.
        for (var frame = 0; frame < 58; frame++)
        {
            game.Tick();
            Assert.Equal(1f, bar.Scale.X);
            Assert.True(hub.transition.ActiveSelf);
        }
        // Now 62 frames after the switch, two past the extra second: 1 - (2 / 60) / 7 is about
        // 0.995, just under full.
        game.Tick(4);
        Assert.InRange(bar.Scale.X, 0.99f, 1f - 0.0001f);
        Assert.False(hub.transition.ActiveSelf);
    }

    [Fact]
    public void A_real_course_starts_with_a_twenty_second_clock_and_switches_after_ten_then_eight_and_a_half_seconds()
    {
        using var game = GameHarness.WithGameScenes();
        game.ToCourse(0);
        var hub = game.Single<Zy_MinigameMaster_Sub>();
        Assert.Equal(20f, hub.currTimer);
        var switches = new List<float>();
        // The course clock of 20 seconds gains nothing from a "D", yet both switches, at 10 and
        // 18.5 seconds, still fall within it.
        for (var frame = 1; switches.Count < 2 && frame < 1500; frame++)
        {
            var before = hub.score;
            game.Tick();
            if (hub.score != before) switches.Add(frame * GameHarness.Frame);
        }
        // 10 s, then 5 + 5 / 2 and the extra second; the idle clicker opens the course and earns a "D".
        Assert.Equal(10f, switches[0], 0.05f);
        Assert.Equal(10f + 8.5f, switches[1], 0.05f);
    }

    [Fact]
    public void All_A_play_ends_at_the_switch_that_earns_the_best_title()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.ToCourse(0);
        var hub = game.Single<Zy_MinigameMaster_Sub>();
        var sequencer = game.Single<MiniGameManager>();
        var keeper = game.Single<Zy_MinigameMaster>();
        // Clicks, green and score are refilled on every frame because the minigames wear them down
        // as they run. The limit of ten minutes only stops the loop if the course does not end.
        for (var frame = 0; hub.Object.ActiveSelf && frame < 60 * 600; frame++)
        {
            // Perfect in whichever minigame is up.
            refer.clickerM.currentClick = refer.clickerM.maxClick;
            sequencer.curGreen = sequencer.maxGreen;
            keeper.score = 100f;
            game.Tick();
            Assert.True(hub.textGrade.Text is "A" or "-", hub.textGrade.Text);
        }
        Assert.False(hub.Object.ActiveSelf, "the course never ended");
        // The course ends on reaching the best title's count and does not wait for the clock,
        // which "A" grades keep extending.
        Assert.Equal(Zy_MinigameMaster_Sub.MagnaCumLaudeFrom, hub.score);
        Assert.Equal(Zy_MinigameMaster_Sub.MagnaCumLaude, hub.finalGradeText.Text);
        Assert.True(refer.clickerM.finish);
        Assert.True(refer.panelHasilClicker.ActiveSelf);
        Assert.False(hub.transition.ActiveSelf);
        Assert.All(hub.minigameList, m => Assert.False(m.ActiveSelf, m.Name));
    }

    [Fact]
    public void A_course_that_ends_just_after_a_switch_leaves_no_overlay_over_the_course_list()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.ToCourse(0);
        var hub = game.Single<Zy_MinigameMaster_Sub>();
        game.RunUntil(() => hub.score == 1, 11f);
        // The overlay stays up for about a second after a switch, so at 0.3 seconds it is still
        // shown when the clock is cut short.
        game.RunSeconds(0.3f);
        Assert.True(hub.transition.ActiveSelf);
        hub.currTimer = 0.001f;
        game.Tick(2);
        Assert.True(refer.panelHasilClicker.ActiveSelf);
        Assert.False(hub.transition.ActiveSelf);
        game.Tap(LegacyNames.BackToMataKuliah);
        Assert.True(refer.panelMataKuliahJurusanA.ActiveSelf);
        // A tap lands on whatever lies on top, so an overlay left behind would swallow it and no
        // confirmation would open.
        game.Tap(LegacyNames.Course + 1);
        Assert.True(refer.panelConfirmation.ActiveSelf, "the tap on the course was taken by something over the list");
    }

    /// <summary>
    /// The marks are strict: "A" lies above 0.8, "B" above 0.5 and "C" above 0.3, so exactly 0.5 is
    /// a "C". The bonus is added to the course clock: an "A" after ten seconds leaves 100 - 10 + 11
    /// = 101.
    /// </summary>
    [Theory]
    [InlineData(0.85f, "A", 11f)]
    [InlineData(0.6f, "B", 10f)]
    [InlineData(0.4f, "C", 5f)]
    [InlineData(0.2f, "D", 0f)]
    // Widened to double, 0.8f and 0.3f lie a hair above 0.8 and 0.3; 0.5 is compared as it is.
    [InlineData(0.8f, "A", 11f)]
    [InlineData(0.5f, "C", 5f)]
    [InlineData(0.3f, "C", 5f)]
    [InlineData(0.29f, "D", 0f)]
    public void The_first_slice_s_grade_gives_its_letter_and_its_time_bonus(float grade, string letter, float bonus)
    {
        using var game = new GameHarness();
        var (hub, minigame) = HubScene(game, start: 10f, min: 4f, mod: 2f, clock: 100f);
        minigame.grade = grade;
        hub.Object.SetActive(true);
        game.RunUntil(() => hub.score == 1, 11f);
        Assert.Equal(letter, hub.textGrade.Text);
        // Taking the time from the game's clock leaves the bonus as the only unknown in the sum.
        var elapsed = game.Engine.Clock.GameTime;
        Assert.Equal(100f - (float)elapsed + bonus, hub.currTimer, 0.05f);
    }

    /// <summary>
    /// The cases stand on both sides of each threshold: 8 and 9, 15 and 16, 25 and 26.
    /// </summary>
    [Theory]
    [InlineData(27, Zy_MinigameMaster_Sub.MagnaCumLaude)]
    [InlineData(26, Zy_MinigameMaster_Sub.MagnaCumLaude)]
    [InlineData(25, Zy_MinigameMaster_Sub.SummaCumLaude)]
    [InlineData(16, Zy_MinigameMaster_Sub.SummaCumLaude)]
    [InlineData(15, Zy_MinigameMaster_Sub.Sarjana)]
    [InlineData(9, Zy_MinigameMaster_Sub.Sarjana)]
    [InlineData(8, Zy_MinigameMaster_Sub.SarjanaPengangguran)]
    [InlineData(0, Zy_MinigameMaster_Sub.SarjanaPengangguran)]
    public void The_title_goes_by_the_minigames_played(int switches, string title) =>
        Assert.Equal(title, Zy_MinigameMaster_Sub.TitleFor(switches));

    /// <summary>
    /// The other tests compare with the constants and would follow a changed wording; here the text
    /// itself is held fixed.
    /// </summary>
    [Fact]
    public void The_titles_read_as_the_first_version_wrote_them()
    {
        Assert.Equal("MAGNA CUM LAUDE!", Zy_MinigameMaster_Sub.MagnaCumLaude);
        Assert.Equal("Summa Cum Laude!", Zy_MinigameMaster_Sub.SummaCumLaude);
        Assert.Equal("Sarjana!", Zy_MinigameMaster_Sub.Sarjana);
        Assert.Equal("Sarjana Pengangguran...", Zy_MinigameMaster_Sub.SarjanaPengangguran);
    }

    [Fact]
    public void An_idle_course_is_passed_when_its_clock_runs_out_and_the_hub_hides_its_bar_and_minigame()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.ToCourse(0);
        var hub = game.Single<Zy_MinigameMaster_Sub>();
        game.RunUntil(() => !hub.Object.ActiveSelf, 90f);
        Assert.True(refer.clickerM.finish);
        Assert.True(refer.panelHasilClicker.ActiveSelf);
        // Even the lowest grade does not fail a course: letting the clock run out is a pass and
        // earns the course its star.
        Assert.Equal("D", hub.textGrade.Text);
        Assert.False(hub.matkulBar.Parent!.ActiveSelf);
        Assert.False(hub.timerText.Object.ActiveSelf);
        Assert.False(hub.currentActive!.ActiveSelf);
        Assert.Equal(Zy_MinigameMaster_Sub.TitleFor(hub.score), hub.finalGradeText.Text);
        Assert.Equal(1, refer.bintangM.bintangMataKuliahA);
    }

    [Fact]
    public void A_course_whose_clock_and_slice_end_in_one_frame_shows_no_new_minigame()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.ToCourse(0);
        var hub = game.Single<Zy_MinigameMaster_Sub>();
        var played = hub.score;
        // Both clocks have less than one frame left, so they run out together. The end of the
        // course has to win: the score stays as it was, and neither a minigame nor the overlay is
        // left showing.
        hub.currTimer = 0.001f;
        hub.currMinigameTimer = 0.001f;
        game.Tick(2);
        Assert.False(hub.Object.ActiveSelf);
        Assert.True(refer.clickerM.finish);
        Assert.Equal(played, hub.score);
        Assert.All(hub.minigameList, m => Assert.False(m.ActiveSelf, m.Name));
        Assert.False(hub.transition.ActiveSelf);
    }
}
