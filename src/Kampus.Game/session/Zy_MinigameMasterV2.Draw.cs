using System.Numerics;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

public sealed partial class Zy_MinigameMasterV2
{
    /// <summary>A holder may be shown this many times in a row before another one is forced.</summary>
    const int RepeatLimit = 3;

    public void CallNextMinigame()
    {
        debugNum = 0;
        envManager.ActivateClass(Zy_TempPlayerProgress.IDJurusan, passingGradeTable.GetCurrentIndex(level));
        SwitchBG(0);
        // Practice has no clock to beat, so it shows none.
        uiTimerBar.SetActive(!InPractice);
        uiTimerBar.GetChild(0).Get<UiRect>()!.Scale = Vector2.One;
        minGrade = passingGradeTable.GetMinGrade(level);
        var sprite = minGrade == 0.8f ? gradeSpriteList[2] : minGrade == 0.5f ? gradeSpriteList[1] : gradeSpriteList[0];
        uiMinGrade.Sprite = sprite;
        uiMinGrade2.Sprite = sprite;
        currMiniMod?.SetActive(false);
        if (InPractice) currMiniMod = practiceHolder;
        else DrawHolder(passingGradeTable.GetValidGameList(level));
        currMiniMod!.GetChild(1).Get<Zy_MinigameModule>()!.SetGameDifficulty(passingGradeTable.DifficultyOf(level));
        currMiniMod.SetActive(true);
        currMiniMod.GetChild(0).SetActive(true);
        currMiniMod.GetChild(1).SetActive(false);
        readyCue?.Begin(currMiniMod);
        SetTimeScale(1f);
    }

    void DrawHolder(SceneObject[] pool)
    {
        var pick = pool[Dice.Range(0, pool.Length)];
        var same = pick == currMiniMod;
        currMiniMod = pick;
        if (!same)
        {
            miniFreqCounter = 1;
            return;
        }
        miniFreqCounter++;
        // Drawing the same holder four times running counts 1, 2, 3, 4, and only the fourth goes
        // on to a switch.
        if (miniFreqCounter <= RepeatLimit) return;
        otherHolders.Clear();
        foreach (var holder in pool)
            if (holder != currMiniMod) otherHolders.Add(holder);
        // A pool of one holder has nothing to switch to: it is shown again rather than stalling the session.
        if (otherHolders.Count == 0) return;
        currMiniMod = otherHolders[Dice.Range(0, otherHolders.Count)];
        Log.Info("Praised");
    }
}
