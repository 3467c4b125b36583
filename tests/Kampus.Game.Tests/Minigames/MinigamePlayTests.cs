using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Game.Tests.Session;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.Minigames;

/// <summary>Each minigame played to its result by the scripted player, against a fixed minimum grade.</summary>
public sealed class MinigamePlayTests : IDisposable
{
    /// <summary>Four taps a second: a pace a newcomer keeps up for a whole minigame.</summary>
    const int NewcomerTapGap = 15;

    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Level 20 is played only at the fast pace; at level 0 the slower newcomer pace has to win as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("Holder_Urutan", 0, ScriptedPlayer.FastTapGap)]
    [InlineData("Holder_Urutan", 0, NewcomerTapGap)]
    [InlineData("Holder_Urutan", 20, ScriptedPlayer.FastTapGap)]
    [InlineData("Holder_Fokus", 0, ScriptedPlayer.FastTapGap)]
    [InlineData("Holder_Fokus", 0, NewcomerTapGap)]
    [InlineData("Holder_Fokus", 20, ScriptedPlayer.FastTapGap)]
    [InlineData("Holder_Zona", 0, ScriptedPlayer.FastTapGap)]
    [InlineData("Holder_Zona", 0, NewcomerTapGap)]
    [InlineData("Holder_Zona", 20, ScriptedPlayer.FastTapGap)]
    public void Playing_well_beats_the_highest_minimum_grade(string holder, int level, int tapGap)
    {
        var (master, grade) = PlayOne(holder, level, Zy_PassingGradeTable.MinGradeHigh, PlayStyle.Well, tapGap);

        Assert.True(grade > Zy_PassingGradeTable.MinGradeHigh, $"grade {grade}");
        Assert.Equal(1, master.score);
        // The bar belongs to the grade table row that the level falls in, so level 20 need not use
        // the same one as level 0.
        var bar = master.classBarFill[master.passingGradeTable.GetCurrentIndex(level)];
        Assert.Equal(0.1f, bar.greenBar.FillAmount, 4);
        // The red bar moves by 0.1 after a win too, so it grows with each result, while the green
        // bar grows only when the grade is beaten.
        Assert.Equal(0.1f, bar.redBar.FillAmount, 4);
    }

    [Theory]
    [InlineData("Holder_Urutan", PlayStyle.Idle)]
    [InlineData("Holder_Urutan", PlayStyle.Mistaken)]
    [InlineData("Holder_Fokus", PlayStyle.Idle)]
    [InlineData("Holder_Fokus", PlayStyle.Mistaken)]
    [InlineData("Holder_Zona", PlayStyle.Idle)]
    [InlineData("Holder_Zona", PlayStyle.Mistaken)]
    public void Doing_nothing_or_the_wrong_thing_loses_even_the_lowest_minimum_grade(string holder, PlayStyle style)
    {
        var (master, grade) = PlayOne(holder, 0, Zy_PassingGradeTable.MinGradeLow, style, ScriptedPlayer.FastTapGap);

        // An equal grade is still a loss; winning needs strictly more than the minimum.
        Assert.True(grade <= Zy_PassingGradeTable.MinGradeLow, $"grade {grade}");
        Assert.Equal(0, master.score);
        var bar = master.classBarFill[0];
        Assert.Equal(0f, bar.greenBar.FillAmount);
        Assert.Equal(0.1f, bar.redBar.FillAmount, 4);
    }

    /// <summary>By keys and by pad the rules are the pointer's: the right presses win, and a press while distracted still costs.</summary>
    [Theory]
    [InlineData("Holder_Urutan", PlayHands.Keys)]
    [InlineData("Holder_Urutan", PlayHands.Pad)]
    [InlineData("Holder_Fokus", PlayHands.Keys)]
    [InlineData("Holder_Fokus", PlayHands.Pad)]
    [InlineData("Holder_Zona", PlayHands.Keys)]
    [InlineData("Holder_Zona", PlayHands.Pad)]
    public void Keys_and_pad_win_played_well_and_lose_played_wrong(string holder, PlayHands hands)
    {
        var (_, well) = PlayOne(holder, 0, Zy_PassingGradeTable.MinGradeHigh, PlayStyle.Well, ScriptedPlayer.FastTapGap, hands);
        Assert.True(well > Zy_PassingGradeTable.MinGradeHigh, $"grade {well} played well");
        harness.Engine.Clock.TimeScale = 1f;
        var (_, wrong) = PlayOne(holder, 0, Zy_PassingGradeTable.MinGradeLow, PlayStyle.Mistaken, ScriptedPlayer.FastTapGap, hands);
        Assert.True(wrong <= Zy_PassingGradeTable.MinGradeLow, $"grade {wrong} played wrong");
    }

    /// <summary>
    /// The journey's typical student (a reaction of 0.38 s, six taps a second when speed counts) wins
    /// each minigame at its first level against a middle target, as students do; one tap every 0.4 s,
    /// the journey's former model, cannot keep the clicker's draining bar up at all.
    /// </summary>
    [Theory]
    [InlineData("Holder_Urutan")]
    [InlineData("Holder_Fokus")]
    [InlineData("Holder_Zona")]
    public void A_typical_student_s_hands_win_the_first_level_against_a_middle_target(string holder)
    {
        var (_, grade) = PlayOne(holder, 0, Zy_PassingGradeTable.MinGradeMid, PlayStyle.Well, ScriptedPlayer.FastTapGap, human: TypicalHands);
        Assert.True(grade > Zy_PassingGradeTable.MinGradeMid, $"grade {grade}");
    }

    [Fact]
    public void One_tap_every_four_tenths_of_a_second_loses_the_clicker()
    {
        var (_, grade) = PlayOne("Holder_Fokus", 0, Zy_PassingGradeTable.MinGradeMid, PlayStyle.Well, tapGap: 24);
        Assert.True(grade <= Zy_PassingGradeTable.MinGradeMid, $"grade {grade}");
    }

    /// <summary>23 frames of reaction (0.38 s), 10 frames between fast taps (six a second).</summary>
    static readonly HumanHands TypicalHands = new(23, 10);

    /// <summary>Starts the holder's minigame at <paramref name="level"/> from its intro screen and plays it to its result.</summary>
    (Zy_MinigameMasterV2 Master, float Grade) PlayOne(string holderName, int level, float minGrade, PlayStyle style, int tapGap, PlayHands hands = PlayHands.Pointer, HumanHands? human = null)
    {
        harness.Load(SessionTestScene.Name);
        var master = harness.Single<Zy_MinigameMasterV2>();
        var holder = harness.Object(holderName);
        foreach (var entry in master.passingGradeTable.GradeEntryList)
        {
            entry.levelSelection = [holder];
            (entry.chanceA, entry.chanceB, entry.chanceC) = minGrade == Zy_PassingGradeTable.MinGradeHigh ? (1f, 0f, 0f)
                : minGrade == Zy_PassingGradeTable.MinGradeMid ? (0f, 1f, 0f) : (0f, 0f, 1f);
        }
        master.level = level;
        master.CallNextMinigame();
        Assert.Equal(minGrade, master.minGrade);
        var player = new ScriptedPlayer(harness.Engine, master, _ => style, tapGap, hands, human);
        for (var frame = 0; frame < 20 * 60 && master.level == level; frame++) player.Tick(GameHarness.Frame);
        Assert.Equal(level + 1, master.level);
        Assert.Equal(0f, harness.Engine.Clock.TimeScale);
        return (master, GradeOf(holder.GetChild(1)));
    }

    /// <summary>What the minigame reported: its state stays as it was when time froze on the result.</summary>
    static float GradeOf(SceneObject game) =>
        game.Get<Zy_123SequencerV2>() is { } sequencer ? sequencer.curGreen / sequencer.maxGreen
        : game.Get<Zy_Minigame_DistractClicker>() is { } clicker ? clicker.barGreen
        : game.Get<Zy_SpinnerGameV2>()!.scoreSlider.Value;
}
