using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>
/// Rolls the clicker's quiz chance every <see cref="interval"/> seconds of game time while the
/// clicker panel is shown and no quiz button is up, so a course offers a quiz every ten seconds or
/// so on average.
/// </summary>
public sealed class KuisChanceTimer : Component
{
    public ClickerManager clickerM = null!;
    public float interval = 1f;
    public float lifetime = 5f;
    public float untilNext;

    protected override void OnEnabled() => untilNext = interval;

    protected override void OnFrame()
    {
        untilNext -= Clock.FrameTime;
        if (untilNext > 0f) return;
        untilNext = interval;
        if (clickerM.refer.btnKuis.ActiveSelf || clickerM.refer.panelKuis.ActiveSelf) return;
        clickerM.StartRoutine(clickerM.ShowKuisChance(lifetime));
    }
}
