/*
 * Builds the classic scene's career panel, its badge panel with the star counts, and the question
 * asked before deleting data. The career panel's manager handles the way on to the badge panel and
 * back to the courses, while the badge panel opens the deletion question directly. Confirming
 * clears the records through refer.bintangM and then sets the Refresh state, which Build has
 * registered as a reload of the scene. Build must fill refer.bintangM first, because the star rows
 * copy it while they are built.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Legacy;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Legacy;

public static partial class LegacyScene
{
    /// <summary>
    /// Shows one job entry as plain heading and body text; Build picks the entry by the content's
    /// department index.
    /// </summary>
    static void Jobs(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer, JobProspect job)
    {
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.JobsPanel, shown: false);
        var manager = panel.Object.Add<PanelJobsManager>();
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(1060, 640));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 34, 900, 56), job.judul, 38f);
        // The insets keep the text clear of its neighbours: the heading ends 90 below the top and
        // the text starts at 104, and the buttons reach 120 above the bottom while the text stops
        // at 140.
        ScreenKit.Text(e, card, "Careers", Place.Fill.Inset(60, 104, 60, 140), job.jobDesc, 24f, alignX: HorizontalAlign.Left, alignY: VerticalAlign.Top);
        ScreenKit.Button(e, pictures, card, LegacyNames.JobsBack, Place.At(Anchor.BottomLeft, 50, -36, 300, 84), "Kembali", ButtonStyle.Secondary, manager.ClickBackToMatkul);
        ScreenKit.Button(e, pictures, card, LegacyNames.Badge, Place.At(Anchor.BottomRight, -50, -36, 340, 84), "Lencana dan Bintang", ButtonStyle.Accent, manager.ClickBadge);
        refer.panelJobs = panel.Object;
    }

    /// <returns>The deletion question, which the back key closes.</returns>
    static SceneObject BadgeAndReset(Engine e, GameAssets assets, UiParent canvas, Reference refer, LegacyContent content, Zy_SceneLoaderAnim loader)
    {
        var pictures = assets.Pictures;
        var panel = ScreenKit.BareLayer(e, canvas, LegacyNames.BadgePanel, shown: false);
        var manager = panel.Object.Add<PanelBadgeManager>();
        var card = ScreenKit.Card(e, pictures, panel, "Card", Place.Center(1000, 620));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 34, 860, 56), "Lencana " + content.Jurusan.NamaJurusan, 38f);
        ScreenKit.Decoration(e, card, "Badge", Place.At(Anchor.Left, 60, -10, 280, 280), pictures.Badge(content.DepartmentIndex, 0));
        // Row 0 is the department's total, which moves the courses down to rows 1 and up.
        StarRow(e, pictures, card, refer, 0, "Bintang departemen yang masih bisa diraih", StarCount.Which.Department);
        // c + 1 serves twice, as the row below the department's and as the course's Which value,
        // so course 0 lands in row 1 with value 1.
        for (var c = 0; c < content.MataKuliah.Length; c++)
            StarRow(e, pictures, card, refer, c + 1, content.MataKuliah[c].Course.namaMataKuliah, (StarCount.Which)(c + 1));
        ScreenKit.Button(e, pictures, card, LegacyNames.BadgeBack, Place.At(Anchor.BottomLeft, 50, -36, 300, 84), "Kembali", ButtonStyle.Secondary, manager.ClickBackToJobs);
        // Built before the delete button, whose click handler captures it. The same object is
        // returned so that Build can pass it to the back key component.
        var dialog = ResetDialog(e, pictures, canvas, refer, loader);
        ScreenKit.Button(e, pictures, card, LegacyNames.Reset, Place.At(Anchor.BottomRight, -50, -36, 300, 84), "Hapus Data", ButtonStyle.Danger, () => dialog.SetActive(true));
        refer.panelBadge = panel.Object;
        return dialog;
    }

    static void StarRow(Engine e, PictureLibrary pictures, UiParent card, Reference refer, int row, string caption, StarCount.Which which)
    {
        // Rows are 92 apart and 80 high: rows 0 to 3 start at 110, 202, 294 and 386, and the last
        // ends at 466, above the buttons that begin at 500. A fifth row would end at 558 and run
        // into the delete button.
        var y = 110 + row * 92;
        var line = ScreenKit.Decoration(e, card, "Row" + row, Place.At(Anchor.TopLeft, 380, y, 560, 80), null, row == 0 ? Palette.Sand : Palette.Cream);
        // The 140 kept free on the right holds the star, which reaches 132 in from that edge, and
        // the count beside it.
        ScreenKit.Text(e, line, "Caption", Place.Fill.Inset(20, 4, 140, 4), caption, ScreenKit.BodySize, alignX: HorizontalAlign.Left);
        ScreenKit.Decoration(e, line, "Star", Place.At(Anchor.Right, -80, 0, 52, 52), pictures.Star(true));
        var count = ScreenKit.Text(e, line, "Count", Place.At(Anchor.Right, -10, 0, 64, 52), "0", 32f, alignX: HorizontalAlign.Left);
        count.Object.Add<StarCount>(s => { s.bintangM = refer.bintangM; s.course = which; s.label = count; });
    }

    /// <summary>
    /// Deleting wipes every record of the game, not only this mode's, so it asks first; the safe
    /// answer is the big, marked one, and the back key gives it too. After deleting, the scene
    /// starts afresh so it shows what is stored now.
    /// </summary>
    static SceneObject ResetDialog(Engine e, PictureLibrary pictures, UiParent canvas, Reference refer, Zy_SceneLoaderAnim loader)
    {
        var dialog = ScreenKit.BareLayer(e, canvas, LegacyNames.ResetDialog, shown: false);
        ScreenKit.Blocker(e, dialog);
        var card = ScreenKit.Card(e, pictures, dialog, "Card", Place.Center(760, 460));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 40, 640, 56), "Hapus semua data?", 38f, Palette.Danger.Darker(0.2f));
        ScreenKit.Text(e, card, "Warning", Place.At(Anchor.Top, 0, 104, 640, 120), "Semua progres permainan akan dihapus, termasuk bintang di mode utama.", 28f);
        // The ring is 20 larger each way than the 280 by 96 cancel button and sits 10 lower, so it
        // shows an even margin of 10 all round. Move or resize both together.
        ScreenKit.Decoration(e, card, "Preselected", Place.At(Anchor.Bottom, -150, -34, 300, 116), pictures.ChoiceRing(300, 116));
        // Cancelling merely hides the dialog, so the same object can be opened again.
        var cancel = ScreenKit.Button(e, pictures, card, LegacyNames.ResetCancel, Place.At(Anchor.Bottom, -150, -44, 280, 96), "Batal", ButtonStyle.Primary,
            () => dialog.Object.SetActive(false), 34f);
        ScreenKit.Decoration(e, cancel, "Mark", Place.At(Anchor.Left, 16, -4, 44, 44), pictures.Star(true));
        ScreenKit.Button(e, pictures, card, LegacyNames.ResetConfirm, Place.At(Anchor.Bottom, 170, -52, 220, 80), "Hapus", ButtonStyle.Danger, () =>
        {
            // Read from the Reference at the click, not when the dialog is built. The deletion has
            // to come before the state change, or the scene could be rebuilt from the old records.
            refer.bintangM.ClickBtnReset();
            loader.SetUIState(LegacyState.Refresh);
        }, 28f);
        return dialog.Object;
    }
}
