/*
 * Draws a label's already broken lines at its fitted font size, converting each line's origin from
 * the rectangle's own units to drawing coordinates between BeginTransform and EndTransform.
 */
using System.Numerics;
using Kampus.Platform.Ui;

namespace Kampus.Desktop.Ui;

public sealed partial class UiRenderer
{
    void DrawLabel(Label label, UiRect rect, Canvas canvas)
    {
        var alpha = rect.TreeAlpha;
        if (alpha <= 0f || label.Color.A == 0 || label.Text.Length == 0 || !IsVisible(rect, canvas)) return;
        var lines = label.Lines;
        var size = label.FittedFontSize;
        if (lines.Count == 0 || size <= 0f) return;
        var projection = UiProjection.Of(rect, canvas);
        var colour = ToColor(label.Color, alpha);
        var scale = projection.PixelScale;
        // The font's own line box is one font size tall; centre it in the spaced line the layout gave.
        var lineHeight = engine.Ui.TextMeasurer.LineHeight(size) * label.LineSpacing;
        // With the measurer's 1.15 spacing and a label spacing of 1, size 20 gives a 23-unit line
        // and 1.5 units above the text.
        var boxTop = (lineHeight - size) * 0.5f;
        BeginTransform(projection);
        for (var i = 0; i < lines.Count; i++)
        {
            // The offset is zero unless the projection is axis-aligned.
            var origin = (label.LineOrigin(i) + new Vector2(0f, boxTop)) * scale + projection.Offset;
            text.DrawLine(label.LineText(lines[i]), origin, size * scale, colour, snapToPixels: projection.IsAxisAligned);
        }
        EndTransform(projection);
    }
}
