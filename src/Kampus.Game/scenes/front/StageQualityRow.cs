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

    public static void Build(Engine e, PictureLibrary pictures, Picture card, float y)
    {
        ScreenKit.Text(e, card, "StageQualityCaption", Place.At(Anchor.TopLeft, 60, y, 480, 48), "Kualitas 3D", 30f, alignX: HorizontalAlign.Left);
        var steps = new Button[Captions.Length];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = TextSizeRow.ChoiceButton(e, pictures, card, FrontNames.StageQuality(i), 60 + i * 168, y + 58, 152, Captions[i]);

        var setting = card.Object.Add<StageQualitySetting>(s => s.stepButtons = steps);
        for (var i = 0; i < steps.Length; i++)
        {
            var scale = Display.StageScales[i];
            steps[i].Clicked.Bind(() => setting.Choose(scale));
        }
    }
}
