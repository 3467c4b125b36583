namespace Kampus.Game.State;

/// <summary>
/// Checks the "Tahukah kamu?" file: one question per department in the departments' order, each with
/// its text, three choices and a right answer among them. A fault names the department it is in.
/// </summary>
public static class KnowledgeQuestions
{
    public static KnowledgeQuestion[] Of(KnowledgeQuestion[] questions, string[] departmentNames)
    {
        if (questions.Length != departmentNames.Length) throw Fault($"holds {questions.Length} questions, not {departmentNames.Length}");
        for (var d = 0; d < questions.Length; d++)
        {
            var q = questions[d];
            if (q.departemen != departmentNames[d]) throw Fault($"holds '{q.departemen}' where '{departmentNames[d]}' belongs");
            if (string.IsNullOrWhiteSpace(q.tanya)) throw Fault($"'{q.departemen}' has no question");
            if (q.pilihan.Length != ClassLessons.Choices) throw Fault($"'{q.departemen}' gives {q.pilihan.Length} choices, not {ClassLessons.Choices}");
            if (q.pilihan.Any(string.IsNullOrWhiteSpace)) throw Fault($"'{q.departemen}' has an empty choice");
            if (q.benar is < 0 or >= ClassLessons.Choices) throw Fault($"'{q.departemen}' names choice {q.benar} as right, outside 0..{ClassLessons.Choices - 1}");
        }
        return questions;
    }

    static InvalidDataException Fault(string fault) => new($"knowledge.json {fault}");
}
