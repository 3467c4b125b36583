/*
 * Follows the "Tahukah kamu?" questions through the hall, a classroom session and the passport,
 * and checks the stored answers, the texts on screen and the printed page. AnswerRound plays a
 * whole round by tapping choices, and a predicate decides which departments are answered
 * correctly, so the expected scores follow from the predicates. RecordingPrinter replaces the real
 * printer and keeps the texts of each page. The long test depends on its order: the first round
 * and the class session come before the passport can invite the second round.
 */
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes.Passport;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Alumni;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Passport;

/// <summary>"Tahukah kamu?" from the first hall visit to the printed passport, for a player driven through the screens.</summary>
public class KnowledgeTests
{
    /// <summary>
    /// Reports success without writing a file; the texts are read from the page's labels at the
    /// moment of printing.
    /// </summary>
    sealed class RecordingPrinter(string folder) : IPagePrinter
    {
        public readonly List<string[]> Pages = [];
        public string? PagesFolder => folder;

        public bool OpenFolder(string folder, out string? problem)
        {
            problem = null;
            return true;
        }

        public bool Print(Canvas page, string path, out string? problem)
        {
            var labels = new List<Label>();
            page.Object.FindAllInChildren(labels);
            Pages.Add([.. labels.Select(l => l.Text)]);
            problem = null;
            return true;
        }
    }

    /// <summary>
    /// Indexed by department, and taken from the same shared content that the harness gives the
    /// game's scenes, so the right answers here match those on screen.
    /// </summary>
    static readonly KnowledgeQuestion[] Questions = GameHarness.SharedAssets.Content.Knowledge;

    /// <summary>Answers the seven: right for the departments in <paramref name="right"/>, the next choice for the others; then "Selesai".</summary>
    static void AnswerRound(GameHarness game, Func<int, bool> right)
    {
        var quiz = game.Single<KnowledgeQuiz>();
        for (var d = 0; d < Questions.Length; d++)
        {
            // The frame lays out the question that the previous tap brought up, so the next tap
            // lands on its buttons.
            game.Tick();
            // The remainder wraps a right answer in the last place round to choice 0, so the wrong
            // answer is still a choice that exists.
            game.Tap(KnowledgePanel.Choice(right(d) ? Questions[d].benar : (Questions[d].benar + 1) % ClassLessons.Choices));
        }
        Assert.True(quiz.Finished);
        game.Tap(KnowledgePanel.Done);
        game.RunSeconds(0.5f);
    }

    [Fact]
    public void The_seven_before_and_after_and_the_class_answers_reach_the_printed_passport()
    {
        using var game = GameHarness.WithGameScenes();
        using var pictures = new TempFolder();
        var printer = new RecordingPrinter(pictures.Path);
        game.Engine.Printer = printer;

        // First hall visit: the questions come before the receptionist, who greets once they are done.
        game.Load(SceneCatalog.MainHall);
        game.RunSeconds(1f);
        Assert.True(game.Single<KnowledgeQuiz>().IsOpen);
        Assert.False(game.Object(FrontNames.Greeting).ActiveSelf);
        // Departments 0, 1 and 2 are answered correctly and 3 to 6 wrongly, which gives the score
        // of 3 below.
        AnswerRound(game, d => d < 3);
        Assert.True(game.Object(FrontNames.Greeting).ActiveSelf);
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.hasSeenReceptionist));
        Assert.Equal(3, KnowledgeAnswers.Score(game.Settings, Questions, KnowledgeRound.Before));

        // One session of civil engineering, its class questions answered with the first choice.
        Zy_TempPlayerProgress.IDJurusan = 2;
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        // Ends the minigame without playing it, which leads to the results where the class
        // questions open.
        game.Single<Zy_MinigameMasterV2>().DebugEndGame();
        game.AnswerClassQuestions();
        var lessons = GameHarness.SharedAssets.Content.Lessons[2];
        // AnswerClassQuestions takes the first choice each time, so the number right is the number
        // of questions whose right answer is 0. Counting it from the content keeps the test valid
        // when the lessons change.
        var classRight = lessons.Count(l => l.soal.benar == 0);
        game.Settings.SetInt(SettingsKeys.minatJurusan(2), 4);
        Assert.True(KnowledgeAnswers.ReadyForSecondRound(game.Settings));

        // The passport invites the second round; its answers show at once and go onto the page.
        game.Load(SceneCatalog.Passport);
        game.RunSeconds(0.5f);
        Assert.Equal(KnowledgeTexts.Invitation, game.Text("Note"));
        game.Tap(KnowledgeCard.Ask);
        game.RunSeconds(0.4f);
        // Only department 4 is wrong this time, so the score rises from 3 to 6.
        AnswerRound(game, d => d != 4);
        game.RunSeconds(1.5f);
        Assert.Equal("Pengetahuan: 3 dari 7 → 6 dari 7", game.Text("Overall"));

        game.Tap(PassportNames.Save);
        var page = Assert.Single(printer.Pages);
        Assert.Contains("Pengetahuan: 3 dari 7 → 6 dari 7", page);
        // These match whole lines of the page. Department 2 had the class session and was right in
        // both rounds; department 4 was wrong in both; 3, 5 and 6 went from wrong to right.
        Assert.Contains($"Soal kelas: {classRight} dari 3 benar  ·  Tahukah kamu? benar → benar", page);
        Assert.Contains("Soal kelas: belum dijawab  ·  Tahukah kamu? salah → salah", page);
        Assert.Contains("Soal kelas: belum dijawab  ·  Tahukah kamu? salah → benar", page);
        Assert.Empty(game.Errors);

        // The hall asks the first round once only.
        game.Restart();
        game.Load(SceneCatalog.MainHall);
        game.RunSeconds(1f);
        Assert.False(game.Single<KnowledgeQuiz>().IsOpen);
        Assert.True(game.Object(FrontNames.Greeting).ActiveSelf);
    }

    [Fact]
    public void Nanti_saja_keeps_nothing_of_the_round_and_the_greeting_follows()
    {
        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.MainHall);
        game.RunSeconds(1f);
        // One answer is given before leaving, so the test shows that a started round is dropped,
        // not kept in part.
        game.Tap(KnowledgePanel.Choice(0));
        game.Tap(KnowledgePanel.Later);
        game.RunSeconds(0.5f);
        Assert.True(game.Object(FrontNames.Greeting).ActiveSelf);
        // -1 means no answer is stored. The round still counts as offered, which is kept apart
        // from the answers.
        Assert.Equal(-1, KnowledgeAnswers.Answer(game.Settings, KnowledgeRound.Before, 0));
        Assert.True(KnowledgeAnswers.FirstRoundOffered(game.Settings));
        Assert.Equal("Pengetahuan: belum diisi", KnowledgeTexts.Overall(game.Settings, Questions));
    }
}
