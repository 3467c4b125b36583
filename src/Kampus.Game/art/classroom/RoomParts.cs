using System.Numerics;
using Kampus.Platform.Stage;
using static Kampus.Game.Art.Classroom.ClassroomLayout;

namespace Kampus.Game.Art.Classroom;

/// <summary>Lays out a department's own furniture and props for class <paramref name="cls"/>, and draws its board.</summary>
internal delegate void Furnishing(PartKit room, PartKit props, BoardPen pen, RoomStyle style, int cls);

/// <summary>What every classroom has: shell, light, board, teacher's desk and the three markers.</summary>
internal static class RoomParts
{
    public static readonly Vector3 TeacherSpot = new(-1.45f, 0f, -3.05f);
    public static readonly Vector3 StudentSpot = new(2.0f, 0f, -1.95f);

    /// <summary>Builds the common parts and returns the pen for the board.</summary>
    public static BoardPen Common(PartKit room, RoomStyle style, Vector3? teacherDesk = null)
    {
        room.Parent.Add<StageLight>(l => l.Lighting = style.Lighting);
        RoomShell.Build(room, style);
        Furniture.TeacherDesk(room, teacherDesk ?? new Vector3(-3.3f, 0f, -2.85f), Palette.Wood, Palette.DarkWood, 15f);
        return Board.Build(room, style.Board, style.Trim);
    }

    /// <summary>
    /// Where the scene puts the teacher (by the board, turned toward the class), the student (at the
    /// front, turned toward the teacher and the camera) and where the student walks in.
    /// </summary>
    public static void Markers(PartKit room, Vector3? teacher = null, Vector3? student = null)
    {
        room.Group(TeacherMarker, teacher ?? TeacherSpot, 25f);
        room.Group(StudentMarker, student ?? StudentSpot, -55f);
        room.Group(DoorMarker, Doorway + new Vector3(0.6f, 0f, 0f), -90f);
    }
}
