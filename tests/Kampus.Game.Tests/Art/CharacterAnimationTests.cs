/*
 * Puts a student, a teacher and an eraser into one small scene and drives them only through their
 * animation parameters. Stage builds the scene in a GameHarness and returns the three controllers.
 * Each test sets a parameter, lets the game run for some frames, and then reads the state name, a
 * joint's position or the eraser model's visibility.
 */
using System.Numerics;
using Kampus.Game.Art.Classroom;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.Art;

public class CharacterAnimationTests
{
    /// <summary>
    /// Sits on the eraser's root to receive ResetEraser when a throw ends. Besides counting, it
    /// lowers the IsThrown flag that the test raised.
    /// </summary>
    sealed class EraserCatcher : Component
    {
        public int Resets;
        public AnimationController? Controller;
        public void ResetEraser()
        {
            Resets++;
            Controller!.SetBool(CharacterAnimation.IsThrown, false);
        }
    }

    static (GameHarness Game, AnimationController Student, AnimationController Teacher, AnimationController Eraser) Stage()
    {
        // The scene callback fills these in, so game.Load has to run before the tuple is returned;
        // otherwise the tests would get nulls.
        AnimationController student = null!, teacher = null!, eraser = null!;
        var game = new GameHarness(e => e.Scenes.Register("Cast", x =>
        {
            student = CharacterAnimation.AddStudentController(CharacterArt.BuildStudent(x, null, 2));
            teacher = CharacterAnimation.AddTeacherController(CharacterArt.BuildTeacher(x, null, 4));
            var eraserRoot = CharacterArt.BuildEraser(x, null);
            eraser = CharacterAnimation.AddEraserController(eraserRoot, new Vector3(-1f, 1.5f, -3f), new Vector3(2f, 1.4f, -2f));
            var catcher = eraserRoot.Add<EraserCatcher>();
            catcher.Controller = eraser;
        }));
        game.Load("Cast");
        return (game, student, teacher, eraser);
    }

    static Vector3 At(AnimationController anim, string joint) => anim.Object.FindDescendant(joint)!.Transform.WorldPosition;

    [Fact]
    public void The_student_starts_calm_and_plays_the_mood_it_is_given()
    {
        var (game, student, _, _) = Stage();
        // A deconstructed variable cannot itself be declared with using, so this second name is
        // what disposes the harness.
        using var _game = game;
        Assert.Equal(CharacterPoses.Idle.Name, student.CurrentStateName);
        student.SetInt(CharacterAnimation.AvatarStateID, 3);
        game.RunSeconds(0.1f);
        Assert.Equal(CharacterPoses.Student(3).Name, student.CurrentStateName);
        // A raised hand: world positions are compared, so the turn of every joint above the hand
        // counts.
        Assert.True(At(student, Rig.HandL).Y > At(student, Rig.Head).Y + 0.2f);

        student.SetInt(CharacterAnimation.AvatarStateID, 0);
        game.RunSeconds(0.1f);
        Assert.Equal(CharacterPoses.Student(0).Name, student.CurrentStateName);
        // In this mood the right hand is held close to the head.
        Assert.True(Vector3.Distance(At(student, Rig.HandR), At(student, Rig.Head)) < 0.4f);
    }

    [Fact]
    public void Walking_overrides_the_mood_and_gives_it_back_when_it_stops()
    {
        var (game, student, _, _) = Stage();
        using var _game = game;
        // Set before walking starts and not set again, so the last assertion shows that the mood
        // was kept underneath the walk.
        student.SetInt(CharacterAnimation.AvatarStateID, 2);
        student.SetBool(CharacterAnimation.IsWalking, true);
        game.RunSeconds(0.5f);
        Assert.Equal(CharacterPoses.Walk.Name, student.CurrentStateName);
        var legAngles = new List<float>();
        // A single frame could catch the leg at any point of its swing, so the range over 30
        // consecutive frames is measured.
        for (var i = 0; i < 30; i++)
        {
            game.Tick();
            legAngles.Add(student.Object.FindDescendant(Rig.LegL)!.Transform.LocalEulerDegrees.X);
        }
        Assert.True(legAngles.Max() - legAngles.Min() > 30f, "the legs swing while walking");
        student.SetBool(CharacterAnimation.IsWalking, false);
        game.Tick();
        Assert.Equal(CharacterPoses.Student(2).Name, student.CurrentStateName);
    }

    /// <summary>
    /// State 1 is also the mood the teacher starts in, so that row checks that asking for it
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "Marah")]
    [InlineData(1, "Mengajar")]
    [InlineData(2, "Memuji")]
    public void The_teacher_plays_each_mood(int state, string name)
    {
        var (game, _, teacher, _) = Stage();
        using var _game = game;
        Assert.Equal("Mengajar", teacher.CurrentStateName);
        teacher.SetInt(CharacterAnimation.AvatarStateID, state);
        game.Tick();
        Assert.Equal(name, teacher.CurrentStateName);
    }

    [Fact]
    public void A_thrown_eraser_flies_into_view_lands_and_resets()
    {
        var (game, _, _, eraser) = Stage();
        using var _game = game;
        var model = eraser.Object.FindChild(CharacterArt.EraserModelName)!;
        Assert.False(model.ActiveSelf);
        eraser.SetBool(CharacterAnimation.IsThrown, true);
        game.Tick();
        Assert.True(model.ActiveSelf);
        game.RunSeconds(0.3f);
        // The throw runs from height 1.5 to 1.4, so anything above 1.5 means an arc and not a
        // straight line.
        Assert.True(model.Transform.LocalPosition.Y > 1.5f, "mid-flight it is above both ends");
        game.RunSeconds(0.4f);
        // About 0.7 s after the throw it is over. Exactly one reset is expected, so a repeated
        // call fails as a missing one does.
        Assert.Equal(1, eraser.Object.Get<EraserCatcher>()!.Resets);
        Assert.False(model.ActiveSelf);
    }
}
