using System.Numerics;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// The shared plan of every classroom model, in metres: the room spans x −5..5 (left to right as seen
/// from the class) and z −4 (front wall with the board) to 5, floor at y 0. Like a stage set it has no
/// back wall: the camera stands at the open back and looks toward the board, seeing the windows of the
/// left wall and the door in the right wall, through which the student comes in.
/// Each model has three empty marker objects, named below, where the scene puts its characters.
/// </summary>
public static class ClassroomLayout
{
    public const float HalfWidth = 5f;
    public const float FrontZ = -4f;
    public const float BackZ = 5f;
    public const float Height = 3.2f;

    public const string TeacherMarker = "TeacherPos";
    public const string StudentMarker = "StudentPos";
    public const string DoorMarker = "DoorPos";

    public static readonly Vector3 CameraPosition = new(-0.3f, 2.55f, 3.5f);
    public static readonly Vector3 CameraTarget = new(0.2f, 0.85f, -2.6f);
    public const float FieldOfViewDegrees = 52f;

    /// <summary>The rooms are framed for 16:9; narrower windows see more floor and ceiling, not less wall.</summary>
    public const float FramedAspect = 16f / 9f;

    /// <summary>Centre of the board on the front wall, and its size.</summary>
    public static readonly Vector3 BoardCentre = new(0.2f, 1.75f, FrontZ + 0.06f);
    public static readonly Vector2 BoardSize = new(3.8f, 1.3f);

    /// <summary>Middle of the doorway in the right wall, on the floor, and its width and height.</summary>
    public static readonly Vector3 Doorway = new(HalfWidth, 0f, -2.55f);
    public const float DoorWidth = 1.1f;
    public const float DoorHeight = 2.2f;
}
