using System.Numerics;
using Kampus.Game.State;

namespace Kampus.Game.Session;

public sealed partial class Zy_MinigameMasterV2
{
    void EndGame()
    {
        currMiniMod?.SetActive(false);
        var played = Zy_TempPlayerProgress.IDJurusan;
        Settings.SetInt(SettingsKeys.sesiJurusan(played), StoredValues.SessionsPlayed(Settings, played) + 1);
        var thresholds = passingGradeTable.GetPassingTresh();
        if (level >= thresholds[^1] && shortSession) SaveShortSessionStars();
        else if (level >= thresholds[^1])
        {
            var status = saveManager.GetClearStatus();
            var stars = passingGradeTable.GetStarRating(SessionTotal());
            var dept = Zy_TempPlayerProgress.IDJurusan;
            Log.Info(stars + " " + status[dept]);
            if (status[dept] < stars)
            {
                status[dept] = stars;
                saveManager.saveClearStatus(status);
                Log.Info("Data saved ");
            }
        }
        butt_EndGame.SetActive(true);
        tranTimerBar.Scale = Vector2.One;
    }

    /// <summary>
    /// A short session's best rating goes under its own key and never into "clearStatus", so a
    /// full session's stars (and the ending they open) keep their meaning.
    /// </summary>
    void SaveShortSessionStars()
    {
        var best = StoredValues.ShortSessionStars(Settings);
        var stars = passingGradeTable.GetStarRating(SessionTotal());
        var dept = Zy_TempPlayerProgress.IDJurusan;
        Log.Info(stars + " " + best[dept]);
        if (best[dept] >= stars) return;
        best[dept] = stars;
        Settings.SetInt(SettingsKeys.bintangSesiKelas, ClearStatus.Encode(best));
        Log.Info("Data saved ");
    }

    public void EndSession()
    {
        SetTimeScale(1f);
        SwitchBG(0);
        loaderAnim.SetAnimState(ClassroomState.EndGamePanel, true);
        var total = SessionTotal();
        Zy_TempPlayerProgress.skorSesi = total;
        uiTotalScore.Text = NumberText.Of(total * 10);
        var stars = passingGradeTable.GetStarRating(total);
        resultScreen.DisplayStars(stars);
        classQuiz?.Open();
        if (stars >= 3 && !hasClearedBefore && !shortSession)
        {
            // The banner joins the card, which stays until the student goes on: then the careers follow.
            sceneLoader.SetAnimState(ClassroomState.Obstruct, true);
            resultScreen.handsOverToPresentation = true;
            Log.Info("yay");
        }
        levelMover.SetBool(ClassWalk.IsWalking, false);
    }

    /// <summary>Ends the session as a perfect one. Bound only to the developer's end button, which players never see.</summary>
    public void DebugEndGame()
    {
        SetLevel(passingGradeTable.GetPassingTresh()[^1]);
        for (var i = 0; i < scorePerClass.Length; i++) scorePerClass[i] = 10;
        EndGame();
        EndSession();
    }

    /// <summary>Run by the end panel's animation event.</summary>
    public void DisplayResult() => resultPanel.SetActive(true);

    int SessionTotal()
    {
        var total = 0;
        foreach (var s in scorePerClass) total += s;
        return total;
    }
}
