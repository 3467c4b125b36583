/*
 * Checks how progress values drive the moods of one student and one teacher model. Stage builds a
 * scene with seven teachers, two students and an eraser, stores the gender and department, then
 * loads it, so the controller picks its two models from those values. Tests let game time pass,
 * send progress through SetModelValue and read the resulting states from usedAnimators, where
 * index 0 is the student and index 1 the teacher. The two thresholds are short, so a few simulated
 * seconds cover both the stuck and the angry case.
 */
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.Session;

public class MoodTests
{
    const float TimerThresh = 1f;
    const float RageThresh = 2f;
    /// <summary>
    /// Starting state of the models. The moods tested here are 0 to 3, so a 9 read back proves that
    /// nothing has been written yet.
    /// </summary>
    const int Untouched = 9;

    static GameHarness Stage(int? gender = null, int dept = 0)
    {
        var game = new GameHarness(e => e.Scenes.Register("Stage", x =>
        {
            // Declares the state parameter with its starting value on a new object, and returns
            // the animator the controller will drive.
            AnimationController Model(string name) =>
                x.Create(name).Add<AnimationController>(a => a.Int(Zy_ActiveModelController.AvatarStateID, Untouched));
            var teachers = Enumerable.Range(0, 7).Select(i => Model("Teacher" + i)).ToArray();
            var students = new[] { Model("Siswa"), Model("Siswi") };
            x.Create("Moods").Add<Zy_ActiveModelController>(m =>
            {
                m.animatorListTeach = teachers;
                m.animatorListStud = students;
                m.timerThresh = TimerThresh;
                m.rageThresh = RageThresh;
            });
            var eraser = x.Create("Eraser").Add<AnimationController>(a => a.Bool(ModelMotion.IsThrown));
            // The sync sits on the chosen department's teacher, because that is the model whose
            // mood the eraser has to follow.
            teachers[dept].Object.Add<Zy_TeacherEraserSync>(s => { s.sourceAnim = teachers[dept]; s.eraserAnim = eraser; });
            eraser.Object.Add<Zy_EraserAnimEvent>(s => s.eraserAnim = eraser);
        }));
        // Null leaves the setting unstored, which is a different case from a stored 0; both end up
        // showing "Siswa".
        if (gender != null) game.Settings.SetInt(SettingsKeys.Gender, gender.Value);
        // The department is static and outlives a harness, so it is written on each call, before
        // the load that reads it.
        Zy_TempPlayerProgress.IDJurusan = dept;
        game.Load("Stage");
        return game;
    }

    static Zy_ActiveModelController Moods(GameHarness game) => game.Single<Zy_ActiveModelController>();
    static int Student(GameHarness game) => Moods(game).usedAnimators[0].GetInt(Zy_ActiveModelController.AvatarStateID);
    static int Teacher(GameHarness game) => Moods(game).usedAnimators[1].GetInt(Zy_ActiveModelController.AvatarStateID);

    [Theory]
    [InlineData(null, 0, "Siswa", "Teacher0")]
    [InlineData(2, 4, "Siswi", "Teacher4")]
    [InlineData(1, 6, "Siswa", "Teacher6")]
    // Mended: a stored gender other than 1 or 2 shows the male student.
    [InlineData(7, 3, "Siswa", "Teacher3")]
    [InlineData(0, 3, "Siswa", "Teacher3")]
    public void Only_the_players_student_and_the_departments_teacher_are_shown(int? gender, int dept, string student, string teacher)
    {
        using var game = Stage(gender, dept);
        // Names are listed students first, then teachers by number, so the filtered result comes
        // out in the order of the expected pair.
        var shown = new[] { "Siswa", "Siswi" }.Concat(Enumerable.Range(0, 7).Select(i => "Teacher" + i))
            .Where(n => game.Object(n).ActiveSelf);

        Assert.Equal([student, teacher], shown);
        Assert.Empty(game.Errors);
    }

