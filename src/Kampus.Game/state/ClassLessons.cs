/*
 * Turns the flat list of lessons into a table indexed by department and class, and refuses the
 * whole list at the first fault. Of walks the departments and their class names in order, takes
 * one lesson for each name and passes it to Check, which tests its texts and counts. Faults from
 * both end in an InvalidDataException built by Fault, so a caller gets either a complete table or
 * an exception.
 */
namespace Kampus.Game.State;

/// <summary>
/// Checks the classes file against the departments' class names: every class has each of its texts,
/// so a screen never shows an empty label. A fault names the class it is in.
/// </summary>
public static class ClassLessons
{
    /// <summary>
    /// These are exact counts, not upper limits; Choices also bounds the index of the right answer.
    /// </summary>
    public const int Steps = 3;
    public const int Choices = 3;
    public const int Distractions = 3;

    /// <summary>The lessons by department and class index, in the order of <paramref name="classes"/>.</summary>
    public static ClassLesson[][] Of(ClassLesson[] lessons, DeptClass[] classes)
    {
        // Comparing the totals first guarantees that the running index below neither passes the
        // end of the list nor leaves lessons over.
        var expected = classes.Sum(c => c.className.Length);
        if (lessons.Length != expected) throw Fault($"holds {lessons.Length} classes, not {expected}");
        var byDepartment = new ClassLesson[classes.Length][];
        var next = 0;
        for (var d = 0; d < classes.Length; d++)
        {
            byDepartment[d] = new ClassLesson[classes[d].className.Length];
            for (var k = 0; k < byDepartment[d].Length; k++)
            {
                // The index runs on across departments: if the first has 3 classes, lessons[3] is
                // the second department's first class.
                var lesson = lessons[next++];
                var name = classes[d].className[k];
                // A matching total does not prove the order, so each name must equal the expected
                // one exactly, including case and spaces.
                if (lesson.kelas != name) throw Fault($"holds '{lesson.kelas}' where '{name}' of {classes[d].deptName} belongs");
                Check(lesson);
                byDepartment[d][k] = lesson;
            }
        }
        return byDepartment;
    }

    /// <summary>
    /// Goes through the lesson field by field and stops at the first fault, so a lesson with
    /// several faults reports them one per load.
    /// </summary>
    static void Check(ClassLesson c)
    {
        if (c.pengantar.Length is < 2 or > 3) Throw(c, $"has {c.pengantar.Length} teacher's lines, not 2 or 3");
        foreach (var line in c.pengantar) Text(c, line, "a teacher's line");
        if (c.urutan.Length is < 2 or > 4) Throw(c, $"has {c.urutan.Length} processes, not 2 to 4");
        foreach (var process in c.urutan)
        {
            Text(c, process.nama, "a process name");
            // The process name is checked before this, so the message can quote it.
            if (process.langkah.Length != Steps) Throw(c, $"gives the process '{process.nama}' {process.langkah.Length} steps, not {Steps}");
            foreach (var step in process.langkah) Text(c, step, $"a step of '{process.nama}'");
        }
        Text(c, c.besaran.nama, "quantity's name");
        Text(c, c.besaran.satuan, "quantity's unit");
        Text(c, c.besaran.alasan, "quantity's reason");
        Text(c, c.fokus.ketuk, "tap button's word");
        Text(c, c.fokus.tugas, "tapping task");
        if (c.fokus.gangguan.Length != Distractions) Throw(c, $"has {c.fokus.gangguan.Length} distractions, not {Distractions}");
        foreach (var distraction in c.fokus.gangguan) Text(c, distraction, "a distraction");
        Text(c, c.soal.tanya, "question");
        if (c.soal.pilihan.Length != Choices) Throw(c, $"gives its question {c.soal.pilihan.Length} choices, not {Choices}");
        foreach (var choice in c.soal.pilihan) Text(c, choice, "a choice");
        // The index counts from zero: with three choices 0, 1 and 2 pass, while 3 is refused.
        if (c.soal.benar is < 0 or >= Choices) Throw(c, $"names choice {c.soal.benar} as right, outside 0..{Choices - 1}");
        Text(c, c.soal.penjelasan, "question's explanation");
    }

    /// <summary>
    /// Null, empty and blank texts all count as missing; the last argument only completes the
    /// message.
    /// </summary>
    static void Text(ClassLesson c, string? text, string what)
    {
        if (string.IsNullOrWhiteSpace(text)) Throw(c, $"has no {what}");
    }

    /// <summary>
    /// Puts the class name in front of the fault, so it can be found in the data.
    /// </summary>
    static void Throw(ClassLesson c, string fault) => throw Fault($"'{c.kelas}' {fault}");

    /// <summary>
    /// Builds the exception without throwing it, so callers write the throw themselves and the
    /// compiler sees that the path ends there.
    /// </summary>
    static InvalidDataException Fault(string fault) => new($"classes.json {fault}");
}
