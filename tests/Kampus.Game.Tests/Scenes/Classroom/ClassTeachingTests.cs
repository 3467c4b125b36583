/*
 * Checks that the classroom teaches the lesson content of the chosen department: the teacher's
 * talk before a minigame, the texts on the minigames, and the quiz after the session. Classroom
 * starts a harness with the department already set and runs one frame, and the tests compare
 * labels, read through Text, with the shared lesson content. Where a test needs a certain
 * minigame, it swaps the master's current holder by hand instead of waiting for the draw.
 */
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Scenes.Classroom;

public class ClassTeachingTests
{
    /// <summary>
    /// The department and the stored clear status must be in place before Load, because the scene
    /// is built from them. A clearStatus of 0 writes nothing, which leaves the department without
    /// an earlier clear.
    /// </summary>
    static GameHarness Classroom(int department, int clearStatus = 0)
    {
        var game = GameHarness.WithGameScenes();
        Zy_TempPlayerProgress.IDJurusan = department;
        if (clearStatus != 0) game.Settings.SetInt(SettingsKeys.clearStatus, clearStatus);
        game.Load(SceneCatalog.Classroom);
        game.Tick();
        return game;
    }

    /// <summary>
    /// A missing object or label throws here and fails the test, so a renamed child can't pass
    /// unnoticed.
    /// </summary>
    static string Text(SceneObject o, string name) => o.FindDescendant(name)!.Get<Label>()!.Text;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    public void The_teacher_speaks_before_the_first_minigame_one_line_a_tap_skippable_after_the_first(int department)
    {
        using var game = Classroom(department);
        var master = game.Single<Zy_MinigameMasterV2>();
        // Child 0 of a minigame holder is its intro screen, and child 1 is the game itself.
        var intro = master.currMiniMod!.GetChild(0);
        var talk = intro.FindDescendant(ClassroomNames.TalkPanel)!;
        var lines = GameHarness.SharedAssets.Content.Lessons[department][0].pengantar;

        Assert.True(talk.ActiveInHierarchy);
        Assert.Equal(lines[0], Text(talk, "Line"));
        // Skipping is offered from the second line on, so the first line has to be read or at
        // least tapped away.
        Assert.False(talk.FindDescendant(ClassroomNames.TalkSkip)!.ActiveSelf);
        game.Tap(talk.FindDescendant(ClassroomNames.TalkNext)!);
        Assert.Equal(lines[1], Text(talk, "Line"));
        Assert.True(talk.FindDescendant(ClassroomNames.TalkSkip)!.ActiveSelf);
        game.Tap(talk.FindDescendant(ClassroomNames.TalkSkip)!);
        Assert.False(talk.ActiveSelf);
        // Skipping ends the talk only. The intro stays up, since the how-to card is still to be
        // read.
        Assert.True(intro.ActiveSelf);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_how_to_card_the_talk_covers_is_hidden_under_it_and_shown_when_the_talk_ends(bool skip)
    {
        using var game = Classroom(0);
        var intro = game.Single<Zy_MinigameMasterV2>().currMiniMod!.GetChild(0);
        var talk = intro.FindDescendant(ClassroomNames.TalkPanel)!;
        var card = intro.FindDescendant("Card")!;
        var lines = GameHarness.SharedAssets.Content.Lessons[0][0].pengantar;

        Assert.False(card.ActiveInHierarchy);
        game.Tap(talk.FindDescendant(ClassroomNames.TalkNext)!);
        Assert.False(card.ActiveInHierarchy);
        if (skip) game.Tap(talk.FindDescendant(ClassroomNames.TalkSkip)!);
        else
            for (var i = 1; i < lines.Length; i++) game.Tap(talk.FindDescendant(ClassroomNames.TalkNext)!);
        // One tap was made above, so the loop from 1 brings the total to lines.Length: with three
        // lines, two taps advance and the third closes the talk. Either way out must end in the
        // same state.
        Assert.False(talk.ActiveSelf);
        Assert.True(card.ActiveInHierarchy);
        Assert.True(card.FindDescendant(ClassroomNames.StartButton)!.ActiveInHierarchy);
    }

    [Fact]
    public void The_minigames_wear_the_class_the_card_names_the_process_quantity_and_task()
    {
        using var game = Classroom(1);
        var lesson = GameHarness.SharedAssets.Content.Lessons[1][0];
        var master = game.Single<Zy_MinigameMasterV2>();
        foreach (var name in new[] { "Holder_Urutan", ClassroomNames.Holder_Zona, ClassroomNames.Holder_Fokus })
        {
            // Drawn once each: the lesson is written as the holder comes up.
            master.currMiniMod!.SetActive(false);
            master.currMiniMod = game.Object(name);
            master.currMiniMod.SetActive(true);
        }
        Assert.Contains(lesson.urutan[0].nama, Text(game.Object("Holder_Urutan"), ClassroomNames.LessonLine));
        Assert.Contains(string.Join(" → ", lesson.urutan[0].langkah), Text(game.Object("Holder_Urutan"), ClassroomNames.LessonLine));
        Assert.Contains(lesson.besaran.nama + " (" + lesson.besaran.satuan + ")", Text(game.Object(ClassroomNames.Holder_Zona), ClassroomNames.QuantityCaption));
        Assert.Contains(lesson.besaran.alasan, Text(game.Object(ClassroomNames.Holder_Zona), ClassroomNames.LessonLine));
        // Mid-sentence on the card the quantity reads in lower case: "Jaga aliran bahan masuk (kg/jam) …".
        Assert.StartsWith("Jaga " + char.ToLowerInvariant(lesson.besaran.nama[0]) + lesson.besaran.nama[1..] + " (", Text(game.Object(ClassroomNames.Holder_Zona), ClassroomNames.LessonLine));
        Assert.Contains(lesson.fokus.tugas, Text(game.Object(ClassroomNames.Holder_Fokus), ClassroomNames.LessonLine));
        // The tap button and the distraction carry their own words from the lesson, so they are
        // looked up below their own parent, where the generic names "Text" and "Caption" can't
        // match another label.
        Assert.Equal(lesson.fokus.ketuk, Text(game.Object(ClassroomNames.Holder_Fokus).FindDescendant(ClassroomNames.TapButton)!, "Text"));
        Assert.Equal(lesson.fokus.gangguan[1], Text(game.Object(ClassroomNames.Holder_Fokus).FindDescendant("Gangguan_Ponsel")!, "Caption"));
        Assert.Equal("JANGAN KETUK!", Text(game.Object(ClassroomNames.Holder_Fokus).FindDescendant("Gangguan_Ponsel")!, "Stop"));
    }

    [Fact]
    public void The_sequence_buttons_show_their_step_and_a_finished_sequence_shows_the_steps_in_order()
    {
        using var game = Classroom(0);
        var master = game.Single<Zy_MinigameMasterV2>();
        master.currMiniMod!.SetActive(false);
        var holder = master.currMiniMod = game.Object("Holder_Urutan");
        holder.SetActive(true);
        // Goes past the intro by hand: its child is switched off and the game's child on, and the
        // tick below lets the sequencer set up its buttons.
        holder.GetChild(0).SetActive(false);
        holder.GetChild(1).SetActive(true);
        game.Tick();
        var steps = GameHarness.SharedAssets.Content.Lessons[0][0].urutan[0].langkah;
        var sequencer = game.Single<Kampus.Game.Minigames.Zy_123SequencerV2>();
        for (var slot = 0; slot < 3; slot++)
        {
            // btnClick holds the buttons in the order they must be tapped, while the captions are
            // numbered by place in buttons. If the first button to tap stands at index 2, its
            // caption is number 3 and must show steps[0].
            var b = Array.IndexOf(sequencer.buttons, sequencer.btnClick[slot]);
            Assert.Equal(steps[slot], Text(holder, ClassroomNames.StepCaption + (b + 1)));
        }
        var inOrder = holder.FindDescendant(ClassroomNames.StepsInOrder)!;
        Assert.False(inOrder.ActiveSelf);
        for (var slot = 0; slot < 3; slot++) game.Tap(sequencer.btnClick[slot]!);
        Assert.True(inOrder.ActiveSelf);
        Assert.Equal(string.Join(" → ", steps), inOrder.Get<Label>()!.Text);
        // The finished line is shown for a short while only; 1.5 seconds must be enough for it to
        // go.
        game.RunSeconds(1.5f);
        Assert.False(inOrder.ActiveSelf);
    }

    [Fact]
    public void Each_finished_class_asks_its_question_at_the_results_stores_the_choice_and_never_touches_the_stars()
    {
        using var game = Classroom(5);
        var master = game.Single<Zy_MinigameMasterV2>();
        var lessons = GameHarness.SharedAssets.Content.Lessons[5];
        master.DebugEndGame();
        game.Tick();
        var quiz = game.Object(ClassroomNames.QuizPanel);
        Assert.True(quiz.ActiveInHierarchy);
        // The three stars are stored before the first question is answered. The same check after
        // the last question shows that the wrong answer given below took nothing away.
        Assert.Equal(3, ClearStatus.Decode(game.Settings.GetInt(SettingsKeys.clearStatus, 0))[5]);
        for (var k = 0; k < 3; k++)
        {
            var soal = lessons[k].soal;
            Assert.Contains(lessons[k].kelas, Text(quiz, "Heading"));
            Assert.Equal(soal.tanya, Text(quiz, "Question"));
            // Wrong in the first class, right in the others.
            var choice = k == 0 ? (soal.benar + 1) % 3 : soal.benar;
            game.Tap(quiz.FindDescendant(ClassroomNames.QuizChoice + (choice + 1))!);
            // The choice is stored on the tap itself, by department and class, before the player
            // goes on to the next question.
            Assert.Equal(choice, StoredValues.ClassAnswer(game.Settings, 5, k));
            Assert.StartsWith(k == 0 ? "Belum tepat" : "Benar!", Text(quiz, ClassroomNames.QuizExplanation));
            Assert.EndsWith(soal.penjelasan, Text(quiz, ClassroomNames.QuizExplanation));
            // A first three-star clear waits for the questions, and then for "Lanjut".
            game.RunSeconds(2f);
            Assert.Equal(ClassroomState.Playing, master.sceneLoader.anim.GetInt(Zy_SceneLoaderAnim.UIState));
            game.Tap(quiz.FindDescendant(ClassroomNames.QuizNext)!);
        }
        Assert.False(quiz.ActiveSelf);
        // Even with the questions done, time alone must not start the hand-over; the state changes
        // on the tap below.
        game.RunSeconds(10f);
        Assert.Equal(ClassroomState.Playing, master.sceneLoader.anim.GetInt(Zy_SceneLoaderAnim.UIState));
        game.Tap(ClassroomNames.NextButton);
        Assert.Equal(ClassroomState.ToPresentation, master.sceneLoader.anim.GetInt(Zy_SceneLoaderAnim.UIState));
        Assert.Equal(3, ClearStatus.Decode(game.Settings.GetInt(SettingsKeys.clearStatus, 0))[5]);
        Assert.Empty(game.Errors);
    }
}
