/*
 * Checks the clicker minigame and its quiz: effort, clicks, quiz offers, answers, and the stars a
 * pass or a failure moves. Most tests go through OpenClicker, which shows the panel without the
 * hub's clock or slices, then set fields or call methods on the clicker directly and read the
 * result from the shared Reference. A tick is needed before reading texts and fill amounts,
 * because the display is refreshed by the frame and not by the call. Tests that call PowerBar,
 * ClickBtnClicker or ShowKuisChance without ticking do so to keep the per-frame drain out of their
 * numbers.
 */
using Kampus.Game.Legacy;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Legacy;

public class ClickerTests
{
    /// <summary>The clicker panel of "J1" shown on its own, as the hub shows it: its grader prepares the course.</summary>
    static Reference OpenClicker(GameHarness game, MataKuliahDatapak? course = null)
    {
        // The department and course must be set before the panel is activated, since activation
        // prepares the course from them. The closing tick already drains one frame of effort, so
        // callers start at about 4.95 and not at 5. A null course means the first one of "J1",
        // with a target of 20.
        var refer = game.OpenLegacy();
        refer.clickerM.jurusanScriptable = refer.jurusanAScriptable;
        refer.clickerM.mataKuliahScriptable = course ?? refer.mataKuliahAScriptable;
        refer.panelClicker.SetActive(true);
        game.Tick();
        return refer;
    }

    /// <summary>
    /// Goes by the sprite's name, so the picture can be compared both with the Reference's images
    /// and with plain strings.
    /// </summary>
    static VectorPictureName Sprite(Reference refer) => new(refer.btnClicker.Get<Picture>()!.Sprite!.Name);

    readonly record struct VectorPictureName(string Name);

    [Fact]
    public void A_course_starts_at_half_effort_and_without_taps_the_student_drains_to_lazy_and_the_bar_stops_near_zero()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        var clicker = refer.clickerM;
        Assert.Equal(5f, clicker.currentPowerBar, 0.1f);
        Assert.Equal(refer.imageStudentNormal.Name, Sprite(refer).Name);

        // Effort drains 3 a second out of 10: 5 falls to 2 after one second, which is below the
        // lazy mark of 3 and fills 0.2 of the bar.
        game.RunSeconds(1f);
        Assert.Equal(2f, clicker.currentPowerBar, 0.1f);
        Assert.Equal(refer.imageStudentLazy.Name, Sprite(refer).Name);
        Assert.Equal(0.2f, refer.imagePowerBar.FillAmount, 0.01f);

