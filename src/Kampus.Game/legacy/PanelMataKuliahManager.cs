namespace Kampus.Game.Legacy;

/// <summary>The department's course list: a course asks for confirmation and a yes loads it; the jobs and the department choice are a tap away.</summary>
public sealed class PanelMataKuliahManager : LegacyComponent
{
    /// <summary>Kept for the scene; nothing reads it.</summary>
    public bool clickMatkulA;

    public void ClickMataKuliahA() => Choose(refer.mataKuliahAScriptable);

    public void ClickMataKuliahB() => Choose(refer.mataKuliahBScriptable);

    public void ClickMataKuliahC() => Choose(refer.mataKuliahCScriptable);

    void Choose(MataKuliahDatapak course)
    {
        refer.panelConfirmation.SetActive(true);
        refer.clickerM.mataKuliahScriptable = course;
    }

    public void ClickJobs()
    {
        refer.panelMataKuliahJurusanA.SetActive(false);
        refer.panelJobs.SetActive(true);
    }

    public void ClickBackToJurusan()
    {
        refer.panelMataKuliahJurusanA.SetActive(false);
        refer.panelJurusan.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!refer.panelConfirmation.ActiveSelf) return;
        if (refer.confirmationM.yes)
        {
            refer.panelConfirmation.SetActive(false);
            refer.panelMataKuliahJurusanA.SetActive(false);
            refer.panelLoading.SetActive(true);
            refer.clickerM.Reset();
        }
        else if (refer.confirmationM.no) refer.panelConfirmation.SetActive(false);
    }
}
