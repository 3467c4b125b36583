using System.Collections;
using Kampus.Platform.Time;

namespace Kampus.Game.Legacy;

public sealed partial class ClickerManager
{
    /// <summary>Out of a hundred: rolls up to this offer the quiz.</summary>
    const int OfferedUpTo = 9;

    /// <summary>Offers the quiz button for <paramref name="_btnKuisLifetime"/> seconds, one roll in ten.</summary>
    public IEnumerator ShowKuisChance(float _btnKuisLifetime) => Offer(_btnKuisLifetime, rolled: true);

    /// <summary>Offers the quiz button without a roll, under the same conditions.</summary>
    public IEnumerator OfferKuis(float lifetime) => Offer(lifetime, rolled: false);

    IEnumerator Offer(float lifetime, bool rolled)
    {
        if (finish || currentClick >= maxClick - 1f) yield break;
        if (rolled && Dice.Range(0, 100) > OfferedUpTo) yield break;
        refer.btnKuis.SetActive(true);
        yield return Wait.Seconds(lifetime);
        refer.btnKuis.SetActive(false);
    }

    public void ClickKuis()
    {
        refer.panelKuis.SetActive(true);
        refer.btnKuis.SetActive(false);
        refer.KuisM.Reset();
    }
}
