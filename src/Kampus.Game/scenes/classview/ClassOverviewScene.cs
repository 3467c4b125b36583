using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.ClassView;
using Kampus.Game.Services;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.ClassView;

/// <summary>
/// "Ringkasan Kelas", for the counsellor: the PIN card over the screen until the PIN is right, then
/// a top bar (sort buttons, CSV export, back) over one row per student of the data folder.
/// </summary>
public static class ClassOverviewScene
{
    const float RowWidth = 1176f;
    const float RowHeight = 44f;
    const float CellSize = 22f;

    /// <summary>Left edge and width of each column: name, last played, seven departments, total, classes, interests.</summary>
    static readonly (float X, float Width)[] Columns =
    [
        (12, 226), (242, 176),
        (424, 52), (480, 52), (536, 52), (592, 52), (648, 52), (704, 52), (760, 52),
        (820, 70), (896, 70), (972, 196),
    ];

    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var frame = ScreenFrame.Open(e, "ClassOverview", pictures.CampusBackdrop(), assets.Sounds.TitleMusic, [assets.Sounds.Tap], fade: ScreenFade.OverBackdrop);
        var (canvas, screen, loader, main) = (frame.Canvas, frame.Screen, frame.Loader, frame.Content);
        var rows = ClassRow.All(e.Profiles);

        var tableLayer = ScreenKit.Layer(e, main, ClassViewNames.Table);
        var bar = ScreenKit.TopBar(e, tableLayer);
        ScreenKit.Text(e, bar, "Heading", Place.At(Anchor.Left, 24, 0, 300, 60), $"{ClassTexts.Title} · {rows.Count} siswa", 30f, Palette.Paper, HorizontalAlign.Left);
        var byName = ScreenKit.Button(e, pictures, bar, ClassViewNames.SortName, Place.At(Anchor.Left, 340, 0, 150, 64), "Nama", ButtonStyle.Secondary, null, 22f);
        var byStars = ScreenKit.Button(e, pictures, bar, ClassViewNames.SortStars, Place.At(Anchor.Left, 500, 0, 150, 64), "Bintang", ButtonStyle.Secondary, null, 22f);
        var byPlayed = ScreenKit.Button(e, pictures, bar, ClassViewNames.SortPlayed, Place.At(Anchor.Left, 660, 0, 190, 64), "Terakhir main", ButtonStyle.Secondary, null, 22f);
        var export = ScreenKit.Button(e, pictures, bar, ClassViewNames.Export, Place.At(Anchor.Right, -200, 0, 190, 64), "Simpan CSV", ButtonStyle.Accent, null, 22f);
        var back = ScreenKit.Button(e, pictures, bar, ClassViewNames.Back, Place.At(Anchor.Right, -16, 0, 170, 64), "Kembali", ButtonStyle.Secondary, null, 22f);

        var sheet = e.Picture("Sheet", tableLayer, Place.Fill.Inset(24, 108, 24, 56), pictures.Panel(PanelStyle.Light, 1232, 556));
        var heads = new List<string> { "Nama", "Terakhir main" };
        heads.AddRange(ClassTexts.DepartmentHeads);
        heads.AddRange(["Total", "Kelas", "Minat teratas"]);
        var header = e.Group("Header", sheet, Place.At(Anchor.TopLeft, 28, 14, RowWidth, RowHeight));
        for (var c = 0; c < Columns.Length; c++)
            Cell(e, header, "Head" + c, c, heads[c], ScreenKit.InkSoft);
        var list = e.ScrollView(ClassViewNames.List, sheet, Place.Fill.Inset(28, 62, 28, 24), horizontal: false, vertical: true, spacing: 4f);
        var cells = new Label[rows.Count][];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = e.Panel(ClassViewNames.Row(i), list.Content!, Place.At(Anchor.TopLeft, 0, 0, RowWidth, RowHeight),
                i % 2 == 0 ? Palette.Paper : Palette.Paper.Darker(0.06f));
            cells[i] = new Label[Columns.Length];
            for (var c = 0; c < Columns.Length; c++) cells[i][c] = Cell(e, row, c == 0 ? ClassViewNames.Name : "Cell" + c, c, "", ScreenKit.Ink);
        }
        var exportPath = ScreenKit.Text(e, tableLayer, ClassViewNames.ExportPath, Place.At(Anchor.Bottom, 0, -8, 1200, 40),
            "Hanya nama yang diketik siswa dan hasil mereka yang ditampilkan.", 22f, Palette.Paper);

        var pinLayer = ScreenKit.Layer(e, main, ClassViewNames.PinLayer);
        ScreenKit.Blocker(e, pinLayer);
        var card = ScreenKit.Card(e, pictures, pinLayer, "Card", Place.Center(760, 440));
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
            o.exportPath = exportPath;
        });
        ok.Clicked.Bind(overview.SubmitPin);
        cancel.Clicked.Bind(overview.Back);
        back.Clicked.Bind(overview.Back);
        byName.Clicked.Bind(() => overview.SortBy(ClassOrder.Name));
        byStars.Clicked.Bind(() => overview.SortBy(ClassOrder.Stars));
        byPlayed.Clicked.Bind(() => overview.SortBy(ClassOrder.LastPlayed));
        export.Clicked.Bind(overview.Export);

        frame.Exits(frame.Enter(0.4f), Exit.To(ClassViewState.ToPlayers, SceneCatalog.Players))
            .State("Viewing")
            .From("Enter").ExitAt(1f).GoTo("Viewing");
    }

    static Label Cell(Engine e, UiParent row, string name, int column, string text, Rgba color)
    {
        var (x, width) = Columns[column];
        var label = ScreenKit.Text(e, row, name, Place.At(Anchor.Left, x, 0, width, RowHeight), text, CellSize, color,
            column <= 1 || column == Columns.Length - 1 ? HorizontalAlign.Left : HorizontalAlign.Center);
        label.BlocksPointer = false;
        return label;
    }
}
