/*
 * Checks the clicker minigame's target, label, drain and closing step through a running session
 * harness. Each test gets its clicker from Enabled at a chosen level, then drives it in two ways:
 * engine frames let time and the drain act, while direct field writes and ReportClickButton calls
 * set up an exact moment. The test runner builds a new instance, and so a new harness, per case,
 * and Dispose releases it.
 */
using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Game.Tests.Session;

namespace Kampus.Game.Tests.Minigames;

public sealed class ClickerRuleTests : IDisposable
{
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    Zy_Minigame_DistractClicker Enabled(int level)
    {
        return SessionTestScene.StartMinigame<Zy_Minigame_DistractClicker>(harness, level);
    }

    [Theory]
    [InlineData(0, "0/100", 1f)]
    [InlineData(1, "0/105", 1.05f)]
    [InlineData(10, "0/150", 1.5f)]
    [InlineData(20, "0/200", 2f)]
    [InlineData(22, "0/210", 2.1f)]
    public void The_target_grows_with_the_level_and_a_full_bar_reports_the_target_itself(int level, string startText, float fullGrade)
    {
        var clicker = Enabled(level);
        Assert.Equal(startText, clicker.uiGreenText.Text);
        Assert.Equal(0f, clicker.barGreen);
        Assert.Equal(0f, clicker.progressBar.Value);

        harness.RunUntil(() => clicker.playTime >= clicker.minigameDuration, clicker.minigameDuration + 1f);
        // Taps stop counting once playTime reaches minigameDuration. Going back one step lets the
        // taps below land and leaves a single step before the end.
        clicker.playTime -= harness.Engine.Clock.StepLength;
        clicker.isDistracting = false;
        // The same hundred taps end on 1 at level 0 and on 2.1 at level 22, so the target is what
        // stops the fill, not the number of taps.
        for (var i = 0; i < 100; i++) clicker.ReportClickButton();
        Assert.Equal(fullGrade, clicker.barGreen, 5);
        Assert.Equal("100,0/100", clicker.uiGreenText.Text);

        harness.RunUntil(() => harness.Engine.Clock.TimeScale == 0f, 1f);
        // The closing step drains once more before the result, so even a full bar ends one
        // gainRedPerClick short.
        Assert.Equal(fullGrade - clicker.gainRedPerClick, clicker.barGreen, 5);
        Assert.Equal(fullGrade > Zy_PassingGradeTable.MinGradeHigh ? 1 : 0, harness.Single<Zy_MinigameMasterV2>().score);
        Assert.False(clicker.Object.ActiveSelf);
        Assert.Equal(0f, clicker.playTime);
    }

    [Theory]
    [InlineData(0.375f, "37,5/100")]
    [InlineData(0.6f, "60,0/100")]
    [InlineData(0f, "0,0/100")]
    public void The_label_shows_the_fill_with_one_decimal(float fill, string text)
    {
        var clicker = Enabled(10);
        harness.Engine.Clock.TimeScale = 0f;
        clicker.isDistracting = false;
        // Starts one gain below the wanted fill, so that the single tap lands exactly on it.
        clicker.barGreen = fill * clicker.targetGreen - clicker.gainGreenPerClick;
        clicker.ReportClickButton();
        Assert.Equal(text, clicker.uiGreenText.Text);
    }

    [Fact]
    public void The_last_step_still_drains_the_grade_follows_one_step_later_and_late_taps_change_nothing()
    {
        var clicker = Enabled(0);
        var master = harness.Single<Zy_MinigameMasterV2>();
        harness.RunUntil(() => clicker.playTime >= clicker.minigameDuration, clicker.minigameDuration + 1f);
        Assert.Equal(0, master.level);
        Assert.True(clicker.Object.ActiveSelf);
        Assert.Equal(0f, clicker.barGreen);
        Assert.InRange(clicker.uiTimeBar.Get<Kampus.Platform.Ui.UiRect>()!.Scale.X, -0.01f, 0.01f);
        var text = clicker.uiGreenText.Text;
        clicker.isDistracting = false;
        clicker.ReportClickButton();
        Assert.Equal(0f, clicker.barGreen);
        Assert.Equal(text, clicker.uiGreenText.Text);
        // The result comes only after the step that used up the time, hence the short extra run.
        harness.RunUntil(() => master.level == 1, 0.2f);
        Assert.Equal(0, master.score);
    }
}
