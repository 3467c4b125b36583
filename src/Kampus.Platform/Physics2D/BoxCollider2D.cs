using System.Numerics;

namespace Kampus.Platform.Physics2D;

/// <summary>An axis-aligned box of <see cref="Size"/> local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Shape2D ShapeAt(Vector2 centre, Vector2 scale) => Shape2D.Box(centre, Size * scale * 0.5f);
}
