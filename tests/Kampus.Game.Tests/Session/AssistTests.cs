using Kampus.Game.Campus.Passport;
using Kampus.Game.Minigames;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Session;

/// <summary>"Bantuan": easier minigames by stated factors, stars kept as earned, and the passport saying how they came.</summary>
public sealed class AssistTests : IDisposable
{
    const int Department = 2;
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    Zy_MinigameMasterV2 Start(bool assist)
    {
        Zy_TempPlayerProgress.IDJurusan = Department;
        if (assist) harness.Settings.SetInt(SettingsKeys.bantuan, 1);
        harness.Load(SessionTestScene.Name);
        return harness.Single<Zy_MinigameMasterV2>();
    }

    [Theory]
    // assist, the zone's narrowest and widest (px at level 0), its drift per step (×50 for px a second), the sequence's and the clicker's drain a second
    [InlineData(false, 144f, 208f, 1.5f, 4f, 0.8f, 0.2f)]
    [InlineData(true, 216f, 312f, 0.9f, 2.4f, 0.4f, 0.1f)]
    public void Bantuan_widens_and_slows_the_zone_and_halves_the_drains(bool assist, float narrowest, float widest, float slowest, float fastest,
        float sequenceDrain, float clickerDrain)
    {
        Start(assist);
        var spinner = harness.Single<Zy_SpinnerGameV2>();
        const float zonePixels = 160f;
        Assert.Equal(narrowest, spinner.minScale * zonePixels, 3);
        Assert.Equal(widest, spinner.maxScale * zonePixels, 3);
        Assert.Equal(slowest, spinner.minSpeed, 4);
        Assert.Equal(fastest, spinner.maxSpeed, 4);
        // At its widest the zone still stays on the 900 px bar.
        Assert.True(spinner.limitR.LocalPosition.X + widest / 2f <= 450f + 0.01f);
        Assert.Equal(sequenceDrain, harness.Single<Zy_123SequencerV2>().fallSpd, 4);
        Assert.Equal(clickerDrain, harness.Single<Zy_Minigame_DistractClicker>().gainRedPerClick / harness.Engine.Clock.StepLength, 4);
        Assert.Equal(assist, harness.Single<Zy_MinigameMasterV2>().assist);
    }

    [Fact]
    public void A_wider_zone_holds_a_handle_the_normal_zone_loses()
    {
        // The 22 px handle parked 117 px from the zone's centre: it reaches the widest normal zone only
        // within 104 + 11 px, the narrowest assisted one within 108 + 11.
        foreach (var assist in new[] { false, true })
        {
            using var game = new GameHarness(SessionTestScene.Register);
            if (assist) game.Settings.SetInt(SettingsKeys.bantuan, 1);
            var spinner = SessionTestScene.StartMinigame<Zy_SpinnerGameV2>(game, 0);
            game.Tick();
            spinner.minSpeed = spinner.maxSpeed = 0f;
            spinner.fallSpd = 0f;
            spinner.speed = 0f;
            spinner.spinTarget.Transform.LocalPosition = new System.Numerics.Vector3(-117f, 0f, 0f);
            spinner.targetBar.Value = 0.5f;
            game.RunSeconds(0.5f);
            Assert.Equal(assist, spinner.spinTarget.GetSpinnerStatus());
        }
    }

    /// <summary>One session of 30 results fed to the master, <paramref name="wins"/> of them won, as the grader passes them.</summary>
    void Play(Zy_MinigameMasterV2 master, int wins)
    {
        for (var i = 0; i < 30; i++)
        {
            harness.Tick();
            master.ReportGameFinish(i < wins ? 1f : 0f);
            harness.RunUntil(() => harness.Engine.Clock.TimeScale == 1f || master.butt_EndGame.ActiveSelf, 3f);
        }
        harness.RunUntil(() => master.butt_EndGame.ActiveSelf, 5f);
    }

    [Theory]
    // stored best and its mark, this session with assist?, its wins → the best and the mark afterwards
    [InlineData(0, false, true, 30, 3, true)]    // a first rating with assist is kept and marked
    [InlineData(2, false, true, 27, 3, true)]    // a better one with assist takes the mark
    [InlineData(3, false, true, 30, 3, false)]   // matching with assist a best earned without leaves it unmarked
    [InlineData(3, true, false, 30, 3, false)]   // the same rating later earned without assist clears the mark
    [InlineData(2, true, false, 27, 3, false)]   // so does a better one
    [InlineData(3, true, false, 23, 3, true)]    // a lower one without assist does not
    public void The_mark_follows_how_the_best_rating_was_earned(int best, bool marked, bool assist, int wins, int bestAfter, bool markedAfter)
    {
        harness.Settings.SetInt(SettingsKeys.clearStatus, best * 100);
        if (marked) harness.Settings.SetInt(SettingsKeys.bantuanJurusan(Department), 1);
        var master = Start(assist);
        Play(master, wins);
        Assert.Equal(bestAfter, ClearStatus.Decode(harness.Settings.GetInt(SettingsKeys.clearStatus))[Department]);
        Assert.Equal(markedAfter, StoredValues.StarsWithAssist(harness.Settings, Department));
        Assert.False(StoredValues.StarsWithAssist(harness.Settings, Department + 1));
    }

    [Fact]
    public void A_session_won_with_assist_keeps_its_stars_and_the_passport_says_dengan_bantuan()
    {
        using var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = Department;
        game.Settings.SetInt(SettingsKeys.bantuan, 1);
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        var master = game.Single<Zy_MinigameMasterV2>();
        var played = 0;
        while (!master.butt_EndGame.ActiveSelf)
        {
            // As a player would: the curtain opens (and the walk to a new class ends), the card is tapped.
            var holder = master.currMiniMod!;
            game.RunSeconds(LessonOf.IsClassStart(master) && master.level > 0 ? 3f : 1f);
            var intro = holder.GetChild(0);
            intro.Get<ClassTalk>()!.Skip();
            game.Tick();
            game.Tap(intro.FindDescendant("StartButton")!);
            game.RunUntil(() => holder.GetChild(1).ActiveSelf, 10f);
            master.ReportGameFinish(played == 4 ? 0f : 1f);
            played++;
            game.RunUntil(() => master.butt_EndGame.ActiveSelf || (master.level == played && master.currMiniMod!.ActiveSelf && game.Engine.Clock.TimeScale == 1f), 15f);
        }
        Assert.Equal(30, played);
        Assert.Equal(3, ClearStatus.Decode(game.Settings.GetInt(SettingsKeys.clearStatus))[Department]);
        Assert.True(StoredValues.StarsWithAssist(game.Settings, Department));

        var sheet = PassportTexts.For(game.Settings, GameHarness.SharedAssets.Content);
        Assert.Equal(PassportTexts.AssistedText, sheet.Departments[Department].Assisted);
        Assert.All(sheet.Departments.Where((_, d) => d != Department), d => Assert.Equal("", d.Assisted));
        game.Load(SceneCatalog.Passport);
        game.Tick();
        var card = game.Object(PassportNames.Department(Department));
        Assert.Equal("Bintang diraih dengan bantuan", card.FindDescendant(PassportNames.Assisted)!.Get<Label>()!.Text);
        Assert.Null(game.Object(PassportNames.Department(Department + 1)).FindDescendant(PassportNames.Assisted));
        Assert.Equal("Bintang: 3 dari 3, dengan bantuan  ·  Minat: belum diisi  ·  Dimainkan 1 kali",
            game.Object(PassportNames.Page).FindDescendant("Facts" + Department)!.Get<Label>()!.Text);
        Assert.Empty(game.Errors);
    }
}
