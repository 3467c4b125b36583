/*
 * Builds the player-facing progress lines from stored answers, reading the settings at each call
 * and writing nothing back. A negative score or choice means that nothing is stored, and the
 * helpers at the end turn it into words. The whole-quiz line compares the two rounds, the
 * department line sets class answers beside that department's quiz question, and the round summary
 * reuses the whole-quiz line after the second round.
 */
using Kampus.Game.State;
using Kampus.Platform.Storage;

namespace Kampus.Game.Campus.Passport;

/// <summary>What the passport and the "Tahukah kamu?" card say about what a player has learnt.</summary>
public static class KnowledgeTexts
{
    public const string Invitation = "Kamu sudah mencoba kelas di setiap jurusan yang kamu nilai. Jawab lagi \"Tahukah kamu?\" dan lihat apa yang sudah kamu pelajari.";
    public const string Explainer = "Tujuh pertanyaan singkat tentang pekerjaan insinyur. Jawab sebelum dan sesudah menjelajah, lalu bandingkan.";

    /// <summary>"Pengetahuan: 3 dari 7 → 6 dari 7": the first round's score, then the second's.</summary>
    public static string Overall(SettingsStore settings, KnowledgeQuestion[] questions)
    {
        var before = KnowledgeAnswers.Score(settings, questions, KnowledgeRound.Before);
        var after = KnowledgeAnswers.Score(settings, questions, KnowledgeRound.After);
        // Only when both rounds are absent; with just the second stored as 6 of 7, the line reads
        // "belum diisi → 6 dari 7".
        if (before < 0 && after < 0) return "Pengetahuan: belum diisi";
        return $"Pengetahuan: {ScoreText(before, questions.Length, "belum diisi")} → {ScoreText(after, questions.Length, "belum diulang")}";
    }

    /// <summary>One department's line: its class questions answered right, and its "Tahukah kamu?" question before and after.</summary>
    public static string Department(SettingsStore settings, GameContent content, int department)
    {
        var lessons = content.Lessons[department];
        var answered = 0;
        var right = 0;
        for (var k = 0; k < lessons.Length; k++)
        {
            var choice = StoredValues.ClassAnswer(settings, department, k);
            // Skipped before the comparison, so an unanswered question counts neither as answered
            // nor as right.
            if (choice < 0) continue;
            answered++;
            if (choice == lessons[k].soal.benar) right++;
        }
        // The total is all lessons, not those answered: of 4 lessons with 2 answered and 1 right,
        // it reads "1 dari 4 benar".
        var classes = answered == 0 ? "Soal kelas: belum dijawab" : $"Soal kelas: {right} dari {lessons.Length} benar";
        var right0 = content.Knowledge[department].benar;
        return $"{classes}  ·  {KnowledgeQuiz.Title} {Verdict(settings, KnowledgeRound.Before, department, right0)} → {Verdict(settings, KnowledgeRound.After, department, right0)}";
    }

    /// <summary>What the card says when a round is finished.</summary>
    public static string RoundSummary(SettingsStore settings, KnowledgeQuestion[] questions, KnowledgeRound round)
    {
        // Read from the settings, so the quiz stores the round's answers before it calls this.
        var score = KnowledgeAnswers.Score(settings, questions, round);
        var line = $"Kamu menjawab {score} dari {questions.Length} dengan benar.";
        return round == KnowledgeRound.Before
            ? line + "\nJelajahi departemennya, lalu jawab lagi dari Paspor Jurusan."
            : line + "\n" + Overall(settings, questions);
    }

    static string Verdict(SettingsStore settings, KnowledgeRound round, int department, int right)
    {
        var choice = KnowledgeAnswers.Answer(settings, round, department);
        return choice < 0 ? "belum" : choice == right ? "benar" : "salah";
    }

    /// <summary>
    /// Zero is a real score and prints as "0 dari 7".
    /// </summary>
    static string ScoreText(int score, int of, string absent) => score < 0 ? absent : $"{score} dari {of}";
}
