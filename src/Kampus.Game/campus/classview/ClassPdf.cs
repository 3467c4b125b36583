/*
 * Draws the class's rows into a PDF in memory and writes it to a free file name. Save asks Bytes
 * for the finished document; Bytes fixes the page count first, then has NewPage start each page
 * with title and footer, fills the table pages through TableHeader and Row, and ends with one
 * Summary page. The drawing methods share the Columns table and the top line, and each takes the y
 * to draw at or starts from Top. Rows are printed in the order the caller passes them, and nothing
 * is sorted here.
 */
using System.Globalization;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Printing;
using Kampus.Game.State;
using Kampus.Platform.Storage;
using PdfSharp;
using PdfSharp.Drawing;
using PdfSharp.Pdf;

namespace Kampus.Game.Campus.ClassView;

/// <summary>
/// The class overview as pages to print: A4 landscape (the table has twelve columns), the overview's
/// table over as many pages as it takes with the stars' legend under it, then per department how many
/// students gave it an interest of 4 or 5, their mean stars of full sessions and of "Sesi Kelas" apart,
/// and how many earned theirs with "Bantuan". No text is smaller than 9 pt, so a printout stays readable.
/// </summary>
public static class ClassPdf
{
    const double Margin = 36;
    const double RowHeight = 17;
    const double BodySize = 9.5;
    const int WellLiked = 4;

    /// <summary>Left edge and width of the table's columns, in points from the margin: as on the screen, each department wide enough for "3* (3)".</summary>
    static readonly (double X, double Width)[] Columns =
    [
        (0, 150), (150, 82),
        (232, 48), (280, 48), (328, 48), (376, 48), (424, 48), (472, 48), (520, 48),
        (568, 38), (606, 38), (644, 40), (684, 86),
    ];

    public static string Save(IReadOnlyList<ClassRow> rows, string folder, DateTime date)
    {
        var path = PassportFile.FreePath(folder, ClassCsv.Stem, date, ".pdf");
        // Bytes runs to its end before Write is called, so a failure while drawing leaves no
        // half-made PDF.
        AtomicFile.Write(path, Bytes(rows, date));
        return path;
    }

    public static byte[] Bytes(IReadOnlyList<ClassRow> rows, DateTime date)
    {
        PrintFonts.Install();
        using var document = new PdfDocument();
        document.Info.Title = ClassTexts.Title;
        var fonts = new Fonts();
        var perPage = RowsPerPage();
        // Rounded up, at least one table page, plus the summary. With 26 rows a page, 27 students
        // give (27 + 25) / 26 = 2, so 3 pages; an empty class gives 2. The total is needed now
        // because each footer is drawn as its page is made.
        var pages = Math.Max(1, (rows.Count + perPage - 1) / perPage) + 1;
        var dated = date.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
        // Math.Max lets an empty class through once, so it still gets a page with heads and
        // legend.
        for (var first = 0; first < Math.Max(rows.Count, 1); first += perPage)
        {
            using var page = NewPage(document, fonts, $"{ClassTexts.Title} · {rows.Count} siswa · {dated}", pages);
            var y = Top + 4;
            TableHeader(page, fonts, y);
            y += RowHeight + 4;
            for (var i = first; i < Math.Min(first + perPage, rows.Count); i++, y += RowHeight)
                Row(page, fonts, rows[i], y, i % 2 == 1);
            page.DrawString(ClassTexts.StarsLegend, fonts.Body, XBrushes.Black, Margin, y + 16);
        }
        // The block disposes the summary's graphics before the document is saved below.
        using (var summary = NewPage(document, fonts, $"{ClassTexts.Title} · ringkasan per jurusan · {dated}", pages))
            Summary(summary, fonts, rows);
        using var stream = new MemoryStream();
        document.Save(stream, false);
        return stream.ToArray();
    }

    sealed class Fonts
    {
        public readonly XFont Title = new(PrintFonts.Family, 16, XFontStyleEx.Bold, Unicode);
        public readonly XFont Head = new(PrintFonts.Family, BodySize, XFontStyleEx.Bold, Unicode);
        public readonly XFont Body = new(PrintFonts.Family, BodySize, XFontStyleEx.Regular, Unicode);
        /// <summary>
        /// Unicode encoding, because the texts hold characters such as "→" that the Windows code
        /// page lacks.
        /// </summary>
        static XPdfFontOptions Unicode => new(PdfFontEncoding.Unicode);
    }

    const double Top = Margin + 34;

    static double PageHeight => XUnit.FromMillimeter(210).Point;

    /// <summary>
    /// Subtracts the header row, its two 4 pt gaps, the bottom margin and 20 pt for the legend:
    /// (595.28 - 70 - 17 - 8 - 36 - 20) / 17 = 26.1, cut to 26. A change to the spacing in Bytes
    /// must be made here too, or rows run into the legend and footer.
    /// </summary>
    static int RowsPerPage() => (int)((PageHeight - Top - RowHeight - 8 - Margin - 20) / RowHeight);

