using System.Numerics;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>
/// Runs a course as a timed string of minigames: one at a time, drawn at random, each in a time
/// slice that shrinks toward <see cref="minGameLength"/>. Every slice is graded with a letter and
/// good letters add time to the course clock; when the clock runs out the course is passed and a
/// title by the number of minigames played is shown.
/// </summary>
public sealed partial class Zy_MinigameMaster_Sub : Component
{
    public SceneObject[] minigameList = [];
    public float StartingTimer;
    public float startGameLength;
    public float minGameLength;
    public float GameLengthMod;
    public Label textGrade = null!;
    public Label timerText = null!;
    public Label scoreText = null!;
    public SceneObject transition = null!;
    public SceneObject matkulBar = null!;
    public Reference reffy = null!;
    public Label finalGradeText = null!;
    public int score;
    public float currTimer;
    public float tempMiniMax;
    public float currMinigameTimer;
    public SceneObject? currentActive;

    protected override void OnEnabled()
    {
        currTimer = StartingTimer;
        currMinigameTimer = startGameLength;
        tempMiniMax = startGameLength - minGameLength;
        timerText.Text = GeneralText(currTimer);
        score = 0;
        timerText.Object.SetActive(true);
        scoreText.Object.SetActive(true);
        matkulBar.Parent?.SetActive(true);
        RandomizeGame();
    }

    protected override void OnDisabled()
    {
        timerText.Object.SetActive(false);
        scoreText.Object.SetActive(false);
        matkulBar.Parent?.SetActive(false);
        currentActive?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (currTimer > 0f)
        {
            currTimer -= Clock.FrameTime;
            timerText.Text = NumberText.Whole(currTimer);
        }
        else
        {
            reffy.clickerM.FinishMataKuliah();
            SetFinalGradeText();
            Object.SetActive(false);
        }

        if (currMinigameTimer > 0f)
        {
            currMinigameTimer -= Clock.FrameTime;
            matkulBar.Get<UiRect>()!.Scale = new Vector2(currMinigameTimer / (minGameLength + tempMiniMax), 1f);
            return;
        }
        // A course that ended in this frame switches to nothing: a minigame shown now would stay
        // up behind the result and over the course list.
        if (!Object.ActiveSelf) return;
        ExtractGrades();
        TransitionGameStart();
        RandomizeGame();
        CallLater(nameof(TransitionGameEnd), 1f);
        score += 1;
        scoreText.Text = NumberText.Of(score);
        tempMiniMax -= tempMiniMax / GameLengthMod;
        // One second over the slice: the bar starts a little past full and is full when the transition lifts.
        currMinigameTimer = minGameLength + tempMiniMax + 1f;
    }

    public void ActivateMinigame(int ID)
    {
        currentActive?.SetActive(false);
        minigameList[ID].SetActive(true);
        currentActive = minigameList[ID];
    }

    void RandomizeGame()
    {
        var id = Dice.Range(0, minigameList.Length);
        ActivateMinigame(id);
        Log.Info(NumberText.Of(id));
    }

    void TransitionGameStart() => transition.SetActive(true);

    public void TransitionGameEnd() => transition.SetActive(false);

    static string GeneralText(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