        // Two more seconds would take 2 down to -4 if the drain went on. It stops once the bar is
        // at or below zero, so the last step can overshoot by at most one frame's drain, 3 / 60 =
        // 0.05.
        game.RunSeconds(2f);
        Assert.InRange(clicker.currentPowerBar, -3f * GameHarness.Frame, 0f);
    }

    /// <summary>
    /// PowerBar drains a frame's 0.05 before it picks the picture, so the cases sit just either
    /// side of a mark: 8.1 becomes 8.05 and stays diligent, 8.02 becomes 7.97 and is normal, 3.02
    /// becomes 2.97 and is lazy.
    /// </summary>
    [Theory]
    [InlineData(10f, 8.1f, "diligent")]
    [InlineData(10f, 8.02f, "normal")]
    [InlineData(10f, 3.1f, "normal")]
    [InlineData(10f, 3.02f, "lazy")]
    // The marks are absolute: 8 of 20 is diligent, 3.05 of 4 is normal.
    [InlineData(20f, 8.1f, "diligent")]
    [InlineData(4f, 3.1f, "normal")]
    public void The_student_picture_follows_the_effort_left_after_the_frame_s_drain(float maxPowerBar, float power, string mood)
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        refer.panelClicker.SetActive(false);
        refer.clickerM.maxPowerBar = maxPowerBar;
        refer.clickerM.currentPowerBar = power;
        // Called by hand with no tick after the fields are set, so exactly one drain lies between
        // the given power and the picture.
        refer.clickerM.PowerBar();
        Assert.Equal("classic-student-" + mood, Sprite(refer).Name);
    }

    [Fact]
    public void Taps_stop_at_the_target_but_a_right_answer_goes_past_it_and_the_counter_says_so()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        var clicker = refer.clickerM;
        // No frame passes between these taps, so nothing drains. Five of the 25 are beyond the
        // target of 20 and must not count.
        for (var i = 0; i < 25; i++) clicker.ClickBtnClicker();
        Assert.Equal(20f, clicker.currentClick);
        // The last tap lands below the full bar and lifts it past, by less than one.
        Assert.InRange(clicker.currentPowerBar, 10f, 11f);

        // The mark is set by hand so that the test need not know which question was dealt. The
        // right answer is worth 10 clicks, taking 20 to 30, while the fill amount stays capped at
        // 1.
        refer.BtnJawabanA.jawabanBenar = true;
        refer.panelKuis.SetActive(true);
        game.Tick();
        refer.BtnJawabanA.ClickBtnJawaban();
        game.Tick();
        Assert.Equal("30 / 20", refer.textCounter.Text);
        Assert.Equal(1f, refer.imageCounter.FillAmount);
        Assert.False(refer.panelKuis.ActiveSelf);
        Assert.True(refer.textCorrectAnswer.ActiveSelf);
    }

    [Fact]
    public void A_wrong_answer_adds_nothing_and_its_feedback_goes_away_by_itself()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        refer.BtnJawabanB.jawabanBenar = false;
        refer.panelKuis.SetActive(true);
        game.Tick();
        refer.BtnJawabanB.ClickBtnJawaban();
        game.Tick();
        Assert.Equal(0f, refer.clickerM.currentClick);
        Assert.True(refer.textWrongAnswer.ActiveSelf);
        Assert.False(refer.textCorrectAnswer.ActiveSelf);
        // The feedback is timed by the game; two seconds is the longest it may stay up.
        game.RunSeconds(2f);
        Assert.False(refer.textWrongAnswer.ActiveSelf);
    }

    [Fact]
    public void The_counter_shows_both_numbers_in_the_general_form()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game, new MataKuliahDatapak { IDMataKuliah = "MK1", namaMataKuliah = "Uji", maxClick = 50 });
        // Twelve taps stay well under the target of 50, so each one counts.
        for (var i = 0; i < 12; i++) refer.clickerM.ClickBtnClicker();
        game.Tick();
        Assert.Equal("12 / 50", refer.textCounter.Text);
        Assert.Equal("Uji", refer.textNamaMataKuliah.Text);
        // Half a click cannot come from a tap. It is set by hand to show that the counter neither
        // rounds nor pads: 12 has no decimals and 12.5 keeps its one.
        refer.clickerM.currentClick = 12.5f;
        game.Tick();
        Assert.Equal("12.5 / 50", refer.textCounter.Text);
    }

    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(false, 18f, true)]
    // One click short of the target of 20, or passed: never offered.
    [InlineData(false, 19f, false)]
    [InlineData(true, 0f, false)]
    public void The_quiz_chance_is_offered_only_while_the_course_runs_with_two_clicks_or_more_to_go(bool finished, float clicks, bool offered)
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        refer.panelClicker.SetActive(false);
        var clicker = refer.clickerM;
        clicker.finish = finished;
        clicker.currentClick = clicks;
        var shown = false;
        // An offer is a matter of chance, about one roll in ten, so one roll proves nothing. After
        // 200 rolls the odds of missing an allowed offer are 0.9 to the 200th, under one in a
        // billion, which makes a button that stays hidden mean "not offered".
        for (var roll = 0; roll < 200 && !shown; roll++)
        {
            // The routine rolls and shows the button as soon as it is started, before any tick, so
            // the next line can read the outcome at once.
            clicker.StartRoutine(clicker.ShowKuisChance(2f));
            shown = refer.btnKuis.ActiveSelf;
        }
        Assert.Equal(offered, shown);
        if (!offered) return;
        // The argument of 2 is how long the button stays up: still there after 1.9 seconds, gone
        // after 2.1.
        game.RunSeconds(1.9f);
        Assert.True(refer.btnKuis.ActiveSelf);
        game.RunSeconds(0.2f);
        Assert.False(refer.btnKuis.ActiveSelf);
    }

    [Fact]
    public void About_one_roll_in_ten_offers_the_quiz()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        refer.panelClicker.SetActive(false);
        var offers = 0;
        for (var roll = 0; roll < 2000; roll++)
        {
            refer.clickerM.StartRoutine(refer.clickerM.ShowKuisChance(0f));
            if (refer.btnKuis.ActiveSelf) offers++;
            // Hides the button by hand, as no tick runs here to end the offer, so that the next
            // roll is not counted on the strength of this one.
            refer.btnKuis.SetActive(false);
        }
        // 200 offers are expected with a standard deviation of about 13, so the range leaves more
        // than four deviations on each side. A chance of one in five or one in twenty would still
        // fall outside it.
        Assert.InRange(offers, 140, 260);
    }

    [Theory]
    [InlineData(5f, 6f)]
    [InlineData(0f, 1f)]
    // Below the full bar a tap still adds a whole one; at it or past it, nothing.
    [InlineData(9.5f, 10.5f)]
    [InlineData(10f, 10f)]
    public void Each_tap_adds_one_click_and_one_unit_of_effort_until_the_bar_is_full(float before, float after)
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        refer.panelClicker.SetActive(false);
        var clicker = refer.clickerM;
        // Set after OpenClicker's tick and read with no frame in between, so the comparison can be
        // exact. The click counts in every case, also when the bar is full and effort stands
        // still.
        clicker.currentPowerBar = before;
        clicker.currentClick = 4f;
        clicker.ClickBtnClicker();
        Assert.Equal(after, clicker.currentPowerBar);
        Assert.Equal(5f, clicker.currentClick);
    }

    [Fact]
    public void A_shown_clicker_offers_the_quiz_about_every_fifteen_seconds_a_roll_a_second_after_each_five_second_offer()
    {
        using var game = GameHarness.WithGameScenes();
        // The huge target keeps the course from coming within two clicks of its end, which would
        // stop the offers.
        var refer = OpenClicker(game, new MataKuliahDatapak { IDMataKuliah = "MK1", namaMataKuliah = "Uji", maxClick = 100000 });
        var offers = new List<float>();
        var up = false;
        // Twenty minutes of play at sixty frames a second give around 80 offers, enough for a
        // steady average.
        for (var frame = 0; frame < 60 * 1200; frame++)
        {
            game.Tick();
            // Notes only the frame on which the button appears; without the flag, each frame of a
            // five-second offer would count as a new one.
            if (refer.btnKuis.ActiveSelf && !up) offers.Add(frame * GameHarness.Frame);
            up = refer.btnKuis.ActiveSelf;
        }
        var gaps = offers.Zip(offers.Skip(1), (a, b) => b - a).ToList();
        // No roll while a button is up, so no gap is shorter than its five seconds.
        Assert.All(gaps, g => Assert.True(g >= 5f, $"{g}"));
        // With one chance in ten each second, a hit takes ten seconds on average; the five seconds
        // of the offer itself bring the mean gap to 15.
        Assert.InRange(gaps.Average(), 12f, 19f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    public void Every_course_opens_with_the_clicker_and_offers_its_quiz_within_five_seconds(int course, int seed)
    {
        using var game = GameHarness.WithGameScenes();
        // Reseeded before the course is opened, so that draws made while it opens come from the
        // case's seed too.
        game.Engine.Dice.Reseed(seed);
        var refer = game.ToCourse(course);
        Assert.True(refer.panelClicker.ActiveSelf);
        game.RunUntil(() => refer.btnKuis.ActiveSelf, 5f);
        game.Tap(Kampus.Game.Scenes.Legacy.LegacyNames.Kuis);
        Assert.True(refer.panelKuis.ActiveSelf);
        Assert.False(string.IsNullOrEmpty(refer.textPertanyaan.Text));
    }

    [Fact]
    public void Passing_MK2_of_J1_moves_one_star_from_the_department_to_the_course_once_and_stores_it()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game, null);
        refer.clickerM.mataKuliahScriptable = refer.mataKuliahBScriptable;
        // The second call must change nothing. From 9 department stars and no course stars, one
        // pass gives 8 and 1; a pass counted twice would give 7 and 2.
        refer.clickerM.FinishMataKuliah();
        refer.clickerM.FinishMataKuliah();
        game.Tick();
        var stars = refer.bintangM;
        Assert.Equal((8, 0, 1, 0), (stars.bintangJurusanA, stars.bintangMataKuliahA, stars.bintangMataKuliahB, stars.bintangMataKuliahC));
        Assert.True(refer.panelHasilClicker.ActiveSelf);
        Assert.False(refer.btnClicker.Get<Button>()!.Interactable);

        // The restart shows that the pass itself wrote the stars to the store, with no separate
        // save.
        game.Restart();
        Assert.Equal(8, game.Settings.GetInt(SettingsKeys.bintangJurusanA));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.bintangMataKuliahB));
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.bintangMataKuliahA));
    }

    /// <summary>
    /// The two ids are checked separately. "J1" with an unknown course still pays the department
    /// star, 9 to 8, but no course receives it; under "J2" even "MK1" moves nothing.
    /// </summary>
    [Theory]
    [InlineData("J1", "MK9", 8, 0)]
    [InlineData("J2", "MK1", 9, 0)]
    public void A_pass_moves_no_course_star_for_another_course_id_and_no_star_at_all_for_another_department(string jurusan, string course, int department, int courseA)
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game, new MataKuliahDatapak { IDMataKuliah = course, maxClick = 20 });
        refer.clickerM.jurusanScriptable = new JurusanDatapak { IDJurusan = jurusan };
        refer.clickerM.FinishMataKuliah();
        Assert.Equal((department, courseA), (refer.bintangM.bintangJurusanA, refer.bintangM.bintangMataKuliahA));
        // The store holds the 9 of the second case as well, so a pass saves even when no star has
        // moved.
        Assert.Equal(department, game.Settings.GetInt(SettingsKeys.bintangJurusanA));
    }

    [Fact]
    public void Failing_stops_the_display_costs_a_department_star_once_and_leaves_the_store_until_the_next_save()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        var clicker = refer.clickerM;
        clicker.FailMataKuliah();
        // Repeated to show that the star is taken once, 9 to 8, and followed by a tap that must no
        // longer count.
        clicker.FailMataKuliah();
        clicker.ClickBtnClicker();
        game.Tick();
        Assert.Equal(8, refer.bintangM.bintangJurusanA);
        // Unlike a pass, a failure changes only the stars in memory; the key is still absent from
        // the store.
        Assert.False(game.Settings.HasKey(SettingsKeys.bintangJurusanA));
        Assert.Equal("0 / 20", refer.textCounter.Text);
        Assert.Equal(0f, clicker.currentTime);
        Assert.True(refer.panelHasilClicker.ActiveSelf);
        Assert.False(refer.btnClicker.Get<Button>()!.Interactable);
    }

    [Theory]
    [InlineData("b", false, true, false)]
    [InlineData("c", false, false, true)]
    // Not "a", "b" or "c": the first question's right button ("a") stays marked.
    [InlineData("x", true, false, false)]
    [InlineData("A", true, false, false)]
    public void The_right_answer_marks_one_button_and_any_other_value_leaves_the_marks(string right, bool a, bool b, bool c)
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game);
        var question = (string answer) => new KuisDatapak { pertanyaan = "Q" + answer, jawabanA = "1", jawabanB = "2", jawabanC = "3", jawabanBenar = answer };
        // A pool of one question makes the random pick certain. The first Reset puts the mark on
        // A, a known start from which the second either moves it or leaves it alone. The match is
        // case-sensitive, so "A" moves nothing.
        refer.kuisMataKuliahAScriptable = [question("a")];
        refer.KuisM.Reset();
        refer.kuisMataKuliahAScriptable = [question(right)];
        refer.KuisM.Reset();
        Assert.Equal("Q" + right, refer.textPertanyaan.Text);
        Assert.Equal((a, b, c), (refer.BtnJawabanA.jawabanBenar, refer.BtnJawabanB.jawabanBenar, refer.BtnJawabanC.jawabanBenar));
    }

    [Fact]
    public void The_quiz_button_opens_a_question_of_the_chosen_course_and_another_course_id_keeps_the_last_one()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = OpenClicker(game, null);
        // The course is changed after the panel is up, so ClickKuis has to look at the current
        // course and not at the one the panel opened with.
        refer.clickerM.mataKuliahScriptable = refer.mataKuliahCScriptable;
        refer.btnKuis.SetActive(true);
        refer.clickerM.ClickKuis();
        Assert.True(refer.panelKuis.ActiveSelf);
        Assert.False(refer.btnKuis.ActiveSelf);
        var shown = refer.KuisM.kuisScriptable;
        Assert.Contains(shown, refer.kuisMataKuliahCScriptable);
        Assert.Equal(shown!.pertanyaan, refer.textPertanyaan.Text);

        // No question pool belongs to "MK7", so Reset finds nothing to pick from. The same
        // question object must remain, not an empty one.
        refer.clickerM.mataKuliahScriptable = new MataKuliahDatapak { IDMataKuliah = "MK7" };
        refer.KuisM.Reset();
        Assert.Same(shown, refer.KuisM.kuisScriptable);
    }
}
