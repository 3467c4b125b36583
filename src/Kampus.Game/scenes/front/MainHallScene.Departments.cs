/*
 * Builds the department side of the main hall: the row of cards, the panel that opens for a picked
 * department, and the heads' greetings. Each builder loops over the departments and fills arrays
 * by department index, so the same number finds a card, a panel header and an introduction.
 * Headers and introductions are stacked in one place and start inactive, leaving the hall's logic
 * to switch on the one that is needed. Buttons do no work of their own but call the hall component
 * or set the loader's UI state, and some labels are created empty and handed over to be filled
 * later.
 */
using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

public static partial class MainHallScene
{
    /// <summary>
    /// Seven cards with six gaps of 4 make the row 7 * 172 + 24 = 1228 wide. A wider card widens
    /// the row with it, so check that it still fits the canvas.
    /// </summary>
    const float CardWidth = 172f;
    const float CardHeight = 256f;

    /// <summary>
    /// The arrays are indexed by department. Row is the outer fading container and not the row
    /// inside it, so fading or hiding it affects all the cards at once.
    /// </summary>
    sealed record Cards(SceneObject Row, Label[] Names, SceneObject[] Emblems, Button[] Buttons);

    sealed record Panel(SceneObject Layer, SceneObject Card, SceneObject[] Headers);

    /// <summary>One card per department: its emblem by best rating, its name (one size for all seven) and the rating in words.</summary>
    static Cards DepartmentCards(Engine e, PictureLibrary pictures, UiParent canvas, Zy_MainScene hall, Zy_SaveManager save, AluJobList list)
    {
        // 112 below the top at 16:9; a taller 4:3 window brings them down with the hall's floor,
        // which its backdrop lowers as it grows, so no empty band opens beneath them.
        var fade = e.Fade("Departments", canvas, Place.At(ScreenKit.Middle, new Vector2(7 * CardWidth + 6 * 4, CardHeight), new Vector2(0, 112 - 360))
            .PivotAt(new Vector2(0.5f, 0f)));
        // Sits on the container above the cards, whose emblems each get their own display manager
        // below.
        fade.Object.Add<Zy_EmblemHolder>();
        var row = e.Row("Row", fade, Place.Fill, spacing: 4f);
        var names = new Label[Departments.Count];
        var emblems = new SceneObject[Departments.Count];
        var buttons = new Button[Departments.Count];
        for (var d = 0; d < Departments.Count; d++)
        {
            // A copy made for each pass, because the click handler runs long after the loop.
            // Capturing d itself would make every card open the index the loop ended on, 7, which
            // is no department.
            var department = d;
            var card = ScreenKit.CardButton(e, pictures, row, FrontNames.Department(d), Place.Center(CardWidth, CardHeight), () => hall.LoadJurusan(department));
            var emblem = e.Picture("Emblem", card, Place.At(Anchor.Top, 0, 18, 128, 128), pictures.Emblem(d, 1), preserveAspect: true);
            emblem.BlocksPointer = false;
            // The three pictures are stored from index 0, so emblemAll[0] is version 1 and
            // emblemAll[2] is version 3. Version 1 is also what the emblem shows until the manager
            // changes it.
            emblem.Object.Add<Zy_MajorEmblemDisplayManager>(m =>
            {
                m.imgEmblem = emblem;
                m.emblemAll = [pictures.Emblem(d, 1), pictures.Emblem(d, 2), pictures.Emblem(d, 3)];
            });
            // Tinted as the greyed emblem is, so it lies on it unseen but for its hollow places.
            var emptyStars = e.Picture(FrontNames.EmptyStars, emblem, Place.Fill, pictures.EmblemEmptyStars(), preserveAspect: true);
            emptyStars.BlocksPointer = false;
            emptyStars.Tint = Zy_MajorEmblemDisplayManager.Grey;
            // Starts hidden and is given to RatingCaption below, together with the rating label it
            // belongs with.
            emptyStars.Object.SetActive(false);
            // The list needs an entry for every department in the same order as the pictures; a
            // shorter one would throw here while the hall is being built.
            names[d] = ScreenKit.Text(e, card, "Name", Place.At(Anchor.Top, 0, 150, 124, 60), list.deptList[d].namaDept, 26f);
            // Left empty because RatingCaption gets the label along with the save manager and the
            // department it reports on.
            var rating = ScreenKit.Text(e, card, "Rating", Place.At(Anchor.Bottom, 0, -22, 144, 28), "", ScreenKit.SmallestText, Palette.InkSoft);
            card.Object.Add<RatingCaption>(c => { c.saveManager = save; c.label = rating; c.department = department; c.emptyStars = emptyStars.Object; });
            emblems[d] = emblem.Object;
            buttons[d] = card;
        }
        return new Cards(fade.Object, names, emblems, buttons);
    }

