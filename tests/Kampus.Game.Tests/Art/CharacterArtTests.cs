/*
 * Checks the characters built in code for the classroom and the clips that pose them, without
 * running a frame. Build turns a case name such as "teacher 3" into a fresh character, whose parts
 * and joints the theories then examine. AllClips gathers the student, teacher, walk and idle clips
 * for the checks on joint names and key times. For the mood tests, Apply writes one key straight
 * onto the joints, so hands and head can be compared in world space with no animation playing.
 */
using System.Numerics;
using Kampus.Game.Art.Classroom;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Game.Tests.Art;

public class CharacterArtTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case; one engine then
    /// serves them all.
    /// </summary>
    static readonly Engine Engine = new(new EngineOptions { Seed = 1 });

    /// <summary>
    /// Teachers count from 0, one per department, while students and walkers count from 1.
    /// </summary>
    public static TheoryData<string> Characters()
    {
        var data = new TheoryData<string>();
        for (var d = 0; d < Departments.Count; d++) data.Add("teacher " + d);
        data.Add("student 1");
        data.Add("student 2");
        data.Add("walker 1");
        data.Add("walker 2");
        return data;
    }

    /// <summary>
    /// Splits "student 2" into a kind and a number; a first word other than teacher or student
    /// gives a walker.
    /// </summary>
    static SceneObject Build(string which)
    {
        var parts = which.Split(' ');
        var n = int.Parse(parts[1]);
        return parts[0] switch
        {
            "teacher" => CharacterArt.BuildTeacher(Engine, null, n),
            "student" => CharacterArt.BuildStudent(Engine, null, n),
            _ => CharacterArt.BuildWalker(Engine, null, n),
        };
    }

    /// <summary>
    /// The state counts come from CharacterPoses, so an added state is covered without a change
    /// here. The eraser's flight needs two end points and has its own test.
    /// </summary>
    static IEnumerable<PoseClip> AllClips()
    {
        for (var s = 0; s < CharacterPoses.StudentStates; s++) yield return CharacterPoses.Student(s);
        for (var s = 0; s < CharacterPoses.TeacherStates; s++) yield return CharacterPoses.Teacher(s);
        yield return CharacterPoses.Walk;
        yield return CharacterPoses.Idle;
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_character_s_small_parts_are_coarse_spheres_and_its_balls_draw_under_half_the_corners_of_full_spheres(string which)
    {
        // Eyes, brows and lips cover a few pixels: full spheres there put most of the room's corners into a sliver of the screen.
        var parts = new List<ModelPart>();
        Build(which).FindAllInChildren(parts, includeInactive: true);
        foreach (var part in parts.Where(p => p.Object.Name is "Eye" or "EyeWhite" or "Brow" or "Lips" or "Glint" or "Cheek"))
            Assert.Equal(PartShape.SmallSphere, part.Shape);
        var round = parts.Where(p => p.Shape is PartShape.Sphere or PartShape.MediumSphere or PartShape.SmallSphere).ToArray();
        var corners = round.Sum(p => UnitShapes.Of(p.Shape).VertexCount);
        // The average ball must stay under half a full sphere's corners: ten balls together must
        // draw fewer than five full spheres would. The comparison is strict, so a character
        // without any balls fails too.
        Assert.True(corners * 2 < round.Length * UnitShapes.Of(PartShape.Sphere).VertexCount, $"{round.Length} balls draw {corners} corners");
    }

    /// <summary>
    /// One long side is enough: 0.15 by 0.11 by 0.27 needs the full sphere for its 0.27. The rows
    /// put the steps somewhere between 0.11 and 0.16 and between 0.16 and 0.27, without pinning
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0.012f, 0.012f, 0.012f, PartShape.SmallSphere)]
    [InlineData(0.085f, 0.03f, 0.025f, PartShape.SmallSphere)]
    [InlineData(0.11f, 0.11f, 0.11f, PartShape.SmallSphere)]
    [InlineData(0.16f, 0.16f, 0.16f, PartShape.MediumSphere)]
    [InlineData(0.15f, 0.11f, 0.27f, PartShape.Sphere)]
    [InlineData(0.34f, 0.34f, 0.34f, PartShape.Sphere)]
    public void A_ball_gets_the_facets_its_largest_side_needs(float x, float y, float z, PartShape shape) =>
        Assert.Equal(shape, PartKit.RoundShapeFor(new Vector3(x, y, z)));

    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_character_has_each_joint_once_and_every_clip_can_pose_it(string which)
    {
        var root = Build(which);
        foreach (var (joint, parent, _) in Rig.Joints)
        {
            // Collects every match, because a search that stops at the first would hide a
            // duplicated joint.
            var found = new List<SceneObject>();
            Collect(root, joint, found);
            Assert.Single(found);
            // An empty parent name in the rig means the joint hangs directly from the character's
            // root.
            Assert.Equal(parent == "" ? root.Name : parent, found[0].Parent!.Name);
        }
        var parts = new List<ModelPart>();
        root.FindAllInChildren(parts);
        Assert.InRange(parts.Count, 20, 80);
        // Each clip is tried on each character, even a student's on a teacher, so all of them must
        // share the joint names.
        foreach (var clip in AllClips())
            foreach (var key in clip.Keys)
                foreach (var pose in key.Joints)
                    Assert.NotNull(root.FindDescendant(pose.Joint));
    }

    [Fact]
    public void Clips_run_forward_in_time_and_loops_end_where_they_start()
    {
        foreach (var clip in AllClips())
        {
            Assert.Equal(0f, clip.Keys[0].Time);
            Assert.Equal(clip.Length, clip.Keys[^1].Time, 4);
            // Strictly later, so no two keys share a time and every step between keys has a
            // length.
            for (var i = 1; i < clip.Keys.Count; i++) Assert.True(clip.Keys[i].Time > clip.Keys[i - 1].Time, clip.Name);
            var joints = clip.Keys[0].Joints.Select(j => j.Joint).ToArray();
            // Every key lists the first key's joints in the same order, so a joint's place in the
            // list is the same throughout the clip.
            Assert.All(clip.Keys, k => Assert.Equal(joints, k.Joints.Select(j => j.Joint)));
            if (clip.Loops) Assert.Equal(clip.Keys[0].Joints, clip.Keys[^1].Joints);
        }
    }

    [Fact]
    public void Moods_put_the_hands_where_the_mood_says()
    {
        var student = CharacterArt.BuildStudent(Engine, null, 1);
        Vector3 At(SceneObject who, string joint) => who.FindDescendant(joint)!.Transform.WorldPosition;
        // A function rather than a value, so the head's height is read again after each pose.
        var headTop = () => At(student, Rig.Head).Y + 0.34f;

        Apply(student, CharacterPoses.Student(3), 0);
        Assert.True(At(student, Rig.HandL).Y > headTop() && At(student, Rig.HandR).Y > headTop(), "cheering hands go above the head");

        // The same student is posed again: joints that a clip does not list keep what the previous
        // Apply left.
        Apply(student, CharacterPoses.Student(0), 0);
        Assert.True(Vector3.Distance(At(student, Rig.HandL), At(student, Rig.Head)) < 0.4f, "despairing hands hold the head");
        Assert.True(Vector3.Distance(At(student, Rig.HandR), At(student, Rig.Head)) < 0.4f, "despairing hands hold the head");

        Apply(student, CharacterPoses.Student(1), 0);
        Assert.True(Vector3.Distance(At(student, Rig.HandR), At(student, Rig.Head)) < 0.35f, "a thinking hand goes to the chin");

        Apply(student, CharacterPoses.Walk, 0);
        // True when exactly one hand is more than 0.05 forward: 0.2 and -0.2 pass, 0.2 and 0.2
        // fail.
        Assert.True(At(student, Rig.HandL).Z > 0.05f != At(student, Rig.HandR).Z > 0.05f, "arms swing against each other");

        var teacher = CharacterArt.BuildTeacher(Engine, null, 0);
        Apply(teacher, CharacterPoses.Teacher(0), 0);
        Assert.True(At(teacher, Rig.HandR).Y > At(teacher, Rig.Head).Y, "the cross teacher winds up to throw");
        Apply(teacher, CharacterPoses.Teacher(2), 1);
        Assert.True(Vector3.Distance(At(teacher, Rig.HandL), At(teacher, Rig.HandR)) < 0.25f, "praising hands clap");
        Assert.True(At(teacher, Rig.HandL).Z > 0.2f, "and clap in front of the body");
    }

    [Fact]
    public void The_seven_teachers_and_two_students_look_different()
    {
        var looks = new List<HashSet<StageColor>>();
        // Only the set of colours counts, so the same colours on different parts would still be
        // alike. Teachers come first: with seven, numbers 7 and 8 in the message are the students.
        for (var d = 0; d < Departments.Count; d++) looks.Add(Colors(CharacterArt.BuildTeacher(Engine, null, d)));
        looks.Add(Colors(CharacterArt.BuildStudent(Engine, null, 1)));
        looks.Add(Colors(CharacterArt.BuildStudent(Engine, null, 2)));
        for (var a = 0; a < looks.Count; a++)
            for (var b = a + 1; b < looks.Count; b++)
                Assert.False(looks[a].SetEquals(looks[b]), $"characters {a} and {b} are dressed alike");
    }

    [Fact]
    public void The_eraser_flies_from_the_hand_to_the_target()
    {
        var from = new Vector3(-1.4f, 1.4f, -3f);
        var to = new Vector3(2f, 1.5f, -2f);
        var clip = CharacterPoses.EraserFlight("Penghapus", from, to);
        Assert.Equal(from, clip.Keys[0].Joints[0].Position);
        Assert.True(Vector3.Distance(to, clip.Keys[^1].Joints[0].Position) < 1e-4f);
        // A straight flight would be at 1.45 halfway; the middle key must be above 1.5, the higher
        // end, so the path has to arc.
        Assert.True(clip.Keys[clip.Keys.Count / 2].Joints[0].Position.Y > MathF.Max(from.Y, to.Y));
        Assert.NotNull(CharacterArt.BuildEraser(Engine, null).FindInChildren<ModelPart>());
    }

    /// <summary>
    /// Sets local values only; world positions follow through the parents. The character must have
    /// each joint the key names.
    /// </summary>
    static void Apply(SceneObject who, PoseClip clip, int key)
    {
        foreach (var pose in clip.Keys[key].Joints)
        {
            var joint = who.FindDescendant(pose.Joint)!;
            joint.Transform.LocalPosition = pose.Position;
            joint.Transform.LocalEulerDegrees = pose.EulerDegrees;
            joint.Transform.LocalScale = pose.Scale;
        }
    }

    /// <summary>
    /// Searches below the object, not the object itself, and goes on beneath a match, so nested
    /// duplicates are found as well.
    /// </summary>
    static void Collect(SceneObject obj, string name, List<SceneObject> found)
    {
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.Name == name) found.Add(child);
            Collect(child, name, found);
        }
    }

    static HashSet<StageColor> Colors(SceneObject root)
    {
        var parts = new List<ModelPart>();
        root.FindAllInChildren(parts);
        return parts.Select(p => p.Color).ToHashSet();
    }
}
