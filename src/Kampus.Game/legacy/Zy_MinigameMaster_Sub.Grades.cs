using Kampus.Game.Session;

namespace Kampus.Game.Legacy;

public sealed partial class Zy_MinigameMaster_Sub
{
    public const string MagnaCumLaude = "MAGNA CUM LAUDE!";
    public const string SummaCumLaude = "Summa Cum Laude!";
    public const string Sarjana = "Sarjana!";
    public const string SarjanaPengangguran = "Sarjana Pengangguran...";
    /// <summary>The fewest minigames played that earn each title above the lowest.</summary>
    public const int SarjanaFrom = 9;
    public const int SummaCumLaudeFrom = 16;
    public const int MagnaCumLaudeFrom = 26;

    /// <summary>Grades the slice just played and adds its bonus to the course clock.</summary>
    void ExtractGrades()
    {
        var grade = currentActive!.Get<Zy_MinigameGrader>()!.GetGrade();
        var slice = minGameLength + tempMiniMax;
        var (letter, bonus) = GradeFor(grade, slice);
        textGrade.Text = letter;
        currTimer += bonus;
    }

    /// <summary>
    /// The letter and the clock bonus of a grade after a slice of <paramref name="slice"/> seconds.
    /// The grade is widened to double before the 0.8 and 0.3 marks, so exactly 0.8f and 0.3f (a hair
    /// above them as doubles) reach "A" and "C"; exactly 0.5 stays "C".
    /// </summary>
    public static (string Letter, float Bonus) GradeFor(float grade, float slice)
    {
        if ((double)grade > 0.8) return ("A", slice + 1f);
        if (grade > 0.5f) return ("B", slice);
        if ((double)grade > 0.3) return ("C", slice * 0.5f);
        return ("D", 0f);
    }

    void SetFinalGradeText() => finalGradeText.Text = TitleFor(score);

    public static string TitleFor(int switches) => switches switch
    {
        >= MagnaCumLaudeFrom => MagnaCumLaude,
        >= SummaCumLaudeFrom => SummaCumLaude,
        >= SarjanaFrom => Sarjana,
        _ => SarjanaPengangguran,
    };
}
