using Kampus.Platform.Storage;

namespace Kampus.Game.State;

/// <summary>The two rounds of "Tahukah kamu?": before the first hall visit, and again from the passport.</summary>
public enum KnowledgeRound { Before, After }

/// <summary>Reads of the stored "Tahukah kamu?" answers, beside <see cref="StoredValues"/>.</summary>
public static class KnowledgeAnswers
{
    /// <summary>The choice 0..2 given to department <paramref name="department"/>'s question in a round, or -1 when none is stored (a value outside 0..2 counts as none).</summary>
    public static int Answer(SettingsStore settings, KnowledgeRound round, int department)
    {
        var choice = settings.GetInt(SettingsKeys.tahukah(round, department), -1);
        return choice is >= 0 and < ClassLessons.Choices ? choice : -1;
    }

    /// <summary>Right answers of a round, or -1 when the round has not been answered in full (a round is stored only when finished).</summary>
    public static int Score(SettingsStore settings, KnowledgeQuestion[] questions, KnowledgeRound round)
    {
        var right = 0;
        for (var d = 0; d < questions.Length; d++)
        {
            var choice = Answer(settings, round, d);
            if (choice < 0) return -1;
            if (choice == questions[d].benar) right++;
        }
        return right;
    }

    /// <summary>The first round has been put to the player (answered or put off with "Nanti saja"), so the hall no longer asks it.</summary>
    public static bool FirstRoundOffered(SettingsStore settings) =>
        settings.GetInt(SettingsKeys.tahukahDitawarkan, 0) != 0;

    /// <summary>
    /// The second round is worth asking: the player rated at least one department and played at
    /// least one class in each department they rated.
    /// </summary>
    public static bool ReadyForSecondRound(SettingsStore settings)
    {
        var rated = 0;
        for (var d = 0; d < Departments.Count; d++)
        {
            if (StoredValues.Interest(settings, d) == 0) continue;
            if (StoredValues.SessionsPlayed(settings, d) == 0) return false;
            rated++;
        }
        return rated > 0;
    }
}
