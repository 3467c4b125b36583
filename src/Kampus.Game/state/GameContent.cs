using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kampus.Game.State;

/// <summary>
/// The authored texts, read once from the embedded JSON files with their references resolved.
/// Screens share one instance and only read it.
/// </summary>
public sealed class GameContent
{
    public required AluJobList AluJobList { get; init; }
    /// <summary>One entry per department, by department index.</summary>
    public required TriviaEntry[] DepartmentTrivia { get; init; }
    /// <summary>One entry per department, by department index.</summary>
    public required DeptClass[] DeptClassList { get; init; }
    /// <summary>What each class teaches, by department index and class index.</summary>
    public required ClassLesson[][] Lessons { get; init; }
    /// <summary>"Tahukah kamu?": one question per department, in the departments' order.</summary>
    public required KnowledgeQuestion[] Knowledge { get; init; }
    public required DialogueTalks Talks { get; init; }
    /// <summary>Each department's badge texts, by department index.</summary>
    public required DepartmentBadges[] Badges { get; init; }
    /// <summary>The head's talk of the career presentation, one per department, by department index.</summary>
    public required dialogEntry[][] PresentationTalks { get; init; }
    /// <summary>What the department passport tells of each department, by department index.</summary>
    public required PassportFacts[] PassportFacts { get; init; }
    public required LegacyContent Legacy { get; init; }

    /// <summary>Reads the embedded files; a missing file or a reference to nothing is a build fault and throws.</summary>
    public static GameContent Load()
    {
        var departments = Read("departments.json", ContentJsonContext.Default.DepartmentsFile);
        var alumni = ById(Read("alumni.json", ContentJsonContext.Default.AlumniFile).Alumni, a => a.id, "alumni.json");
        var jobs = ById(Read("jobs.json", ContentJsonContext.Default.JobsFile).Jobs, j => j.id, "jobs.json");
        foreach (var job in jobs.Values) CheckShortList(job);
        var list = new AluJobList();
        var classes = new DeptClass[departments.DeptList.Count];
        for (var d = 0; d < departments.DeptList.Count; d++)
        {
            var record = departments.DeptList[d];
            list.deptList.Add(new departmentEntry
            {
                namaDept = record.NamaDept,
                kepalaDept = record.KepalaDept,
                deskripsi = record.Deskripsi,
                perkenalanKepala = record.PerkenalanKepala,
                alumniList = record.Alumni.Select(id => Resolve(alumni, id, record.NamaDept, "alumni.json")).ToList(),
                alumniJob = Resolve(jobs, record.Job, record.NamaDept, "jobs.json"),
            });
            classes[d] = new DeptClass { deptName = record.NamaDept, className = record.Kelas };
        }
        return new GameContent
        {
            AluJobList = list,
            DepartmentTrivia = Read("trivia.json", ContentJsonContext.Default.TriviaFile).DepartmentTrivia,
            DeptClassList = classes,
            Lessons = ClassLessons.Of(Read("classes.json", ContentJsonContext.Default.ClassesFile).Kelas, classes),
            Knowledge = KnowledgeQuestions.Of(Read("knowledge.json", ContentJsonContext.Default.KnowledgeFile).Soal, [.. classes.Select(c => c.deptName)]),
            Talks = Read("dialogue.json", ContentJsonContext.Default.DialogueFile).Talks,
            PassportFacts = departments.DeptList.Select(r => new PassportFacts { subjects = r.MapelPendukung, openDayQuestions = r.PertanyaanOpenDay }).ToArray(),
            Badges = BadgesOf(Read("badges.json", ContentJsonContext.Default.BadgesFile).DepartmentBadges),
            PresentationTalks = PresentationTalksOf(Read("presentation.json", ContentJsonContext.Default.PresentationFile), list),
            Legacy = Read("legacy.json", ContentJsonContext.Default.LegacyContent),
        };
    }

    /// <summary>The badge screen shows three badges of every department: fewer is a fault of the file.</summary>
    static DepartmentBadges[] BadgesOf(DepartmentBadges[] badges)
    {
        // The length must match exactly, so 6 or 8 entries both throw.
        if (badges.Length != Departments.Count) throw new InvalidDataException($"badges.json holds {badges.Length} departments, not {Departments.Count}");
        foreach (var department in badges)
            if (department.badges.Length != BadgesPerDepartment)
                throw new InvalidDataException($"badges.json gives '{department.departemen}' {department.badges.Length} badges, not {BadgesPerDepartment}");
        return badges;
    }

    const int BadgesPerDepartment = 3;

    /// <summary>A lesson-sized visit always shows a department's short list of careers: two or three lines, none empty.</summary>
    static void CheckShortList(JobProspect job)
    {
        if (job.ringkas.Length is < 2 or > 3 || job.ringkas.Any(string.IsNullOrWhiteSpace))
            throw new InvalidDataException($"jobs.json gives '{job.id}' a short list of {job.ringkas.Length} careers, not 2 or 3 filled lines");
    }

    /// <summary>
    /// Uses each talk's department name to prove that talk d belongs to department d, then keeps
    /// only the lines, so callers can index by department alone.
    /// </summary>
    static dialogEntry[][] PresentationTalksOf(PresentationFile file, AluJobList list)
    {
        // Equal counts also keep the index into deptList in range in the loop below.
        if (file.Talks.Count != list.deptList.Count)
            throw new InvalidDataException($"presentation.json holds {file.Talks.Count} talks for {list.deptList.Count} departments");
        var talks = new dialogEntry[file.Talks.Count][];
        for (var d = 0; d < talks.Length; d++)
        {
            // The comparison is exact, including case. If talks 0 and 1 were swapped, the throw
            // would come at talk 0.
            if (file.Talks[d].NamaDept != list.deptList[d].namaDept)
                throw new InvalidDataException($"presentation.json talk {d} is for '{file.Talks[d].NamaDept}', not '{list.deptList[d].namaDept}'");
            talks[d] = file.Talks[d].Lines;
        }
        return talks;
    }

    static T Read<T>(string file, JsonTypeInfo<T> typeInfo)
    {
        // Manifest resource names are case-sensitive, so the file name must be spelled as it was
        // embedded.
        var name = "Kampus.Game.content." + file;
        // A missing resource gives null here rather than an exception, hence the explicit throw.
        using var stream = typeof(GameContent).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"Content file '{file}' is not embedded");
        // Deserialize returns null for a file holding just the JSON literal null; malformed JSON
        // throws the serializer's own JsonException.
        return JsonSerializer.Deserialize(stream, typeInfo) ?? throw new InvalidDataException($"Content file '{file}' is empty");
    }

    /// <summary>
    /// Indexes entries by id; ordinal comparison makes ids that differ only in case two separate
    /// entries.
    /// </summary>
    static Dictionary<string, T> ById<T>(List<T> entries, Func<T, string> id, string file)
    {
        var byId = new Dictionary<string, T>(StringComparer.Ordinal);
        // TryAdd returns false for an id already present, so a duplicate throws instead of
        // silently replacing the first entry.
        foreach (var entry in entries)
            if (!byId.TryAdd(id(entry), entry)) throw new InvalidDataException($"{file} holds the id '{id(entry)}' twice");
        return byId;
    }

    /// <summary>
    /// The department and file names serve only the error message, which tells an author where the
    /// broken reference stands.
    /// </summary>
    static T Resolve<T>(Dictionary<string, T> byId, string id, string department, string file) =>
        byId.TryGetValue(id, out var entry) ? entry
            : throw new InvalidDataException($"'{department}' refers to '{id}', which {file} does not hold");
}