    /// <summary>The panel of the department picked last: its header (logo and head), its description, and the ways on.</summary>
    static Panel DepartmentPanel(Engine e, PictureLibrary pictures, UiParent canvas, Zy_MainScene hall, AluJobList list, Zy_SceneLoaderAnim loader)
    {
        var (layer, card) = ScreenKit.ModalCard(e, pictures, canvas, FrontNames.DeptPanel, 1120, 620);
        var headers = new SceneObject[Departments.Count];
        for (var d = 0; d < Departments.Count; d++)
        {
            // Each header fills the whole card, so its parts are placed by the card's corners and
            // all seven overlap. Only one may be active at a time.
            var header = e.Group("Header" + d, card, Place.Fill).Object;
            headers[d] = header;
            e.Picture("Logo", header, Place.At(Anchor.TopLeft, 44, 36, 104, 104), pictures.Logo(d), preserveAspect: true);
            e.Picture("Head", header, Place.At(Anchor.TopRight, -70, 40, 200, 240), pictures.DepartmentHead(d), preserveAspect: true);
            ScreenKit.Text(e, header, "HeadRole", Place.At(Anchor.TopRight, -40, 284, 260, 30), "Kepala Departemen", ScreenKit.SmallestText, Palette.InkSoft);
            ScreenKit.Text(e, header, "HeadName", Place.At(Anchor.TopRight, -40, 314, 260, 64), list.deptList[d].kepalaDept, 24f);
            header.SetActive(false);
        }
        // One label serves every department, so it stays outside the headers and the hall writes
        // the name into it.
        hall.departmentName = ScreenKit.Text(e, card, "DeptName", Place.At(Anchor.TopLeft, 168, 52, 640, 72), "", 44f, alignX: HorizontalAlign.Left);

        // Has the same rectangle as the scroll view that follows, and stays still behind the text
        // while that scrolls.
        e.Panel("DescriptionBack", card, Place.At(Anchor.TopLeft, 40, 160, 780, 340), Palette.Paper);
        var view = e.ScrollView("Description", card, Place.At(Anchor.TopLeft, 40, 160, 780, 340), horizontal: false, vertical: true,
            spacing: 12f, padding: new Padding(20, 16, 20, 16));
        // The text lives in the view's content and starts empty. Its height of 300 is only a
        // start, since the fitter below adjusts it to the words.
        var text = e.Label(FrontNames.DescText, view.Content!, Place.Center(0, 300), "", 24f, ScreenKit.Ink, HorizontalAlign.Left, VerticalAlign.Top);
        text.LineSpacing = 1.2f;
        // Room under the last line for its descenders.
        text.Object.Add<TextHeightFitter>(f => (f.label, f.padding) = (text, 14f));
        // The hall needs both the label, to set the description, and the content that holds it.
        hall.departmentIntro = text;
        hall.departmentRect = view.Content!;
        // Over the box's foot while there is more to read: the cut line fades, and a chevron says it scrolls.
        var more = ScreenKit.Decoration(e, card, "MoreBelow", Place.At(Anchor.TopLeft, 50, 500 - Controls.ScrollMoreHeight, Controls.ScrollMoreWidth, Controls.ScrollMoreHeight),
            pictures.ScrollMore());
        // The hint is placed so that its lower edge meets the foot of the view: the view starts at
        // 160 and is 340 high, so it ends at 500. Moving or resizing the view means changing that
        // 500 as well.
        view.Object.Add<ScrollMoreHint>(h => (h.view, h.hint) = (view, more.Object));

        // The right-hand column starts where the description ends: 1120 - 40 - 260 = 820, and 40 +
        // 780 = 820. Widening either one makes them overlap.
        ScreenKit.Button(e, pictures, card, FrontNames.MeetHead, Place.At(Anchor.TopRight, -40, 390, 260, 76), "Sapa Kepala", ButtonStyle.Accent,
            () => hall.LoadDeptDesc(true), 26f);
        ScreenKit.Button(e, pictures, card, FrontNames.BackToHall, Place.At(Anchor.BottomLeft, 40, -30, 260, 84), "Kembali", ButtonStyle.Secondary,
            () => loader.SetUIState(HallState.Hall), 28f);
        // Only requests the state for leaving; the way to the department's screen is taken by what
        // reacts to that state.
        ScreenKit.Button(e, pictures, card, FrontNames.EnterDept, Place.At(Anchor.BottomRight, -40, -30, 380, 84), "Masuk Departemen", ButtonStyle.Primary,
            () => loader.SetUIState(HallState.ToLanding), 28f);
        return new Panel(layer.Object, card.Object, headers);
    }

