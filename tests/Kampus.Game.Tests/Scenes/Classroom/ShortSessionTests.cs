using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Alumni;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Game.Tests.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Scenes.Classroom;

/// <summary>"Sesi Kelas": three classes of four minigames, each kind explained once, its stars kept apart.</summary>
public class ShortSessionTests
{
    const int Department = 4;

    static GameHarness ShortClassroom(int clearStatus = 0)
    {
        var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = Department;
        game.Settings.SetInt(SettingsKeys.sesiKelas, 1);
        if (clearStatus != 0) game.Settings.SetInt(SettingsKeys.clearStatus, clearStatus);
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        return game;
    }

    sealed record Played(int Minigames, int Cards, int Cues);

    /// <summary>
    /// Plays the session through its screens: the teacher's talk skipped, "Mulai" tapped where the card
    /// asks, "Siap?" waited out; each running minigame is won while <paramref name="win"/> says so.
    /// </summary>
    static Played Play(GameHarness game, Func<int, bool> win)
    {
        var master = game.Single<Zy_MinigameMasterV2>();
        var cue = game.Single<ReadyCue>();
        var (played, cards, cues) = (0, 0, 0);
        while (!master.butt_EndGame.ActiveSelf)
        {
            var holder = master.currMiniMod!;
            var intro = holder.GetChild(0);
            if (cue.IsRunning)
            {
                cues++;
                Assert.False(intro.ActiveSelf);
                game.RunUntil(() => game.Object(ClassroomNames.ReadySign).ActiveSelf, 2f);
            }
            else
            {
                cards++;
                // As a player would: the curtain opens (and the walk to a new class ends) before the card is tapped.
                game.RunSeconds(LessonOf.IsClassStart(master) && master.level > 0 ? 3f : 1f);
                Assert.True(intro.ActiveInHierarchy);
                intro.Get<ClassTalk>()!.Skip();
                game.Tick();
                game.Tap(intro.FindDescendant("StartButton")!);
            }
            game.RunUntil(() => holder.GetChild(1).ActiveSelf, 10f);
            master.ReportGameFinish(win(played) ? 1f : 0f);
            played++;
            game.RunUntil(() => master.butt_EndGame.ActiveSelf || (master.level == played && master.currMiniMod!.ActiveSelf && game.Engine.Clock.TimeScale == 1f), 15f);
        }
        return new Played(played, cards, cues);
    }

    [Fact]
    public void A_short_session_ends_after_twelve_minigames_explaining_each_kind_once_and_its_stars_stay_apart()
    {
        using var game = ShortClassroom(clearStatus: 1_0000);
        // One loss in twelve: 11 wins, the three-star mark of a short session.
        var played = Play(game, n => n != 5);
        game.AnswerClassQuestions();
        game.RunSeconds(2f);

        Assert.Equal(12, played.Minigames);
        // Three kinds, each explained once, plus the teacher's card at the start of each class.
        Assert.InRange(played.Cards, 3, 5);
        Assert.Equal(12 - played.Cards, played.Cues);
        var master = game.Single<Zy_MinigameMasterV2>();
        Assert.Equal(new[] { 4, 3, 4 }, master.scorePerClass);
        Assert.Equal("110", game.Object(ClassroomNames.TotalScore).Get<Label>()!.Text);
        Assert.Equal("Sesi Kelas \u2014 Bintang 1, 2, 3: 9, 10, 11 dari 12 tugas berhasil", game.Object(ClassroomNames.StarRule).Get<Label>()!.Text);
        Assert.Equal(3, StoredValues.ShortSessionStars(game.Settings)[Department]);
        // The full session's stars (1 here) keep their meaning, and a short clear hands over to nothing.
        Assert.Equal(1_0000, game.Settings.GetInt(SettingsKeys.clearStatus));
        Assert.False(master.sceneLoader.anim.GetBool("obstruct"));
        Assert.Equal(1, StoredValues.SessionsPlayed(game.Settings, Department));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(8, 0)]   // short of passing all three classes
    [InlineData(9, 1)]   // 3 + 3 + 3: all three passed
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    public void Short_session_stars_follow_the_share_of_wins_of_a_full_session(int wins, int stars)
    {
        var table = new Zy_PassingGradeTable();
        ClassroomTuning.Apply(table, [], shortSession: true);
        Assert.Equal(stars, table.GetStarRating(wins));
        Assert.Equal(3, ClassroomTuning.ShortMinimumPassingScore);
        // The same share as a full session, never less: 6 of 10 per class, 18, 23 and 27 of 30 for the stars.
        Assert.True(ClassroomTuning.ShortMinimumPassingScore / 4f >= ClassroomTuning.MinimumPassingScore / 10f);
        var full = ClassroomTuning.StarThresh();
        for (var s = 0; s < 3; s++) Assert.True(ClassroomTuning.ShortStarThresh()[s] / 12f >= full[s] / 30f);
    }

