using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>The course result: passed or failed, in the first version's English and in Indonesian, and the way back to the course list.</summary>
public sealed class PanelHasilClickerManager : LegacyComponent
{
    public const string Passed = "Class Passed";
    public const string Failed = "Class Failed";
    public const string PassedIndonesian = "Kelas lulus";
    public const string FailedIndonesian = "Kelas tidak lulus";

    /// <summary>Under the result, saying it again in Indonesian.</summary>
    public Label textHasilIndonesia = null!;

    protected override void OnFrame()
    {
        var clicker = refer.clickerM;
        if (clicker.finish) Show(Passed, PassedIndonesian);
        else if (clicker.fail) Show(Failed, FailedIndonesian);
    }

    void Show(string result, string indonesian)
    {
        refer.textHasilClicker.Text = result;
        textHasilIndonesia.Text = indonesian;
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
