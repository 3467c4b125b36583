using System.Numerics;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// The 21 classroom models, three per department (its three courses) in department order. Each model
/// is a room with the department's furniture and props, its own light, and the markers of
/// <see cref="ClassroomLayout"/>; the three classes of a department differ in light, board, layout and props.
/// </summary>
public static class ClassroomArt
{
    public const int ClassesPerDepartment = 3;
    public const int Count = Departments.Count * ClassesPerDepartment;

    /// <summary>Each department's room: the look of its three classes, and what stands in them.</summary>
    static readonly (Func<int, RoomStyle> Style, Furnishing Furnish)[] Rooms =
    [
        (IndustriRoom.Style, IndustriRoom.Furnish),
        (KimiaRoom.Style, KimiaRoom.Furnish),
        (SipilRoom.Style, SipilRoom.Furnish),
        (ArsitekturRoom.Style, ArsitekturRoom.Furnish),
        (MetalurgiRoom.Style, MetalurgiRoom.Furnish),
        (MesinRoom.Style, MesinRoom.Furnish),
        (ElektroRoom.Style, ElektroRoom.Furnish),
    ];

    /// <summary>
    /// Builds all 21 models under <paramref name="parent"/> so that child 3d + c is department d, class c.
    /// With <paramref name="furnishWhenShown"/> each room has only its markers until it is first shown:
    /// a session shows its own department's three rooms, so the other eighteen cost neither time nor memory.
    /// </summary>
    public static void BuildAll(Engine engine, SceneObject parent, bool furnishWhenShown = false)
    {
        for (var d = 0; d < Departments.Count; d++)
            for (var c = 0; c < ClassesPerDepartment; c++)
                if (furnishWhenShown) BuildWhenShown(engine, parent, d, c);
                else Build(engine, parent, d, c);
    }

    public static SceneObject Build(Engine engine, SceneObject parent, int department, int classIndex)
    {
        var root = Shell(engine, parent, department, classIndex);
        Furnish(engine, root, department, classIndex);
        return root;
    }

    static void BuildWhenShown(Engine engine, SceneObject parent, int department, int classIndex)
    {
        var root = Shell(engine, parent, department, classIndex);
        root.Add<FurnishedWhenShown>(f => f.furnish = () => Furnish(engine, root, department, classIndex));
    }

    /// <summary>The room's object with its markers, which the characters are placed on before it is furnished.</summary>
    static SceneObject Shell(Engine engine, SceneObject parent, int department, int classIndex)
    {
        var root = engine.Create($"Kelas {Departments.Names[department]} {classIndex + 1}", parent);
        RoomParts.Markers(new PartKit(engine, root));
        // Nothing in a room moves: the characters and the eraser are placed on its markers from outside.
        root.Add<StaticModel>();
        return root;
    }

    static void Furnish(Engine engine, SceneObject root, int department, int classIndex)
    {
        var room = new PartKit(engine, root);
        var (styleOf, furnish) = Rooms[department];
        var style = styleOf(classIndex);
        var pen = RoomParts.Common(room, style);
        furnish(room, room.Into("Props", Vector3.Zero), pen, style, classIndex);
    }

    /// <summary>The camera the classroom is framed for, at the back of the room looking toward the board.</summary>
    public static StageCamera AddCamera(Engine engine, SceneObject? parent = null)
    {
        var obj = engine.Create("StageCamera", parent);
        obj.Transform.LocalPosition = ClassroomLayout.CameraPosition;
        var camera = obj.Add<StageCamera>(c =>
        {
            c.FieldOfViewDegrees = ClassroomLayout.FieldOfViewDegrees;
            c.HorizontalFitAspect = ClassroomLayout.FramedAspect;
            c.Near = 0.2f;
            c.Far = 40f;
        });
        camera.LookAt(ClassroomLayout.CameraTarget);
        return camera;
    }
}
