using System.Text.Json.Serialization;

namespace Kampus.Game.State;

/// <summary>The shapes of the embedded JSON files, before references between them are resolved.</summary>
sealed class DepartmentsFile
{
    public List<DepartmentRecord> DeptList { get; init; } = [];
}

sealed class DepartmentRecord
{
    public string NamaDept { get; init; } = "";
    public string KepalaDept { get; init; } = "";
    public string Deskripsi { get; init; } = "";
    public string PerkenalanKepala { get; init; } = "";
    public string[] Kelas { get; init; } = [];
    public string[] Alumni { get; init; } = [];
    public string Job { get; init; } = "";
    public string[] MapelPendukung { get; init; } = [];
    public string[] PertanyaanOpenDay { get; init; } = [];
}

sealed class AlumniFile
{
    public List<AlumniEntry> Alumni { get; init; } = [];
}

sealed class JobsFile
{
    public List<JobProspect> Jobs { get; init; } = [];
}

sealed class TriviaFile
{
    public TriviaEntry[] DepartmentTrivia { get; init; } = [];
}

sealed class BadgesFile
{
    public DepartmentBadges[] DepartmentBadges { get; init; } = [];
}

sealed class DialogueFile
{
    public DialogueTalks Talks { get; init; } = new();
}

sealed class ClassesFile
{
    public ClassLesson[] Kelas { get; init; } = [];
}

sealed class KnowledgeFile
{
    public KnowledgeQuestion[] Soal { get; init; } = [];
}

sealed class PresentationFile
{
    public List<PresentationRecord> Talks { get; init; } = [];
}

sealed class PresentationRecord
{
    /// <summary>Names the department the talk belongs to, so the file reads on its own and its order is checked.</summary>
    public string NamaDept { get; init; } = "";
    public dialogEntry[] Lines { get; init; } = [];
}

/// <summary>A misspelt key in a content file fails the load instead of leaving a text empty.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip)]
[JsonSerializable(typeof(DepartmentsFile))]
[JsonSerializable(typeof(AlumniFile))]
[JsonSerializable(typeof(JobsFile))]
[JsonSerializable(typeof(TriviaFile))]
[JsonSerializable(typeof(DialogueFile))]
[JsonSerializable(typeof(BadgesFile))]
[JsonSerializable(typeof(PresentationFile))]
[JsonSerializable(typeof(ClassesFile))]
[JsonSerializable(typeof(KnowledgeFile))]
[JsonSerializable(typeof(LegacyContent))]
sealed partial class ContentJsonContext : JsonSerializerContext;
