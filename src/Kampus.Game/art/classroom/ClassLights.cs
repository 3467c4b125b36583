using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Times of day and kinds of room light, so the three classes of a department feel like three
/// different sessions. The warm key light comes in through the windows of the left wall.
/// </summary>
internal static class ClassLights
{
    static readonly Vector3 FromWindows = new(0.55f, -1f, -0.75f);

    /// <summary>The fill comes from the other side of the room, from the door and the corridor.</summary>
    static readonly Vector3 FromDoor = new(-0.6f, -0.3f, -0.5f);

    /// <summary>A warm key through the windows and a cool fill from the door, over a soft ambient.</summary>
    static StageLighting Light(Vector3 key, uint keyColor, uint fillColor, uint sky, uint ground, uint fog, float fogDensity) =>
        new(key, StageColor.Hex(keyColor), StageColor.Hex(sky), StageColor.Hex(ground), StageColor.Hex(fog), fogDensity)
        {
            FillDirection = FromDoor,
            FillColor = StageColor.Hex(fillColor),
        };

    public static readonly StageLighting Morning = Light(FromWindows, 0x9C8A6E, 0x34425E, 0xA9B1BD, 0x99948F, 0xC8D4E0, 0.006f);

    public static readonly StageLighting Noon = Light(FromWindows with { X = 0.3f }, 0xA29A86, 0x324058, 0xB3B1AA, 0xA09B92, 0xDCD6C8, 0.004f);

    public static readonly StageLighting Afternoon = Light(FromWindows with { Y = -0.7f }, 0xB48C5C, 0x384868, 0xA39A92, 0x978173, 0xE4C8A4, 0.006f);

    /// <summary>Tube lamps and closed blinds: even and bright, for labs and workshops.</summary>
    public static readonly StageLighting Lamps = Light(new Vector3(0.2f, -1f, -0.6f), 0x908F84, 0x364862, 0xB8BEC2, 0xA7AEB3, 0xD0DADE, 0.004f);

    /// <summary>A furnace or a kiln in the room throws orange light.</summary>
    public static readonly StageLighting Glow = Light(new Vector3(-0.5f, -0.6f, -0.8f), 0xBC7A46, 0x32405E, 0x948886, 0x8F6C59, 0x7A5A50, 0.01f);

    /// <summary>Dusk outside, warm lamps inside.</summary>
    public static readonly StageLighting Evening = Light(new Vector3(0.1f, -1f, -0.7f), 0xAC8A5E, 0x383E66, 0x978EA2, 0x847378, 0x6C6480, 0.01f);

    public static readonly StageColor MorningSky = StageColor.Hex(0xA8D8F4);
    public static readonly StageColor NoonSky = StageColor.Hex(0xCFEFFF);
    public static readonly StageColor AfternoonSky = StageColor.Hex(0xF6C98E);
    public static readonly StageColor BlindsDrawn = StageColor.Hex(0xD8D4C4);
    public static readonly StageColor DuskSky = StageColor.Hex(0x8C6C9C);
}
