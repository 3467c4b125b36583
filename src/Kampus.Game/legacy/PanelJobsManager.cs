namespace Kampus.Game.Legacy;

/// <summary>The department's careers, with the way to its badge and back to the courses.</summary>
public sealed class PanelJobsManager : LegacyComponent
{
    public void ClickBadge()
    {
        refer.panelJobs.SetActive(false);
        refer.panelBadge.SetActive(true);
    }

    public void ClickBackToMatkul()
    {
        refer.panelJobs.SetActive(false);
        refer.panelMataKuliahJurusanA.SetActive(true);
    }
}
