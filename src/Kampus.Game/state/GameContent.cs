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
    public required DialogueTalks Talks { get; init; }
    public required LegacyContent Legacy { get; init; }

    /// <summary>Reads the embedded files; a missing file or a reference to nothing is a build fault and throws.</summary>
    public static GameContent Load()
    {
        var departments = Read("departments.json", ContentJsonContext.Default.DepartmentsFile);
        var alumni = ById(Read("alumni.json", ContentJsonContext.Default.AlumniFile).Alumni, a => a.id, "alumni.json");
        var jobs = ById(Read("jobs.json", ContentJsonContext.Default.JobsFile).Jobs, j => j.id, "jobs.json");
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
            Talks = Read("dialogue.json", ContentJsonContext.Default.DialogueFile).Talks,
            Legacy = Read("legacy.json", ContentJsonContext.Default.LegacyContent),
        };
    }

    static T Read<T>(string file, JsonTypeInfo<T> typeInfo)
    {
        var name = "Kampus.Game.content." + file;
        using var stream = typeof(GameContent).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"Content file '{file}' is not embedded");
        return JsonSerializer.Deserialize(stream, typeInfo) ?? throw new InvalidDataException($"Content file '{file}' is empty");
    }

    static Dictionary<string, T> ById<T>(List<T> entries, Func<T, string> id, string file)
    {
        var byId = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var entry in entries)
            if (!byId.TryAdd(id(entry), entry)) throw new InvalidDataException($"{file} holds the id '{id(entry)}' twice");
        return byId;
    }

    static T Resolve<T>(Dictionary<string, T> byId, string id, string department, string file) =>
        byId.TryGetValue(id, out var entry) ? entry
            : throw new InvalidDataException($"'{department}' refers to '{id}', which {file} does not hold");
}
