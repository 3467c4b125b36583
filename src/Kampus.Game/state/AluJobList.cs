using System.Text.Json.Serialization;
using Kampus.Platform.Drawing;

namespace Kampus.Game.State;

/// <summary>Alumni and career content of every department; entry d describes department index d.</summary>
public sealed class AluJobList
{
    public List<departmentEntry> deptList = [];
}

/// <summary>One department's names, texts, alumni (in presentation order) and career prospects.</summary>
public sealed class departmentEntry
{
    public string namaDept = "";
    public string kepalaDept = "";
    /// <summary>The description the main hall shows.</summary>
    public string deskripsi = "";
    /// <summary>The department head's own introduction.</summary>
    public string perkenalanKepala = "";
    public List<AlumniEntry> alumniList = [];
    /// <summary>Portrait of the department head, filled by the game's pictures.</summary>
    public VectorPicture? kepalaDeptImg;
    public required JobProspect alumniJob;
}

/// <summary>One alumnus; two departments may refer to the same entry.</summary>
public sealed class AlumniEntry
{
    public string id = "";
    public string nama = "";
    public string angkatan = "";
    public string pekerjaan = "";
    public string alumniText = "";
    [JsonIgnore] public VectorPicture? alumniImage;
}

/// <summary>A department's career prospects; two departments may refer to the same entry.</summary>
public sealed class JobProspect
{
    public string id = "";
    public string judul = "";
    public string jobDesc = "";
    /// <summary>Two or three typical first jobs, one a line: what a lesson-sized visit shows before the full text.</summary>
    public string[] ringkas = [];
    [JsonIgnore] public VectorPicture? jobPic;
}
