using System.Numerics;

namespace Kampus.Platform.Stage;

/// <summary>One primitive to draw: its unit shape's full world matrix (shape box, then the object's world transform).</summary>
public readonly record struct StageDrawItem(Matrix4x4 World, PartShape Shape, StageColor Color, bool Unlit, PartSurface Surface = PartSurface.Plain)
{
    /// <summary>True when the world matrix mirrors the shape, so it is drawn from <see cref="UnitShapes.Of(PartShape, bool)"/>'s rewound triangles.</summary>
    public bool Mirrored => World.GetDeterminant() < 0f;
}

/// <summary>A baked model to draw with its object's world transform.</summary>
public readonly record struct StageModelItem(Matrix4x4 World, BakedModel Model);
