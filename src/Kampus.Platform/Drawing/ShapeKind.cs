namespace Kampus.Platform.Drawing;

/// <summary>What a shape was authored as; its geometry is always a flattened <see cref="ShapePath"/>.</summary>
public enum ShapeKind
{
    Rect,
    RoundedRect,
    Ellipse,
    Ring,
    Arc,
    Pie,
    Polygon,
    Star,
    Path,
    Line,
}
