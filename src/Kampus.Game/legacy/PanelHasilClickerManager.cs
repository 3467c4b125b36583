/*
 * Polls the clicker's outcome flags into the result label, and clears them on the way back to the
 * course list.
 */
namespace Kampus.Game.Legacy;

/// <summary>The course result: passed or failed, and the way back to the course list.</summary>
public sealed class PanelHasilClickerManager : LegacyComponent
{
    public const string Passed = "Class Passed";
    public const string Failed = "Class Failed";

    protected override void OnFrame()
    {
        var clicker = refer.clickerM;
        // Finish wins if both flags are set; with neither, the label keeps its text.
        if (clicker.finish) refer.textHasilClicker.Text = Passed;
        else if (clicker.fail) refer.textHasilClicker.Text = Failed;
    }

    public void ClickBackToMataKuliah()
    {
        var clicker = refer.clickerM;
        clicker.finish = false;
        clicker.fail = false;
        // For another department the flags are cleared but the panels stay as they are.
        if (clicker.jurusanScriptable.IDJurusan != JurusanDatapak.PlayableId) return;
        refer.panelClicker.SetActive(false);
        refer.panelHasilClicker.SetActive(false);
        refer.panelMataKuliahJurusanA.SetActive(true);
    }
}
