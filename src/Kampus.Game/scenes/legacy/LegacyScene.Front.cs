/*
 * Builds the classic scene's front panels: splash, tutorial, department choice, course list,
 * loading screen and the shared yes/no dialog. Each panel method makes a layer on the canvas, adds
 * its manager component and stores the panel in the shared Reference, through which the classic
 * components later switch panels. The buttons are bound straight to the managers' click methods,
 * so the flow between panels is not decided here. The splash alone starts on view. Build must set
 * refer.bintangM before it calls Courses, because the star counters copy it while they are built,
 * and Loading needs the hub and hint that CourseRun returns.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Legacy;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Legacy;

public static partial class LegacyScene
{
    /// <summary>Seconds the splash stays before the tutorial.</summary>
    const float SplashTime = 2.5f;

    /// <summary>
    /// The splash has no button: its manager gets only a lifetime, and the layer is the one here
    /// created without shown: false, so the scene opens on it.
    /// </summary>
    static void Splash(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer)
    {
        var splash = ScreenKit.BareLayer(e, canvas, LegacyNames.Splash);
        splash.Object.Add<PanelSplashManager>(m => m.lifetime = SplashTime);
        e.Picture("Plate", splash, Place.Center(720, 260, 0, -60), pictures.TitlePlate());
        ScreenKit.Text(e, splash, "GameName", Place.Center(560, 96, 0, -70), "KAMPUS", 84f);
        ScreenKit.Text(e, splash, "Mode", Place.Center(560, 44, 0, 8), "Mode Klasik", 34f, Palette.InkSoft);
        var band = e.Panel("Band", splash, Place.Center(760, 64, 0, 150), Palette.Navy.WithAlpha(0.9f));
        ScreenKit.Text(e, band, "Caption", Place.Fill.Inset(16, 4, 16, 4), "Permainan versi pertama: klik, kuis, dan bintang", ScreenKit.BodySize, Palette.Paper);
        refer.panelSplash = splash.Object;
    }

    /// <summary>
    /// Builds one group per entry of pages, all in the same area of one card, and leaves the paging
    /// to the manager through refer.isiTutorial and the three button references.
    /// </summary>
    static void Tutorial(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer, TutorialPage[] pages)
    {
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.Tutorial, shown: false);
        var tutorial = panel.Object.Add<PanelTutorialManager>();
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(960, 600));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 36, 700, 56), "Cara Bermain", 40f);
        // Tapping, keeping up the effort, the quiz: one picture per page, in the pages' order.
        VectorPicture[] art = [pictures.ClassicStudent(StudentMood.Normal), pictures.ClassicStudent(StudentMood.Diligent), pictures.ClassicQuiz()];
        // Sized by the pages, so that an index in this array is also the page's index in the
        // content and the number in its object name.
        refer.isiTutorial = new SceneObject[pages.Length];
        for (var p = 0; p < pages.Length; p++)
        {
            var page = e.Group(LegacyNames.TutorialPage + p, card, Place.Fill.Inset(40, 100, 40, 120));
            // The remainder keeps the index within the three pictures: pages 0, 1 and 2 take their
            // own, and a fourth page (3 % 3 = 0) would show the first again instead of failing.
            ScreenKit.Decoration(e, page, "Art", Place.At(Anchor.Left, 10, 0, 250, 284), art[p % art.Length]);
            ScreenKit.Text(e, page, "Title", Place.At(Anchor.TopLeft, 290, 10, 560, 56), $"{p + 1}. {pages[p].Judul}", 34f, alignX: HorizontalAlign.Left);
            ScreenKit.Text(e, page, "Body", Place.At(Anchor.TopLeft, 290, 76, 570, 290), pages[p].Isi, ScreenKit.BodySize,
                alignX: HorizontalAlign.Left, alignY: VerticalAlign.Top);
            // The pages lie on top of each other, so just the first may start active.
            page.Object.SetActive(p == 0);
            refer.isiTutorial[p] = page.Object;
        }
        // As the first page shows them, so the frame before the manager's first one looks right too.
        refer.btnPrevious = Hidden(ScreenKit.Button(e, pictures, card, LegacyNames.Previous, Place.At(Anchor.BottomLeft, 40, -36, 240, 80), "Sebelumnya",
            ButtonStyle.Secondary, tutorial.ClickPrevious).Object);
        refer.btnNext = ScreenKit.Button(e, pictures, card, LegacyNames.Next, Place.At(Anchor.BottomRight, -40, -36, 240, 80), "Berikutnya",
            ButtonStyle.Primary, tutorial.ClickNext).Object;
        // Takes exactly the place and size of the Next button, so the two must not be shown
        // together. This one starts off.
        refer.btnPlay = Hidden(ScreenKit.Button(e, pictures, card, LegacyNames.Play, Place.At(Anchor.BottomRight, -40, -36, 240, 80), "Main!",
            ButtonStyle.Accent, tutorial.ClickPlay).Object);
        refer.panelTutorial = panel.Object;
    }

    /// <summary>
    /// Offers a single department as one large button whose logo and name come from the content.
    /// The click goes to the manager, which is added to the panel first so that its method can be
    /// bound.
    /// </summary>
    static void Departments(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer, LegacyContent content)
    {
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.Jurusan, shown: false);
        var manager = panel.Object.Add<PanelJurusanManager>();
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(820, 560));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 36, 700, 56), "Pilih Departemen", 40f);
        // The caption is empty because the logo and two separate texts are laid over the button.
        // Its picture is drawn at 560 by 250, the button's own size, so change both together.
        var choice = e.Button(LegacyNames.JurusanA, card, Place.Center(560, 250, 0, 10), "", manager.ClickJurusanA, Rgba.White,
            pictures.Button(ButtonStyle.Secondary, 560, 250));
        ScreenKit.Decoration(e, choice, "Logo", Place.At(Anchor.Left, 40, -6, 170, 170), pictures.Logo(content.DepartmentIndex));
        ScreenKit.Text(e, choice, "Text", Place.At(Anchor.Left, 230, -30, 300, 60), content.Jurusan.NamaJurusan, 36f, alignX: HorizontalAlign.Left);
        // The number is fixed text, not counted from content.MataKuliah, so it has to be edited by
        // hand if the courses change.
        ScreenKit.Text(e, choice, "Courses", Place.At(Anchor.Left, 230, 30, 300, 60), "3 mata kuliah", ScreenKit.BodySize, Palette.InkSoft, HorizontalAlign.Left);
        ScreenKit.Text(e, card, "Note", Place.At(Anchor.Bottom, 0, -40, 700, 70), "Di mode klasik baru satu departemen yang bisa dimainkan.", 24f, Palette.InkSoft);
        refer.panelJurusan = panel.Object;
    }

    /// <summary>
    /// Expects exactly three courses: Build reads entries 0 to 2 of the same array, and there are
    /// three click handlers here, so a fourth course would run past the end of choose.
    /// </summary>
    static void Courses(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer, LegacyContent content)
    {
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.MataKuliah, shown: false);
        var manager = panel.Object.Add<PanelMataKuliahManager>();
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(960, 620));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 34, 800, 56), content.Jurusan.NamaJurusan + ": Mata Kuliah", 38f);
        // The order matters: handler c belongs to course c of the content, so reordering one
        // without the other would open the wrong course.
        Action[] choose = [manager.ClickMataKuliahA, manager.ClickMataKuliahB, manager.ClickMataKuliahC];
        for (var c = 0; c < content.MataKuliah.Length; c++)
        {
            var course = content.MataKuliah[c].Course;
            // Buttons start 110 apart and are 96 high, which leaves a gap of 14: their tops are at
            // 110, 220 and 330, and the last one ends at 426 on the 620 high card.
            var button = ScreenKit.Button(e, pictures, card, LegacyNames.Course + c, Place.At(Anchor.Top, 0, 110 + c * 110, 760, 96), course.namaMataKuliah,
                ButtonStyle.Primary, choose[c], 32f);
            // The caption keeps clear of the course's star count at the right end.
            Place.Fill.Inset(30, 6, 200, 16).ApplyTo(button.Caption()!.Rect);
            // Courses count from 0 but their Which values from 1, so the first course is cast from
            // 1. StarRow's callers use the same shift.
            CourseStars(e, pictures, button, refer, (StarCount.Which)(c + 1));
        }
        ScreenKit.Button(e, pictures, card, LegacyNames.BackToJurusan, Place.At(Anchor.BottomLeft, 50, -36, 300, 84), "Ganti Departemen",
            ButtonStyle.Secondary, manager.ClickBackToJurusan);
        ScreenKit.Button(e, pictures, card, LegacyNames.Jobs, Place.At(Anchor.BottomRight, -50, -36, 300, 84), "Peluang Karier",
            ButtonStyle.Accent, manager.ClickJobs);
        refer.panelMataKuliahJurusanA = panel.Object;
    }

    /// <summary>A star and the course's count at the right end of its button.</summary>
    static void CourseStars(Engine e, PictureLibrary pictures, UiParent button, Reference refer, StarCount.Which course)
    {
        // The star covers 120 to 176 from the right edge and the count 30 to 110, so both fit in
        // the 200 that the caption leaves free.
        ScreenKit.Decoration(e, button, "Star", Place.At(Anchor.Right, -120, -4, 56, 56), pictures.Star(true));
        var count = ScreenKit.Text(e, button, "Stars", Place.At(Anchor.Right, -30, -4, 80, 56), "0", 30f, ScreenKit.Paper, HorizontalAlign.Left);
        // Copies refer.bintangM as it is now, so assigning another manager to the Reference later
        // would not reach this counter. The "0" above is just the starting text of the label
        // handed over here.
        count.Object.Add<StarCount>(s => { s.bintangM = refer.bintangM; s.course = course; s.label = count; });
    }

    /// <summary>Seconds the loading bar takes to fill.</summary>
    const float LoadingTime = 1.5f;

    /// <summary>
    /// Takes the hub and the hint as arguments because they belong to the course run, which
    /// therefore has to be built before this panel.
    /// </summary>
    static void Loading(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer, Zy_MinigameMaster_Sub hub, SceneObject hint)
    {
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.Loading, shown: false);
        var loading = panel.Object.Add<PanelLoadingManager>(m => { m.maxLoadingTime = LoadingTime; m.master_Sub = hub; });
        ScreenKit.Blocker(e, panel);
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(760, 420));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 44, 640, 56), "Menyiapkan kelas", 38f);
        // Just the fill part of the bar is kept, since that is what the Reference exposes as
        // imageLoading.
        var (_, fill) = ScreenKit.ProgressBar(e, pictures, card, "LoadingBar", Place.At(Anchor.Top, 0, 140, 560, 44));
        refer.imageLoading = fill;
        var indicator = ScreenKit.Text(e, card, LegacyNames.LoadingIndicator, Place.At(Anchor.Bottom, 0, -70, 560, 80), "Memuat...", 30f, Palette.InkSoft);
        refer.imageL = indicator.Object;
        // Overlaps the loading text: this button covers 50 to 146 above the card's bottom and the
        // text 70 to 150. That is why it starts hidden while the text is on view.
        var play = ScreenKit.Button(e, pictures, card, LegacyNames.PlayClicker, Place.At(Anchor.Bottom, 0, -50, 320, 96), "Mulai Kelas", ButtonStyle.Accent,
            loading.ClickPlayClicker, 34f);
        // One press has three handlers: ClickPlayClicker given above, StartMinigame here, and the
        // hint's activation below. Dropping one leaves the others working, so a missing step would
        // be easy to overlook.
        play.Clicked.Bind(loading.StartMinigame);
        play.Clicked.Bind(() => hint.SetActive(true));
        refer.btnPlayClicker = Hidden(play.Object);
        refer.panelLoading = panel.Object;
    }

    /// <summary>The one yes/no dialog that the department and course panels share.</summary>
    static void Confirmation(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer)
    {
        // The question's wording is fixed and names no choice, which lets several panels use the
        // same dialog.
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.Confirmation, shown: false);
        var confirmation = panel.Object.Add<PanelConfirmationManager>();
        ScreenKit.Blocker(e, panel);
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(640, 340));
        ScreenKit.Text(e, card, "Question", Place.At(Anchor.Top, 0, 50, 540, 110), "Lanjut dengan pilihan ini?", 36f);
        // The two buttons mirror each other around the middle: centres at -140 and 140 with a
        // width of 240 leave 40 between them.
        ScreenKit.Button(e, pictures, card, LegacyNames.No, Place.At(Anchor.Bottom, -140, -44, 240, 88), "Tidak", ButtonStyle.Secondary, confirmation.ClickNo, 32f);
        ScreenKit.Button(e, pictures, card, LegacyNames.Yes, Place.At(Anchor.Bottom, 140, -44, 240, 88), "Ya", ButtonStyle.Primary, confirmation.ClickYes, 32f);
        refer.panelConfirmation = panel.Object;
        // The component is stored besides its panel, so that other panels can reach the dialog's
        // manager without searching the object for it.
        refer.confirmationM = confirmation;
    }
}
