using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Ending;
using Kampus.Game.Campus.Front;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Physics2D;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Ending;

public static partial class EndingScene
{
    const float ChoiceWidth = 240f;
    const float ChoiceHeight = 300f;
    const float ChoiceSpacing = 280f;
    const float StripWidth = ChoiceSpacing * Departments.Count;
    const float ViewWidth = 960f;
    const float ViewHeight = 320f;
    // The area's edges meet a choice's edges when the choice is half a spacing away, so the choice
    // whose middle is nearest the frame is the one the area holds.
    const float AreaWidth = ChoiceSpacing - ChoiceWidth;

    sealed record ChoicePanel(FadeGroup Layer, Picture Card, UiRect Strip, UiRect[] Choices, SceneObject Area, Label Name,
        Button Prev, Button Next, Button Confirm);

    /// <summary>
    /// Choice d's place on the strip. The choices hang from the strip's right edge, so that the
    /// strip at its snap (half its width to the left, less this place) holds the choice in the middle.
    /// </summary>
    static float ChoiceX(int d) => -StripWidth + ChoiceSpacing * (d + 0.5f);

    static float SnapOf(int d) => StripWidth * -0.5f - ChoiceX(d);

    /// <summary>The card of the choice: the strip in its view behind two arrows, the gold frame in the middle, the name and the way on.</summary>
    static ChoicePanel Choose(Engine e, PictureLibrary pictures, UiParent canvas, Zy_SaveManager save, AluJobList list, Zy_EndingScene ending)
    {
        var layer = ScreenKit.Layer(e, canvas, EndingNames.Choose, shown: false);
        ScreenKit.Blocker(e, layer);
        var card = ScreenKit.Card(e, pictures, layer, EndingNames.Card, Place.Center(1200, 680));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 24, 1000, 56), "Pilih departemen impianmu", 42f);
        ScreenKit.Text(e, card, "Hint", Place.At(Anchor.Top, 0, 84, 1000, 40), "Geser pita atau pakai tombol panah. Departemen di bingkai emas yang terpilih.",
            ScreenKit.BodySize, Palette.InkSoft);

        e.Panel("SelectionFrame", card, Place.Center(ChoiceWidth + 28, ChoiceHeight + 24, 0, -10), Palette.Gold).BlocksPointer = false;
        var view = e.ScrollView(EndingNames.Strip, card, Place.Center(ViewWidth, ViewHeight, 0, -10), horizontal: true, vertical: true);
        // The strip eases by itself after a drag, so the view neither glides nor springs back.
        view.Vertical = false;
        view.Inertia = false;
        view.Movement = ScrollMovement.Free;
        var strip = view.Content!;
        Place.Center(StripWidth, ChoiceHeight, SnapOf(0)).ApplyTo(strip);
        var choices = new UiRect[Departments.Count];
        for (var d = 0; d < Departments.Count; d++) choices[d] = Choice(e, pictures, strip, save, list, ending, d);

        var area = e.Group(EndingNames.SelectionArea, card, Place.Center(AreaWidth, ChoiceHeight, 0, -10)).Object;
        area.Add<BoxTrigger>(t => { t.FitsRect = true; t.IsTrigger = true; });

        var prev = ScreenKit.IconButton(e, pictures, card, EndingNames.PrevChoice, Place.Center(88, 88, -(ViewWidth / 2 + 54), -10), Icon.ArrowLeft, null);
        var next = ScreenKit.IconButton(e, pictures, card, EndingNames.NextChoice, Place.Center(88, 88, ViewWidth / 2 + 54, -10), Icon.ArrowRight, null);
        var name = ScreenKit.Text(e, card, EndingNames.ChoiceName, Place.At(Anchor.Bottom, 0, -122, 700, 56), "", 40f);
        var confirm = ScreenKit.Button(e, pictures, card, EndingNames.Confirm, Place.At(Anchor.Bottom, 0, -26, 400, 88), "Pilih departemen ini",
            ButtonStyle.Primary, null, 30f);
        return new ChoicePanel(layer, card, strip, choices, area, name, prev, next, confirm);
    }

    /// <summary>
    /// Department d's card on the strip: its logo, its name and the stars the player took there. A
    /// tap steps the strip one card towards it: the strip, easing further, would stop at every card
    /// it brings into the area on the way.
    /// </summary>
    static UiRect Choice(Engine e, PictureLibrary pictures, UiParent strip, Zy_SaveManager save, AluJobList list, Zy_EndingScene ending, int d)
    {
        var place = Place.At(Anchor.Right, ChoiceX(d), 0, ChoiceWidth, ChoiceHeight) with { Pivot = new(0.5f, 0.5f) };
        var card = ScreenKit.CardButton(e, pictures, strip, EndingNames.ChoicePrefix + d, place, null);
        card.Clicked.Bind(() => ending.SwapButton(Math.Sign(d - ending.choice)));
        card.Object.Tag = Zy_DeptChoice.Tag;
        card.Object.Add<Zy_DeptChoice>(c => c.ID = d);
        card.Object.Add<BoxTrigger>(t => t.FitsRect = true);
        e.Picture("Logo", card, Place.At(Anchor.Top, 0, 18, 130, 130), pictures.Logo(d), preserveAspect: true).BlocksPointer = false;
        ScreenKit.Text(e, card, "Name", Place.At(Anchor.Top, 0, 154, 210, 64), list.deptList[d].namaDept, 28f);
        var stars = new Picture[3];
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i] = e.Picture("Star" + i, card, Place.At(Anchor.Bottom, (i - 1) * 42, -50, 38, 38), pictures.Star(false), preserveAspect: true);
            stars[i].BlocksPointer = false;
        }
        card.Object.Add<StarRow>(s => { s.saveManager = save; s.department = d; s.stars = stars; s.filled = pictures.Star(true); s.empty = pictures.Star(false); });
        var rating = ScreenKit.Text(e, card, "Rating", Place.At(Anchor.Bottom, 0, -16, 200, 30), "", ScreenKit.SmallestText, Palette.InkSoft);
        card.Object.Add<RatingCaption>(c => { c.saveManager = save; c.label = rating; c.department = d; });
        return card.Object.Get<UiRect>()!;
    }
}
