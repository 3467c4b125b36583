using System.Numerics;

namespace Kampus.Platform.Physics2D;

/// <summary>An axis-aligned box of <see cref="Size"/> local units.</summary>
public sealed class BoxTrigger : Trigger2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>On a UI object: the box is the object's laid-out rectangle (moved by the offset), and <see cref="Size"/> is not used.</summary>
    public bool FitsRect { get; set; }

    private protected override Shape2D ShapeAt(Placement2D placement, Vector2 position, Vector2 scale)
    {
        var size = Size;
        var centre = Offset;
        if (FitsRect && placement.LocalRect is { } rect)
        {
            size = rect.Size;
            centre += rect.Centre;
        }
        return Shape2D.Box(position + centre * scale, size * scale * 0.5f);
    }
}
