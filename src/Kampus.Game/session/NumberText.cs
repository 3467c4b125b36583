using System.Globalization;

namespace Kampus.Game.Session;

/// <summary>
/// Decimal texts of the small numbers the session shows, made once, so updating a score or level
/// label allocates nothing. Fractions are written the Indonesian way, with a decimal comma ("99,3").
/// </summary>
public static class NumberText
{
    /// <summary>Invariant digits and signs with the decimal comma; no digit grouping.</summary>
    public static readonly NumberFormatInfo DecimalComma = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "" };

    const int Cached = 401;
    static readonly string[] Plain = Make("");
    static readonly string[] Tenths = Make("/10");
    static readonly string[] Quarters = Make("/4");
    static readonly string[] Percent = MakePercent();

    public static string Of(int value) =>
        value >= 0 && value < Cached ? Plain[value] : value.ToString(CultureInfo.InvariantCulture);

    public static string OutOfTen(int value) =>
        value >= 0 && value < Cached ? Tenths[value] : value.ToString(CultureInfo.InvariantCulture) + "/10";

    /// <summary>A position within a class of <paramref name="classLength"/> minigames: "3/10", or "3/4" in "Sesi Kelas".</summary>
    public static string InClass(int value, int classLength) =>
        classLength == 10 ? OutOfTen(value)
        : classLength == 4 && value >= 0 && value < Cached ? Quarters[value]
        : value.ToString(CultureInfo.InvariantCulture) + "/" + classLength.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whole seconds as the numeric format "0" rounds them (half away from zero).</summary>
    public static string Whole(float value) => Of((int)MathF.Round(value, MidpointRounding.AwayFromZero));

    /// <summary>A fill of 0..1 as percent with one decimal ("F1", decimal comma) followed by "/100".</summary>
    public static string PercentOutOfHundred(float fill)
    {
        var percent = fill * 100f;
        // A float times 10 is exact in a double, so this rounds as "F1" does on the float's exact value.
        var tenths = Math.Round(percent * 10d, MidpointRounding.AwayFromZero);
        if (tenths >= 0 && tenths < Percent.Length) return Percent[(int)tenths];
        return percent.ToString("F1", DecimalComma) + "/100";
    }

    static string[] Make(string suffix)
    {
        var texts = new string[Cached];
        for (var i = 0; i < Cached; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture) + suffix;
        return texts;
    }

    static string[] MakePercent()
    {
        var texts = new string[1001];
        for (var i = 0; i < texts.Length; i++) texts[i] = (i / 10m).ToString("F1", DecimalComma) + "/100";
        return texts;
    }
}
