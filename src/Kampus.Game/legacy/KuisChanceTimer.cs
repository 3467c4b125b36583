using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>
/// Offers the clicker's quiz: surely, <see cref="firstOfferAfter"/> seconds into the clicker's
/// first showing of a course, so no course goes without one; after that by the clicker's roll,
/// once every <see cref="interval"/> seconds of game time while the clicker panel is shown and no
/// quiz button or question is up. With a roll a second at one in ten, the next offer comes about
/// ten seconds after the last button went, so about every fifteen seconds of clicker time counting
/// the five it stays up.
/// </summary>
public sealed class KuisChanceTimer : Component
{
    public ClickerManager clickerM = null!;
    public Zy_MinigameMaster_Sub hub = null!;
    public float interval = 1f;
    public float lifetime = 5f;
    public float firstOfferAfter = 3f;
    public float untilNext;
    bool sureOffer;

    protected override void OnEnabled()
    {
        // The course's first minigame is on screen while the hub has made no switch.
        sureOffer = hub.Object.ActiveSelf && hub.score == 0;
        untilNext = sureOffer ? firstOfferAfter : interval;
    }

    protected override void OnFrame()
    {
        untilNext -= Clock.FrameTime;
        if (untilNext > 0f) return;
        untilNext = interval;
        if (clickerM.refer.btnKuis.ActiveSelf || clickerM.refer.panelKuis.ActiveSelf) return;
        clickerM.StartRoutine(sureOffer ? clickerM.OfferKuis(lifetime) : clickerM.ShowKuisChance(lifetime));
        sureOffer = false;
    }
}