    /// <summary>Each head greets the player in a speech bubble; the controller shows the one of the department opened last.</summary>
    static Zy_DeptIntroController HeadIntroductions(Engine e, PictureLibrary pictures, UiParent canvas, Zy_MainScene hall, AluJobList list)
    {
        var (layer, card) = ScreenKit.ModalCard(e, pictures, canvas, FrontNames.HeadIntro, 1040, 540);
        var intros = new SceneObject[Departments.Count];
        for (var d = 0; d < Departments.Count; d++)
        {
            // As with the panel's headers, the introductions cover one another, and each is
            // switched off once built.
            var intro = e.Group("Intro" + d, card, Place.Fill).Object;
            e.Picture("Head", intro, Place.At(Anchor.TopLeft, 40, 60, 300, 360), pictures.DepartmentHead(d, AvatarPose.Talking), preserveAspect: true);
            ScreenKit.Text(e, intro, "Name", Place.At(Anchor.TopLeft, 30, 430, 320, 64), list.deptList[d].kepalaDept, 24f);
            var bubble = e.Picture(FrontNames.Bubble, intro, Place.At(Anchor.TopRight, -40, 50, 620, 360), pictures.SpeechBubble(620, 360));
            // The words end at 36 + 232 = 268 of the bubble's 360, so longer greetings have to fit
            // that box rather than the full picture.
            ScreenKit.Text(e, bubble, "Words", Place.At(Anchor.TopLeft, 40, 36, 540, 232), list.deptList[d].perkenalanKepala, ScreenKit.BodySize,
                alignX: HorizontalAlign.Left, alignY: VerticalAlign.Top);
            intro.SetActive(false);
            intros[d] = intro;
        }
        // The counterpart of the panel's "Sapa Kepala" button, which calls the same method with
        // true.
        ScreenKit.Button(e, pictures, card, FrontNames.CloseHead, Place.At(Anchor.BottomRight, -40, -34, 260, 84), "Tutup", ButtonStyle.Secondary,
            () => hall.LoadDeptDesc(false), 28f);
        // The controller sits on the card, which stays the parent of all the introductions, and
        // finds them by department index.
        return card.Object.Add<Zy_DeptIntroController>(c => c.deptIntroList = intros);
    }
}
