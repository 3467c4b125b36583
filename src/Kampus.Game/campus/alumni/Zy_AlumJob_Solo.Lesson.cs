using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Campus.Alumni;

/// <summary>
/// The lesson-sized visit, when "Sesi Kelas" is on: from the head's second line on, "Lewati" goes
/// straight to the careers (the talk stays readable to its end with the arrows); the careers open as a short list of first jobs
/// with the full text one tap away, and the alumni panel shows one suggested story with the others
/// as buttons beside "Lanjut", which goes on to the interest question after the story shown. Nothing
/// is left out: every text of the full presentation can still be opened.
/// </summary>
public sealed partial class Zy_AlumJob_Solo
{
    public const string ShortListHeading = "Pekerjaan pertama yang umum:";
    public const string SuggestedHeading = "Kisah Alumni · disarankan";
    public const string OtherHeading = "Kisah Alumni";

    /// <summary>"Lewati" above the head's talk, shown in a lesson-sized visit from the second line until the last; null where the screen has none.</summary>
    public SceneObject? talkSkipButton;
    /// <summary>"Baca selengkapnya" under the short list of careers; null where the screen has no lesson-sized visit.</summary>
    public SceneObject? fullCareersButton;
    /// <summary>The alumni panel's heading, which marks the suggested story.</summary>
    public Label? alumniHeading;
    /// <summary>The row of the other alumni's buttons, and its buttons: as many as the longest list of alumni but one.</summary>
    public SceneObject? otherAlumniRow;
    public Button[] otherAlumniButtons = [];

    /// <summary>The alumnus suggested to a lesson-sized visit: the first of the department's list.</summary>
    public const int SuggestedAlumnus = 0;

    public bool lessonSized;
    int shownAlumnus;
    string fullCareers = "";

    void ShapeForLesson(bool lesson, departmentEntry dept)
    {
        lessonSized = lesson && fullCareersButton != null && otherAlumniRow != null;
        fullCareers = dept.alumniJob.jobDesc;
        fullCareersButton?.SetActive(lessonSized);
        talkSkipButton?.SetActive(false);
        otherAlumniRow?.SetActive(lessonSized);
        if (!lessonSized) return;
        jobDesc.Text = ShortList(dept.alumniJob);
        ShowOtherAlumni();
    }

    /// <summary>In a lesson-sized visit the head's talk can be left from its second line on; on the last line "Lanjut" does the same.</summary>
    void OfferTalkSkip()
    {
        if (talkSkipButton == null) return;
        var offered = lessonSized && currPanel == 0 && textDisplayer.currDialog >= 1 && !textDisplayer.continueButton.ActiveSelf;
        if (talkSkipButton.ActiveSelf != offered) talkSkipButton.SetActive(offered);
    }

    /// <summary>Bound to "Lewati" over the head's talk: on to the careers, as "Lanjut" after the last line.</summary>
    public void SkipTalk()
    {
        if (currPanel != 0) return;
        textDisplayer.ShowCurrDialogFull();
        talkSkipButton?.SetActive(false);
        TriggerNextPanel();
    }

    /// <summary>The first jobs of the short list, one a line under their heading.</summary>
    public static string ShortList(JobProspect job) => ShortListHeading + "\n• " + string.Join("\n• ", job.ringkas);

    /// <summary>Bound to "Baca selengkapnya": the full career text replaces the short list, from its top.</summary>
    public void ShowFullCareers()
    {
        jobDesc.Text = fullCareers;
        fullCareersButton?.SetActive(false);
        if (jobScroll != null)
        {
            jobScroll.StopMovement();
            jobScroll.ScrollFraction = System.Numerics.Vector2.Zero;
        }
        jobDesc.Rect.RebuildNow();
    }

    /// <summary>Bound to the other alumni's buttons: the <paramref name="slot"/>-th alumnus other than the one shown.</summary>
    public void OpenOtherAlumnus(int slot)
    {
        var index = OtherAlumnus(slot);
        if (index < 0) return;
        ShowAlumnus(alumniList[index]);
        alumniDesc.Rect.RebuildNow();
        ShowOtherAlumni();
    }

    /// <summary>The index in the department's list of the <paramref name="slot"/>-th alumnus not shown, or -1.</summary>
    int OtherAlumnus(int slot)
    {
        for (var i = 0; i < alumniList.Count; i++)
        {
            if (i == shownAlumnus) continue;
            if (slot-- == 0) return i;
        }
        return -1;
    }

    void ShowOtherAlumni()
    {
        if (alumniHeading != null) alumniHeading.Text = shownAlumnus == SuggestedAlumnus ? SuggestedHeading : OtherHeading;
        for (var slot = 0; slot < otherAlumniButtons.Length; slot++)
        {
            var index = OtherAlumnus(slot);
            var button = otherAlumniButtons[slot];
            button.Object.SetActive(index >= 0);
            if (index >= 0) button.Caption()!.Text = "Kisah " + FirstName(alumniList[index].nama);
        }
    }

    static string FirstName(string name) => name.Split(' ')[0];
}
