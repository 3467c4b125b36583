/*
 * Builds the clicker minigame's panel and hands its parts to the shared Reference, through which
 * the classic mode's logic reaches them. CourseRun calls ClickerPanel, lists the returned panel as
 * the hub's first minigame and then gives the panel's KuisChanceTimer its hub. ClickerPanel needs
 * a Reference whose clickerM is already set, and calls Feedback for the two answer banners and
 * QuizPanel for the quiz laid over the card. The panel, the quiz button, the banners and the quiz
 * all start hidden.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Legacy;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Legacy;

public static partial class LegacyScene
{
    /// <summary>Seconds the answer's feedback stays up.</summary>
    const float FeedbackTime = 1.5f;

    /// <summary>The clicker course: the student to tap, the click counter, the effort bar, the quiz chance and the quiz.</summary>
    static SceneObject ClickerPanel(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer)
    {
        // Must be set before the build: its click methods are bound and its btnKuisLifetime is
        // read here.
        var clicker = refer.clickerM;
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.Clicker, shown: false);
        panel.Object.Add<Zy_GraderClicker>(g => { g.reffy = refer; g.clickerManager = clicker; });
        // A roll a second; the first offer of a course comes surely, three seconds in, once the student is seen.
        panel.Object.Add<KuisChanceTimer>(k => (k.clickerM, k.lifetime, k.interval, k.firstOfferAfter) = (clicker, clicker.btnKuisLifetime, 1f, 3f));
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(1000, 500, 0, 110));
        refer.textNamaMataKuliah = ScreenKit.Text(e, card, "CourseName", Place.At(Anchor.TopLeft, 40, 30, 520, 56), "", 36f, alignX: HorizontalAlign.Left);

        // All three moods are stored so that the picture can be swapped during play; the button
        // below starts on the normal one.
        refer.imageStudentLazy = pictures.ClassicStudent(StudentMood.Lazy);
        refer.imageStudentNormal = pictures.ClassicStudent(StudentMood.Normal);
        refer.imageStudentDilligent = pictures.ClassicStudent(StudentMood.Diligent);
        var student = e.Button(LegacyNames.Student, card, Place.At(Anchor.Left, 60, 30, 300, 340), "", clicker.ClickBtnClicker, Rgba.White, refer.imageStudentNormal);
        // The picture keeps its proportions inside the 300 by 340 box instead of stretching to it.
        student.Target!.PreserveAspect = true;
        refer.btnClicker = student.Object;

        ScreenKit.Text(e, card, "CounterCaption", Place.At(Anchor.TopLeft, 420, 110, 400, 36), "Klik terkumpul", 24f, alignX: HorizontalAlign.Left);
        // Only the fill is kept, since that is the part that shows progress; the frame stays as
        // built.
        var (_, counter) = ScreenKit.ProgressBar(e, pictures, card, "CounterBar", Place.At(Anchor.TopLeft, 420, 150, 520, 48));
        refer.imageCounter = counter;
        refer.textCounter = ScreenKit.Text(e, card, "Counter", Place.At(Anchor.TopLeft, 420, 200, 520, 48), "0 / 0", 32f);
        ScreenKit.Text(e, card, "PowerCaption", Place.At(Anchor.TopLeft, 420, 270, 400, 36), "Semangat", 24f, alignX: HorizontalAlign.Left);
        var (_, power) = ScreenKit.ProgressBar(e, pictures, card, "PowerBar", Place.At(Anchor.TopLeft, 420, 310, 520, 40));
        // Drawn at the size of the bar above, 520 by 40, so a change to one needs the other.
        power.Sprite = pictures.ProgressFill(520, 40, Palette.Leaf);
        refer.imagePowerBar = power;

        var kuis = ScreenKit.Button(e, pictures, card, LegacyNames.Kuis, Place.At(Anchor.TopRight, -40, 24, 220, 84), "KUIS!", ButtonStyle.Accent, clicker.ClickKuis, 36f);
        refer.btnKuis = Hidden(kuis.Object);
        // Nothing shows it again once a course starts; kept for the scene's wiring.
        var back = ScreenKit.Button(e, pictures, card, LegacyNames.BackToMatkul, Place.At(Anchor.BottomLeft, 40, -34, 240, 80), "Kembali", ButtonStyle.Secondary, null);
        refer.btnBackToMatkul = Hidden(back.Object);

        // The "+10" is fixed text, so it must be kept in step by hand with what a right answer
        // gives.
        refer.textCorrectAnswer = Feedback(e, card, LegacyNames.Correct, "Benar! +10 klik", Palette.LeafDark);
        refer.textWrongAnswer = Feedback(e, card, LegacyNames.Wrong, "Belum tepat. Terus semangat!", Palette.Danger.Darker(0.2f));
        // Parented to the panel rather than the card, so its blocker spans the whole panel and it
        // hides together with the clicker.
        QuizPanel(e, pictures, panel, refer);
        refer.panelClicker = panel.Object;
        return panel.Object;
    }

    /// <summary>
    /// Builds one banner, hidden until it is activated, with a DisableInSec set to FeedbackTime.
    /// Both banners take the same place on the card, so they are meant to show one at a time.
    /// </summary>
    static SceneObject Feedback(Engine e, UiParent card, string name, string text, Rgba colour)
    {
        var banner = ScreenKit.Decoration(e, card, name, Place.At(Anchor.Bottom, 120, -40, 400, 76), null, colour);
        ScreenKit.Text(e, banner, "Caption", Place.Fill.Inset(12, 4, 12, 4), text, 28f, ScreenKit.Paper);
        banner.Object.Add<DisableInSec>(d => d.disableIn = FeedbackTime);
        return Hidden(banner.Object);
    }

    static void QuizPanel(Engine e, PictureLibrary pictures, UiParent clickerPanel, Reference refer)
    {
        var panel = e.Group(LegacyNames.QuizPanel, clickerPanel, Place.Fill);
        ScreenKit.Blocker(e, panel);
        // Below the course bar, which stays in view over the quiz.
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(1000, 500, 0, 110));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 24, 600, 40), "Kuis Kilat", 30f, Palette.GoldDark.Darker(0.2f));
        refer.textPertanyaan = ScreenKit.Text(e, card, "Question", Place.At(Anchor.Top, 0, 66, 880, 110), "", 30f);
        // Three because Reference has exactly an A, a B and a C slot for buttons and captions; a
        // fourth answer would need new slots there as well as room on the card.
        var answers = new ButtonJawaban[3];
        var captions = new Label[3];
        for (var a = 0; a < 3; a++)
        {
            // Rows are 98 apart and 90 high, which leaves 8 between them: they start at 184, 282
            // and 380, and the last ends at 470 on a card 500 high.
            var button = ScreenKit.Button(e, pictures, card, LegacyNames.Answer + "ABC"[a], Place.At(Anchor.Top, 0, 184 + a * 98, 860, 90), "",
                ButtonStyle.Secondary, null, ScreenKit.BodySize);
            // The answer component lives on the button's own object, so the button has to exist
            // first; that is why it is made with no click action and bound on the next line.
            var answer = button.Object.Add<ButtonJawaban>();
            button.Clicked.Bind(answer.ClickBtnJawaban);
            answers[a] = answer;
            // Stored at the same index as its button, so that slot A's text lands on slot A's
            // button.
            captions[a] = button.Caption()!;
        }
        (refer.BtnJawabanA, refer.BtnJawabanB, refer.BtnJawabanC) = (answers[0], answers[1], answers[2]);
        (refer.textJawabanA, refer.textJawabanB, refer.textJawabanC) = (captions[0], captions[1], captions[2]);
        // Hidden only after its children are built and stored; the question and the answers stay
        // blank until text is set through Reference.
        refer.panelKuis = Hidden(panel.Object);
    }
}
