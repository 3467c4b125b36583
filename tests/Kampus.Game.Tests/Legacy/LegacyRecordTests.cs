/*
 * Checks how the classic mode keeps its star counts: what opening the scene reads, what a pass, a
 * fail, a save and a reset change, and what is left in the settings. These tests take the scene's
 * Reference and call its components directly instead of tapping through the panels, so a clicker
 * must be handed its department and course first. The counts live twice, in the fields of bintangM
 * and under the settings keys, and the assertions compare the two sides. The last tests leave that
 * scene aside and time PanelFade and DisableInSec in one-object scenes, counting frames of fixed
 * length.
 */
using Kampus.Game.Legacy;
using Kampus.Game.Scenes.Legacy;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Legacy;

public class LegacyRecordTests
{
    [Fact]
    public void A_first_run_has_no_course_stars_and_the_scene_s_department_count()
    {
        using var game = GameHarness.WithGameScenes();
        var stars = game.OpenLegacy().bintangM;
        Assert.Equal((9, 0, 0, 0), (stars.bintangJurusanA, stars.bintangMataKuliahA, stars.bintangMataKuliahB, stars.bintangMataKuliahC));
        // The nine department stars come from the scene alone; opening it must not write the key,
        // or a first run could no longer be told from a saved one.
        Assert.False(game.Settings.HasKey(SettingsKeys.bintangJurusanA));
    }

    [Fact]
    public void Saved_stars_are_loaded_in_the_next_run_and_save_writes_all_four_keys()
    {
        using var game = GameHarness.WithGameScenes();
        var stars = game.OpenLegacy().bintangM;
        (stars.bintangJurusanA, stars.bintangMataKuliahA, stars.bintangMataKuliahB, stars.bintangMataKuliahC) = (4, 1, 2, 3);
        stars.Save();
        game.Restart();

        // The component is fetched anew after the restart, so the four values can only have come
        // back through the settings. Four different numbers also show up a swapped key.
        var again = game.OpenLegacy().bintangM;
        Assert.Equal((4, 1, 2, 3), (again.bintangJurusanA, again.bintangMataKuliahA, again.bintangMataKuliahB, again.bintangMataKuliahC));
    }

    /// <summary>
    /// Finds the row by name under the badge panel, then its "Count" label. A missing row or label
    /// throws here rather than failing an assertion.
    /// </summary>
    static string Shown(GameHarness game, string row) =>
        game.Object(LegacyNames.BadgePanel).FindDescendant(row)!.FindDescendant("Count")!.Get<Label>()!.Text;

