namespace Kampus.Platform.Ui;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

internal static class AlignmentMath
{
    /// <summary>Where a span sits in free space: 0 at the start, 0.5 centred, 1 at the end.</summary>
    public static float Factor(HorizontalAlign a) => a switch { HorizontalAlign.Center => 0.5f, HorizontalAlign.Right => 1f, _ => 0f };

    public static float Factor(VerticalAlign a) => a switch { VerticalAlign.Middle => 0.5f, VerticalAlign.Bottom => 1f, _ => 0f };
}