    /// <summary>
    /// The caller must dispose the returned graphics. PageCount already includes the page just
    /// added, so it serves as this page's number.
    /// </summary>
    static XGraphics NewPage(PdfDocument document, Fonts fonts, string title, int pages)
    {
        var page = document.AddPage();
        page.Size = PageSize.A4;
        page.Orientation = PageOrientation.Landscape;
        var g = XGraphics.FromPdfPage(page);
        g.DrawString(title, fonts.Title, XBrushes.Black, Margin, Margin + 16);
        var footer = $"Halaman {document.PageCount.ToString(CultureInfo.InvariantCulture)} dari {pages.ToString(CultureInfo.InvariantCulture)} · hanya nama yang diketik siswa dan hasil mereka";
        g.DrawString(footer, fonts.Body, XBrushes.DimGray, Margin, page.Height.Point - Margin + 6);
        return g;
    }

    static void TableHeader(XGraphics g, Fonts fonts, double y)
    {
        string[] heads = ["Nama", "Terakhir main", .. ClassTexts.DepartmentHeads, "Total", "Kelas", "Tahu", "Minat teratas"];
        for (var c = 0; c < Columns.Length; c++) Cell(g, fonts.Head, heads[c], c, y);
        g.DrawLine(XPens.Black, Margin, y + RowHeight, Margin + Columns[^1].X + Columns[^1].Width, y + RowHeight);
    }

    static void Row(XGraphics g, Fonts fonts, ClassRow row, double y, bool shaded)
    {
        if (shaded) g.DrawRectangle(new XSolidBrush(XColor.FromArgb(240, 240, 240)), Margin, y, Columns[^1].X + Columns[^1].Width, RowHeight);
        Cell(g, fonts.Body, row.Name, 0, y);
        Cell(g, fonts.Body, ClassTexts.LastPlayed(row.LastPlayedUtc), 1, y);
        // Stars must hold seven entries at most, or 2 + d would reach the total's column at 9.
        for (var d = 0; d < row.Stars.Length; d++) Cell(g, fonts.Body, ClassTexts.Stars(row, d), 2 + d, y);
        Cell(g, fonts.Body, row.TotalStars.ToString(CultureInfo.InvariantCulture), 9, y);
        Cell(g, fonts.Body, row.Sessions.ToString(CultureInfo.InvariantCulture), 10, y);
        Cell(g, fonts.Body, ClassTexts.Knowledge(row), 11, y);
        Cell(g, fonts.Body, string.Join(", ", row.TopInterests.Select(d => ClassTexts.DepartmentHeads[d])), 12, y);
    }

    static void Summary(XGraphics g, Fonts fonts, IReadOnlyList<ClassRow> rows)
    {
        var y = Top + 4;
        string[] heads = ["Jurusan", "Siswa dengan minat 4–5", "Rata-rata bintang sesi penuh (0–3)", "Rata-rata bintang Sesi Kelas (0–3)", "Bintang dengan bantuan"];
        // These texts are drawn without Cell, so they are not cut: a longer head would run into
        // the next column.
        double[] xs = [Margin, Margin + 125, Margin + 262, Margin + 445, Margin + 628];
        for (var c = 0; c < heads.Length; c++) g.DrawString(heads[c], fonts.Head, XBrushes.Black, xs[c], y + 12);
        g.DrawLine(XPens.Black, Margin, y + RowHeight, Margin + Columns[^1].X + Columns[^1].Width, y + RowHeight);
        y += RowHeight + 4;
        for (var d = 0; d < Departments.Count; d++, y += RowHeight + 2)
        {
            // An unrated department is stored as 0, so it fails the test, yet that student still
            // counts in the "dari" total.
            var liked = rows.Count(r => r.Interest[d] >= WellLiked);
            var assisted = rows.Count(r => r.Assisted[d]);
            g.DrawString(Departments.Names[d], fonts.Body, XBrushes.Black, xs[0], y + 12);
            g.DrawString(OutOf(liked, rows.Count), fonts.Body, XBrushes.Black, xs[1], y + 12);
            g.DrawString(Mean(rows, r => r.Stars[d]), fonts.Body, XBrushes.Black, xs[2], y + 12);
            g.DrawString(Mean(rows, r => r.ShortStars[d]), fonts.Body, XBrushes.Black, xs[3], y + 12);
            g.DrawString(OutOf(assisted, rows.Count), fonts.Body, XBrushes.Black, xs[4], y + 12);
        }
    }

    static string OutOf(int count, int students) => $"{count.ToString(CultureInfo.InvariantCulture)} dari {students.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>With the Indonesian decimal comma.</summary>
    static string Mean(IReadOnlyList<ClassRow> rows, Func<ClassRow, int> stars) =>
        (rows.Count == 0 ? 0 : rows.Average(stars)).ToString("0.0", CultureInfo.InvariantCulture).Replace('.', ',');

    /// <summary>A cell's text, cut with "…" where it would run into the next column.</summary>
    static void Cell(XGraphics g, XFont font, string text, int column, double y)
    {
        var (x, width) = Columns[column];
        var room = width - 6;
        if (g.MeasureString(text, font).Width > room)
        {
            while (text.Length > 1 && g.MeasureString(text + "…", font).Width > room) text = text[..^1];
            text += "…";
        }
        // Columns 2 to 10, the stars and counts, are centred; the others start 2 pt in. The width
        // is measured again because the text may have been cut.
        var centred = column is >= 2 and <= 10;
        var left = Margin + x + (centred ? (width - g.MeasureString(text, font).Width) / 2 : 2);
        g.DrawString(text, font, XBrushes.Black, left, y + 12);
    }
}
