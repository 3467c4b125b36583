using System.Numerics;
using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>How far a reader has got in a vertical text: whether more follows below, and a page on.</summary>
public static class ScrollReading
{
    /// <summary>Of a page, how much one step moves on: the line that was last in view stays in sight.</summary>
    public const float PageStep = 0.8f;

    public static bool HasMoreBelow(ScrollView view) =>
        view.Content is { } content && content.Size.Y > view.ViewRect.Size.Y + 1f && view.ScrollFraction.Y < 0.98f;

    /// <summary>Moves the text on by most of its view's height; false, moving nothing, once its end is in view.</summary>
    public static bool PageOn(ScrollView view)
    {
        if (!HasMoreBelow(view)) return false;
        var hidden = view.Content!.Size.Y - view.ViewRect.Size.Y;
        var fraction = view.ScrollFraction;
        view.StopMovement();
        view.ScrollFraction = new Vector2(fraction.X, MathF.Min(1f, fraction.Y + view.ViewRect.Size.Y * PageStep / hidden));
        return true;
    }
}