    [Fact]
    public void A_short_session_s_last_class_is_drawn_as_hard_as_a_full_session_s()
    {
        var table = new Zy_PassingGradeTable();
        ClassroomTuning.Apply(table, [], shortSession: true);
        Assert.Equal(new[] { 4, 8, 12 }, table.passingThresh);
        Assert.Equal(20, table.DifficultyOf(8));
        Assert.Equal(27, table.DifficultyOf(11));
        Assert.Equal(new[] { 3, 7, 11 }, table.GradeEntryList.Select(g => g.upperLimit));
        var full = new Zy_PassingGradeTable();
        ClassroomTuning.Apply(full, []);
        Assert.Equal(13, full.DifficultyOf(13));
    }
    [Fact]
    public void A_short_session_s_results_offer_karier_and_alumni_by_keys_whatever_the_stars_and_it_leads_through_the_interest_to_the_hall()
    {
        using var game = ShortClassroom();
        // Every minigame lost: the first class fails, the session ends with no star.
        Play(game, _ => false);
        game.AnswerClassQuestions();
        game.RunSeconds(2f);
        var master = game.Single<Zy_MinigameMasterV2>();
        Assert.Equal(0, master.passingGradeTable.GetStarRating(master.scorePerClass.Sum()));

        Assert.True(game.Object(ClassroomNames.CareersButton).ActiveInHierarchy);
        // A choice, not a hand-over: the card stays, and Enter still means "Lanjut".
        game.RunSeconds(10f);
        Assert.Equal(ClassroomState.Playing, master.sceneLoader.anim.GetInt(Zy_SceneLoaderAnim.UIState));
        Assert.Equal(ClassroomNames.NextButton, game.FocusName());
        game.Choose(ClassroomNames.CareersButton);
        Assert.Equal(ClassroomState.ToPresentation, master.sceneLoader.anim.GetInt(Zy_SceneLoaderAnim.UIState));

        game.RunUntilScene(SceneCatalog.CareerPresentation);
        game.Tick();
        Assert.Equal(Department, Zy_TempPlayerProgress.IDJurusan);
        Assert.True(game.Single<Kampus.Game.Campus.Alumni.Zy_AlumJob_Solo>().lessonSized);
        game.TapToAlumni();
        game.NextAlumnus();
        game.RunSeconds(0.4f);
        Assert.True(game.Object(PassportNames.Question).ActiveSelf);
        game.Tap(PassportNames.Step(4));
        game.RunUntilScene(SceneCatalog.MainHall);
        Assert.Equal(4, StoredValues.Interest(game.Settings, Department));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]   // a full session keeps its two ways out (and its first three-star hand-over)
    [InlineData(true, true, false)]     // practice has no results card to offer it on
    public void Karier_and_alumni_is_offered_under_the_results_of_a_short_session_only(bool shortSession, bool practice, bool offered)
    {
        using var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = Department;
        if (shortSession) game.Settings.SetInt(SettingsKeys.sesiKelas, 1);
        if (practice) Zy_TempPlayerProgress.latihanMinigame = 1;
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        if (!practice)
        {
            game.Single<Zy_MinigameMasterV2>().DebugEndGame();
            game.AnswerClassQuestions();
            game.RunSeconds(2f);
            Assert.True(game.Object(ClassroomNames.NextButton).ActiveInHierarchy);
        }
        Assert.Equal(offered, game.Engine.Find(ClassroomNames.CareersButton)?.ActiveInHierarchy == true);
        Assert.Empty(game.Errors);
    }
}
