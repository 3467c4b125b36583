/*
 * Adds up the time of a journey per named part: StudentJourney.Enter calls Add with the part it is
 * leaving, and readers take Names for the order and the indexer for the sums.
 */
namespace Kampus.Game.Testing.Journey;

/// <summary>Wall-clock seconds of a journey by the part of the game they were spent in, in the order first met.</summary>
public sealed class Segments
{
    public const string Hall = "aula (kartu jurusan, kembali)";
    public const string Landing = "halaman jurusan";
    public const string TeacherTalk = "guru di kelas";
    public const string HowTo = "kartu cara main";
    public const string Minigames = "minigame";
    public const string Verdicts = "tanda hasil, tirai, peralihan";
    public const string Results = "hasil dan pertanyaan kelas";
    public const string HeadTalk = "presentasi: kepala jurusan";
    public const string Careers = "presentasi: karier";
    public const string AlumniList = "presentasi: daftar alumni";
    public const string AlumnusStory = "presentasi: kisah alumni";
    public const string Interest = "presentasi: pertanyaan minat";
    public const string Loading = "pemuatan adegan";

    /// <summary>
    /// Holds the same keys as the dictionary, whose enumeration order is not guaranteed.
    /// </summary>
    readonly List<string> order = [];
    readonly Dictionary<string, double> seconds = [];

    public void Add(string segment, double spent)
    {
        // A part met again keeps its first place and adds up: 3 s, then 2 s, gives one entry of 5.
        // Even 0 s enters the name.
        if (!seconds.ContainsKey(segment))
        {
            order.Add(segment);
            seconds[segment] = 0;
        }
        seconds[segment] += spent;
    }

    public IReadOnlyList<string> Names => order;

    /// <summary>
    /// A part never added gives 0 and stays out of Names.
    /// </summary>
    public double this[string segment] => seconds.GetValueOrDefault(segment);

    public double Total => seconds.Values.Sum();
}
