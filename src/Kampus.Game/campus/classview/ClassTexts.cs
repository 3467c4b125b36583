using System.Globalization;

namespace Kampus.Game.Campus.ClassView;

/// <summary>The overview's words and figures, shared by the screen and the export.</summary>
public static class ClassTexts
{
    public const string Title = "Ringkasan Kelas";
    public const string AskPin = "Masukkan PIN kelas (4–8 angka).";
    public const string SetPin = "Buat PIN kelas (4–8 angka). PIN ini dipakai guru BK untuk membuka ringkasan.";
    public const string WrongPin = "PIN salah.";
    public const string BadPin = "PIN harus 4 sampai 8 angka.";
    public const string NeverPlayed = "-";

    /// <summary>Short column heads for the seven departments, in department order.</summary>
    public static readonly string[] DepartmentHeads = ["Ind", "Kim", "Sip", "Ars", "Met", "Msn", "Elk"];

    public const string AskDeleteAllAgain = "Yakin? Semua pemain, bintang dan kemajuan mereka di folder ini hilang dan tidak bisa kembali. Catatan (log) tetap disimpan.";
    public const string AskPinToDelete = "Ketik PIN kelas sekali lagi untuk menghapus semua data kelas.";

    public static string AskDeleteOne(string name) => $"Hapus data \"{name}\"? Semua bintang dan kemajuannya ikut terhapus dan tidak bisa kembali.";

    public static string InUseElsewhere(string name) =>
        $"\"{name}\" sedang dimainkan di komputer lain, jadi datanya tidak bisa dihapus sekarang. Coba lagi setelah siswa itu selesai.";

    public static string AskDeleteAll(int players) =>
        $"Hapus semua data kelas? Data {players.ToString(CultureInfo.InvariantCulture)} siswa dan PIN kelas akan dihapus, untuk akhir tahun ajaran.";

    public static string Deleted(WipeResult result)
    {
        var text = $"Data kelas dihapus: {result.Removed.ToString(CultureInfo.InvariantCulture)} siswa. PIN kelas juga dihapus; ringkasan berikutnya meminta PIN baru.";
        return result.KeptInUse == 0 ? text
            : text + $" {result.KeptInUse.ToString(CultureInfo.InvariantCulture)} siswa tetap disimpan karena sedang dimainkan di komputer lain.";
    }

    public static string Wait(double seconds) => $"Terlalu banyak PIN salah. Coba lagi dalam {Math.Ceiling(seconds).ToString(CultureInfo.InvariantCulture)} detik.";

    /// <summary>"3→6": the "Tahukah kamu?" score before and after, each "-" while that round is not answered.</summary>
    public static string Knowledge(ClassRow row) =>
        row.KnowledgeBefore < 0 && row.KnowledgeAfter < 0 ? NeverPlayed : $"{Score(row.KnowledgeBefore)}→{Score(row.KnowledgeAfter)}";

    static string Score(int score) => score < 0 ? NeverPlayed : score.ToString(CultureInfo.InvariantCulture);

    /// <summary>Beside full-session stars earned with "Bantuan".</summary>
    public const string AssistMark = "*";

    public const string StarsLegend = "Bintang: 2 = sesi penuh (0–3)  ·  (2) = Sesi Kelas  ·  2* = sesi penuh, diraih dengan bantuan";

    /// <summary>A department's full-session rating, marked when it was earned with "Bantuan".</summary>
    public static string FullStars(ClassRow row, int department) =>
        row.Stars[department].ToString(CultureInfo.InvariantCulture) + (row.Assisted[department] ? AssistMark : "");

    /// <summary>A department's "Sesi Kelas" rating in brackets, so it cannot be read as a full one; empty without one.</summary>
    public static string ShortStars(ClassRow row, int department) =>
        row.ShortStars[department] == 0 ? "" : $"({row.ShortStars[department].ToString(CultureInfo.InvariantCulture)})";

    /// <summary>Both ratings on one line, as the printed table has them: "2* (1)".</summary>
    public static string Stars(ClassRow row, int department)
    {
        var lesson = ShortStars(row, department);
        return lesson.Length == 0 ? FullStars(row, department) : FullStars(row, department) + " " + lesson;
    }

    public const string ShortSessionForAll = "Sesi Kelas untuk semua pemain";

    /// <summary>The class switch's caption: on for every student, off for every one, or some of each.</summary>
    public static string ShortSessionState(int on, int students) =>
        on == 0 || students == 0 ? Campus.Front.PlayerOptions.Off : on == students ? Campus.Front.PlayerOptions.On : "Sebagian";

    public static string ShortSessionSet(ShortSessionResult result, bool on)
    {
        var text = $"Sesi Kelas {(on ? "aktif" : "mati")} untuk {result.Set.ToString(CultureInfo.InvariantCulture)} pemain.";
        if (result.InUse > 0) text += $" {result.InUse.ToString(CultureInfo.InvariantCulture)} dilewati: sedang dimainkan di komputer lain.";
        if (result.Failed > 0) text += $" {result.Failed.ToString(CultureInfo.InvariantCulture)} tidak tersimpan.";
        return text;
    }

    public static string LastPlayed(DateTime utc) =>
        utc == default ? NeverPlayed : utc.ToLocalTime().ToString("dd-MM-yy HH:mm", CultureInfo.InvariantCulture);
}
