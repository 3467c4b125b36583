/*
 * Plays whole sessions headlessly, from loading the classroom to the end panel, and checks scores,
 * stars, saved record and closing state. Start sets the department and any earlier record and then
 * loads; Play lets a scripted player tick the engine until Ended is true; Digits reads the saved
 * record back. The department lives in a static field that outlasts the harness, so it has to be
 * set before each load. The developer button's test skips Play and ends the session with one tap.
 */
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;

namespace Kampus.Game.Tests.Session;

public sealed class SessionFlowTests : IDisposable
{
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The department is written even when it is 0, which replaces what an earlier test left in the
    /// static field. A clearStatus of 0 writes no key at all, and the failed session's test relies
    /// on that when it asserts that the key is absent.
    /// </summary>
    Zy_MinigameMasterV2 Start(int department = 0, int clearStatus = 0)
    {
        Zy_TempPlayerProgress.IDJurusan = department;
        if (clearStatus != 0) harness.Settings.SetInt(SettingsKeys.clearStatus, clearStatus);
        harness.Load(SessionTestScene.Name);
        return harness.Single<Zy_MinigameMasterV2>();
    }

    /// <summary>
    /// Gives one digit per department, counted from the lowest: a stored 20000 reads as 2 at index
    /// 4. A missing key counts as 0.
    /// </summary>
    int[] Digits() => ClearStatus.Decode(harness.Settings.GetInt(SettingsKeys.clearStatus, 0));

    static bool Ended(Zy_MinigameMasterV2 m) => m.sceneLoader.anim.GetBool(ClassroomState.EndGamePanel);

    /// <summary>
    /// The style is chosen from the level, so a test can decide game by game how well the player
    /// does. Returns only once the end panel is up; otherwise the assertion fails with the last log
    /// lines that are not plain information.
    /// </summary>
    void Play(Zy_MinigameMasterV2 master, Func<int, PlayStyle> style, float maxMinutes = 12f)
    {
        var player = new ScriptedPlayer(harness.Engine, master, style);
        // Counts 60 frames to the second, so 12 minutes make 43200 frames. The bound turns a stuck
        // session into a failure instead of an endless loop.
        var frames = (int)(maxMinutes * 60f * 60f);
        for (var i = 0; i < frames && !Ended(master); i++) player.Tick(GameHarness.Frame);
        Assert.True(Ended(master), "the session did not reach its end; last errors: " +
            string.Join(" | ", harness.Engine.Log.Lines.Where(l => l.Level != Kampus.Platform.Diagnostics.LogLevel.Info).TakeLast(3).Select(l => l.Text)));
    }

    [Fact]
    public void A_session_played_well_clears_the_department_with_three_stars_and_hands_over()
    {
        var master = Start(department: 2);
        Play(master, _ => PlayStyle.Well);

        Assert.Equal(30, master.level);
        // At least 27 wins of 30 leaves the scripted player room to lose three games and still
        // earn three stars.
        Assert.True(master.scorePerClass.Sum() >= 27);
        Assert.Equal(3, master.passingGradeTable.GetStarRating(master.scorePerClass.Sum()));
        Assert.True(harness.Engine.Log.Contains("3 0"));
        Assert.Equal(master.scorePerClass.Sum(), Zy_TempPlayerProgress.skorSesi);
        Assert.Equal(3, Digits()[2]);
        Assert.True(harness.Engine.Log.Contains("Data saved "));
        Assert.True(harness.Engine.Log.Contains("yay"));
        var anim = master.sceneLoader.anim;
        Assert.True(anim.GetBool(ClassroomState.Obstruct));
        Assert.True(anim.GetBool(ClassroomState.EndGamePanel));
        Assert.Equal(0, anim.GetInt(Zy_SceneLoaderAnim.UIState));
        // The state is read again after 30 more seconds, so a change that comes late is caught
        // too.
        harness.RunSeconds(30f);
        Assert.Equal(0, anim.GetInt(Zy_SceneLoaderAnim.UIState));
        Assert.True(master.resultScreen.handsOverToPresentation);
        Assert.True(master.resultPanel.ActiveSelf);
        Assert.Equal(1f, harness.Engine.Clock.TimeScale);
        Assert.Empty(harness.Errors);
    }

    [Fact]
    public void A_session_failed_in_the_first_class_ends_there_and_saves_nothing()
    {
        var master = Start();
        Play(master, _ => PlayStyle.Idle);

        // Ten games make one class; a level of 10 shows that the second class never began.
        Assert.Equal(10, master.level);
        Assert.True(harness.Engine.Log.Contains("End called"));
        Assert.False(harness.Engine.Log.Contains("Data saved "));
        Assert.False(harness.Settings.HasKey(SettingsKeys.clearStatus));
        Assert.Equal(0, master.passingGradeTable.GetStarRating(master.scorePerClass.Sum()));
        Assert.Equal(NumberText.Of(master.scorePerClass[0] * 10), master.uiTotalScore.Text);
        Assert.True(master.scorePerClass[0] < ClassroomTuning.MinimumPassingScore);
        Assert.False(master.sceneLoader.anim.GetBool(ClassroomState.Obstruct));
    }

    /// <summary>
    /// Eight wins per class make 24, which rate two stars: that beats a record of 1 but not one of
    /// 3. Six per class make 18, which do not beat a record of 2, so the digit stays.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 2, true)]
    [InlineData(2, 6, 2, false)]
    [InlineData(3, 8, 3, false)]
    public void A_full_session_saves_its_rating_only_when_it_beats_the_record(int record, int winsPerClass, int digitAfter, bool saved)
    {
        // Department 4 is the fifth digit from the right, hence the factor 10000: a record of 3 is
        // stored as 30000.
        var master = Start(department: 4, clearStatus: record * 10000);
        // Within each ten levels the first winsPerClass are played well and the rest idled
        // through, so the wins are spread evenly over the three classes.
        Play(master, level => level % 10 < winsPerClass ? PlayStyle.Well : PlayStyle.Idle);

        Assert.Equal(30, master.level);
        Assert.Equal(digitAfter, Digits()[4]);
        Assert.Equal(saved, harness.Engine.Log.Contains("Data saved "));
        Assert.False(master.sceneLoader.anim.GetBool(ClassroomState.Obstruct));
    }

    [Fact]
    public void The_developer_end_button_saves_and_shows_a_perfect_session_and_only_exists_when_asked_for()
    {
        Start();
        Assert.Null(harness.Engine.Find(ClassroomNames.DevEndButton));

        // Start has set department 0, so the new one must be in place before the second load. The
        // saved digit is then looked for at index 5.
        Zy_TempPlayerProgress.IDJurusan = 5;
        harness.Load(SessionTestScene.DevName);
        var master = harness.Single<Zy_MinigameMasterV2>();
        harness.Tap(ClassroomNames.DevEndButton);

        // Full marks without a single game played: the button fills in the scores itself, then
        // saves and ends as a played session does.
        Assert.Equal(30, master.scorePerClass.Sum());
        Assert.Equal(30, Zy_TempPlayerProgress.skorSesi);
        Assert.Equal("300", master.uiTotalScore.Text);
        Assert.Equal(3, Digits()[5]);
        Assert.True(harness.Engine.Log.Contains("Data saved "));
        Assert.True(Ended(master));
        Assert.True(master.sceneLoader.anim.GetBool(ClassroomState.Obstruct));
        // The holder drawn at the load would otherwise stay on show behind the end panel.
        Assert.False(master.currMiniMod!.ActiveSelf);
        Assert.Equal(1f, harness.Engine.Clock.TimeScale);
    }
}
