namespace Kampus.Game.State;

/// <summary>
/// Every key the game keeps in the settings store, with the default each reader passes. Where
/// readers disagree on a default, each reader's value has its own constant.
/// </summary>
public static class SettingsKeys
{
    /// <summary>Integer: the player's gender, 1 = male student, 2 = female student.</summary>
    public const string Gender = "Gender";
    public const int GenderDefault = 1;
    /// <summary>The settings menu's first read: an absent gender leaves its buttons untouched.</summary>
    public const int GenderDefaultSettingsMenuFirstRead = 0;

    /// <summary>Integer flag: the character has been made.</summary>
    public const string hasStarted = "hasStarted";
    public const int hasStartedDefault = 0;

    /// <summary>Integer flag: the receptionist's first talk has been seen.</summary>
    public const string hasSeenReceptionist = "hasSeenReceptionist";
    public const int hasSeenReceptionistDefault = 0;

    /// <summary>Integer, seven decimal digits: digit 10^i is department i's best star rating.</summary>
    public const string clearStatus = "clearStatus";
    public const int clearStatusDefault = 0;

    /// <summary>Integer flag: the ending's department choice has been made.</summary>
    public const string hasChosenDept = "hasChosenDept";
    public const int hasChosenDeptDefault = 0;

    /// <summary>Integer: department index chosen at the ending.</summary>
    public const string chosenDeptID = "chosenDeptID";
    public const int chosenDeptIDDefaultBadgeSelector = 6;
    public const int chosenDeptIDDefaultCharaAccessories = 1;

    /// <summary>Real: the master volume; 0 = sound off.</summary>
    public const string volume = "volume";
    public const float volumeDefault = 0.1f;

    /// <summary>Reals 0..1: the music's and the effects' levels beneath the volume, set by the settings' sliders; absent = full.</summary>
    public const string musicVolume = "musicVolume";
    public const string effectsVolume = "effectsVolume";
    public const float soundLevelDefault = 1f;

    /// <summary>Integer, legacy mode: department stars. Its reader's default is its own current value.</summary>
    public const string bintangJurusanA = "bintangJurusanA";

    /// <summary>Integers, legacy mode: stars of courses A, B and C.</summary>
    public const string bintangMataKuliahA = "bintangMataKuliahA";
    public const string bintangMataKuliahB = "bintangMataKuliahB";
    public const string bintangMataKuliahC = "bintangMataKuliahC";
    public const int bintangMataKuliahDefault = 0;

    /// <summary>
    /// Integer per department, "minatJurusan0".."minatJurusan6": the interest the player gave it,
    /// 1..5; absent = not rated yet.
    /// </summary>
    public static string minatJurusan(int department) => MinatJurusanKeys[department];
    static readonly string[] MinatJurusanKeys = [.. Enumerable.Range(0, Departments.Count).Select(d => "minatJurusan" + d)];

    /// <summary>Integer per department, "sesiJurusan0".."sesiJurusan6": classroom sessions finished there; absent = 0.</summary>
    public static string sesiJurusan(int department) => SesiJurusanKeys[department];
    static readonly string[] SesiJurusanKeys = [.. Enumerable.Range(0, Departments.Count).Select(d => "sesiJurusan" + d)];

    /// <summary>
    /// Integer per class, "jawabanKelas0_0".."jawabanKelas6_2" (department, class): the choice 0..2 last
    /// given to the class's question at the results; absent = not answered.
    /// </summary>
    public static string jawabanKelas(int department, int classIndex) => JawabanKelasKeys[department * ClassesPerDepartment + classIndex];
    const int ClassesPerDepartment = 3;
    static readonly string[] JawabanKelasKeys =
        [.. Enumerable.Range(0, Departments.Count * ClassesPerDepartment).Select(i => "jawabanKelas" + i / ClassesPerDepartment + "_" + i % ClassesPerDepartment)];

    /// <summary>Integer flag: the player's classroom runs "Sesi Kelas", the lesson-sized session; absent = full sessions.</summary>
    public const string sesiKelas = "sesiKelas";
    public const int sesiKelasDefault = 0;

    /// <summary>
    /// Integer, seven decimal digits as "clearStatus": digit 10^i is department i's best star rating in
    /// "Sesi Kelas". Kept apart so that "clearStatus" always means full sessions; absent = 0.
    /// </summary>
    public const string bintangSesiKelas = "bintangSesiKelas";
    public const int bintangSesiKelasDefault = 0;

    /// <summary>Integer flag: the player plays with "Bantuan", the easier minigames; absent = the normal rules.</summary>
    public const string bantuan = "bantuan";
    public const int bantuanDefault = 0;

    /// <summary>
    /// Integer flag per department, "bantuanJurusan0".."bantuanJurusan6": the department's best full-session
    /// stars (its digit of "clearStatus") were earned with "Bantuan"; absent = without.
    /// </summary>
    public static string bantuanJurusan(int department) => BantuanJurusanKeys[department];
    static readonly string[] BantuanJurusanKeys = [.. Enumerable.Range(0, Departments.Count).Select(d => "bantuanJurusan" + d)];

    /// <summary>
    /// Integer per round and department, "tahukahAwal0".."tahukahAwal6" (before the first hall visit)
    /// and "tahukahAkhir0".."tahukahAkhir6" (again, from the passport): the choice 0..2 given to the
    /// department's "Tahukah kamu?" question; a round's seven are written together when it is finished.
    /// </summary>
    public static string tahukah(KnowledgeRound round, int department) => (round == KnowledgeRound.Before ? TahukahAwalKeys : TahukahAkhirKeys)[department];
    static readonly string[] TahukahAwalKeys = [.. Enumerable.Range(0, Departments.Count).Select(d => "tahukahAwal" + d)];
    static readonly string[] TahukahAkhirKeys = [.. Enumerable.Range(0, Departments.Count).Select(d => "tahukahAkhir" + d)];

    /// <summary>Integer flag: the first "Tahukah kamu?" round has been put to the player (answered or put off).</summary>
    public const string tahukahDitawarkan = "tahukahDitawarkan";

    /// <summary>Integer: the player's text size in percent, 100, 125 or 150.</summary>
    public const string ukuranTeks = "ukuranTeks";
    public const int ukuranTeksDefault = 100;

    /// <summary>Integer: 1 when the player asked for less motion (slides and pop-ins become jumps and fades).</summary>
    public const string kurangiGerakan = "kurangiGerakan";
    public const int kurangiGerakanDefault = 0;
}
