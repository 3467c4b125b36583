using System.Numerics;
using Kampus.Game.Session;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// The animation controllers of the classroom's characters, authored from <see cref="CharacterPoses"/>:
/// the int <see cref="AvatarStateID"/> picks the mood (−1, the starting value, is calm), the student's bool
/// <see cref="IsWalking"/> walks, the eraser's bool <see cref="IsThrown"/> throws. Add them to the character's root object.
/// </summary>
public static class CharacterAnimation
{
    /// <summary>The mood parameter the classroom's mood controller sets.</summary>
    public const string AvatarStateID = Zy_ActiveModelController.AvatarStateID;
    public const string IsWalking = ModelMotion.IsWalking;
    public const string IsThrown = ModelMotion.IsThrown;
    const int Calm = -1;

    /// <summary>Moods 0..3 and the walk; the walk wins while <see cref="IsWalking"/> is true.</summary>
    public static AnimationController AddStudentController(SceneObject student)
    {
        var idle = ToClip(CharacterPoses.Idle, student);
        var walk = ToClip(CharacterPoses.Walk, student);
        var anim = student.Add<AnimationController>(a => a.Int(AvatarStateID, Calm).Bool(IsWalking));
        var layer = anim.Layer("Base").State(CharacterPoses.Idle.Name, idle).State(CharacterPoses.Walk.Name, walk);
        for (var s = 0; s < CharacterPoses.StudentStates; s++)
            layer.State(CharacterPoses.Student(s).Name, ToClip(CharacterPoses.Student(s), student));
        layer.FromAny().When(IsWalking, Is.True).GoTo(CharacterPoses.Walk.Name);
        for (var s = 0; s < CharacterPoses.StudentStates; s++)
            layer.FromAny().When(AvatarStateID, Is.Equal(s)).When(IsWalking, Is.False).GoTo(CharacterPoses.Student(s).Name);
        layer.From(CharacterPoses.Walk.Name).When(IsWalking, Is.False).GoTo(CharacterPoses.Idle.Name);
        return anim;
    }

    /// <summary>Moods 0..2; the teacher starts out teaching.</summary>
    public static AnimationController AddTeacherController(SceneObject teacher)
    {
        var anim = teacher.Add<AnimationController>(a => a.Int(AvatarStateID, Calm));
        var layer = anim.Layer("Base").State(CharacterPoses.Teacher(1).Name, ToClip(CharacterPoses.Teacher(1), teacher));
        for (var s = 0; s < CharacterPoses.TeacherStates; s++)
            if (s != 1) layer.State(CharacterPoses.Teacher(s).Name, ToClip(CharacterPoses.Teacher(s), teacher));
        for (var s = 0; s < CharacterPoses.TeacherStates; s++)
            layer.FromAny().When(AvatarStateID, Is.Equal(s)).GoTo(CharacterPoses.Teacher(s).Name);
        return anim;
    }

    /// <summary>
    /// The eraser made by <see cref="CharacterArt.BuildEraser"/> hides until <see cref="IsThrown"/>, then flies
    /// from <paramref name="from"/> to <paramref name="to"/> (in the eraser root's space) and calls
    /// "ResetEraser" on its object when it lands.
    /// </summary>
    public static AnimationController AddEraserController(SceneObject eraser, Vector3 from, Vector3 to)
    {
        var flight = CharacterPoses.EraserFlight(CharacterArt.EraserModelName, from, to);
        var thrown = Clip.Named("Dilempar", flight.Length).Show(CharacterArt.EraserModelName).Event(flight.Length, "ResetEraser");
        foreach (var key in flight.Keys)
            foreach (var joint in key.Joints)
            {
                thrown.Key(CharacterArt.EraserModelName, Property.Position, key.Time, joint.Position);
                thrown.Key(CharacterArt.EraserModelName, Property.Rotation, key.Time, joint.EulerDegrees);
            }
        var resting = Clip.Named("Diam", 0f).Hide(CharacterArt.EraserModelName);
        var anim = eraser.Add<AnimationController>(a => a.Bool(IsThrown));
        anim.Layer("Base").State("Diam", resting).State("Dilempar", thrown)
            .From("Diam").When(IsThrown, Is.True).GoTo("Dilempar")
            .From("Dilempar").When(IsThrown, Is.False).GoTo("Diam");
        return anim;
    }

    /// <summary>
    /// A pose clip as tracks on the character's joints: every joint's rotation, the hips' position
    /// (they bob) and the mouth's scale, so each mood fully replaces the one before.
    /// </summary>
    public static Clip ToClip(PoseClip pose, SceneObject character)
    {
        var clip = Clip.Named(pose.Name, pose.Length);
        if (pose.Loops) clip.Looping();
        foreach (var key in pose.Keys)
            foreach (var joint in key.Joints)
            {
                var path = PathTo(character, joint.Joint);
                clip.Key(path, Property.Rotation, key.Time, joint.EulerDegrees, Ease.InOut);
                if (joint.Joint == Rig.Hips) clip.Key(path, Property.Position, key.Time, joint.Position, Ease.InOut);
                if (joint.Joint == Rig.Mouth) clip.Key(path, Property.Scale, key.Time, joint.Scale, Ease.InOut);
            }
        return clip;
    }

    static string PathTo(SceneObject root, string joint)
    {
        var target = root.FindDescendant(joint) ?? throw new ArgumentException($"{root.Name} has no joint {joint}.", nameof(joint));
        var path = target.Name;
        for (var o = target.Parent; o != null && o != root; o = o.Parent) path = o.Name + "/" + path;
        return path;
    }
}
