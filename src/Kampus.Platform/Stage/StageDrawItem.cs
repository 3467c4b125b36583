using System.Numerics;

namespace Kampus.Platform.Stage;

/// <summary>One primitive to draw: its unit shape's full world matrix (shape box, then the object's world transform).</summary>
public readonly record struct StageDrawItem(Matrix4x4 World, PartShape Shape, StageColor Color, bool Unlit, PartSurface Surface = PartSurface.Plain);
