namespace Kampus.Game.Legacy;

/// <summary>The department choice: a tap asks for confirmation, and a yes opens the department's courses.</summary>
public sealed class PanelJurusanManager : LegacyComponent
{
    public void ClickJurusanA() => refer.panelConfirmation.SetActive(true);

    protected override void OnFrame()
    {
        if (!refer.panelConfirmation.ActiveSelf) return;
        if (refer.confirmationM.yes)
        {
            refer.panelConfirmation.SetActive(false);
            refer.panelJurusan.SetActive(false);
            refer.clickerM.jurusanScriptable = refer.jurusanAScriptable;
            refer.panelMataKuliahJurusanA.SetActive(true);
        }
        else if (refer.confirmationM.no) refer.panelConfirmation.SetActive(false);
    }
}
