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

    public static string Wait(double seconds) => $"Terlalu banyak PIN salah. Coba lagi dalam {Math.Ceiling(seconds).ToString(CultureInfo.InvariantCulture)} detik.";

    public static string LastPlayed(DateTime utc) =>
        utc == default ? NeverPlayed : utc.ToLocalTime().ToString("dd-MM-yy HH:mm", CultureInfo.InvariantCulture);
}
