using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Alumni;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Alumni;

public static partial class CareerPresentationScene
{
    const float CardWidth = 1160f;
    /// <summary>The card's room above and below together: it takes the rest of the window's height, so a 4:3 window shows more text.</summary>
    const float CardMargins = 120f;
    /// <summary>The card's height on the 1280 × 720 canvas, where its picture is drawn.</summary>
    const int ShortCardHeight = 600;
    /// <summary>Below a card's text box: the button and the gaps around it.</summary>
    const float UnderText = 130f;

    /// <summary>Panel 0: the department's name over the turning model, and its head talking in the box below.</summary>
    static SceneObject Talk(Engine e, PictureLibrary pictures, UiParent canvas, SceneObject screen, Zy_AlumJob_Solo presentation, AluJobList content)
    {
        var layer = ScreenKit.Layer(e, canvas, PresentationNames.Talk);
        var plate = e.Panel("TitlePlate", layer, Place.At(Anchor.Top, 0, 20, 720, 100), Palette.Navy.WithAlpha(0.92f));
        ScreenKit.Text(e, plate, "Kicker", Place.At(Anchor.Top, 0, 8, 660, 34), "Presentasi Karier", ScreenKit.SmallestText, Palette.Gold);
        presentation.deptName = ScreenKit.Text(e, plate, PresentationNames.DeptName, Place.At(Anchor.Top, 0, 40, 660, 54), "", 40f, Palette.Paper);
        var head = e.Picture("Head", layer, Place.At(Anchor.BottomLeft, 60, -214, 220, 264), null, preserveAspect: true);
        head.BlocksPointer = false;
        presentation.headImg = head;
        var (displayer, onward, _) = DialogueBox.Build(e, pictures, layer, screen, Place.At(Anchor.Bottom, 0, -12, DialogueBox.Width, DialogueBox.Height),
            [], content);
        onward.Clicked.Bind(presentation.TriggerNextPanel);
        // A lesson-sized visit may leave the talk early; the button sits over the box's right end, clear of its text.
        presentation.talkSkipButton = ScreenKit.Button(e, pictures, layer, PresentationNames.SkipTalk, Place.At(Anchor.BottomRight, -100, -244, 240, 76),
            "Lewati", ButtonStyle.Secondary, presentation.SkipTalk).Object;
        presentation.talkSkipButton.SetActive(false);
        presentation.textDisplayer = displayer;
        presentation.ContButton = onward;
        return layer.Object;
    }

