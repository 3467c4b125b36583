using System.Numerics;

namespace Kampus.Platform.Physics2D;

/// <summary>A circle of <see cref="Radius"/> local units, scaled by the larger of the object's two scales.</summary>
public sealed class CircleTrigger : Trigger2D
{
    public float Radius { get; set; } = 0.5f;

    private protected override Shape2D ShapeAt(Placement2D placement, Vector2 position, Vector2 scale) =>
        Shape2D.Circle(position + Offset * scale, Radius * MathF.Max(scale.X, scale.Y));
}