    [Fact]
    public void Ten_passes_of_the_first_course_give_it_three_stars_and_leave_the_department_six_stored_and_shown()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        var clicker = refer.clickerM;
        (clicker.jurusanScriptable, clicker.mataKuliahScriptable) = (refer.jurusanAScriptable, refer.mataKuliahAScriptable);
        // The course stops at three stars although ten passes are made, and the department pays
        // one for each star gained: 9 - 3 = 6.
        for (var pass = 0; pass < 10; pass++)
        {
            // The flag is cleared first so that the call stands for a new pass, not a repeat on a
            // course already finished.
            clicker.finish = false;
            clicker.FinishMataKuliah();
        }
        var stars = refer.bintangM;
        Assert.Equal((6, 3, 0, 0), (stars.bintangJurusanA, stars.bintangMataKuliahA, stars.bintangMataKuliahB, stars.bintangMataKuliahC));
        Assert.Equal(6, game.Settings.GetInt(SettingsKeys.bintangJurusanA));
        Assert.Equal(3, game.Settings.GetInt(SettingsKeys.bintangMataKuliahA));
        // The rows are read only after the panel has been switched on and has had a frame to show
        // the counts.
        refer.panelBadge.SetActive(true);
        game.Tick();
        Assert.Equal(("6", "3"), (Shown(game, "Row0"), Shown(game, "Row1")));
    }

    [Fact]
    public void Fails_take_the_department_down_to_no_stars_and_never_below()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        var clicker = refer.clickerM;
        (clicker.jurusanScriptable, clicker.mataKuliahScriptable) = (refer.jurusanAScriptable, refer.mataKuliahBScriptable);
        // Twelve fails outnumber the nine stars, so the loop goes on after the count has reached
        // zero, and the range is checked after each step.
        for (var fail = 0; fail < 12; fail++)
        {
            clicker.fail = false;
            clicker.FailMataKuliah();
            Assert.InRange(refer.bintangM.bintangJurusanA, 0, 9);
        }
        Assert.Equal(0, refer.bintangM.bintangJurusanA);
        // A pass with an empty department still earns the course its star, while the department
        // stays at 0 instead of going to -1.
        clicker.FinishMataKuliah();
        Assert.Equal((0, 1), (refer.bintangM.bintangJurusanA, refer.bintangM.bintangMataKuliahB));
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.bintangJurusanA));
    }

    /// <summary>
    /// Departments hold 0 to 9 stars and courses 0 to 3. In the first row -1 becomes 0, 10 becomes
    /// 3, -3 becomes 0 and 4 becomes 3; in the second only the 12 changes, to 9.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, -3, 4, 0, 3, 0, 3)]
    [InlineData(12, 2, 3, 0, 9, 2, 3, 0)]
    public void Counts_stored_out_of_range_are_read_as_the_nearest_in_range(int department, int a, int b, int c, int dOut, int aOut, int bOut, int cOut)
    {
        using var game = GameHarness.WithGameScenes();
        // The counts must be stored before the scene opens, because that is when they are read.
        game.Settings.SetInt(SettingsKeys.bintangJurusanA, department);
        game.Settings.SetInt(SettingsKeys.bintangMataKuliahA, a);
        game.Settings.SetInt(SettingsKeys.bintangMataKuliahB, b);
        game.Settings.SetInt(SettingsKeys.bintangMataKuliahC, c);
        var stars = game.OpenLegacy().bintangM;
        Assert.Equal((dOut, aOut, bOut, cOut), (stars.bintangJurusanA, stars.bintangMataKuliahA, stars.bintangMataKuliahB, stars.bintangMataKuliahC));
    }

    [Fact]
    public void The_reset_deletes_every_record_of_the_game_but_keeps_the_stars_in_memory()
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.clearStatus, 3333333);
        game.Settings.SetInt(SettingsKeys.Gender, StoredValues.Female);
        game.Settings.SetFloat(SettingsKeys.volume, 0f);
        game.Settings.SetInt(SettingsKeys.chosenDeptID, 2);
        game.Settings.SetInt(SettingsKeys.bintangMataKuliahA, 2);
        // The scene is opened before the reset so that the stored 2 is already in memory when its
        // key goes.
        var stars = game.OpenLegacy().bintangM;

        stars.ClickBtnReset();

        foreach (var key in new[] { SettingsKeys.clearStatus, SettingsKeys.Gender, SettingsKeys.volume, SettingsKeys.chosenDeptID, SettingsKeys.bintangMataKuliahA })
            Assert.False(game.Settings.HasKey(key), key);
        Assert.True(game.Engine.Log.Contains("Delete Save Data"));
        Assert.Equal(2, stars.bintangMataKuliahA);
    }

    [Fact]
    public void The_confirmation_shown_again_after_a_yes_starts_with_both_answers_clear()
    {
        using var game = GameHarness.WithGameScenes();
        var refer = game.OpenLegacy();
        // Both answers are given so that both flags have something to clear; switching the panel
        // off and on is what clears them.
        refer.panelConfirmation.SetActive(true);
        refer.confirmationM.ClickYes();
        refer.confirmationM.ClickNo();
        refer.panelConfirmation.SetActive(false);
        refer.panelConfirmation.SetActive(true);
        Assert.False(refer.confirmationM.yes);
        Assert.False(refer.confirmationM.no);
    }

    [Fact]
    public void A_panel_fade_lasts_its_set_time_when_first_shown_and_one_second_after()
    {
        using var game = new GameHarness();
        PanelFade fade = null!;
        game.AddScene("Fade", e => fade = e.Create("Toast").Add<PanelFade>(f => f.activeTime = 3f));
        game.Load("Fade");
        // The frame of the load counts too.
        Assert.Equal(3f, GameHarness.Frame + SecondsShown(game, fade.Object), 0.05f);
        // The set three seconds count for the first showing only; from then on the fade falls back
        // to one second.
        Assert.Equal(1f, SecondsShown(game, fade.Object), 0.05f);
        Assert.Equal(1f, SecondsShown(game, fade.Object), 0.05f);
    }

    /// <summary>
    /// Shows the toast if it is off and counts frames until it hides itself. The cap of 1000
    /// frames, about 16.7 s, turns a toast that never hides into a failed assertion instead of an
    /// endless loop.
    /// </summary>
    static float SecondsShown(GameHarness game, SceneObject toast)
    {
        if (!toast.ActiveSelf) toast.SetActive(true);
        var frames = 0;
        while (toast.ActiveSelf && frames < 1000) { game.Tick(); frames++; }
        return frames * GameHarness.Frame;
    }

    [Fact]
    public void Disable_in_sec_keeps_its_object_for_the_frame_that_crosses_the_limit()
    {
        using var game = new GameHarness();
        DisableInSec hide = null!;
        game.AddScene("Hide", e => hide = e.Create("Banner").Add<DisableInSec>(d => d.disableIn = 0.05f));
        game.Load("Hide");
        // Frames of 1/60 s: 0, 0.0167 and 0.0333 are below 0.05 and keep it; 0.05 is not, and hides it.
        game.Tick(2);
        Assert.True(hide.Object.ActiveSelf);
        game.Tick();
        Assert.False(hide.Object.ActiveSelf);

        hide.Object.SetActive(true);
        Assert.Equal(0f, hide.currActiveTime);
        // No load frame comes before these ticks, so three of them match the load and two ticks
        // above: 0, 0.0167 and 0.0333 are still under the limit.
        game.Tick(3);
        Assert.True(hide.Object.ActiveSelf);
    }
}
