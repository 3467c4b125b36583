using System.Globalization;
using System.Text;
using Kampus.Game.Campus.Passport;
using Kampus.Game.State;
using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.ClassView;

/// <summary>
/// The class overview as a spreadsheet file for the counsellor: UTF-8 with a byte order mark (so a
/// spreadsheet program reads "é" right), commas, fields quoted where RFC 4180 asks, lines ended with
/// CRLF, one row per student under a header row in Indonesian. Columns only ever join at the end,
/// so a spreadsheet a teacher built on the earlier columns keeps working: "Bintang …" stays full
/// sessions only, the "Sesi Kelas" ratings and the "Bantuan" marks follow it in columns of their own.
/// </summary>
public static class ClassCsv
{
    public static readonly string[] Header =
    [
        "Nama", "Terakhir main",
        .. Departments.Names.Select(n => "Bintang " + n),
        "Total bintang", "Kelas dimainkan", "Tahukah kamu? sebelum (dari 7)", "Tahukah kamu? sesudah (dari 7)", "Minat 1", "Minat 2", "Minat 3",
        .. Departments.Names.Select(n => "Bintang Sesi Kelas " + n),
        .. Departments.Names.Select(n => "Bintang dengan bantuan " + n),
        "Sesi Kelas aktif",
    ];

    const string Yes = "ya";
    const string No = "tidak";

    public static string Text(IReadOnlyList<ClassRow> rows)
    {
        var text = new StringBuilder();
        Line(text, Header);
        foreach (var row in rows)
        {
            var fields = new List<string> { row.Name, ClassTexts.LastPlayed(row.LastPlayedUtc) };
            fields.AddRange(row.Stars.Select(s => s.ToString(CultureInfo.InvariantCulture)));
            fields.Add(row.TotalStars.ToString(CultureInfo.InvariantCulture));
            fields.Add(row.Sessions.ToString(CultureInfo.InvariantCulture));
            fields.Add(row.KnowledgeBefore < 0 ? "" : row.KnowledgeBefore.ToString(CultureInfo.InvariantCulture));
            fields.Add(row.KnowledgeAfter < 0 ? "" : row.KnowledgeAfter.ToString(CultureInfo.InvariantCulture));
            for (var i = 0; i < 3; i++) fields.Add(i < row.TopInterests.Length ? Departments.Names[row.TopInterests[i]] : "");
            fields.AddRange(row.ShortStars.Select(s => s.ToString(CultureInfo.InvariantCulture)));
            fields.AddRange(row.Assisted.Select(a => a ? Yes : No));
            fields.Add(row.ShortSession ? Yes : No);
            Line(text, fields);
        }
        return text.ToString();
    }

    /// <summary>Saved beside the passports under a dated name that is never one already there ("Ringkasan-Kelas-2026-03-12.csv", then "-2"…).</summary>
    public static string Save(IReadOnlyList<ClassRow> rows, string folder, DateTime date)
    {
        var path = PassportFile.FreePath(folder, Stem, date, ".csv");
        var bytes = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);
        AtomicFile.Write(path, [.. bytes.GetPreamble(), .. bytes.GetBytes(Text(rows))]);
        return path;
    }

    public const string Stem = "Ringkasan-Kelas";

    static void Line(StringBuilder text, IEnumerable<string> fields)
    {
        text.AppendJoin(',', fields.Select(Quoted));
        text.Append("\r\n");
    }

    /// <summary>A field with a comma, a quote or a line break goes in quotes, its quotes doubled; so does one a spreadsheet would read as a formula.</summary>
    static string Quoted(string field)
    {
        if (field.Length > 1 && field[0] is '=' or '+' or '-' or '@') field = "'" + field;
        return field.AsSpan().IndexOfAny(",\"\r\n") < 0 ? field : "\"" + field.Replace("\"", "\"\"") + "\"";
    }
}
