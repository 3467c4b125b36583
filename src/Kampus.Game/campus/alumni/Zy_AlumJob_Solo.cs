using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Alumni;

/// <summary>
/// The career presentation of the current department: its model and its head's talk, then its
/// career prospects, then its alumni one after another; after the last alumnus it leaves for the
/// hall (or the landing it was opened from), or for the ending when that is due. The back key
/// leaves the same way at any time. With "Sesi Kelas" on, the careers and the alumni are shaped for
/// a lesson (see the partial file on the lesson-sized visit).
/// </summary>
public sealed partial class Zy_AlumJob_Solo : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public Picture jobImg = null!;
    public Label jobDesc = null!;
    /// <summary>Where the career text scrolls; its button pages on through it before it leaves the panel. Null where it does not scroll.</summary>
    public ScrollView? jobScroll;
    public Picture alumniImg = null!;
    public Label alumniDesc = null!;
    /// <summary>The alumnus's name and, under it, the work and the year; null where the screen shows no name.</summary>
    public Label? alumniName;
    public Label? alumniRole;
    /// <summary>Where the alumnus's story scrolls; it goes back to the top for each new alumnus, and "Lanjut" pages on through it first.</summary>
    public ScrollView? alumniScroll;
    public SceneObject[] deptModel = [];
    /// <summary>The department's name and its head's portrait; null where the screen shows none.</summary>
    public Label? deptName;
    public Picture? headImg;
    public AluJobList departmentData = null!;
    /// <summary>One talk per department, by department index; the displayer takes the current department's.</summary>
    public dialogEntry[][] deptTalks = [];
    public Zy_TextDisplayer textDisplayer = null!;
    public Button ContButton = null!;

    /// <summary>Asked once after the last alumnus, before leaving; null where the screen does not ask.</summary>
    public Kampus.Game.Campus.Passport.InterestQuestion? interestQuestion;
    bool interestAsked;
    /// <summary>Opened from the department landing: every way out but the ending goes back there.</summary>
    bool backToLanding;

    /// <summary>The panel number of the career prospects.</summary>
    const int CareersPanel = 1;

    public List<AlumniEntry> alumniList = [];
    public int currPanel;
    public int currAlumni;

    protected override void OnFirstFrame()
    {
        var d = Zy_TempPlayerProgress.IDJurusan;
        backToLanding = Zy_TempPlayerProgress.careerFromLanding;
        Zy_TempPlayerProgress.careerFromLanding = false;
        currPanel = 0;
        currAlumni = 0;
        var dept = departmentData.deptList[d];
        alumniList = dept.alumniList;
        foreach (var model in deptModel) model.SetActive(false);
        deptModel[d].SetActive(true);
        if (d < deptTalks.Length) textDisplayer.dialogList = dialogEntry.CopyOf(deptTalks[d]);
        textDisplayer.LoadFirstText();
        if (deptName != null) deptName.Text = dept.namaDept;
        if (headImg != null) headImg.Sprite = dept.kepalaDeptImg;
        jobImg.Sprite = dept.alumniJob.jobPic;
        jobDesc.Text = dept.alumniJob.jobDesc;
        ShowAlumnus(alumniList[0]);
        currAlumni = 1;
        ShapeForLesson(StoredValues.ShortSession(Settings), dept);
    }

    protected override void OnFrame()
    {
        if (Pointer.BackPressed) sceneLoader.SetUIState(WayBack);
        OfferTalkSkip();
    }

    /// <summary>
    /// A first tap completes the typing line; the next one moves to the next panel. On the careers
    /// panel a tap first pages on through a text not yet read to its end.
    /// </summary>
    public void TriggerNextPanel()
    {
        if (textDisplayer.GetIsLoadingText())
        {
            textDisplayer.ShowCurrDialogFull();
            return;
        }
        if (currPanel == CareersPanel && jobScroll != null && ScrollReading.PageOn(jobScroll)) return;
        currPanel++;
        sceneLoader.SetAnimState(PresentationState.CurrentPanel, currPanel);
    }

    /// <summary>Pages on through a story not yet read to its end; then shows the next alumnus, or after the last leaves.</summary>
    public void TriggerNextAlumni()
    {
        if (alumniScroll != null && ScrollReading.PageOn(alumniScroll)) return;
        // A lesson-sized visit goes on after the story shown; the others stay a tap away on the panel.
        if (!lessonSized && currAlumni < alumniList.Count)
        {
            ShowAlumnus(alumniList[currAlumni]);
            currAlumni++;
            alumniDesc.Rect.RebuildNow();
            return;
        }
        if (interestQuestion != null && !interestAsked)
        {
            interestAsked = true;
            interestQuestion.Open(Zy_TempPlayerProgress.IDJurusan);
            return;
        }
        if (StoredValues.EndingDue(Settings))
        {
            Log.Info("End has been called!");
            sceneLoader.SetUIState(PresentationState.ToEnding);
        }
        else sceneLoader.SetUIState(WayBack);
    }

    int WayBack => backToLanding ? PresentationState.ToLanding : PresentationState.ToHall;

    /// <summary>Once past the first panel the talk's continue button has done its work and takes no more taps.</summary>
    public void PauseContinueButton()
    {
        if (currPanel > 0) ContButton.Interactable = false;
    }

    void ShowAlumnus(AlumniEntry alumnus)
    {
        shownAlumnus = alumniList.IndexOf(alumnus);
        alumniImg.Sprite = alumnus.alumniImage;
        alumniDesc.Text = alumnus.alumniText;
        if (alumniName != null) alumniName.Text = alumnus.nama;
        if (alumniRole != null) alumniRole.Text = AlumniCaption.Role(alumnus);
        if (alumniScroll != null)
        {
            alumniScroll.StopMovement();
            alumniScroll.ScrollFraction = System.Numerics.Vector2.Zero;
        }
    }
}
