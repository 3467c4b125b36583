namespace Kampus.Game.State;

/// <summary>
/// What one screen hands to the next within one run of the process. Never saved; every value
/// starts at 0 and keeps its value across scene loads.
/// </summary>
public static class Zy_TempPlayerProgress
{
    /// <summary>Department index (0..6) of the department currently opened, played or shown.</summary>
    public static int IDJurusan;

    /// <summary>Minigames won in the most recently finished classroom session (not multiplied by 10).</summary>
    public static float skorSesi;

    /// <summary>Detail view wanted from the alumni and job list: 0 = alumni, anything else = job prospects.</summary>
    public static int aluJobStat;

    /// <summary>Alumni entry picked in the list.</summary>
    public static int aluID;

    /// <summary>Vertical positions of the list's two scrolled contents, restored when the list comes back.</summary>
    public static float scrollY1;
    public static float scrollY2;

    /// <summary>The career presentation was opened from the department landing, so it goes back there.</summary>
    public static bool careerFromLanding;

    /// <summary>
    /// The minigame chosen on the landing's "Latihan", as its holder's place in the pool plus one;
    /// 0 is a normal session. The classroom's builder reads it and sets it back to 0.
    /// </summary>
    public static int latihanMinigame;
}
