namespace Kampus.Platform.Drawing;

/// <summary>How a partly filled picture shows its fill amount.</summary>
public enum FillMethod
{
    /// <summary>From the left edge (or the right one, reversed).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top one, reversed).</summary>
    Vertical,

    /// <summary>A sweep around the centre from twelve o'clock, clockwise (or counter-clockwise, reversed).</summary>
    Radial,
}
