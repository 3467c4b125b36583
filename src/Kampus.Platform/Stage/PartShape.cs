namespace Kampus.Platform.Stage;

/// <summary>
/// The primitive a <see cref="ModelPart"/> draws. Every shape fills the unit box centred on the
/// origin (−0.5..0.5 on each axis) before the part's size is applied; a plane lies in that box's
/// middle, level, facing up.
/// </summary>
public enum PartShape
{
    Box,
    Cylinder,
    Sphere,
    Plane,
    Cone,
}
