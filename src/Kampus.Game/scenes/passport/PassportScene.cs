/*
 * Builds the passport screen in one pass and wires its buttons. The player's stored answers are
 * turned into one sheet of ready text first, and the best-fit card, the department list and the
 * printable page are all filled from that sheet, so screen and page agree. The interest and
 * knowledge panels share the screen's controller and loader with the frame. PassportMaster
 * receives the panels, the page and the save widgets, and it must exist before the clicks are
 * bound to its methods. Leaving the screen, or refreshing it, goes through the exits declared
 * last.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Passport;

/// <summary>
/// "Paspor Jurusan": the best fits at the left with their reasons, the seven departments in a list
/// (stars, interest with the way to change it, sessions, school subjects, open-day questions), and
/// "Simpan Paspor", which saves the printable page where the player finds it, and "Buka Folder" once it is saved.
/// </summary>
public static class PassportScene
{
    public static void Build(Engine e, GameAssets assets)
    {
        e.Create("SaveManager").Add<Zy_SaveManager>();
        var pictures = assets.Pictures;
        var content = assets.Content;
        var sheet = PassportTexts.For(e.Settings, content);
        // With no current profile the name falls back to "Pemain", both in the heading here and on
        // the printable page.
        var player = e.Profiles.Current?.Name ?? "Pemain";

        // The two bools are declared with the frame because the question panels built further down
        // are handed this same controller.
        var frame = ScreenFrame.Open(e, "Passport", pictures.HallBackdrop(), assets.Sounds.HallMusic, [assets.Sounds.Tap],
            a => a.Bool(PassportState.QuestionOpen).Bool(KnowledgeQuiz.OpenParameter), ScreenFade.OverBackdrop);
        var (canvas, screen, anim, loader, main) = (frame.Canvas, frame.Screen, frame.Anim, frame.Loader, frame.Content);
        var bar = ScreenKit.TopBar(e, main);
        ScreenKit.Text(e, bar, "Heading", Place.At(Anchor.Left, 36, 0, 560, 60), $"{PassportTexts.Title} · {player}", 34f, Palette.Paper, HorizontalAlign.Left);
        // "Ke Aula" takes 24 + 210 = 234 from the right edge, so an offset of 250 leaves a gap of
        // 16 between the buttons. Widening either one means moving this one.
        var save = ScreenKit.Button(e, pictures, bar, PassportNames.Save, Place.At(Anchor.Right, -250, 0, 290, 76), "Simpan Paspor", ButtonStyle.Accent, null, 26f);
        var back = ScreenKit.Button(e, pictures, bar, PassportNames.Back, Place.At(Anchor.Right, -24, 0, 210, 76), "Ke Aula", ButtonStyle.Secondary, null, 26f);

        // Both columns run down to the window's bottom edge, so a taller window shows more of the list.
        var bestCard = e.Picture("BestCard", main, Place.Left(444).Inset(24, 116, 0, 24), pictures.Panel(PanelStyle.Light, 420, 580));
        ScreenKit.Text(e, bestCard, "BestHeading", Place.At(Anchor.Top, 0, 24, 370, 44), PassportTexts.BestHeading, 32f);
        ScreenKit.Text(e, bestCard, PassportNames.Best, Place.At(Anchor.Top, 0, 80, 370, 316), string.Join("\n\n", sheet.BestLines), 24f,
            alignX: HorizontalAlign.Left, alignY: VerticalAlign.Top);
        // Empty until the master, which is given this label, has a path to show.
        var savedPath = ScreenKit.Text(e, bestCard, PassportNames.SavedPath, Place.At(Anchor.Bottom, 0, -84, 370, 96), "", 22f, ScreenKit.InkSoft,
            alignX: HorizontalAlign.Left, alignY: VerticalAlign.Bottom);
        var openFolder = ScreenKit.Button(e, pictures, bestCard, PassportNames.OpenFolder, Place.At(Anchor.Bottom, 0, -14, 240, 60), "Buka Folder",
            ButtonStyle.Secondary, null, 24f);
        // Hidden from the start, since there is no saved page to open yet; the master holds the
        // object so it can show it.
        openFolder.Object.SetActive(false);

        // 824 less the right inset of 24 leaves 800, the width of a department card.
        var list = e.ScrollView("Departments", main, Place.Right(824).Inset(0, 116, 24, 24), horizontal: false, vertical: true, spacing: 12f);
        // A second round is offered only when the player is ready for it and the After score is
        // still negative; a score of 0 already counts as taken.
        var retake = KnowledgeCard.Build(e, pictures, list.Content!, sheet.Knowledge, KnowledgeAnswers.ReadyForSecondRound(e.Settings)
            && KnowledgeAnswers.Score(e.Settings, content.Knowledge, KnowledgeRound.After) < 0);
        var changes = new Button[sheet.Departments.Length];
        // The array index is the department number, which the card's name, its logo and the click
        // binding below all rely on.
        for (var d = 0; d < sheet.Departments.Length; d++) changes[d] = DepartmentRow(e, pictures, list.Content!, d, sheet.Departments[d]);

        var question = InterestPanel.Build(e, pictures, canvas, anim, loader, content.AluJobList);
        var knowledge = KnowledgePanel.Build(e, pictures, canvas, anim, loader, content.Knowledge);
        // The date is read while the scene is built, so a page saved after midnight still carries
        // the day the screen was opened.
        var page = PassportPage.Build(e, player, PassportTexts.DateText(DateTime.Now), sheet);
        var master = screen.Add<PassportMaster>(m =>
        {
            m.sceneLoader = loader;
            m.question = question;
            m.knowledge = knowledge;
            m.page = page;
            m.savedPath = savedPath;
            m.openFolder = openFolder.Object;
        });
        openFolder.Clicked.Bind(master.OpenSavedFolder);
        save.Clicked.Bind(master.SavePassport);
        back.Clicked.Bind(master.BackToHall);
        retake.Clicked.Bind(master.AskKnowledge);
        for (var d = 0; d < changes.Length; d++)
        {
            // A copy for each pass: the lambda would otherwise share the loop variable, and every
            // button would ask about department changes.Length.
            var department = d;
            changes[d].Clicked.Bind(() => master.ChangeInterest(department));
        }

        // The refresh exit loads this scene again, so the sheet is rebuilt from the answers stored
        // by then.
        frame.Exits(frame.Enter(0.4f), Exit.To(PassportState.ToHall, SceneCatalog.MainHall), Exit.Reload(PassportState.Refresh))
            .State("Reading")
            .From("Enter").ExitAt(1f).GoTo("Reading");
    }

    /// <summary>
    /// Matches the 36 between the card's text lines: a height of 34 and a gap of 2.
    /// </summary>
    const float AssistLine = 36f;

    /// <summary>One department's card in the list; returns its "Ubah minat" button.</summary>
    static Button DepartmentRow(Engine e, PictureLibrary pictures, UiRect content, int d, PassportTexts.DepartmentLines lines)
    {
        // Stars earned with "Bantuan" say so on a line of their own under the interest, which makes the card a line taller.
        var note = lines.Assisted.Length == 0 ? 0f : AssistLine;
        // With the extra line the card is 366 + 36 = 402 tall, and the rows below the interest
        // move down by the same 36: "Learnt" goes from 136 to 172, just under the note, which ends
        // at 168.
        var card = ScreenKit.Card(e, pictures, content, PassportNames.Department(d), Place.At(Anchor.TopLeft, 0, 0, 800, 366 + note));
        e.Picture("Logo", card, Place.At(Anchor.TopLeft, 24, 22, 72, 72), pictures.Logo(d), preserveAspect: true).BlocksPointer = false;
        ScreenKit.Text(e, card, "Name", Place.At(Anchor.TopLeft, 112, 18, 420, 44), lines.Name, 30f, alignX: HorizontalAlign.Left);
        ScreenKit.Text(e, card, "Stars", Place.At(Anchor.TopLeft, 112, 62, 196, 34), lines.Stars, 24f, alignX: HorizontalAlign.Left);
        ScreenKit.Text(e, card, "Sessions", Place.At(Anchor.TopLeft, 316, 62, 274, 34), lines.Sessions, 24f, ScreenKit.InkSoft, HorizontalAlign.Left);
        ScreenKit.Text(e, card, "Interest", Place.At(Anchor.TopLeft, 112, 98, 470, 34), lines.Interest, 24f, alignX: HorizontalAlign.Left);
        // The button starts at 800 - 20 - 180 = 600, clear of the sessions text, which ends at
        // 590.
        var change = ScreenKit.Button(e, pictures, card, PassportNames.Change(d), Place.At(Anchor.TopRight, -20, 24, 180, 64), "Ubah minat", ButtonStyle.Primary, null, 24f);
        if (note > 0f) ScreenKit.Text(e, card, PassportNames.Assisted, Place.At(Anchor.TopLeft, 112, 134, 470, 34), lines.Assisted, 24f, alignX: HorizontalAlign.Left);
        ScreenKit.Text(e, card, "Learnt", Place.At(Anchor.TopLeft, 24, 136 + note, 750, 34), lines.Learnt, 24f, alignX: HorizontalAlign.Left);
        ScreenKit.Text(e, card, "Subjects", Place.At(Anchor.TopLeft, 24, 172 + note, 750, 34), lines.Subjects, 24f, ScreenKit.InkSoft, HorizontalAlign.Left);
        // The block ends at 208 + 140 = 348, which leaves 18 to the card's lower edge with or
        // without the note.
        ScreenKit.Text(e, card, "Ask", Place.At(Anchor.TopLeft, 24, 208 + note, 750, 140), "Tanya saat open day:\n" + string.Join("\n", lines.Questions), 22f,
            ScreenKit.InkSoft, HorizontalAlign.Left, VerticalAlign.Top);
        return change;
    }
}
