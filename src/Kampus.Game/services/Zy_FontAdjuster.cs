using System.Collections;
using System.Globalization;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Services;

/// <summary>
/// Gives a group of side-by-side labels one font size: best fit picks each label's size first,
/// then the whole group takes the smallest of them, so every text still fits and the group reads as one.
/// </summary>
public sealed class Zy_FontAdjuster : Component
{
    /// <summary>Each authored with best fit on.</summary>
    public Label[] adjusterText = [];
    /// <summary>Its scale factor turns the pixel sizes best fit chose back into font sizes.</summary>
    public Canvas canvas = null!;

    protected override void OnFirstFrame() => StartRoutine(adjustSize());

    IEnumerator adjustSize()
    {
        // The UI lays every label out with best fit at the end of the first frame.
        yield return null;
        var minimum = 999999.0f;
        foreach (var label in adjusterText)
        {
            var size = label.FittedPixelSize / canvas.ScaleFactor;
            if (size < minimum) minimum = size;
            label.BestFit = false;
        }
        Log.Info(minimum.ToString(CultureInfo.InvariantCulture));
        // The fitted sizes already carry the player's text size, which the labels apply again.
        var shared = MathF.Floor(minimum) / Engine.Ui.TextScale;
        foreach (var label in adjusterText) label.FontSize = shared;
    }
}
