/*
 * Moves an index through the hub's tutorial pages, and derives the visible buttons from it in each
 * frame.
 */
namespace Kampus.Game.Legacy;

/// <summary>Pages through the tutorial: previous from the second page on, next until the last, then play.</summary>
public sealed class PanelTutorialManager : LegacyComponent
{
    public int i;

    protected override void OnFrame()
    {
        refer.btnPrevious.SetActive(i != 0);
        // With three pages, index 2 is the last: next gives way to play.
        var last = i + 1 == refer.isiTutorial.Length;
        refer.btnNext.SetActive(!last);
        refer.btnPlay.SetActive(last);
    }

    public void ClickNext()
    {
        // Stays inside the array because next is hidden on the last page.
        refer.isiTutorial[i + 1].SetActive(true);
        refer.isiTutorial[i].SetActive(false);
        i += 1;
    }

    public void ClickPrevious()
    {
        refer.isiTutorial[i - 1].SetActive(true);
        refer.isiTutorial[i].SetActive(false);
        i -= 1;
    }

    public void ClickPlay()
    {
        refer.panelJurusan.SetActive(true);
        refer.panelTutorial.SetActive(false);
    }
}
