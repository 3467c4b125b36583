/*
 * Takes a finished minigame's grade through win or loss, score, level and class bar, and at a
 * class boundary decides whether the session goes on or ends. ReportGameFinish does this in one
 * pass and leaves game time frozen until CallNextMinigame or EndSession sets it running. The
 * helpers read the shared level field, so calling them before or after SetLevel decides which
 * class they act on.
 */
using Kampus.Game.Services;
using Kampus.Game.State;

namespace Kampus.Game.Session;

public sealed partial class Zy_MinigameMasterV2
{
    public void ReportGameFinish(float grade)
    {
        if (InPractice)
        {
            practiceRoundOver = true;
            return;
        }
        var now = (float)Clock.GameTime;
        // Game time stands still from here to the next draw, so a second report in between is dropped.
        if (time == now) return;
        time = now;
        SetTimeScale(0f);
        uiTimerBar.SetActive(false);
        var effect = sfxLose;
        // The comparison is strict: a grade of 0.5 against a minimum of 0.5 loses.
        var won = grade > minGrade;
        minigameVerdict?.Show(currMiniMod, won, grade, minGrade);
        if (won)
        {
            // Runs before SetLevel, so the bar that fills belongs to the class just played.
            SetScore(score + 1);
            debugNum++;
            if (debug != null) debug.Text = NumberText.Of(debugNum);
            effect = sfxVic;
        }
        else AddCurrRed();
        Zy_SoundManager.soundManager?.PlaySFX(effect);
        SetLevel(level + 1);
        transitionManager.TriggerTransition(CurtainMove.ToNext);

        // With boundaries 5, 10 and 15, level 7 gives 7 % 10 = 7 and stops here; level 10 gives 10
        // % 10 = 0 and closes the class.
        if (level % passingGradeTable.GetNextPassThresh(level) != 0) return;
        // At a boundary level already counts into the next class, so level - 1 finds the finished
        // one.
        scorePerClass[passingGradeTable.GetCurrentIndex(level - 1)] = score;
        if (score < minimumPassingScore)
        {
            EndGame();
            // Overwrites the ToNext set above, as both write the same animation parameter.
            transitionManager.TriggerTransition(CurtainMove.ToEnd);
            Log.Info("End called");
            return;
        }
        var thresholds = passingGradeTable.GetPassingTresh();
        if (level < thresholds[^1])
        {
            // The level has moved on, so this empties the next class's bar and leaves the finished
            // one standing.
            SetScore(0);
            levelMover.SetBool(ClassWalk.IsWalking, true);
        }
        else
        {
            EndGame();
            transitionManager.TriggerTransition(CurtainMove.ToEnd);
        }
        levelMover.SetInt(ClassWalk.Level, passingGradeTable.GetCurrentIndex(level));
        obstructor.SetActive(true);
    }

    void SetScore(int newVal)
    {
        score = newVal;
        uiScore.Text = NumberText.Of(newVal * 10);
        classBarFill[CurrentClass()].SetGreen(score / (float)CurrentClassLength());
    }

    void AddCurrRed() => classBarFill[CurrentClass()].ChangeRed(1f / CurrentClassLength());

    int CurrentClass() => passingGradeTable.GetCurrentIndex(level);

    int CurrentClassLength()
    {
        var k = CurrentClass();
        var thresholds = passingGradeTable.GetPassingTresh();
        return k > 0 ? thresholds[k] - thresholds[k - 1] : passingGradeTable.GetNextPassThresh(level);
    }

    void SetLevel(int newVal)
    {
        level = newVal;
        var k = passingGradeTable.GetCurrentIndex(newVal);
        var thresholds = passingGradeTable.GetPassingTresh();
        // With boundaries 5, 10 and 15, level 12 is in class index 2: 12 % 10 + 1 shows it as the
        // third minigame.
        var inClass = (level % thresholds[k > 0 ? k - 1 : 0]) + 1;
        uiLevel.Text = NumberText.InClass(inClass, CurrentClassLength());
        SetLevelName(newVal);
    }

    void SetLevelName(int newLevel)
    {
        var k = passingGradeTable.GetCurrentIndex(newLevel);
        Log.Info(classLines[k]);
        var names = deptClassList[Zy_TempPlayerProgress.IDJurusan].className;
        // A class index without a name leaves the previous text in place.
        if (k >= 0 && k < names.Length) uiClassName.Text = names[k];
    }
}
