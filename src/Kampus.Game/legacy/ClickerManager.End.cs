/*
 * Ends a course as passed or failed, each behind its own flag, which the result panel polls to
 * choose its words.
 */
namespace Kampus.Game.Legacy;

public sealed partial class ClickerManager
{
    public void FinishMataKuliah()
    {
        if (finish) return;
        finish = true;
        var stars = refer.bintangM;
        // Must precede the save, which stores the new counts: department 9 and course 2 become 8
        // and 3.
        if (jurusanScriptable.IDJurusan == JurusanDatapak.PlayableId) stars.MoveStarToCourse(mataKuliahScriptable.IDMataKuliah);
        stars.Save();
        refer.btnKuis.SetActive(false);
        refer.panelHasilClicker.SetActive(true);
        SetClickerInteractable(false);
    }

    /// <summary>The loss reaches the store with the next save, not now.</summary>
    public void FailMataKuliah()
    {
        if (fail) return;
        fail = true;
        // OnFrame returns at zero time, so the counter and effort bar freeze.
        currentTime = 0f;
        refer.btnKuis.SetActive(false);
        refer.panelHasilClicker.SetActive(true);
        SetClickerInteractable(false);
        if (jurusanScriptable.IDJurusan == JurusanDatapak.PlayableId) refer.bintangM.LoseDepartmentStar();
    }
}
