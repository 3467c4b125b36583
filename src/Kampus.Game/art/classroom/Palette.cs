/*
 * Names the colours that rooms, props and showcase models share, and decides from a colour alone
 * whether a part shows wood grain. PartKit.Part calls SurfaceOf when its caller gave no surface,
 * so choosing one of the colours in Woods also chooses the texture. The fields are read-only and
 * set once, when the type initialises.
 */
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>Colours shared by the rooms and the characters.</summary>
internal static class Palette
{
    public static readonly StageColor Wood = StageColor.Hex(0xB98550);
    public static readonly StageColor DarkWood = StageColor.Hex(0x7A5233);
    public static readonly StageColor PaleWood = StageColor.Hex(0xD9B88A);
    public static readonly StageColor Metal = StageColor.Hex(0x9BA4AE);
    public static readonly StageColor DarkMetal = StageColor.Hex(0x4B525B);
    public static readonly StageColor Steel = StageColor.Hex(0x70808E);
    public static readonly StageColor Chrome = StageColor.Hex(0xC9D1D8);
    public static readonly StageColor Black = StageColor.Hex(0x25272B);
    public static readonly StageColor White = StageColor.Hex(0xF2F2EE);
    public static readonly StageColor Paper = StageColor.Hex(0xF7F3E6);
    public static readonly StageColor Cardboard = StageColor.Hex(0xC49A62);
    public static readonly StageColor Concrete = StageColor.Hex(0xA9A8A2);
    public static readonly StageColor Glass = StageColor.Hex(0xBFE6F2, 0.35f);
    public static readonly StageColor Screen = StageColor.Hex(0x7FD3E8);
    public static readonly StageColor Red = StageColor.Hex(0xD2483C);
    public static readonly StageColor Orange = StageColor.Hex(0xE8893A);
    public static readonly StageColor Yellow = StageColor.Hex(0xF0C53C);
    public static readonly StageColor Green = StageColor.Hex(0x4FA65A);
    public static readonly StageColor Blue = StageColor.Hex(0x3F78C8);
    public static readonly StageColor Purple = StageColor.Hex(0x8A5CC0);
    public static readonly StageColor Plant = StageColor.Hex(0x3E8B45);
    public static readonly StageColor Copper = StageColor.Hex(0xC8774A);

    /// <summary>
    /// Static fields initialise in textual order, so this array has to stay below the colours it
    /// reads; above them it would hold default values. The lookup is by equality, so a scaled shade
    /// needs its own entry: DarkWood.Scaled(0.8f) finds grain, while a shade equal to no entry
    /// falls to Plain.
    /// </summary>
    static readonly StageColor[] Woods = [Wood, DarkWood, PaleWood, Wood.Scaled(1.35f), Wood.Scaled(0.8f), DarkWood.Scaled(0.8f), Cardboard];

    /// <summary>Wood grain for the wood colours (the cardboard of boxes has a fibre too), no pattern for the rest.</summary>
    public static PartSurface SurfaceOf(StageColor color) => Array.IndexOf(Woods, color) >= 0 ? PartSurface.Wood : PartSurface.Plain;
}
