/*
 * Checks the rules of the sequencer, in which buttons labelled 1 to 3 must be tapped in order.
 * Most tests start it through Enabled, which freezes time so that green changes through taps
 * alone; the drain test then lets time run again. Taps go through btnClick, which is ordered by
 * label, while buttons holds the same set in its own order. A finished round or a wrong tap deals
 * new labels, and a finished round also adds green.
 */
using Kampus.Game.Minigames;
using Kampus.Game.Tests.Session;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Minigames;

public sealed class SequencerRuleTests : IDisposable
{
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    /// <summary>The sequencer of the test classroom, enabled as the curtain enables it, with time frozen so only taps act.</summary>
    Zy_123SequencerV2 Enabled(int level = 0)
    {
        var game = SessionTestScene.StartMinigame<Zy_123SequencerV2>(harness, level);
        harness.Engine.Clock.TimeScale = 0f;
        return game;
    }

    /// <summary>
    /// Labels start at 1 and the array at 0, so label 3 is at index 2. The lookup happens at each
    /// tap, because every deal can move a label to another button.
    /// </summary>
    static void Tap(Zy_123SequencerV2 sequencer, int label) => sequencer.btnClick[label - 1]!.Get<ButtonClick>()!.Click();

    /// <summary>
    /// A fresh deal is recognised by all buttons being unclicked and switched on; after a correct
    /// but unfinished sequence at least one is not.
    /// </summary>
    static bool Dealt(Zy_123SequencerV2 s) =>
        s.buttons.All(b => !b.Get<ButtonClick>()!.clicked && b.Get<Button>()!.Interactable);

    [Fact]
    public void Becoming_enabled_tells_the_classroom_moods_0_3()
    {
        harness.Load(SessionTestScene.Name);
        var sequencer = harness.Single<Zy_123SequencerV2>();
        // A value other than 0.3 is set first, so the result can only come from the enabling.
        sequencer.modelController.prevVal = 0.9f;

        sequencer.Object.Parent!.SetActive(true);
        sequencer.Object.SetActive(true);

        Assert.Equal(0.3f, sequencer.modelController.prevVal);
    }

    /// <summary>
    /// Starting with 2 or 3, or tapping 3 after 1, deals again for no gain and no loss. A whole
    /// round adds 1.5, so two rounds add 3, and an unfinished correct sequence adds nothing yet.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, true, 0f)]
    [InlineData(new[] { 3 }, true, 0f)]
    [InlineData(new[] { 1 }, false, 0f)]
    [InlineData(new[] { 1, 3 }, true, 0f)]
    [InlineData(new[] { 1, 2 }, false, 0f)]
    [InlineData(new[] { 1, 2, 3 }, true, 1.5f)]
    [InlineData(new[] { 1, 2, 3, 1, 2, 3 }, true, 3f)]
    public void Taps_in_order_add_green_and_a_wrong_tap_only_deals_new_labels(int[] labels, bool dealtAgain, float gain)
    {
        var sequencer = Enabled();
        var before = sequencer.curGreen;
        foreach (var label in labels) Tap(sequencer, label);

        Assert.Equal(dealtAgain, Dealt(sequencer));
        Assert.Equal(before + gain, sequencer.curGreen, 5);
        if (dealtAgain) return;
        // Buttons already tapped in order are switched off until the labels are dealt again.
        for (var label = 1; label <= 3; label++)
            Assert.Equal(label > labels.Length, sequencer.btnClick[label - 1]!.Get<Button>()!.Interactable);
    }

    [Fact]
    public void Dealing_gives_each_button_one_of_the_labels_and_the_level_changes_nothing()
    {
        var sequencer = Enabled(level: 20);
        // The deal is random, so it is repeated to make a faulty arrangement likely to show.
        for (var deal = 0; deal < 20; deal++)
        {
            sequencer.RandomButtons();
            // Sorting removes the order, which leaves only the question whether each label occurs
            // exactly once.
            var texts = sequencer.buttons.Select(b => b.FindInChildren<Label>(true)!.Text).OrderBy(t => t);
            Assert.Equal(["1", "2", "3"], texts);
            for (var k = 0; k < 3; k++) Assert.Equal((k + 1).ToString(), sequencer.btnClick[k]!.FindInChildren<Label>(true)!.Text);
        }
        Assert.Equal(0, sequencer.difMod);
        Tap(sequencer, 1);
        Tap(sequencer, 2);
        var before = sequencer.curGreen;
        Tap(sequencer, 3);
        // The gain is (plusGreen + 30) / 30, so the 1.5 of a round in the test above matches a
        // plusGreen of 15.
        Assert.Equal((sequencer.plusGreen + 30f) / 30f, sequencer.curGreen - before, 5);
    }

    [Fact]
    public void Green_lifted_past_full_skips_one_drain_and_is_clamped_and_the_run_ends_on_the_green_left()
    {
        var sequencer = Enabled();
        Assert.Equal(sequencer.maxGreen * 0.5f, sequencer.curGreen);
        // Green is lifted above its maximum by hand while time is still frozen, so the first
        // running step meets the excess.
        sequencer.curGreen = sequencer.maxGreen + 1f;
        harness.Engine.Clock.TimeScale = 1f;
        var step = harness.Engine.Clock.StepLength;
        harness.RunUntil(() => sequencer.curGreen <= sequencer.maxGreen, 1f);
        // Exactly the maximum remains, which shows that the clamping step did not drain as well;
        // the next one takes step × fallSpd.
        Assert.Equal(sequencer.maxGreen, sequencer.curGreen);
        harness.RunUntil(() => sequencer.curGreen < sequencer.maxGreen, 1f);
        Assert.Equal(sequencer.maxGreen - step * sequencer.fallSpd, sequencer.curGreen, 4);

        // Emptying the bar makes the grade at the end zero, so the level goes up but the score
        // does not.
        sequencer.curGreen = 0f;
        harness.RunUntil(() => harness.Engine.Clock.TimeScale == 0f, sequencer.maxTimer + 1f);
        var master = harness.Single<Kampus.Game.Session.Zy_MinigameMasterV2>();
        Assert.Equal(1, master.level);
        Assert.Equal(0, master.score);
        Assert.Equal(0f, sequencer.curGreen);
        // At the end the timer and its bar are back at their full values, while the text still
        // reads 0.
        Assert.Equal(sequencer.maxTimer, sequencer.curTimer);
        Assert.Equal(1f, sequencer.uiTimer.Rect.Scale.X);
        Assert.Equal("0", sequencer.txtTimer.Text);
    }
}
