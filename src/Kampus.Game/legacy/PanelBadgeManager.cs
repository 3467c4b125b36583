namespace Kampus.Game.Legacy;

/// <summary>The department's badge and stars, with the way back to the careers.</summary>
public sealed class PanelBadgeManager : LegacyComponent
{
    public void ClickBackToJobs()
    {
        refer.panelBadge.SetActive(false);
        refer.panelJobs.SetActive(true);
    }
}
