using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Platform.Core;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Front;

/// <summary>The 3D quality, full / balanced / light, as a row of the settings' second card: a slow computer draws the rooms at a smaller scale.</summary>
internal static class StageQualityRow
{
    /// <summary>In the order of <see cref="Display.StageScales"/>.</summary>
    static readonly string[] Captions = ["Penuh", "Seimbang", "Ringan"];
    /// <summary>Each as wide as its word needs, so the three read at one size; together they fill the row the text sizes fill.</summary>
    static readonly float[] Widths = [144f, 180f, 160f];
    const float Gap = 8f;

    public static void Build(Engine e, PictureLibrary pictures, Picture card, float y)
    {
        TextSizeRow.Caption(e, card, "StageQualityCaption", "Kualitas 3D", y);
        var steps = new Button[Captions.Length];
        var x = 60f;
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = TextSizeRow.ChoiceButton(e, pictures, card, FrontNames.StageQuality(i), x, y + TextSizeRow.ChoiceTop, Widths[i], Captions[i]);
            x += Widths[i] + Gap;
            // One word each: at a large text size it gets smaller rather than broken over two lines.
            var caption = steps[i].Caption()!;
            (caption.Wrap, caption.BestFit, caption.MinSize, caption.MaxSize) = (false, true, ScreenKit.SmallestText, caption.FontSize);
        }

        var setting = card.Object.Add<StageQualitySetting>(s => s.stepButtons = steps);
        for (var i = 0; i < steps.Length; i++)
        {
            var scale = Display.StageScales[i];
            steps[i].Clicked.Bind(() => setting.Choose(scale));
        }
    }
}
