/*
 * Tests the class overview from the PIN that guards it to its sorting and its exports, and holds
 * the helpers shared by the other class view tests. MakeClass writes students whose values follow
 * from their index, OpenOverview loads the scene over them and stops at the PIN, and TypePin
 * answers it. Rows are checked on the component and on the labels, and exports are read back from
 * the path shown in the message. The expected counts in the tests come from MakeClass's formulas,
 * so changing one means changing the other.
 */
using System.Text;
using System.Text.RegularExpressions;
using Kampus.Game.Campus.ClassView;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.ClassView;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.ClassView;

public class ClassOverviewTests
{
    internal const string Pin = "482913";

    /// <summary>A class of students with varied stars, sessions and interests; the first has an "é" and a comma in their name.</summary>
    internal static void MakeClass(Engine engine, int students)
    {
        var profiles = engine.Profiles;
        for (var i = 0; i < students; i++)
        {
            // The number keeps names apart once the letters repeat after 26: student 1 is "Siswa
            // B01" and student 27 "Siswa B27".
            var name = i == 0 ? "Renée, Putri" : $"Siswa {(char)('A' + i % 26)}{i:00}";
            var profile = profiles.Create(name)!;
            // Store belongs to the chosen profile, so each student is chosen before the writes and
            // saved before the next. The last student made stays the current one.
            profiles.Choose(profile.Id);
            var stars = new int[Departments.Count];
            // Student 1 gets 1, 2, 3, 0, 1, 2, 3, a total of 12. Totals repeat every 4 students as
            // 9, 12, 11, 10.
            for (var d = 0; d < stars.Length; d++) stars[d] = (i + d) % 4;
            profiles.Store.SetInt(SettingsKeys.clearStatus, ClearStatus.Encode(stars));
            profiles.Store.SetInt(SettingsKeys.minatJurusan(i % Departments.Count), 5);
            profiles.Store.SetInt(SettingsKeys.sesiJurusan(0), i % 5);
            profiles.Store.Save();
        }
    }

    internal static GameHarness OpenOverview(int students)
    {
        var game = GameHarness.WithGameScenes(withPlayer: false);
        MakeClass(game.Engine, students);
        game.Load(SceneCatalog.ClassOverview);
        game.RunSeconds(0.5f);
        return game;
    }

    /// <summary>
    /// While no PIN is stored, a valid one typed here is set and opens the overview; after that the
    /// same steps check it against the stored one. The text goes straight into the field, without
    /// focus or keys.
    /// </summary>
    internal static void TypePin(GameHarness game, string pin)
    {
        game.Object(ClassViewNames.PinField).Get<TextField>()!.Text = pin;
        game.Tap(ClassViewNames.PinOk);
        game.Tick();
    }

    static string Problem(GameHarness game) => game.Object(ClassViewNames.PinProblem).Get<Label>()!.Text;

    [Fact]
    public void A_wrong_PIN_does_not_open_the_overview_and_five_make_it_wait()
    {
        using var game = OpenOverview(3);
        var overview = game.Single<ClassOverview>();
        TypePin(game, "12");
        Assert.False(overview.IsOpen);
        Assert.Equal(ClassTexts.BadPin, Problem(game));
        // The malformed "12" stored nothing, so this is still the first PIN and becomes the
        // class's.
        TypePin(game, Pin);
        Assert.True(overview.IsOpen);

        game.Load(SceneCatalog.ClassOverview);
        game.RunSeconds(0.5f);
        // Loading the scene again brings a new, closed overview, so the component has to be
        // fetched again.
        overview = game.Single<ClassOverview>();
        for (var i = 0; i < ClassPin.TriesBeforeWait; i++)
        {
            TypePin(game, "111111");
            Assert.False(overview.IsOpen);
        }
        Assert.StartsWith("Terlalu banyak PIN salah", Problem(game));
        // Even the right PIN is refused during the wait, and is accepted once the wait has passed,
        // with a second to spare.
        TypePin(game, Pin);
        Assert.False(overview.IsOpen);
        game.RunSeconds((float)ClassPin.WaitSeconds + 1);
        TypePin(game, Pin);
        Assert.True(overview.IsOpen);
        Assert.False(game.Object(ClassViewNames.PinLayer).ActiveSelf);
    }

