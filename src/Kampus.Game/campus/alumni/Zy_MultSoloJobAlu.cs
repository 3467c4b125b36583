using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Alumni;

/// <summary>
/// One entry picked on the alumni-and-careers list: an alumnus of the current department (mode 0,
/// entry <see cref="Zy_TempPlayerProgress.aluID"/>) or the department's career prospects (any
/// other mode). The back button, or the back key, returns to the list.
/// </summary>
public sealed class Zy_MultSoloJobAlu : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public AluJobList deptData = null!;
    public Picture imgEntryAlu = null!;
    public Picture imgEntryJob = null!;
    public Label aluJobText = null!;
    public Label descText = null!;
    /// <summary>The entry's name (the alumnus, or the careers' title) and the line under it; null where the screen shows none.</summary>
    public Label? entryName;
    public Label? entryRole;

    public int aluJobStat;
    public List<AlumniEntry> alumniList = [];

    protected override void OnFirstFrame()
    {
        var d = Zy_TempPlayerProgress.IDJurusan;
        aluJobStat = Zy_TempPlayerProgress.aluJobStat;
        var dept = deptData.deptList[d];
        alumniList = dept.alumniList;
        if (aluJobStat != 0)
        {
            aluJobText.Text = AluJobHeading.Careers;
            imgEntryJob.Sprite = dept.alumniJob.jobPic;
            imgEntryJob.Object.SetActive(true);
            imgEntryAlu.Object.SetActive(false);
            descText.Text = dept.alumniJob.jobDesc;
            SetName(dept.alumniJob.judul, dept.namaDept);
        }
        else
        {
            var alumnus = alumniList[Zy_TempPlayerProgress.aluID];
            aluJobText.Text = AluJobHeading.Alumni;
            imgEntryAlu.Sprite = alumnus.alumniImage;
            imgEntryAlu.Object.SetActive(true);
            imgEntryJob.Object.SetActive(false);
            descText.Text = alumnus.alumniText;
            SetName(alumnus.nama, AlumniCaption.Role(alumnus));
        }
        Log.Info($"Single entry of department {d}");
    }

    protected override void OnFrame()
    {
        if (Pointer.BackPressed) ReturnToMult();
    }

    public void ReturnToMult() => sceneLoader.SetUIState(SoloState.ToList);

    void SetName(string name, string role)
    {
        if (entryName != null) entryName.Text = name;
        if (entryRole != null) entryRole.Text = role;
    }
}
