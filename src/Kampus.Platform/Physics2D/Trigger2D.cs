using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Physics2D;

/// <summary>
/// A shape in the plane for trigger contacts, placed at its object's world position (x, y), or at
/// the pivot of its UI rectangle in canvas units, and scaled by its world scale; rotation is not
/// applied. Two overlapping triggers on different objects are in contact when at least one of
/// them is a trigger. Contacts are found once per fixed step, after the fixed-step callbacks; every
/// component of both objects gets OnContactBegin and, when they part or one is deactivated,
/// disabled or destroyed, OnContactEnd (after both sides heard the begin).
/// </summary>
public abstract class Trigger2D : Component
{
    Placement2D? placement;

    private protected Trigger2D() { }

    /// <summary>Centre of the shape relative to the object, in its local units.</summary>
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; }
    public string Tag => Object.Tag;

    public bool CompareTag(string tag) => Object.CompareTag(tag);

    protected sealed override void OnEnabled() => Engine.Triggers.Add(this);
    protected sealed override void OnDisabled() => Engine.Triggers.Remove(this);

    internal Shape2D WorldShape()
    {
        placement ??= Placement2D.For(Object);
        var (position, scale) = placement.Locate();
        return ShapeAt(placement, position, scale);
    }

    private protected abstract Shape2D ShapeAt(Placement2D placement, Vector2 position, Vector2 scale);
}
