namespace Kampus.Game.Legacy;

/// <summary>The splash stays up for <see cref="lifetime"/> seconds, then the tutorial comes.</summary>
public sealed class PanelSplashManager : LegacyComponent
{
    public float lifetime;

    protected override void OnFrame()
    {
        lifetime -= Clock.FrameTime;
        if (lifetime > 0f) return;
        lifetime = 0f;
        refer.panelTutorial.SetActive(true);
        refer.panelSplash.SetActive(false);
    }
}
