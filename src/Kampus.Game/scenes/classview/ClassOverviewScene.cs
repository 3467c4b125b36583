/*
 * Builds the counsellor's class table in two passes, because the controls and the components that
 * run them need each other. The first pass lays out the table, one set of cells per student, and
 * the cards, with the buttons still lacking a click handler. The second adds ClassOverview and
 * then ClassDeletion, hands them those controls, and binds the clicks to their methods. Row data,
 * labels, row objects and delete buttons sit in parallel arrays, so one row number has to mean the
 * same student row in each of them.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.ClassView;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.ClassView;

/// <summary>
/// "Ringkasan Kelas", for the counsellor: the PIN card over the screen until the PIN is right, then
/// a top bar (sort buttons, the class's "Sesi Kelas" switch, back) over one row per student of the
/// data folder, each with its "Hapus", the stars' legend under them,
/// and a bottom strip with the two exports and "Hapus semua data kelas"; one question card over it
/// all for the deletions.
/// </summary>
public static class ClassOverviewScene
{
    /// <summary>
    /// The width left for a row: the sheet picture is 1232 wide and both header and list are inset
    /// 28 on each side, so 1232 - 56 = 1176.
    /// </summary>
    const float RowWidth = 1176f;
    /// <summary>
    /// Height at text scale 1. A department cell splits it into two lines of 27 each, which has to
    /// hold text of CellSize.
    /// </summary>
    const float RowHeight = 54f;
    /// <summary>
    /// The header starts 14 below the sheet's top, so it ends at 14 + 48 = 62, the list's top
    /// inset. Change the two together or the rows slide under the headings or leave a gap.
    /// </summary>
    const float HeaderHeight = 48f;
    const float CellSize = 22f;

    /// <summary>Left edge and width of each column: name, last played, seven departments, total, classes, "Tahukah kamu?" before→after, interests; the row's "Hapus" follows.</summary>
    const int FirstDepartmentColumn = 2;

    /// <summary>
    /// Header and rows both read these positions, which keeps headings over their cells. The last
    /// column ends at 942 + 126 = 1068, leaving 108 of the row's 1176 for a delete button 100 wide
    /// set 4 in from the right. The seven departments must stay next to each other from
    /// FirstDepartmentColumn on, since a department's number is worked out by subtraction.
    /// </summary>
    static readonly (float X, float Width)[] Columns =
    [
        (12, 176), (192, 164),
        (358, 50), (412, 50), (466, 50), (520, 50), (574, 50), (628, 50), (682, 50),
        (738, 64), (806, 64), (874, 64), (942, 126),
    ];

    /// <summary>
    /// ClassDeletion takes the finished ClassOverview, and the click bindings take both, so those
    /// steps have to stay in that order after the controls are made.
    /// </summary>
    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        // DeleteOpen is declared on the animation controller here because the overlay layer added
        // at the end of this method is driven by it.
        var frame = ScreenFrame.Open(e, "ClassOverview", pictures.CampusBackdrop(), assets.Sounds.TitleMusic, [assets.Sounds.Tap],
            a => a.Bool(ClassViewState.DeleteOpen), ScreenFade.OverBackdrop);
        var (canvas, screen, loader, main) = (frame.Canvas, frame.Screen, frame.Loader, frame.Content);
        // Read once, before any layout: the number of rows found here fixes the size of every
        // array below.
        var rows = ClassRow.All(e.Profiles, assets.Content.Knowledge);

        var tableLayer = ScreenKit.Layer(e, main, ClassViewNames.Table);
        var bar = ScreenKit.TopBar(e, tableLayer);
        var heading = ScreenKit.Text(e, bar, "Heading", Place.At(Anchor.Left, 20, 0, 304, 60), "", 30f, Palette.Paper, HorizontalAlign.Left);
        // One line that shrinks, rather than a count broken off its title.
        heading.Wrap = false;
        // The bar is packed by hand with gaps of 8: this button ends at 332 + 96 = 428 and the
        // next starts at 436, ends at 556, and is followed at 564. Widening one means moving those
        // to its right.
        var byName = ScreenKit.Button(e, pictures, bar, ClassViewNames.SortName, Place.At(Anchor.Left, 332, 0, 96, 64), "Nama", ButtonStyle.Secondary, null, 22f);
        var byStars = ScreenKit.Button(e, pictures, bar, ClassViewNames.SortStars, Place.At(Anchor.Left, 436, 0, 120, 64), "Bintang", ButtonStyle.Secondary, null, 22f);
        var byPlayed = ScreenKit.Button(e, pictures, bar, ClassViewNames.SortPlayed, Place.At(Anchor.Left, 564, 0, 188, 64), "Terakhir main", ButtonStyle.Secondary, null, 22f);
        ScreenKit.Text(e, bar, "ShortSessionCaption", Place.At(Anchor.Left, 760, 0, 186, 64), ClassTexts.ShortSessionForAll, 22f, Palette.Paper, HorizontalAlign.Right);
        var shortSession = ScreenKit.Button(e, pictures, bar, ClassViewNames.ShortSessionForAll, Place.At(Anchor.Left, 952, 0, 132, 64), "", ButtonStyle.Primary, null, 22f);
        var back = ScreenKit.Button(e, pictures, bar, ClassViewNames.Back, Place.At(Anchor.Right, -16, 0, 124, 64), "Kembali", ButtonStyle.Secondary, null, 22f);

        // The picture's size matches what the insets leave of a 1280 by 720 layer: 1280 - 24 - 24
        // = 1232 and 720 - 108 - 92 = 520.
        var sheet = e.Picture("Sheet", tableLayer, Place.Fill.Inset(24, 108, 24, 92), pictures.Panel(PanelStyle.Light, 1232, 520));
        // Must come to at least as many entries as Columns, in the same order. Two here and four
        // at the end leave seven for the department heads; with fewer the loop below runs past the
        // list, with more the last four headings shift off their columns.
        var heads = new List<string> { "Nama", "Terakhir main" };
        heads.AddRange(ClassTexts.DepartmentHeads);
        heads.AddRange(["Total", "Kelas", "Tahu", "Minat"]);
        var header = e.Group("Header", sheet, Place.At(Anchor.TopLeft, 28, 14, RowWidth, HeaderHeight));
        for (var c = 0; c < Columns.Length; c++)
            Cell(e, header, "Head" + c, c, heads[c], ScreenKit.InkSoft, HeaderHeight);
        // The bottom inset of 60 keeps the rows clear of the legend, which takes up 22 + 32 = 54
        // from the sheet's bottom edge.
        var list = e.ScrollView(ClassViewNames.List, sheet, Place.Fill.Inset(28, 62, 28, 60), horizontal: false, vertical: true, spacing: 4f);
        ScreenKit.Text(e, sheet, ClassViewNames.Legend, Place.At(Anchor.BottomLeft, 28, -22, RowWidth, 32), ClassTexts.StarsLegend, 22f, ScreenKit.InkSoft, HorizontalAlign.Left);
        // Taller rows at a larger text size, so both lines of a department's stars can grow with it.
        var rowHeight = MathF.Round(RowHeight * e.Ui.TextScale);
        // With no students these arrays are empty and the loops over them do nothing, so the
        // screen still opens with its header, buttons and cards.
        var cells = new Label[rows.Count][];
        var shortCells = new Label[rows.Count][];
        var rowObjects = new SceneObject[rows.Count];
        var deleteRow = new Button[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = e.Panel(ClassViewNames.Row(i), list.Content!, Place.At(Anchor.TopLeft, 0, 0, RowWidth, rowHeight),
                i % 2 == 0 ? Palette.Paper : Palette.Paper.Darker(0.06f));
            rowObjects[i] = row.Object;
            cells[i] = new Label[Columns.Length];
            // Indexed by department, while cells is indexed by column: column 2 is entry 0 here
            // and column 8 is entry 6.
            shortCells[i] = new Label[Departments.Count];
            for (var c = 0; c < Columns.Length; c++)
            {
                // Falls outside the departments for the other columns: column 0 gives -2, column 1
                // gives -1, and with seven departments column 9 gives 7. Those get a single label
                // of full row height and no entry in shortCells.
                var department = c - FirstDepartmentColumn;
                if (department is < 0 or >= Departments.Count)
                {
                    cells[i][c] = Cell(e, row, c == 0 ? ClassViewNames.Name : ClassViewNames.Cell(c), c, "", ScreenKit.Ink, rowHeight);
                    continue;
                }
                // Full-session stars on the upper line, "Sesi Kelas" stars under them in the softer ink: never one figure.
                cells[i][c] = Cell(e, row, ClassViewNames.Cell(c), c, "", ScreenKit.Ink, rowHeight / 2, Anchor.TopLeft);
                shortCells[i][department] = Cell(e, row, ClassViewNames.ShortCell(c), c, "", ScreenKit.InkSoft, rowHeight / 2, Anchor.BottomLeft);
            }
            deleteRow[i] = ScreenKit.Button(e, pictures, row, ClassViewNames.DeleteRow, Place.At(Anchor.Right, -4, 0, 100, 50), "Hapus", ButtonStyle.Danger, null, 22f);
        }
        // The strip is also placed by hand, with gaps of 10: 24 + 180 = 204, then 214 to 394, then
        // the note from 404 to 946. On a 1280 wide layer the delete button starts at 1280 - 24 -
        // 300 = 956.
        var export = ScreenKit.Button(e, pictures, tableLayer, ClassViewNames.Export, Place.At(Anchor.BottomLeft, 24, -14, 180, 64), "Simpan CSV", ButtonStyle.Accent, null, 22f);
        var exportPdf = ScreenKit.Button(e, pictures, tableLayer, ClassViewNames.ExportPdf, Place.At(Anchor.BottomLeft, 214, -14, 180, 64), "Simpan PDF", ButtonStyle.Accent, null, 22f);
        // On a navy plate: white straight on the backdrop read poorly where the light road shows behind it.
        var note = e.Group("Note", tableLayer, Place.At(Anchor.BottomLeft, 404, -14, 542, 64));
        ScreenKit.Plate(e, pictures, note, PanelStyle.Dark, blocks: false);
        var exportPath = ScreenKit.Text(e, note, ClassViewNames.ExportPath, Place.Fill.Inset(10f, 2f, 10f, 2f),
            "Hanya nama yang diketik siswa dan hasil mereka yang ditampilkan.", 22f, Palette.Paper, HorizontalAlign.Left);
        var deleteAll = ScreenKit.Button(e, pictures, tableLayer, ClassViewNames.DeleteAll, Place.At(Anchor.BottomRight, -24, -14, 300, 64), "Hapus semua data kelas", ButtonStyle.Danger, null, 22f);

        // Shown from the start, unlike the deletion card, so the table is covered as soon as the
        // scene opens.
        var (pinLayer, card) = ScreenKit.ModalCard(e, pictures, main, ClassViewNames.PinLayer, 760, 440, shown: true);
        ScreenKit.Text(e, card, "Title", Place.At(Anchor.Top, 0, 30, 660, 50), ClassTexts.Title, 38f);
        var ask = ScreenKit.Text(e, card, "Ask", Place.At(Anchor.Top, 0, 88, 660, 64), "", 24f, ScreenKit.InkSoft);
        var field = e.TextField(ClassViewNames.PinField, card, Place.At(Anchor.Top, 0, 160, 400, 72), ClassPin.MaxDigits, 32f, Palette.Paper, ScreenKit.Ink);
        var problem = ScreenKit.Text(e, card, ClassViewNames.PinProblem, Place.At(Anchor.Top, 0, 244, 660, 60), "", 24f, Palette.Danger);
        var ok = ScreenKit.Button(e, pictures, card, ClassViewNames.PinOk, Place.At(Anchor.Bottom, 150, -30, 260, 80), "Buka", ButtonStyle.Primary, null);
        var cancel = ScreenKit.Button(e, pictures, card, "PinCancelButton", Place.At(Anchor.Bottom, -150, -30, 260, 80), "Batal", ButtonStyle.Secondary, null);

        var overview = screen.Add<ClassOverview>(o =>
        {
            o.sceneLoader = loader;
            o.pinLayer = pinLayer.Object;
            o.pinAsk = ask;
            o.pinField = field;
            o.pinProblem = problem;
            o.table = tableLayer.Object;
            o.rows = rows;
            o.cells = cells;
            o.shortCells = shortCells;
            o.rowObjects = rowObjects;
            o.heading = heading;
            o.exportPath = exportPath;
            o.shortSessionForAll = shortSession;
        });
        var question = DeletePanel(e, pictures, main);
        var deletion = screen.Add<ClassDeletion>(d =>
        {
            d.sceneLoader = loader;
            d.overview = overview;
            d.question = question.Question;
            d.problem = question.Problem;
            d.pinField = question.Pin;
            d.confirm = question.Confirm.Object;
            // The confirm button is made with the text "Hapus", so it has a caption label to hand
            // over.
            d.confirmCaption = question.Confirm.Caption()!;
            d.cancel = question.Cancel.Object;
        });
        for (var i = 0; i < deleteRow.Length; i++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy each button
            // would pass the value left after the loop: with five rows, a click on any of them
            // would ask about row 5, which doesn't exist.
            var index = i;
            deleteRow[i].Clicked.Bind(() => deletion.AskDelete(index));
        }
        deleteAll.Clicked.Bind(deletion.AskDeleteAll);
        question.Confirm.Clicked.Bind(deletion.Confirm);
        question.Cancel.Clicked.Bind(deletion.Cancel);
        exportPdf.Clicked.Bind(overview.ExportPdf);
        ok.Clicked.Bind(overview.SubmitPin);
        // Cancelling the PIN card runs the same method as the bar's back button, so both ways out
        // stay alike.
        cancel.Clicked.Bind(overview.Back);
        back.Clicked.Bind(overview.Back);
        byName.Clicked.Bind(() => overview.SortBy(ClassOrder.Name));
        byStars.Clicked.Bind(() => overview.SortBy(ClassOrder.Stars));
        byPlayed.Clicked.Bind(() => overview.SortBy(ClassOrder.LastPlayed));
        export.Clicked.Bind(overview.Export);
        shortSession.Clicked.Bind(overview.ToggleShortSessionForAll);

        // The entry animation plays to its end and then rests in "Viewing"; ToPlayers is the
        // parameter tied to the exit to the players scene.
        frame.Exits(frame.Enter(0.4f), Exit.To(ClassViewState.ToPlayers, SceneCatalog.Players))
            .State("Viewing")
            .From("Enter").ExitAt(1f).GoTo("Viewing");
        ScreenKit.OverlayLayer(frame.Anim, question.Layer, ClassViewState.DeleteOpen);
    }

    /// <summary>
    /// Carries the card's controls back to Build. The layer goes to the animation controller, the
    /// rest to ClassDeletion.
    /// </summary>
    sealed record DeleteParts(SceneObject Layer, Label Question, Label Problem, TextField Pin, Button Confirm, Button Cancel);

    /// <summary>The card every deletion asks its questions on; the PIN field shows only at the last step of the class's wipe.</summary>
    static DeleteParts DeletePanel(Engine e, PictureLibrary pictures, UiParent parent)
    {
        var (layer, card) = ScreenKit.ModalCard(e, pictures, parent, ClassViewNames.DeleteLayer, 800, 460);
        var question = ScreenKit.Text(e, card, ClassViewNames.DeleteQuestion, Place.At(Anchor.Top, 0, 32, 720, 150), "", 28f);
        var pin = e.TextField(ClassViewNames.DeletePin, card, Place.At(Anchor.Top, 0, 190, 400, 72), ClassPin.MaxDigits, 32f, Palette.Paper, ScreenKit.Ink);
        pin.Focused = false;
        // Starts hidden as well as unfocused, so the first question appears without a PIN field.
        // ClassDeletion receives the field as pinField.
        pin.Object.SetActive(false);
        var problem = ScreenKit.Text(e, card, ClassViewNames.DeleteProblem, Place.At(Anchor.Top, 0, 268, 720, 64), "", 24f, Palette.Danger);
        var confirm = ScreenKit.Button(e, pictures, card, ClassViewNames.DeleteConfirm, Place.At(Anchor.Bottom, 170, -30, 300, 80), "Hapus", ButtonStyle.Danger, null, 26f);
        var cancel = ScreenKit.Button(e, pictures, card, ClassViewNames.DeleteCancel, Place.At(Anchor.Bottom, -170, -30, 300, 80), "Batal", ButtonStyle.Secondary, null);
        return new DeleteParts(layer.Object, question, problem, pin, confirm, cancel);
    }

    /// <summary>
    /// Makes a heading or a body cell from the column's number, so both get the same left edge,
    /// width and alignment. Columns 0, 1 and the last hold running text and align left; the figures
    /// between are centred. The anchor lets two half-height labels share one cell, one at the top
    /// and one at the bottom.
    /// </summary>
    static Label Cell(Engine e, UiParent row, string name, int column, string text, Rgba color, float height, Anchor anchor = Anchor.Left)
    {
        var (x, width) = Columns[column];
        var label = ScreenKit.Text(e, row, name, Place.At(anchor, x, 0, width, height), text, CellSize, color,
            column <= 1 || column == Columns.Length - 1 ? HorizontalAlign.Left : HorizontalAlign.Center);
        // Lets a press or drag that starts on the text reach the row and list beneath it.
        label.BlocksPointer = false;
        return label;
    }
}
