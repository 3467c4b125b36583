using System.Diagnostics;
using System.Globalization;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Game.Testing.Journey;

namespace Kampus.Bench;

/// <summary>
/// How long the game takes a student on the wall clock: a new student on a fresh data folder,
/// played headlessly through the real scenes at the three paces (frames of 1/60 s, as fast as they
/// run), from the splash through every department's first visit with a full session. Prints a table
/// of minutes ready for README's "Lama bermain".
/// </summary>
public static class JourneyTime
{
    public const string Argument = "--journey-time";

    public static int Run() => Print(Pace.All, Departments.Count);

    /// <summary>One department at the typical pace, to show the tool still ends.</summary>
    public static int Smoke() => Print([Pace.Typical], 1);

    static int Print(Pace[] paces, int departments)
    {
        var assets = new GameAssets();
        var clock = Stopwatch.StartNew();
        var runs = paces.Select(pace => JourneyRun.Play(assets, pace, departments)).ToArray();
        var shortRuns = departments == Departments.Count ? paces.Select(pace => JourneyRun.Play(assets, pace, departments, shortSessions: true)).ToArray() : [];
        string Minutes(double seconds) => Decimal(seconds / 60, "F1");
        string Row(string what, Func<JourneyRun, double> seconds, JourneyRun[]? of = null) => $"| {what} | " + string.Join(" | ", (of ?? runs).Select(r => Minutes(seconds(r)))) + " |";

        Console.WriteLine("| menit (jam dinding) | " + string.Join(" | ", runs.Select(r => r.Pace.Name)) + " |");
        Console.WriteLine("| --- |" + string.Concat(runs.Select(_ => " ---: |")));
        Console.WriteLine(Row("pemain baru sampai aula, dengan \"Tahukah kamu?\"", r => r.StartSeconds));
        Console.WriteLine(Row("(a) kunjungan pertama satu jurusan (Jurusan 1), sesi penuh dan \"Karier & Alumni\"", r => r.DepartmentSeconds[0]));
        if (departments == Departments.Count)
        {
            Console.WriteLine(Row("(b) tujuh jurusan sekali, \"Sesi Kelas\" dan \"Karier & Alumni\"", r => r.DepartmentsSeconds, shortRuns));
            Console.WriteLine(Row("(b) dengan awal permainan", r => r.StartSeconds + r.DepartmentsSeconds, shortRuns));
            Console.WriteLine(Row("(c) tujuh jurusan sekali, sesi penuh dan \"Karier & Alumni\"", r => r.DepartmentsSeconds));
            Console.WriteLine(Row("(c) dengan awal permainan", r => r.StartSeconds + r.DepartmentsSeconds));
        }
        if (shortRuns.Length > 0) PrintBreakdown(shortRuns, Minutes);
        Console.WriteLine();
        foreach (var run in runs.Concat(shortRuns))
            Console.WriteLine($"{run.Pace.Name}{(ReferenceEquals(run, shortRuns.FirstOrDefault(r => r.Pace == run.Pace)) ? " (Sesi Kelas)" : "")}: {run.Pace.CharactersPerSecond} huruf/detik, reaksi {Decimal(run.Pace.Reaction, "F2")} s, " +
                $"{run.Pace.TapsPerSecond:F0} ketukan/detik bila perlu cepat; {run.PlayedToWin} dari {run.Minigames} minigame dimainkan untuk menang " +
                $"(target {run.Pace.WinRate * 100:F0} %), dimenangkan: {Wins(run)}; bintang per jurusan {string.Join(" ", run.Stars)}; {run.CharactersRead} huruf dibaca; " +
                "per jurusan " + string.Join(" ", run.DepartmentSeconds.Select(Minutes)) + " menit.");
        Console.WriteLine($"Measured in {clock.Elapsed.TotalSeconds:F0} s.");
        return 0;
    }

    /// <summary>Row (b) by part of the game: where the minutes of the seven visits go.</summary>
    static void PrintBreakdown(JourneyRun[] runs, Func<double, string> minutes)
    {
        Console.WriteLine();
        Console.WriteLine("| (b) per bagian, menit | " + string.Join(" | ", runs.Select(r => r.Pace.Name)) + " |");
        Console.WriteLine("| --- |" + string.Concat(runs.Select(_ => " ---: |")));
        foreach (var part in runs.SelectMany(r => r.Spent.Names).Distinct())
            Console.WriteLine($"| {part} | " + string.Join(" | ", runs.Select(r => minutes(r.Spent[part]))) + " |");
        Console.WriteLine("| jumlah | " + string.Join(" | ", runs.Select(r => minutes(r.Spent.Total))) + " |");
    }

    static readonly string[] Kinds = ["Urutan", "Fokus Mengetuk", "Jaga di Zona"];

    static string Wins(JourneyRun run) =>
        string.Join(", ", run.WinsByKind.Select((k, i) => $"{Kinds[i]} {k.Won} dari {k.Played}"));

    /// <summary>With the Indonesian decimal comma; the bench may run without culture data.</summary>
    static string Decimal(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture).Replace('.', ',');
}
