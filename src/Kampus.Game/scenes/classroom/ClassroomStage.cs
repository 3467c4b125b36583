using System.Numerics;
using Kampus.Game.Art.Classroom;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The 3D classroom: the 21 rooms under the model manager (each furnished the first time it is shown), the seven teachers and the two students
/// with their moods, and the teacher's eraser. Each room, when shown, puts the characters on its
/// own marks.
/// </summary>
internal static class ClassroomStage
{
    public sealed record Built(Zy_3DEnvManager Env, Zy_ActiveModelController Moods, AnimationController[] Students, StageCamera Camera);

    public static Built Build(Engine e)
    {
        var stage = e.Create("Stage");
        var camera = ClassroomArt.AddCamera(e, stage);
        var roomsObject = e.Create("Classrooms", stage);
        ClassroomArt.BuildAll(e, roomsObject, furnishWhenShown: true);
        var env = roomsObject.Add<Zy_3DEnvManager>();

        var firstRoom = roomsObject.GetChild(0);
        var teacherSpot = Marker(firstRoom, ClassroomLayout.TeacherMarker);
        var studentSpot = Marker(firstRoom, ClassroomLayout.StudentMarker);
        var teachersObject = Handler(e, stage, ClassroomNames.Teachers, teacherSpot);
        var studentsObject = Handler(e, stage, ClassroomNames.Students, studentSpot);

        var teachers = new AnimationController[Departments.Count];
        for (var d = 0; d < Departments.Count; d++)
            teachers[d] = CharacterAnimation.AddTeacherController(CharacterArt.BuildTeacher(e, teachersObject, d));
        AnimationController[] students =
        [
            CharacterAnimation.AddStudentController(CharacterArt.BuildStudent(e, studentsObject, StoredValues.Male)),
            CharacterAnimation.AddStudentController(CharacterArt.BuildStudent(e, studentsObject, StoredValues.Female)),
        ];

        for (var i = 0; i < roomsObject.ChildCount; i++)
        {
            var room = roomsObject.GetChild(i);
            room.Add<Zy_TeacherPosSync>(s => { s.TeacherHandler = teachersObject; s.teacherPos = Marker(room, ClassroomLayout.TeacherMarker); });
            // The same sync seats the student at the room's desk.
            room.Add<Zy_TeacherPosSync>(s => { s.TeacherHandler = studentsObject; s.teacherPos = Marker(room, ClassroomLayout.StudentMarker); });
        }

        var eraser = EraserRig(e, stage, teacherSpot.WorldPosition, studentSpot.WorldPosition);
        for (var d = 0; d < Departments.Count; d++)
        {
            var teacher = teachers[d];
            teacher.Object.Add<Zy_TeacherEraserSync>(s => { s.sourceAnim = teacher; s.eraserAnim = eraser; });
        }

        var moods = e.Create("Moods", stage).Add<Zy_ActiveModelController>(m =>
        {
            m.animatorListTeach = teachers;
            m.animatorListStud = students;
            m.timerThresh = ClassroomTuning.TimerThresh;
            m.rageThresh = ClassroomTuning.RageThresh;
        });
        return new Built(env, moods, students, camera);
    }

    static Transform Marker(SceneObject room, string name) => room.FindDescendant(name)!.Transform;

    /// <summary>Holds the characters of one mark, turned as the marks are.</summary>
    static SceneObject Handler(Engine e, SceneObject stage, string name, Transform spot)
    {
        var handler = e.Create(name, stage);
        handler.Transform.LocalPosition = spot.WorldPosition;
        handler.Transform.LocalEulerDegrees = spot.LocalEulerDegrees;
        return handler;
    }

    /// <summary>The eraser flies from the teacher's hand to the student's desk, again and again while the teacher is cross.</summary>
    static AnimationController EraserRig(Engine e, SceneObject stage, Vector3 teacher, Vector3 student)
    {
        var eraser = CharacterArt.BuildEraser(e, stage);
        var anim = CharacterAnimation.AddEraserController(eraser, teacher + new Vector3(0.3f, 1.6f, 0.2f), student + new Vector3(0f, 1.1f, 0f));
        eraser.Add<Zy_EraserAnimEvent>(x => x.eraserAnim = anim);
        return anim;
    }
}
