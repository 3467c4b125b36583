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
    /// <summary>A sphere of fewer facets, for parts a few pixels across (eyes, brows, lips, knuckles), where more would not show.</summary>
    SmallSphere,
    /// <summary>A sphere between the two, for parts a little larger (hips, a bun of hair).</summary>
    MediumSphere,
}