    [Fact]
    public void The_PIN_file_holds_a_salted_hash_and_no_PIN()
    {
        using var first = new TempFolder();
        var pin = ClassPin.Open(first.Path);
        Assert.True(pin.Set(Pin));
        var stored = File.ReadAllText(Path.Combine(first.Path, ClassPin.FileName));
        Assert.DoesNotContain(Pin, stored);
        // Base64 would hide the PIN from the plain search above while still giving it away.
        Assert.DoesNotContain(Convert.ToBase64String(Encoding.UTF8.GetBytes(Pin)), stored);
        Assert.Contains("salt", stored);

        using var second = new TempFolder();
        ClassPin.Open(second.Path).Set(Pin);
        // The same PIN in two folders must give different files, which holds only if each file has
        // its own salt.
        Assert.NotEqual(stored, File.ReadAllText(Path.Combine(second.Path, ClassPin.FileName)));
        var again = ClassPin.Open(first.Path);
        // A refused Set leaves the earlier PIN in force: "0000" does not pass afterwards and the
        // first PIN still does, as read by a second object from the file.
        Assert.False(again.Set("0000"));
        Assert.False(again.Check("0000", 0));
        Assert.True(again.Check(Pin, 0));
    }

    [Theory]
    [InlineData(ClassOrder.Name)]
    [InlineData(ClassOrder.Stars)]
    [InlineData(ClassOrder.LastPlayed)]
    public void The_rows_sort_by_name_stars_and_last_play(ClassOrder order)
    {
        using var game = OpenOverview(12);
        var overview = game.Single<ClassOverview>();
        TypePin(game, Pin);
        game.Tap(order switch { ClassOrder.Stars => ClassViewNames.SortStars, ClassOrder.LastPlayed => ClassViewNames.SortPlayed, _ => ClassViewNames.SortName });
        // Read after the tap, so the list is the one in the new order.
        var rows = overview.rows;
        for (var i = 1; i < rows.Count; i++)
        {
            var (a, b) = (rows[i - 1], rows[i]);
            // Names run upwards, stars and last play downwards. Equal neighbours are allowed, as
            // the 12 students share only four star totals, three students to each.
            var inOrder = order switch
            {
                ClassOrder.Stars => a.TotalStars >= b.TotalStars,
                ClassOrder.LastPlayed => a.LastPlayedUtc >= b.LastPlayedUtc,
                _ => string.Compare(a.Name, b.Name, StringComparison.InvariantCultureIgnoreCase) <= 0,
            };
            Assert.True(inOrder, $"{a.Name} before {b.Name}");
        }
        var shown = game.Object(ClassViewNames.Row(0)).FindChild(ClassViewNames.Name)!.Get<Label>()!.Text;
        Assert.Equal(rows[0].Name, shown);
    }