    /// <summary>Panel 1: where the department's graduates work, in a picture and a text that scrolls.</summary>
    static SceneObject CareersPanel(Engine e, PictureLibrary pictures, UiParent canvas, Zy_AlumJob_Solo presentation)
    {
        var (layer, card) = CardLayer(e, pictures, canvas, PresentationNames.Careers);
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.TopLeft, 40, 30, 600, 60), "Peluang Karier Lulusan", 40f, alignX: HorizontalAlign.Left);
        var picture = e.Picture("JobPicture", card, Place.At(Anchor.TopLeft, 40, 110, 480, 300), null, preserveAspect: true);
        var (view, text) = ScreenKit.ScrollingText(e, pictures, card, PresentationNames.CareersText, TallBox(550, 110, 570));
        ScreenKit.Button(e, pictures, card, PresentationNames.CareersNext, Place.At(Anchor.BottomRight, -40, -30, 320, 84), "Kisah Alumni",
            ButtonStyle.Primary, presentation.TriggerNextPanel);
        // A lesson-sized visit opens on the short list; the full text stays one tap away.
        presentation.fullCareersButton = ScreenKit.Button(e, pictures, card, PresentationNames.FullCareers, Place.At(Anchor.BottomRight, -380, -30, 340, 84),
            "Baca selengkapnya", ButtonStyle.Secondary, presentation.ShowFullCareers).Object;
        presentation.jobImg = picture;
        presentation.jobDesc = text;
        presentation.jobScroll = view;
        return layer.Object;
    }

    /// <summary>Panel 2 onwards: one alumnus at a time, portrait, name, work and story; the button shows the next one, and after the last leaves.</summary>
    static SceneObject AlumniPanel(Engine e, PictureLibrary pictures, UiParent canvas, Zy_AlumJob_Solo presentation, int mostAlumni)
    {
        var (layer, card) = CardLayer(e, pictures, canvas, PresentationNames.AlumniPanel);
        presentation.alumniHeading = ScreenKit.Text(e, card, PresentationNames.AlumniHeading, Place.At(Anchor.TopLeft, 40, 30, 330, 50), Zy_AlumJob_Solo.OtherHeading, 34f, Palette.InkSoft, HorizontalAlign.Left);
        var portrait = e.Picture("Portrait", card, Place.At(Anchor.TopLeft, 40, 90, 300, 360), null, preserveAspect: true);
        var name = ScreenKit.Text(e, card, PresentationNames.AlumnusName, Place.At(Anchor.TopLeft, 380, 34, 740, 50), "", 36f, alignX: HorizontalAlign.Left);
        var role = ScreenKit.Text(e, card, "AlumnusRole", Place.At(Anchor.TopLeft, 380, 86, 740, 60), "", 24f, Palette.InkSoft, HorizontalAlign.Left);
        var (view, text) = ScreenKit.ScrollingText(e, pictures, card, PresentationNames.Story, TallBox(380, 154, 740));
        ScreenKit.Button(e, pictures, card, PresentationNames.NextAlumnus, Place.At(Anchor.BottomRight, -40, -30, 320, 84), "Lanjut",
            ButtonStyle.Primary, presentation.TriggerNextAlumni);
        OtherAlumniRow(e, pictures, card, presentation, mostAlumni - 1);
        presentation.alumniImg = portrait;
        presentation.alumniName = name;
        presentation.alumniRole = role;
        presentation.alumniDesc = text;
        presentation.alumniScroll = view;
        return layer.Object;
    }

    /// <summary>In a lesson-sized visit, beside "Lanjut": a button for each alumnus not shown, to open their story instead.</summary>
    static void OtherAlumniRow(Engine e, PictureLibrary pictures, Picture card, Zy_AlumJob_Solo presentation, int others)
    {
        var row = e.Group(PresentationNames.OtherAlumni, card, Place.At(Anchor.BottomLeft, 40, 0, OtherRowWidth, UnderText));
        ScreenKit.Text(e, row, "Caption", Place.At(Anchor.BottomLeft, 0, -30, 150, 84), "Baca juga:", 24f, Palette.InkSoft, HorizontalAlign.Left);
        presentation.otherAlumniButtons = new Button[others];
        for (var slot = 0; slot < others; slot++)
        {
            var opened = slot;
            presentation.otherAlumniButtons[slot] = ScreenKit.Button(e, pictures, row, PresentationNames.OtherAlumnus(slot),
                Place.At(Anchor.BottomLeft, 150 + slot * (OtherButtonWidth + 20), -30, OtherButtonWidth, 84), "", ButtonStyle.Secondary,
                () => presentation.OpenOtherAlumnus(opened), 26f);
        }
        presentation.otherAlumniRow = row.Object;
        row.Object.SetActive(false);
    }

    /// <summary>The row ends short of "Lanjut", whose 320 pixels and margins take the card's right side.</summary>
    const float OtherRowWidth = 740f;
    const float OtherButtonWidth = 270f;

    /// <summary>A hidden layer that shades the stage and holds one card, for the controller to bring in.</summary>
    static (FadeGroup Layer, Picture Card) CardLayer(Engine e, PictureLibrary pictures, UiParent canvas, string name)
    {
        var layer = ScreenKit.Layer(e, canvas, name, shown: false);
        ScreenKit.Blocker(e, layer);
        var place = new Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(CardWidth, -CardMargins), Vector2.Zero);
        return (layer, e.Picture("Card", layer, place, pictures.Panel(PanelStyle.Light, (int)CardWidth, ShortCardHeight)));
    }

    /// <summary>A text box from (x, top) down to the room the card keeps for its button, as tall as the card allows.</summary>
    static Place TallBox(float x, float top, float width) =>
        new(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(width, -(top + UnderText)), new Vector2(x, top));
}
