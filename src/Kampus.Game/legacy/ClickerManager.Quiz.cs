/*
 * Offers the quiz by chance during a course and opens it when the player takes the offer.
 */
using System.Collections;
using Kampus.Platform.Time;

namespace Kampus.Game.Legacy;

public sealed partial class ClickerManager
{
    /// <summary>Out of a hundred: rolls up to this offer the quiz.</summary>
    const int OfferedUpTo = 9;

    public IEnumerator ShowKuisChance(float _btnKuisLifetime)
    {
        // With maxClick 50, no offer comes from 49 clicks on.
        if (finish || currentClick >= maxClick - 1f) yield break;
        // Rolls run 0..99, so ten in a hundred pass.
        if (Dice.Range(0, 100) > OfferedUpTo) yield break;
        refer.btnKuis.SetActive(true);
        yield return Wait.Seconds(_btnKuisLifetime);
        refer.btnKuis.SetActive(false);
    }

    public void ClickKuis()
    {
        refer.panelKuis.SetActive(true);
        refer.btnKuis.SetActive(false);
        refer.KuisM.Reset();
    }
}
