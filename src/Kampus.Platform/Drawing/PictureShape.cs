namespace Kampus.Platform.Drawing;

/// <summary>
/// One shape of a picture: its filled area with a paint, and optionally an outline (a band of the
/// outline colour centred on the area's edge, drawn over the fill).
/// </summary>
public sealed record PictureShape(ShapeKind Kind, ShapePath Path, Paint Fill, ShapePath? OutlinePath = null, Rgba OutlineColour = default)
{
    public bool HasOutline => OutlinePath is not null;

    public Bounds Bounds => OutlinePath is null ? Path.Bounds : Path.Bounds.Union(OutlinePath.Bounds);
}
