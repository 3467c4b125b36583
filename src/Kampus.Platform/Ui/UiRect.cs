using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle, in canvas units (origin top-left,
/// y downward). Anchors are fractions of the parent's rectangle ((0,0) its top-left corner, (1,1)
/// its bottom-right); the pivot is a fraction of this rectangle. With both anchors at one point the
/// size is <see cref="SizeOffset"/>; with anchors apart the rectangle stretches with the parent and
/// <see cref="SizeOffset"/> is added to the stretched size. <see cref="Position"/> moves the
/// pivot away from the anchor point. Scale and rotation turn the rectangle and its children about
/// the pivot; the object's <see cref="Core.Transform"/> is not used by UI layout.
/// The computed values (<see cref="LocalRect"/>, <see cref="WorldMatrix"/>, <see cref="WorldRect"/>)
/// are those of the last layout, which the engine runs once per frame after the late-frame callbacks.
/// </summary>
public sealed partial class UiRect : Component
{
    static readonly Vector2 Half = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Half;
    public Vector2 AnchorMax { get; set; } = Half;
    public Vector2 Pivot { get; set; } = Half;
    public Vector2 SizeOffset { get; set; } = new(100f, 100f);
    public Vector2 Position { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise on screen (y points down).</summary>
    public float Rotation { get; set; }

    /// <summary>This rectangle in its own space, whose origin is the pivot.</summary>
    public Area LocalRect { get; private set; }

    public Vector2 Size => LocalRect.Size;

    /// <summary>Maps this rectangle's own space to canvas units.</summary>
    public Matrix3x2 WorldMatrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>The bounds of this rectangle in canvas units (exact when nothing above it is rotated).</summary>
    public Area WorldRect { get; private set; }

    /// <summary>Product of the alphas of the fade groups on this object and above it, as of the last layout.</summary>
    public float TreeAlpha { get; private set; } = 1f;

    /// <summary>The canvas this rectangle was last laid out on.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>Sets both anchors to one point of the parent's rectangle.</summary>
    public void AnchorAt(Vector2 point)
    {
        AnchorMin = point;
        AnchorMax = point;
    }

    /// <summary>Lays out this rectangle and everything below it now, from the parent's last layout.</summary>
    public void RebuildNow() => Engine.Ui.RebuildNow(this);
}
