using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// The settings' "Tampilan" card: the text size. It is a child of the settings card, standing to
/// its right at its height, so it slides, shows and hides with it.
/// </summary>
internal static class DisplaySettingsCard
{
    public const float Width = 560f;
    public const float Gap = 20f;
    const float StarRoom = 40f;

    public static void Build(Engine e, PictureLibrary pictures, SceneObject settingsCard, float height)
    {
        var card = ScreenKit.Card(e, pictures, settingsCard, FrontNames.DisplayCard, Place.At(Anchor.Right, Gap + Width, 0, Width, height));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 40, 480, 56), "Tampilan", 40f);

        ScreenKit.Text(e, card, "TextSizeCaption", Place.At(Anchor.TopLeft, 40, 118, 480, 48), "Ukuran teks", 30f, alignX: HorizontalAlign.Left);
        var sizes = new Button[StoredValues.TextSizes.Length];
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] = ChoiceButton(e, pictures, card, FrontNames.TextSize(StoredValues.TextSizes[i]), 40 + i * 164, 176, 152, StoredValues.TextSizes[i] + "%");

        var display = card.Object.Add<DisplaySettings>(d => d.sizeButtons = sizes);
        for (var i = 0; i < sizes.Length; i++)
        {
            var percent = StoredValues.TextSizes[i];
            sizes[i].Clicked.Bind(() => display.SetTextSize(percent));
        }
    }

    static Button ChoiceButton(Engine e, PictureLibrary pictures, UiParent card, string name, float x, float y, float width, string caption)
    {
        var button = ScreenKit.Button(e, pictures, card, name, Place.At(Anchor.TopLeft, x, y, width, 76), caption, ButtonStyle.Primary, null);
        SettingsPanel.MarkWhenChosen(e, pictures, button);
        // Short captions are centred in what the chosen star leaves free, so the star never covers them.
        var captionBox = button.Caption()!.Rect;
        captionBox.SizeOffset -= new Vector2(StarRoom, 0f);
        captionBox.Position += new Vector2(StarRoom / 2f, 0f);
        return button;
    }
}
