using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

internal enum BoardKind { Chalk, White, Dark }

internal enum FloorKind { Tiles, Planks, Concrete }

/// <summary>The look of one classroom's shell: its colours, its board, its floor and its light.</summary>
internal sealed record RoomStyle(
    StageColor Wall,
    StageColor Wainscot,
    StageColor Floor,
    FloorKind FloorKind,
    BoardKind Board,
    StageColor Sky,
    StageLighting Lighting)
{
    public StageColor Ceiling { get; init; } = StageColor.Hex(0xEDEBE4);
    public StageColor Trim { get; init; } = StageColor.Hex(0x5B4A3C);
}
