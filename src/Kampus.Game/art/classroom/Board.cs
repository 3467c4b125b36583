using System.Numerics;
using Kampus.Platform.Stage;
using static Kampus.Game.Art.Classroom.ClassroomLayout;

namespace Kampus.Game.Art.Classroom;

/// <summary>The board on the front wall: its face, frame and tray, and a pen for what the class has drawn on it.</summary>
internal static class Board
{
    public static BoardPen Build(PartKit room, BoardKind kind, StageColor frame)
    {
        var kit = room.Into("Board", BoardCentre);
        var (face, ink) = kind switch
        {
            BoardKind.Chalk => (StageColor.Hex(0x2F5A45), StageColor.Hex(0xEDEDE4)),
            BoardKind.Dark => (StageColor.Hex(0x2B2F36), StageColor.Hex(0xF4F1E2)),
            _ => (StageColor.Hex(0xF4F6F6), StageColor.Hex(0x2A4C8C)),
        };
        var size = BoardSize;
        kit.Box("Face", Vector3.Zero, new Vector3(size.X, size.Y, 0.04f), face);
        kit.Box("FrameTop", new Vector3(0f, size.Y / 2f + 0.03f, 0.01f), new Vector3(size.X + 0.12f, 0.06f, 0.06f), frame);
        kit.Box("FrameBottom", new Vector3(0f, -size.Y / 2f - 0.03f, 0.01f), new Vector3(size.X + 0.12f, 0.06f, 0.06f), frame);
        kit.Box("FrameLeft", new Vector3(-size.X / 2f - 0.03f, 0f, 0.01f), new Vector3(0.06f, size.Y, 0.06f), frame);
        kit.Box("FrameRight", new Vector3(size.X / 2f + 0.03f, 0f, 0.01f), new Vector3(0.06f, size.Y, 0.06f), frame);
        kit.Box("Tray", new Vector3(0f, -size.Y / 2f - 0.07f, 0.07f), new Vector3(size.X * 0.8f, 0.03f, 0.12f), frame);
        kit.Box("Eraser", new Vector3(-1.2f, -size.Y / 2f - 0.03f, 0.08f), new Vector3(0.16f, 0.05f, 0.06f), StageColor.Hex(0x3A3A3A));
        return new BoardPen(kit, ink);
    }

    /// <summary>A marker colour that shows on this kind of board: chalk boards take yellow and pink, white boards red and green.</summary>
    public static StageColor Accent(BoardKind kind, int which) => (kind, which % 2) switch
    {
        (BoardKind.White, 0) => StageColor.Hex(0xC8372D),
        (BoardKind.White, _) => StageColor.Hex(0x2E8B45),
        (_, 0) => StageColor.Hex(0xF4D35E),
        _ => StageColor.Hex(0xF29CB7),
    };
}
