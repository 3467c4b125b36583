/*
 * Checks single rules inside the distraction clicker and the spinner, without playing either to a
 * result. The tests load the scene, switch on the minigame's parent and then the minigame, and
 * change its fields to isolate one rule. For the clicker these are the distraction schedule, the
 * free time between distractions and the effect of a tap. For the spinner it is which object's
 * contact the target reacts to.
 */
using Kampus.Game.Minigames;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Game.Tests.Session;

namespace Kampus.Game.Tests.Minigames;

public sealed class MinigameRuleTests : IDisposable
{
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    public void The_distraction_schedule_fills_its_share_and_a_distracted_tap_costs(int level)
    {
        harness.Load(SessionTestScene.Name);
        var clicker = harness.Single<Zy_Minigame_DistractClicker>();
        // The level is set before the objects are switched on, and the schedule is then read
        // without a tick in between.
        clicker.SetGameDifficulty(level);
        clicker.Object.Parent!.SetActive(true);
        clicker.Object.SetActive(true);
        // The single lengths are drawn, but their sum is fixed: the uptime share times the
        // duration of the run.
        Assert.Equal(clicker.currUptime * clicker.minigameDuration, clicker.distractionDurList.Sum(), 3);
        Assert.All(clicker.clicker_Distractions, d => Assert.False(d.Object.ActiveSelf));
        harness.RunUntil(() => clicker.isDistracting, clicker.minigameDuration);
        Assert.Single(clicker.clicker_Distractions, d => d.Object.ActiveSelf);
        // Starting at 0.5 leaves room below, so the loss is not cut short at zero.
        var before = clicker.barGreen = 0.5f;
        clicker.ReportClickButton();
        Assert.Equal(before - clicker.gainRedPerClick, clicker.barGreen, 5);
        harness.RunUntil(() => !clicker.isDistracting, clicker.minigameDuration);
        Assert.All(clicker.clicker_Distractions, d => Assert.False(d.Object.ActiveSelf));
        // The bar is read again because it can have moved during the ticks spent waiting for the
        // distraction to end.
        before = clicker.barGreen;
        clicker.ReportClickButton();
        Assert.Equal(before + clicker.gainGreenPerClick, clicker.barGreen, 5);
    }

    [Fact]
    public void Free_time_between_distractions_is_drawn_and_after_the_last_one_the_rest_of_the_run_is_free()
    {
        harness.Load(SessionTestScene.Name);
        var clicker = harness.Single<Zy_Minigame_DistractClicker>();
        clicker.SetGameDifficulty(0);
        clicker.Object.Parent!.SetActive(true);
        clicker.Object.SetActive(true);
        var run = clicker.minigameDuration;
        clicker.distractionDurList.Clear();
        // Three short distractions replace the drawn ones, so all of them end well inside the run
        // and the rest can be measured.
        clicker.distractionDurList.AddRange([0.3f, 0.3f, 0.3f]);
        clicker.currThresh = 0.2f;

        var freeAfter = new List<(float Free, float PlayTime)>();
        while (clicker.currDistractionIndex < clicker.distractionDurList.Count && clicker.playTime < run)
        {
            var (index, thresh) = (clicker.currDistractionIndex, clicker.currThresh);
            harness.Tick();
            // When a distraction ends the index moves on and the threshold is raised by the next
            // free time, so the difference between the two thresholds is that free time.
            if (clicker.currDistractionIndex != index) freeAfter.Add((clicker.currThresh - thresh, clicker.playTime));
        }

        Assert.Equal(3, freeAfter.Count);
        foreach (var (free, playTime) in freeAfter.Take(2))
            Assert.InRange(free, 0f, run - playTime - run * clicker.currUptime + 1e-4f);
        // After the last distraction nothing is drawn: the free time is all that remains. In a run
        // of 10 seconds with the last one ending at 4, it would be 6.
        Assert.Equal(run - freeAfter[2].PlayTime, freeAfter[2].Free, 4);
    }

    [Fact]
    public void Only_the_handle_s_tag_starts_or_ends_the_spinner_target_s_contact()
    {
        harness.Load(SessionTestScene.Name);
        var spinner = harness.Single<Zy_SpinnerGameV2>();
        spinner.Object.Parent!.SetActive(true);
        spinner.Object.SetActive(true);
        // The target area stays at the bar's centre; the handle is moved by the bar's value alone.
        spinner.Enabled = false;
        var handle = spinner.targetBar.Object.FindChild(ClassroomNames.Handle)!;
        var target = spinner.spinTarget;
        // Moves the handle through the bar's value and then runs three frames, so that the contact
        // is noticed before the status is read.
        void HandleAt(float value)
        {
            spinner.targetBar.Value = value;
            harness.Tick(3);
        }

        // The same object enters the target without the tag first, which must not count as
        // contact.
        handle.Tag = "Untagged";
        HandleAt(0.5f);
        Assert.False(target.GetSpinnerStatus());
        HandleAt(0f);

        handle.Tag = Zy_SpinnerTarget.HandleTag;
        HandleAt(0.5f);
        Assert.True(target.GetSpinnerStatus());

        // The tag is removed while the handle is inside, so its leaving goes unnoticed and the
        // status stays true.
        handle.Tag = "Untagged";
        HandleAt(0f);
        Assert.True(target.GetSpinnerStatus());

        // With the tag back, a full entry and exit clears the status again.
        handle.Tag = Zy_SpinnerTarget.HandleTag;
        HandleAt(0.5f);
        HandleAt(0f);
        Assert.False(target.GetSpinnerStatus());
    }
}
