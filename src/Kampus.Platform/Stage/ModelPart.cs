using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Stage;

/// <summary>
/// One primitive of a 3D model, placed by its object's transform. Models are trees of such
/// objects, so moving, turning or scaling an object (by code or an animation) carries its children.
/// </summary>
public sealed class ModelPart : Component
{
    public PartShape Shape { get; set; } = PartShape.Box;

    /// <summary>Extent of the shape along the object's own axes (for a cylinder: diameter, height, diameter).</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Centre of the shape from the object's origin, so a limb can turn about its joint.</summary>
    public Vector3 Offset { get; set; }

    public StageColor Color { get; set; } = StageColor.White;

    /// <summary>Drawn in its own colour without light or fog: screens, lamps, chalk on a board.</summary>
    public bool Unlit { get; set; }

    public PartSurface Surface { get; set; }

    /// <summary>The shape's box in the object's space: size first, then the offset.</summary>
    public Matrix4x4 ShapeMatrix => Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Offset);
}