    /// <summary>Each step: seconds to wait, the progress sent, then the student's and the teacher's state.</summary>
    public static TheoryData<string, (float Wait, float Value, int Student, int Teacher)[]> Sequences => new()
    {
        { "rising, then stuck", [(0.1f, 0.3f, 2, 1), (0.1f, 0.5f, 2, 1), (TimerThresh + 0.05f, 0.5f, 1, 1)] },
        { "not yet stuck", [(0.1f, 0.3f, 2, 1), (TimerThresh - 0.1f, 0.3f, 2, 1)] },
        { "a drop that is not zero waits for the stuck clock", [(0.1f, 0.6f, 2, 1), (0.5f, 0.4f, 2, 1), (0.6f, 0.4f, 1, 1)] },
        { "nearly done", [(0.1f, 0.9f, 3, 2)] },
        { "exactly 0.8", [(0.1f, 0.3f, 2, 1), (0.1f, 0.8f, 3, 2)] },
        { "a drop to zero starts the zero clock and sets nothing",
            [(0.1f, 0.5f, 2, 1), (0.1f, 0f, 2, 1), (RageThresh - 0.1f, 0f, 2, 1), (0.2f, 0f, 0, 0)] },
        { "zero from the start waits for the zero clock",
            [(0.1f, 0f, Untouched, Untouched), (RageThresh, 0f, 0, 0)] },
        { "progress after anger", [(RageThresh + 0.1f, 0f, 0, 0), (0.1f, 0.2f, 2, 1)] },
    };

    /// <summary>
    /// Waits add up across steps. In the non-zero drop, 0.5 s after the rise the state still holds,
    /// and 0.6 s later the total of 1.1 s passes the 1 s threshold: a falling value does not
    /// restart the stuck clock.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void Moods_follow_the_progress_over_time(string sequence, (float Wait, float Value, int Student, int Teacher)[] steps)
    {
        using var game = Stage();
        for (var i = 0; i < steps.Length; i++)
        {
            var (wait, value, student, teacher) = steps[i];
            game.RunSeconds(wait);
            // The wait comes before the value, and the states are read without another tick, so
            // SetModelValue itself has to write them.
            Moods(game).SetModelValue(value);
            Assert.True(student == Student(game) && teacher == Teacher(game),
                $"{sequence}, step {i}: expected {student}/{teacher}, saw {Student(game)}/{Teacher(game)}");
        }
    }

    [Fact]
    public void Frozen_game_time_cannot_make_the_student_look_stuck()
    {
        using var game = Stage();
        game.RunSeconds(0.1f);
        Moods(game).SetModelValue(0.4f);

        // Five seconds of frames now add no game time. A stuck clock on real time would pass its 1
        // s threshold and give state 1.
        game.Engine.Clock.TimeScale = 0f;
        game.RunSeconds(5f);
        Moods(game).SetModelValue(0.4f);

        Assert.Equal(2, Student(game));
    }

    [Fact]
    public void An_animation_event_can_extend_the_stuck_clock()
    {
        using var game = Stage();
        game.RunSeconds(0.1f);
        Moods(game).SetModelValue(0.4f);
        game.RunSeconds(0.8f);

        // Without this call the two waits, 0.8 s and 0.5 s, would total 1.3 s and turn the student
        // to state 1.
        Moods(game).ExtendTimer();
        game.RunSeconds(0.5f);
        Moods(game).SetModelValue(0.4f);

        Assert.Equal(2, Student(game));
    }

    [Fact]
    public void The_eraser_is_thrown_while_the_teacher_is_angry_and_reset_by_its_animation()
    {
        using var game = Stage();
        var eraser = game.Object("Eraser").Get<AnimationController>()!;
        game.RunSeconds(RageThresh + 0.1f);
        Moods(game).SetModelValue(0f);
        // The teacher's new mood reaches the eraser during a frame, so a tick is needed before
        // reading the flag.
        game.Tick();
        Assert.True(eraser.GetBool(ModelMotion.IsThrown));

        Moods(game).SetModelValue(0.3f);
        game.Tick();
        Assert.False(eraser.GetBool(ModelMotion.IsThrown));

        // From here the methods are called directly with no tick between, so the flag shows their
        // own effect and not the per-frame sync, which follows a teacher who is calm again.
        game.Object("Teacher0").Get<Zy_TeacherEraserSync>()!.ThrowEraserStart();
        Assert.True(eraser.GetBool(ModelMotion.IsThrown));
        game.Object("Eraser").Get<Zy_EraserAnimEvent>()!.ResetEraser();
        Assert.False(eraser.GetBool(ModelMotion.IsThrown));
    }
}
