namespace Kampus.Game.Minigames;

public sealed partial class Zy_Minigame_DistractClicker
{
    // The run alternates free time and distractions: free, distraction 0, free, distraction 1, ...,
    // and after the last distraction the rest of the run is free.
    void AdvanceDistractions()
    {
        if (playTime < currThresh) return;
        if (isDistracting)
        {
            HideDistraction();
            currThresh += GetFreeDuration();
            currDistractionIndex++;
            return;
        }
        if (currDistractionIndex >= distractionDurList.Count || clicker_Distractions.Count == 0) return;
        isDistracting = true;
        activeDistractionIndex = Dice.Range(0, clicker_Distractions.Count);
        clicker_Distractions[activeDistractionIndex].showDistraction();
        currThresh += distractionDurList[currDistractionIndex];
    }

    void HideDistraction()
    {
        isDistracting = false;
        if (activeDistractionIndex < 0) return;
        clicker_Distractions[activeDistractionIndex].Object.SetActive(false);
        activeDistractionIndex = -1;
    }

    void RandomizeDistractionDistribution()
    {
        distractionDurList.Clear();
        var remaining = currUptime * minigameDuration;
        while (remaining > 0f)
        {
            var duration = minDistractionDur > remaining ? remaining : Dice.Range(minDistractionDur, remaining);
            distractionDurList.Add(duration);
            remaining -= duration;
        }
    }

    float GetFreeDuration()
    {
        if (currDistractionIndex >= distractionDurList.Count - 1) return minigameDuration - playTime;
        // Once distractions have overrun their share the free time left can be negative: none then.
        var longest = minigameDuration - playTime - minigameDuration * currUptime;
        return longest > 0f ? Dice.Range(0f, longest) : 0f;
    }
}
