using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>Hides its object after a while: the scene's time the first time it shows, one second every later time.</summary>
public sealed class PanelFade : Component
{
    public float activeTime;

    protected override void OnFrame()
    {
        activeTime -= Clock.FrameTime;
        if (activeTime > 0f) return;
        activeTime = 1f;
        Object.SetActive(false);
    }
}
