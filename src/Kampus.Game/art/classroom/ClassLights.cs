using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Times of day and kinds of room light, so the three classes of a department feel like three
/// different sessions. The light comes in through the windows of the left wall.
/// </summary>
internal static class ClassLights
{
    static readonly Vector3 FromWindows = new(0.55f, -1f, -0.75f);

    public static readonly StageLighting Morning = new(FromWindows,
        StageColor.Hex(0x7C8594), StageColor.Hex(0x9EA8B6), StageColor.Hex(0x7C8088), StageColor.Hex(0xB8C6D6), 0.012f);

    public static readonly StageLighting Noon = new(FromWindows with { X = 0.3f },
        StageColor.Hex(0x8A8678), StageColor.Hex(0xA8A69E), StageColor.Hex(0x84806E), StageColor.Hex(0xD6D0C0), 0.008f);

    public static readonly StageLighting Afternoon = new(FromWindows with { Y = -0.7f },
        StageColor.Hex(0xA07E58), StageColor.Hex(0x9C8C7E), StageColor.Hex(0x7C6250), StageColor.Hex(0xE0B890), 0.012f);

    /// <summary>Tube lamps and closed blinds: even, cool and bright, for labs and workshops.</summary>
    public static readonly StageLighting Lamps = new(new Vector3(0.2f, -1f, -0.6f),
        StageColor.Hex(0x6C7880), StageColor.Hex(0xAAB6BE), StageColor.Hex(0x88929A), StageColor.Hex(0xC8D4DA), 0.006f);

    /// <summary>A furnace or a kiln in the room throws orange light.</summary>
    public static readonly StageLighting Glow = new(new Vector3(-0.5f, -0.6f, -0.8f),
        StageColor.Hex(0xA86A3C), StageColor.Hex(0x847474), StageColor.Hex(0x7A5240), StageColor.Hex(0x6A4A40), 0.02f);

    /// <summary>Dusk outside, warm lamps inside.</summary>
    public static readonly StageLighting Evening = new(new Vector3(0.1f, -1f, -0.7f),
        StageColor.Hex(0x9C8464), StageColor.Hex(0x8A8092), StageColor.Hex(0x6A5A5C), StageColor.Hex(0x5C5470), 0.018f);

    public static readonly StageColor MorningSky = StageColor.Hex(0xA8D8F4);
    public static readonly StageColor NoonSky = StageColor.Hex(0xCFEFFF);
    public static readonly StageColor AfternoonSky = StageColor.Hex(0xF6C98E);
    public static readonly StageColor BlindsDrawn = StageColor.Hex(0xD8D4C4);
    public static readonly StageColor DuskSky = StageColor.Hex(0x8C6C9C);
}
