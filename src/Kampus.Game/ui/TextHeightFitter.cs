using System.Numerics;
using Kampus.Platform.Ui;

namespace Kampus.Game.Ui;

/// <summary>Makes a label's rectangle as tall as its text, so the list it sits in can scroll through all of it.</summary>
public sealed class TextHeightFitter : UiWidget
{
    public Label label = null!;
    public float padding = 8f;

    protected override void OnLateFrame()
    {
        var height = label.TextHeight + padding;
        if (MathF.Abs(Rect.SizeOffset.Y - height) > 0.5f) Rect.SizeOffset = new Vector2(Rect.SizeOffset.X, height);
    }
}
