using System.Globalization;
using Kampus.Game.State;
using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.Passport;

/// <summary>The words of the department passport, on screen and on the printed page alike.</summary>
public static class PassportTexts
{
    public const string Title = "Paspor Jurusan";
    public const string BestHeading = "Paling cocok untukmu";
    public const string Empty = "Paspormu masih kosong. Mainkan kelas sebuah departemen, tonton presentasi kariernya sampai selesai, lalu jawab \"Seberapa tertarik kamu dengan jurusan ini?\" — atau ketuk \"Ubah minat\" pada sebuah jurusan.";
    /// <summary>The same on paper, which has nothing to tap.</summary>
    public const string EmptyOnPage = "Paspor ini masih kosong. Mainkan kelas sebuah departemen, tonton presentasi kariernya sampai selesai, lalu jawab \"Seberapa tertarik kamu dengan jurusan ini?\" di layar Paspor Jurusan.";

    /// <summary>A best-fit line as the printed page says it.</summary>
    public static string OnPage(string bestLine) => bestLine == Empty ? EmptyOnPage : bestLine;
    public const string Question = "Seberapa tertarik kamu dengan jurusan ini?";

    /// <summary>The words under the five steps of the interest question, from 1 to 5.</summary>
    public static readonly string[] InterestWords = ["Tidak tertarik", "Kurang tertarik", "Biasa saja", "Tertarik", "Sangat tertarik"];

    /// <summary>What one player's passport says: the best fits with their reasons, each department's lines, and what "Tahukah kamu?" showed.</summary>
    public sealed record Sheet(string[] BestLines, DepartmentLines[] Departments, string Knowledge);

    /// <summary>
    /// <paramref name="Learnt"/>: the class questions answered right and the department's "Tahukah kamu?" before and after;
    /// <paramref name="Assisted"/>: <see cref="AssistedText"/> when the best stars were earned with "Bantuan", else empty.
    /// </summary>
    public sealed record DepartmentLines(string Name, string Stars, string Interest, string Sessions, string Subjects, string[] Questions, string Learnt,
        string Assisted);

    /// <summary>Said of a department whose best stars were earned with "Bantuan": they count, and the reader knows how they came.</summary>
    public const string AssistedText = "Bintang diraih " + WithAssist;
    /// <summary>The same after the stars on the printed page's facts line.</summary>
    public const string WithAssist = "dengan bantuan";

    public static Sheet For(SettingsStore settings, GameContent content)
    {
        var stars = ClearStatus.Decode(settings.GetInt(SettingsKeys.clearStatus, SettingsKeys.clearStatusDefault));
        var interest = new int[State.Departments.Count];
        for (var d = 0; d < interest.Length; d++) interest[d] = StoredValues.Interest(settings, d);
        var best = PassportRanking.BestOf(interest, stars);
        var bestLines = best.Length == 0
            ? [Empty]
            : best.Select((d, i) => $"{i + 1}. {content.AluJobList.deptList[d].namaDept}: {Reason(interest[d], stars[d])}").ToArray();
        var lines = new DepartmentLines[interest.Length];
        for (var d = 0; d < lines.Length; d++)
        {
            var facts = content.PassportFacts[d];
            lines[d] = new DepartmentLines(
                content.AluJobList.deptList[d].namaDept,
                StarsText(stars[d]),
                InterestText(interest[d]),
                SessionsText(StoredValues.SessionsPlayed(settings, d)),
                "Pelajaran pendukung: " + string.Join(", ", facts.subjects),
                facts.openDayQuestions,
                KnowledgeTexts.Department(settings, content, d),
                stars[d] > 0 && StoredValues.StarsWithAssist(settings, d) ? AssistedText : "");
        }
        return new Sheet(bestLines, lines, KnowledgeTexts.Overall(settings, content.Knowledge));
    }

    /// <summary>Why a department is among the best fits, in words.</summary>
    public static string Reason(int interest, int stars) => stars > 0
        ? $"Minatmu {interest} dari {StoredValues.InterestSteps} dan kamu meraih {stars} bintang"
        : $"Minatmu {interest} dari {StoredValues.InterestSteps}; kamu belum meraih bintang di sini";

    public static string StarsText(int stars) => $"Bintang: {stars} dari {ClearStatus.MaxRating}";

    /// <summary>
    /// Steps count from 1 but the words from 0: 4 reads InterestWords[3], "Tertarik". Zero must
    /// branch off first, since it would read index -1.
    /// </summary>
    public static string InterestText(int interest) => interest == 0
        ? "Minat: belum diisi"
        : $"Minat: {InterestWords[interest - 1]} ({interest} dari {StoredValues.InterestSteps})";

    public static string SessionsText(int sessions) => sessions == 0
        ? "Belum pernah dimainkan"
        : $"Dimainkan {sessions.ToString(CultureInfo.InvariantCulture)} kali";

    /// <summary>
    /// January comes first because DateText reads Month - 1; fixed names keep the date Indonesian
    /// under whatever culture the machine uses.
    /// </summary>
    static readonly string[] Months = ["Januari", "Februari", "Maret", "April", "Mei", "Juni", "Juli", "Agustus", "September", "Oktober", "November", "Desember"];

    /// <summary>The printed page's date, in Indonesian ("12 Maret 2026").</summary>
    public static string DateText(DateTime date) =>
        $"{date.Day.ToString(CultureInfo.InvariantCulture)} {Months[date.Month - 1]} {date.Year.ToString(CultureInfo.InvariantCulture)}";
}
