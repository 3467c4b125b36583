/*
 * Walks the class quiz of a department on a 1024x768 screen and fails when a label is clipped,
 * before or after a wrong answer. DepartmentsAndSizes pairs the departments with text sizes 100
 * and 150. The test sets size, screen and department before it loads the classroom, jumps to the
 * end of the session to open the quiz, and then answers lesson by lesson.
 */
using System.Numerics;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Tests.Ui;

namespace Kampus.Game.Tests.Scenes.Classroom;

/// <summary>
/// Every class question of every department, answered wrong (the longest explanation, with the
/// right answer named in it, and two choices left on the card), holds its text on the smallest lab
/// screen at both text sizes.
/// </summary>
public class ClassQuizFitTests
{
    public static TheoryData<int, int> DepartmentsAndSizes()
    {
        var data = new TheoryData<int, int>();
        for (var department = 0; department < Departments.Count; department++)
            foreach (var size in new[] { 100, 150 })
                data.Add(department, size);
        return data;
    }

    [Theory]
    [MemberData(nameof(DepartmentsAndSizes))]
    public void No_text_of_a_class_question_is_clipped_at_1024x768(int department, int textSize)
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.ukuranTeks, textSize);
        game.Engine.Pointer.ScreenSize = new Vector2(1024, 768);
        Zy_TempPlayerProgress.IDJurusan = department;
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        game.Single<Zy_MinigameMasterV2>().DebugEndGame();
        game.Tick();
        var quiz = game.Object(ClassroomNames.QuizPanel);
        var lessons = GameHarness.SharedAssets.Content.Lessons[department];
        for (var k = 0; k < lessons.Length; k++)
        {
            var question = TextSizeFitTests.ClippedLabels(game.Engine);
            Assert.True(question.Count == 0, $"{lessons[k].kelas}, asked:\n" + string.Join("\n", question));
            // benar counts from 0 and the choice names from 1. Stepping on by one, modulo 3, picks
            // a wrong choice: benar 2 gives 0, so choice 1 is tapped.
            game.Tap(quiz.FindDescendant(ClassroomNames.QuizChoice + ((lessons[k].soal.benar + 1) % 3 + 1))!);
            game.Tick();
            var answered = TextSizeFitTests.ClippedLabels(game.Engine);
            Assert.True(answered.Count == 0, $"{lessons[k].kelas}, answered:\n" + string.Join("\n", answered));
            // Moves the panel to the next lesson's question, which the next pass measures.
            game.Tap(quiz.FindDescendant(ClassroomNames.QuizNext)!);
        }
        Assert.Empty(game.Errors);
    }
}
