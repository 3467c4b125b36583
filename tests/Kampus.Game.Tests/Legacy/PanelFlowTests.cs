/*
 * Follows the classic mode's panels from splash and tutorial through department, confirmation,
 * courses and loading to the result, and checks which objects are on after each step. Most tests
 * walk there with the LegacyPlayer steps, which depend on order: a department can be chosen only
 * once the tutorial is passed, and a course only once a department is confirmed. Others switch
 * panels or set clicker fields directly, to reach states that taps would not easily give. What is
 * checked is read through the scene's Reference, whose fields point at the same objects the taps
 * act on.
 */
using Kampus.Game.Legacy;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Legacy;

public class PanelFlowTests
{
    /// <summary>
    /// The on or off state of the three buttons, in the order previous, next, play, so that one
    /// comparison also catches a button that should be off.
    /// </summary>
    static (bool Previous, bool Next, bool Play) TutorialButtons(Reference refer) =>
        (refer.btnPrevious.ActiveSelf, refer.btnNext.ActiveSelf, refer.btnPlay.ActiveSelf);

    [Fact]
    public void A_one_page_tutorial_offers_only_play()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        // The pages are cut down while the splash is still up, before the tutorial is shown. The
        // one page left is both first and last, so there is nothing to page to and only play
        // remains.
        refer.isiTutorial = [refer.isiTutorial[0]];
        game.RunUntil(() => refer.panelTutorial.ActiveSelf, 5f);
        game.Tick();
        Assert.Equal((false, false, true), TutorialButtons(refer));
    }

    [Fact]
    public void Three_pages_go_forward_and_back_with_previous_from_the_second_and_play_on_the_last()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        game.RunUntil(() => refer.panelTutorial.ActiveSelf, 5f);
        // The splash has to be gone by the time the tutorial is on; the two must not overlap.
        Assert.False(refer.panelSplash.ActiveSelf);
        game.Tick();
        // The first page has no previous, the middle one has both directions, and the last trades
        // next for play.
        Assert.Equal((false, true, false), TutorialButtons(refer));
        game.Tap(LegacyNames.Next);
        Assert.Equal((true, true, false), TutorialButtons(refer));
        game.Tap(LegacyNames.Next);
        Assert.Equal((true, false, true), TutorialButtons(refer));
        Assert.Equal([false, false, true], refer.isiTutorial.Select(p => p.ActiveSelf));
        // Going back from the third page must switch that page off again and bring next back in
        // place of play.
        game.Tap(LegacyNames.Previous);
        Assert.Equal([false, true, false], refer.isiTutorial.Select(p => p.ActiveSelf));
        Assert.Equal((true, true, false), TutorialButtons(refer));
    }

    /// <summary>
    /// Multiplies the alpha of the enabled fade groups from the panel up to the root, since a faded
    /// parent dims its children: 0.5 inside 0.5 gives 0.25. Objects without a group, or with a
    /// disabled one, count as 1.
    /// </summary>
    static float DrawnAlpha(SceneObject panel)
    {
        var alpha = 1f;
        for (var o = panel; o != null; o = o.Parent)
            if (o.Get<FadeGroup>() is { Enabled: true } fade) alpha *= fade.Alpha;
        return alpha;
    }

    // The classic components only switch panels on and off; nothing fades one in, so a panel they
    // switch on must be drawn at full strength.
    [Fact]
    public void Panels_the_classic_components_switch_on_are_drawn_at_full_strength()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        game.RunUntil(() => refer.panelTutorial.ActiveSelf, 5f);
        game.RunSeconds(1f);
        Assert.Equal(1f, DrawnAlpha(refer.panelTutorial));
        game.PassTutorial();
        Assert.Equal(1f, DrawnAlpha(refer.panelJurusan));
        game.Tap(LegacyNames.JurusanA);
        Assert.Equal(1f, DrawnAlpha(refer.panelConfirmation));
        // The dialog is closed with a no first, because ChooseDepartment starts with its own tap
        // on the department.
        game.Tap(LegacyNames.No);
        game.ChooseDepartment();
        Assert.Equal(1f, DrawnAlpha(refer.panelMataKuliahJurusanA));
    }

    [Fact]
    public void A_no_closes_the_dialog_and_a_yes_opens_the_department_s_courses()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        game.PassTutorial();
        game.Tap(LegacyNames.JurusanA);
        Assert.True(refer.panelConfirmation.ActiveSelf);
        game.Tap(LegacyNames.No);
        Assert.False(refer.panelConfirmation.ActiveSelf);
        // A no leaves the department panel on, which is what lets the same department be chosen
        // again below.
        Assert.True(refer.panelJurusan.ActiveSelf);
        game.ChooseDepartment();
        Assert.False(refer.panelJurusan.ActiveSelf);
        Assert.True(refer.panelMataKuliahJurusanA.ActiveSelf);
        // The yes also hands the department's data to the clicker, which later decides whose stars
        // change.
        Assert.Same(refer.jurusanAScriptable, refer.clickerM.jurusanScriptable);
    }

    [Fact]
    public void Confirming_a_course_prepares_it_behind_the_loading_panel()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        game.PassTutorial();
        game.ChooseDepartment();
        // Stands for clicks left over from an earlier course; confirming must bring them back to
        // 0.
        refer.clickerM.currentClick = 7f;
        game.Tap(LegacyNames.Course + 2);
        // The course is handed over by the tap itself, before the yes. Index 2 is the third
        // course, C, and the 30 clicks and the name checked below are C's.
        Assert.Same(refer.mataKuliahCScriptable, refer.clickerM.mataKuliahScriptable);
        game.Tap(LegacyNames.Yes);
        Assert.True(refer.panelLoading.ActiveSelf);
        Assert.False(refer.panelMataKuliahJurusanA.ActiveSelf);
        Assert.Equal(0f, refer.clickerM.currentClick);
        Assert.Equal(30f, refer.clickerM.maxClick);
        Assert.Equal("Sistem Kendali", refer.textNamaMataKuliah.Text);
    }

    [Fact]
    public void The_loading_bar_ends_just_under_full_and_the_next_frame_shows_play_without_filling_further()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        refer.panelLoading.SetActive(true);
        // Holds the fill seen before each tick. When the loop ends, the last entry is the fill
        // from before the frame that showed play, so its equality with the current fill proves
        // that this frame did not move the bar. The cap of 200 frames ends the loop if play never
        // appears.
        var fills = new List<float>();
        while (!refer.btnPlayClicker.ActiveSelf && fills.Count < 200)
        {
            fills.Add(refer.imageLoading.FillAmount);
            game.Tick();
        }
        var loading = game.Single<PanelLoadingManager>();
        Assert.Equal(fills[^1], refer.imageLoading.FillAmount);
        // The fill grows by one frame's share of the loading time, so the last one may fall short
        // of full by about one share; the half share more leaves room for rounding.
        Assert.InRange(fills[^1], 1f - 1.5f * GameHarness.Frame / loading.maxLoadingTime, 1f);
        Assert.False(refer.imageL.ActiveSelf);
        Assert.Equal(loading.maxLoadingTime, loading.currloadingTime);
    }

    [Fact]
    public void The_first_showing_of_the_loading_panel_keeps_its_objects_as_the_scene_left_them_and_later_ones_reset_them()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        // Both objects are set to the opposite of what a reset gives, so a reset on the first
        // showing would be noticed.
        refer.btnPlayClicker.SetActive(true);
        refer.imageL.SetActive(false);
        refer.panelLoading.SetActive(true);
        Assert.True(refer.btnPlayClicker.ActiveSelf);
        Assert.False(refer.imageL.ActiveSelf);
        game.Tick();
        // Off and on again makes a second showing, and this one does reset: play off, imageL on.
        refer.panelLoading.SetActive(false);
        refer.panelLoading.SetActive(true);
        Assert.False(refer.btnPlayClicker.ActiveSelf);
        Assert.True(refer.imageL.ActiveSelf);
    }

    [Fact]
    public void A_result_shown_with_neither_flag_keeps_its_text_and_leaving_it_for_another_department_only_clears_the_flags()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        // A department other than "J1", so the way back finds no course panel to open for it.
        refer.clickerM.jurusanScriptable = new JurusanDatapak { IDJurusan = "J2" };
        refer.panelClicker.SetActive(true);
        refer.panelHasilClicker.SetActive(true);
        game.Tick(2);
        // With neither flag set the manager leaves the label alone, so the scene's own text stands
        // even after two frames.
        Assert.Equal("Hasil Kelas", refer.textHasilClicker.Text);

        refer.clickerM.fail = true;
        game.Tick();
        Assert.Equal(PanelHasilClickerManager.Failed, refer.textHasilClicker.Text);
        // The fail flag is still set here, so this also shows that finish wins when both are.
        refer.clickerM.finish = true;
        game.Tick();
        Assert.Equal(PanelHasilClickerManager.Passed, refer.textHasilClicker.Text);

        game.Single<PanelHasilClickerManager>().ClickBackToMataKuliah();
        Assert.False(refer.clickerM.finish || refer.clickerM.fail);
        // For this department the button clears the flags and switches no panel, so the result
        // stays in view.
        Assert.True(refer.panelClicker.ActiveSelf);
        Assert.True(refer.panelHasilClicker.ActiveSelf);
        Assert.False(refer.panelMataKuliahJurusanA.ActiveSelf);
    }

    [Fact]
    public void The_careers_and_the_badge_are_a_tap_away_from_the_courses_and_lead_back()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        game.PassTutorial();
        game.ChooseDepartment();
        game.Tap(LegacyNames.Jobs);
        Assert.True(refer.panelJobs.ActiveSelf);
        Assert.False(refer.panelMataKuliahJurusanA.ActiveSelf);
        Assert.Contains("elektro", refer.panelJobs.FindDescendant("Careers")!.Get<Label>()!.Text);
        game.Tap(LegacyNames.Badge);
        Assert.True(refer.panelBadge.ActiveSelf);
        Assert.False(refer.panelJobs.ActiveSelf);
        game.Tap(LegacyNames.BadgeBack);
        // The badge was opened from the careers, so its back button returns there and not to the
        // courses.
        Assert.True(refer.panelJobs.ActiveSelf);
        game.Tap(LegacyNames.JobsBack);
        Assert.True(refer.panelMataKuliahJurusanA.ActiveSelf);
        game.Tap(LegacyNames.BackToJurusan);
        Assert.True(refer.panelJurusan.ActiveSelf);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Giving_up_fails_the_course_and_the_hub_cannot_pass_it_later()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.ToCourse(0);
        game.RunSeconds(1f);
        game.Tap(LegacyNames.GiveUp);
        game.Tick();
        Assert.Equal(PanelHasilClickerManager.Failed, refer.textHasilClicker.Text);
        Assert.False(game.Object(LegacyNames.Hub).ActiveSelf);
        Assert.False(game.Object(LegacyNames.CourseHud).ActiveSelf);
        // A course left running finishes without a tap, as the end of this test shows, so the long
        // wait gives a given-up one ample time to pass if it were still counting.
        game.RunSeconds(40f);
        Assert.False(refer.clickerM.finish);
        Assert.Equal(0, refer.bintangM.bintangMataKuliahA);
        game.Tap(LegacyNames.BackToMataKuliah);
        Assert.True(refer.panelMataKuliahJurusanA.ActiveSelf);
        // The lost department star reaches the store with the next save.
        game.StartCourse(0);
        // Nothing is tapped after the start; the course fills by itself, and 120 s is only the
        // limit of the wait.
        game.RunUntil(() => refer.clickerM.finish, 120f);
        // Of the nine stars the fail took one and this pass moved one to the course: 9 - 1 - 1 =
        // 7.
        Assert.Equal(7, game.Settings.GetInt(Kampus.Game.State.SettingsKeys.bintangJurusanA));
    }
}
