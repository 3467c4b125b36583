using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Front;

/// <summary>The text size, 100 / 125 / 150 %, as a row of the settings' second card.</summary>
internal static class TextSizeRow
{
    const float StarRoom = 40f;
    const float CaptionHeight = 40f;
    const float ChoiceHeight = 70f;
    /// <summary>Where the row of choices starts below its caption's top.</summary>
    public const float ChoiceTop = CaptionHeight + 2f;
    /// <summary>The caption and the row of choices under it.</summary>
    public const float RowHeight = ChoiceTop + ChoiceHeight + 8f;

    public static void Build(Engine e, PictureLibrary pictures, Picture card, float y)
    {
        Caption(e, card, "TextSizeCaption", "Ukuran teks", y);
        var sizes = new Button[StoredValues.TextSizes.Length];
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] = ChoiceButton(e, pictures, card, FrontNames.TextSize(StoredValues.TextSizes[i]), 60 + i * 168, y + ChoiceTop, 152, StoredValues.TextSizes[i] + "%");

        var display = card.Object.Add<DisplaySettings>(d => d.sizeButtons = sizes);
        for (var i = 0; i < sizes.Length; i++)
        {
            var percent = StoredValues.TextSizes[i];
            sizes[i].Clicked.Bind(() => display.SetTextSize(percent));
        }
    }

    /// <summary>A caption over a row of choices, as this row has.</summary>
    internal static void Caption(Engine e, Picture card, string name, string text, float y) =>
        ScreenKit.Text(e, card, name, Place.At(Anchor.TopLeft, 60, y, 480, CaptionHeight), text, 30f, alignX: HorizontalAlign.Left);

    /// <summary>One of a row of choices, under its caption, that shows a star while it is the one chosen.</summary>
    internal static Button ChoiceButton(Engine e, PictureLibrary pictures, UiParent card, string name, float x, float y, float width, string caption)
    {
        var button = ScreenKit.Button(e, pictures, card, name, Place.At(Anchor.TopLeft, x, y, width, ChoiceHeight), caption, ButtonStyle.Primary, null);
        SettingsPanel.MarkWhenChosen(e, pictures, button);
        // Short captions are centred in what the chosen star leaves free, so the star never covers them.
        var captionBox = button.Caption()!.Rect;
        captionBox.SizeOffset -= new Vector2(StarRoom, 0f);
        captionBox.Position += new Vector2(StarRoom / 2f, 0f);
        return button;
    }
}
