using System.Numerics;

namespace Kampus.Platform.Stage;

/// <summary>
/// How the stage is lit: one directional light plus an ambient term that blends from
/// <see cref="GroundAmbient"/> (faces turned down) to <see cref="Ambient"/> (faces turned up), so
/// walls, floor and ceiling read apart; optional fog fades far things toward <see cref="FogColor"/>.
/// A second, weaker directional light (<see cref="FillColor"/>, black for none) softens the shadow side.
/// </summary>
/// <param name="Direction">The way the light travels, in world space (need not be normalised).</param>
/// <param name="FogDensity">Exponential fog per world unit; 0 turns fog off.</param>
public readonly record struct StageLighting(
    Vector3 Direction,
    StageColor Color,
    StageColor Ambient,
    StageColor GroundAmbient,
    StageColor FogColor,
    float FogDensity)
{
    public static readonly StageLighting Default = new(
        new Vector3(-0.35f, -1f, -0.55f),
        new StageColor(0.75f, 0.74f, 0.7f),
        new StageColor(0.45f, 0.46f, 0.5f),
        new StageColor(0.3f, 0.28f, 0.27f),
        new StageColor(0.6f, 0.62f, 0.66f),
        0f);

    public Vector3 FillDirection { get; init; } = -Vector3.UnitY;
    public StageColor FillColor { get; init; } = StageColor.Black;

    public Vector3 NormalizedDirection => Normalized(Direction);
    public Vector3 NormalizedFillDirection => Normalized(FillDirection);

    static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 0f ? Vector3.Normalize(v) : -Vector3.UnitY;
}
