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

    public static string LastPlayed(DateTime utc) =>
        utc == default ? NeverPlayed : utc.ToLocalTime().ToString("dd-MM-yy HH:mm", CultureInfo.InvariantCulture);
}
