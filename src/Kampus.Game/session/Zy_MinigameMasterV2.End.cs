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
            var (newBest, sameBest) = (status[dept] < stars, stars > 0 && status[dept] == stars);
            if (newBest)
            {
                status[dept] = stars;
                saveManager.saveClearStatus(status);
                Log.Info("Data saved ");
            }
            MarkAssist(dept, newBest, sameBest);
        }
        butt_EndGame.SetActive(true);
        tranTimerBar.Scale = Vector2.One;
    }

    /// <summary>
    /// The best rating carries the "Bantuan" mark only while no session without it has matched it: a
    /// new best takes this session's mark, an equal one earned without help clears it, anything less changes nothing.
    /// </summary>
    void MarkAssist(int dept, bool newBest, bool sameBest)
    {
        var marked = StoredValues.StarsWithAssist(Settings, dept);
        if (newBest && assist && !marked) Settings.SetInt(SettingsKeys.bantuanJurusan(dept), 1);
        else if ((newBest || sameBest) && !assist && marked) Settings.DeleteKey(SettingsKeys.bantuanJurusan(dept));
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
