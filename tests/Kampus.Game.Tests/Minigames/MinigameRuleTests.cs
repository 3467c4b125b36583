using System.Numerics;
using Kampus.Game.Minigames;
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
        clicker.SetGameDifficulty(level);
        clicker.Object.Parent!.SetActive(true);
        clicker.Object.SetActive(true);
        Assert.Equal(clicker.currUptime * clicker.minigameDuration, clicker.distractionDurList.Sum(), 3);
        Assert.All(clicker.clicker_Distractions, d => Assert.False(d.Object.ActiveSelf));
        harness.RunUntil(() => clicker.isDistracting, clicker.minigameDuration);
        Assert.Single(clicker.clicker_Distractions, d => d.Object.ActiveSelf);
        var before = clicker.barGreen = 0.5f;
        clicker.ReportClickButton();
        Assert.Equal(before - clicker.gainRedPerClick, clicker.barGreen, 5);
        harness.RunUntil(() => !clicker.isDistracting, clicker.minigameDuration);
        Assert.All(clicker.clicker_Distractions, d => Assert.False(d.Object.ActiveSelf));
        before = clicker.barGreen;
        clicker.ReportClickButton();
        Assert.Equal(before + clicker.gainGreenPerClick, clicker.barGreen, 5);
    }

    [Fact]
    public void The_spinner_target_knows_when_the_handle_touches_it()
    {
        harness.Load(SessionTestScene.Name);
        var spinner = harness.Single<Zy_SpinnerGameV2>();
        spinner.Object.Parent!.SetActive(true);
        spinner.Object.SetActive(true);
        harness.Engine.Clock.TimeScale = 0f;
        harness.Tick();
        var handle = spinner.targetBar.Object.FindChild("Handle")!;
        var target = spinner.spinTarget;
        target.Transform.LocalPosition = handle.Transform.LocalPosition;
        harness.Engine.Clock.TimeScale = 1f;
        harness.Tick(2);
        Assert.True(target.GetSpinnerStatus());
        handle.Tag = "Untagged";
        target.isInArea = false;
        harness.Tick(2);
        Assert.False(target.GetSpinnerStatus());
        handle.Tag = Zy_SpinnerTarget.HandleTag;
        harness.Tick(2);
        target.Transform.LocalPosition = new Vector3(400f, 0f, 0f);
        spinner.targetBar.Value = 0f;
        harness.Tick(2);
        Assert.False(target.GetSpinnerStatus());
    }
}