    [Fact]
    public void The_knowledge_check_before_and_after_shows_in_the_row_and_the_CSV()
    {
        using var game = GameHarness.WithGameScenes(withPlayer: false);
        MakeClass(game.Engine, 2);
        // The right answers come from the game's own content, so the test holds when questions are
        // reworded or reordered.
        var questions = GameContent.Load().Knowledge;
        var profiles = game.Engine.Profiles;
        var renee = profiles.All.Single(p => p.Name == "Renée, Putri");
        profiles.Choose(renee.Id);
        // 3 right before, 6 right after: the first n questions answered right, the rest wrong.
        for (var d = 0; d < questions.Length; d++)
        {
            // Adding 1 modulo 3 gives another of the three options and so a wrong answer: a right
            // answer of 2 becomes 0, and 0 becomes 1.
            profiles.Store.SetInt(SettingsKeys.tahukah(KnowledgeRound.Before, d), d < 3 ? questions[d].benar : (questions[d].benar + 1) % 3);
            profiles.Store.SetInt(SettingsKeys.tahukah(KnowledgeRound.After, d), d < 6 ? questions[d].benar : (questions[d].benar + 1) % 3);
        }
        profiles.Store.Save();
        game.Load(SceneCatalog.ClassOverview);
        game.RunSeconds(0.5f);
        TypePin(game, Pin);
        game.Tap(ClassViewNames.SortName);

        var row = game.Object(ClassViewNames.Row(0));
        Assert.Equal("Renée, Putri", row.FindChild(ClassViewNames.Name)!.Get<Label>()!.Text);
        Assert.Equal("3→6", row.FindChild("Cell11")!.Get<Label>()!.Text);
        // The other student answered nothing, which shows as a dash and not as "0→0".
        Assert.Equal("-", game.Object(ClassViewNames.Row(1)).FindChild("Cell11")!.Get<Label>()!.Text);

        game.Tap(ClassViewNames.Export);
        var said = game.Object(ClassViewNames.ExportPath).Get<Label>()!.Text;
        var lines = File.ReadAllText(said["Tersimpan di ".Length..]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var before = Array.IndexOf(ClassCsv.Header, "Tahukah kamu? sebelum (dari 7)");
        var renees = lines.Single(l => l.StartsWith("\"Renée, Putri\",", StringComparison.Ordinal));
        // Only the name is cut and its comma stays, so fields[0] is empty in the name's place and
        // the header's indexes fit the rest.
        var fields = renees["\"Renée, Putri\"".Length..].Split(',');
        Assert.Equal(["3", "6"], fields[before..(before + 2)]);
    }

    [Fact]
    public void The_CSV_reads_back_with_one_row_per_student_and_a_quoted_name()
    {
        using var game = OpenOverview(45);
        TypePin(game, Pin);
        game.Tap(ClassViewNames.Export);
        var said = game.Object(ClassViewNames.ExportPath).Get<Label>()!.Text;
        var path = said["Tersimpan di ".Length..];
        var bytes = File.ReadAllBytes(path);
        // The file starts with the UTF-8 byte order mark, by which spreadsheet programs recognise
        // the encoding and show the "é" correctly.
        Assert.Equal([0xEF, 0xBB, 0xBF], bytes[..3]);
        var lines = Encoding.UTF8.GetString(bytes[3..]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        // 45 students and the header line.
        Assert.Equal(46, lines.Length);
        Assert.StartsWith("Nama,Terakhir main,Bintang Teknik Industri,", lines[0]);
        Assert.Single(lines, l => l.StartsWith("\"Renée, Putri\",", StringComparison.Ordinal));
        Assert.All(lines, l => Assert.Equal(ClassCsv.Header.Length, Fields(l)));

        game.Tap(ClassViewNames.Export);
        // A second export must choose a new file name, and the first file must still be there.
        Assert.NotEqual(path, game.Object(ClassViewNames.ExportPath).Get<Label>()!.Text["Tersimpan di ".Length..]);
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void The_PDF_opens_with_its_pages_and_the_names_in_its_text()
    {
        using var game = OpenOverview(45);
        TypePin(game, Pin);
        game.Tap(ClassViewNames.ExportPdf);
        var said = game.Object(ClassViewNames.ExportPath).Get<Label>()!.Text;
        Assert.StartsWith("Tersimpan di ", said);
        var path = said["Tersimpan di ".Length..];
        Assert.EndsWith(".pdf", path);

        using var pdf = PdfSharp.Pdf.IO.PdfReader.Open(path, PdfSharp.Pdf.IO.PdfDocumentOpenMode.Import);
        // 26 rows a page: two pages of table, then the departments' summary.
        Assert.Equal(3, pdf.PageCount);
        var first = PdfText.Of(pdf.Pages[0]);
        Assert.Contains("Renée, Putri", first);
        Assert.Contains("Ringkasan Kelas · 45 siswa", first);
        // The names are spread over the table's pages, so the text of every page is joined before
        // each name is looked for.
        var all = string.Concat(Enumerable.Range(0, pdf.PageCount).Select(i => PdfText.Of(pdf.Pages[i])));
        Assert.All(game.Single<ClassOverview>().rows, r => Assert.Contains(r.Name, all));
        var summary = PdfText.Of(pdf.Pages[2]);
        Assert.Contains("Teknik Industri", summary);
        // Student i gave department i % 7 an interest of 5: seven students each for the first three departments, six for the others.
        Assert.Equal(3, Regex.Matches(summary, "\n7 dari 45\n").Count);
        Assert.Equal(4, Regex.Matches(summary, "\n6 dari 45\n").Count);

        game.Tap(ClassViewNames.ExportPdf);
        Assert.NotEqual(said, game.Object(ClassViewNames.ExportPath).Get<Label>()!.Text);
        Assert.True(File.Exists(path));
    }

    /// <summary>Fields of one CSV line: commas outside quotes split it.</summary>
    static int Fields(string line)
    {
        // Counting starts at 1 because n commas separate n + 1 fields. The comma in "Renée, Putri"
        // lies between quotes and is not counted, and a doubled quote flips the state twice,
        // leaving it as it was.
        var (count, quoted) = (1, false);
        foreach (var c in line)
        {
            if (c == '"') quoted = !quoted;
            else if (c == ',' && !quoted) count++;
        }
        return count;
    }
}
