using System.Globalization;

namespace Kampus.Game.Legacy;

public sealed partial class ClickerManager
{
    float shownClick = float.NaN;
    float shownMax = float.NaN;
    string counterText = "";

    /// <summary>"12 / 50": both numbers in the general form of a real, made again only when one changes.</summary>
    string CounterText()
    {
        if (currentClick.Equals(shownClick) && maxClick.Equals(shownMax)) return counterText;
        shownClick = currentClick;
        shownMax = maxClick;
        counterText = currentClick.ToString(CultureInfo.InvariantCulture) + " / " + maxClick.ToString(CultureInfo.InvariantCulture);
        return counterText;
    }
}
