/*
 * Builds the classrooms and checks their order, their furnishing, the differences between classes
 * of one department, the free way in and the camera's view. Most tests start from AllClassrooms,
 * which makes a fresh engine and parent on each call, so no test sees another's rooms. Rooms are
 * then found by position: class c of department d is child 3 * d + c. The small helpers reduce a
 * room to something comparable, such as its stroke list or its set of prop names.
 */
using System.Numerics;
using Kampus.Game.Art.Classroom;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Game.Tests.Art;

public class ClassroomArtTests
{
    // A bare room (shell, board, teacher's desk) is about a hundred parts; a furnished one far more.
    const int FurnishedRoomParts = 180;

    static (Engine Engine, SceneObject Parent) AllClassrooms()
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        var parent = engine.Create("Env");
        ClassroomArt.BuildAll(engine, parent);
        return (engine, parent);
    }

    /// <summary>
    /// Inactive parts are included, so the count and the clearance check do not depend on what is
    /// switched on.
    /// </summary>
    static List<ModelPart> Parts(SceneObject root)
    {
        var parts = new List<ModelPart>();
        root.FindAllInChildren(parts, includeInactive: true);
        return parts;
    }

    [Fact]
    public void Builds_three_furnished_rooms_per_department_in_department_order()
    {
        var (_, parent) = AllClassrooms();
        // Three rooms for each of seven departments; the literal has to change along with the
        // number of departments.
        Assert.Equal(21, parent.ChildCount);
        for (var d = 0; d < Departments.Count; d++)
            for (var c = 0; c < 3; c++)
            {
                // Department 2, second class (c = 1) is child 3 * 2 + 1 = 7.
                var room = parent.GetChild(3 * d + c);
                Assert.Contains(Departments.Names[d], room.Name);
                Assert.True(Parts(room).Count >= FurnishedRoomParts, $"{room.Name} has only {Parts(room).Count} parts");
                Assert.NotNull(room.Get<StageLight>());
                Assert.NotNull(room.FindChild("Props"));
                foreach (var marker in new[] { ClassroomLayout.TeacherMarker, ClassroomLayout.StudentMarker, ClassroomLayout.DoorMarker })
                    Assert.NotNull(room.FindChild(marker));
            }
    }

    [Fact]
    public void The_three_classes_of_each_department_differ_in_light_board_and_props()
    {
        var (_, parent) = AllClassrooms();
        for (var d = 0; d < Departments.Count; d++)
        {
            var rooms = Enumerable.Range(0, 3).Select(c => parent.GetChild(3 * d + c)).ToArray();
            var lights = rooms.Select(r => r.Get<StageLight>()!.Lighting).ToArray();
            // Strokes are compared in order, props as sets. Two rooms with the same kinds of props
            // in other numbers or places therefore count as the same.
            var boards = rooms.Select(r => BoardDrawing(r.FindChild("Board")!)).ToArray();
            var props = rooms.Select(r => PropKinds(r.FindChild("Props")!)).ToArray();
            for (var a = 0; a < 3; a++)
                for (var b = a + 1; b < 3; b++)
                {
                    var what = $"{Departments.Names[d]} classes {a + 1} and {b + 1}";
                    Assert.True(lights[a] != lights[b], $"{what} share their light");
                    Assert.False(boards[a].SequenceEqual(boards[b]), $"{what} share their board drawing");
                    Assert.False(props[a].SetEquals(props[b]), $"{what} have the same props");
                }
        }
    }

    [Fact]
    public void Markers_stand_inside_the_room_and_keep_the_students_way_in_clear()
    {
        var (_, parent) = AllClassrooms();
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var room = parent.GetChild(i);
            var teacher = room.FindChild(ClassroomLayout.TeacherMarker)!.Transform.LocalPosition;
            var student = room.FindChild(ClassroomLayout.StudentMarker)!.Transform.LocalPosition;
            foreach (var spot in new[] { teacher, student })
            {
                Assert.InRange(spot.X, -ClassroomLayout.HalfWidth, ClassroomLayout.HalfWidth);
                Assert.InRange(spot.Z, ClassroomLayout.FrontZ, ClassroomLayout.BackZ);
            }
            // Nothing stands in the corridor from the doorway to the student's spot.
            var door = room.FindChild(ClassroomLayout.DoorMarker)!.Transform.LocalPosition;
            // The way in is checked on the floor plan: X and Z become the two axes, and height is
            // looked at separately.
            var from = new Vector2(door.X, door.Z);
            var to = new Vector2(student.X, student.Z);
            foreach (var part in Parts(room.FindChild("Props")!))
            {
                // Row-vector order: the shape matrix applies first, then the part's place in the
                // world.
                var world = part.ShapeMatrix * part.Transform.WorldMatrix;
                for (var corner = 0; corner < 8; corner++)
                {
                    // Each bit of the corner number picks one side of a unit cube. Corner 5 is
                    // binary 101, giving (0.5, -0.5, 0.5).
                    var local = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
                    var p = Vector3.Transform(local, world);
                    // A corner blocks only when it is both lower than 1.8 and nearer than 0.3 to
                    // the line, so something hanging at 2.0 above the path is allowed.
                    Assert.False(p.Y < 1.8f && DistanceToSegment(new Vector2(p.X, p.Z), from, to) < 0.3f, $"{room.Name}: {part.Object.Name} blocks the way in");
                }
            }
        }
    }

    [Fact]
    public void The_camera_frames_the_board_and_both_marked_characters_at_16_9_and_4_3()
    {
        var engine = new Engine(new EngineOptions { Seed = 1 });
        var camera = ClassroomArt.AddCamera(engine);
        var room = ClassroomArt.Build(engine, engine.Create("Env"), 0, 0);
        // The ratios are 1280 / 720 = 1.78 and 1024 / 768 = 1.33. The narrower screen is the
        // harder one for points far to the side.
        foreach (var screen in new[] { new Vector2(1280, 720), new Vector2(1024, 768) })
        {
            var board = ClassroomLayout.BoardCentre;
            var half = ClassroomLayout.BoardSize / 2f;
            // Two opposite corners stand for the whole board. The teacher is taken 1.8 above the
            // marker and the student at floor level, so both the upper and the lower edge of the
            // view are tried.
            var spots = new[]
            {
                board + new Vector3(-half.X, half.Y, 0f), board + new Vector3(half.X, -half.Y, 0f),
                room.FindChild(ClassroomLayout.TeacherMarker)!.Transform.WorldPosition + new Vector3(0f, 1.8f, 0f),
                room.FindChild(ClassroomLayout.StudentMarker)!.Transform.WorldPosition,
                ClassroomLayout.Doorway + new Vector3(0f, 1f, 0f),
            };
            foreach (var spot in spots)
            {
                var p = camera.WorldToScreen(spot, screen);
                // Checked before the ranges, because a point behind a camera can also project to
                // coordinates within the screen.
                Assert.True(p.InFront);
                Assert.InRange(p.Position.X, 0f, screen.X);
                Assert.InRange(p.Position.Y, 0f, screen.Y);
            }
        }
    }

    /// <summary>
    /// Only the board's direct children with an unlit part count as strokes. Each is reduced to
    /// position plus size, so moving or resizing one changes the list.
    /// </summary>
    static List<Vector3> BoardDrawing(SceneObject board)
    {
        var strokes = new List<Vector3>();
        for (var i = 0; i < board.ChildCount; i++)
        {
            var child = board.GetChild(i);
            if (child.Get<ModelPart>() is { Unlit: true } stroke) strokes.Add(child.Transform.LocalPosition + stroke.Size);
        }
        return strokes;
    }

    /// <summary>
    /// Names of the direct children; repeated names collapse into one entry.
    /// </summary>
    static HashSet<string> PropKinds(SceneObject props)
    {
        var kinds = new HashSet<string>();
        for (var i = 0; i < props.ChildCount; i++) kinds.Add(props.GetChild(i).Name);
        return kinds;
    }

    /// <summary>
    /// Projects p onto the line and clamps to the ends. For a = (0, 0), b = (4, 0) and p = (6, 0),
    /// t is 24 / 16 = 1.5, clamped to 1, and the distance is 2. The ends must differ, or the
    /// division is by zero.
    /// </summary>
    static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
